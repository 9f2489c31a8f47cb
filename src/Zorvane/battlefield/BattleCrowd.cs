namespace Zorvane;

/// <summary>
/// The heaviest frame a battle can show, for the update and draw benchmarks: every monster and boss slot on the
/// field around an untouchable heroine, and every floating-number slot that can be handed out kept busy.
/// </summary>
public static class BattleCrowd
{
    /// <summary>The number slots that are ever handed out: twelve ordinary, the heroine's two and the two heals.</summary>
    public const int NumberSlots = 16;

    /// <summary>Shows every empty monster and boss slot in the running battle; their blows no longer hurt her.</summary>
    public static void Fill()
    {
        var monsters = game_manager.game_manager_singlton.monster_set_monster_manager;
        foreach (var s in monsters.boss_monster_script) s.monster_SkeletonAnimation.SetSkin("orcking");
        foreach (var s in monsters.all_slots)
        {
            if (s.GameObject.ActiveSelf) continue;
            s.Enabled = true;
            s.GameObject.SetActive(true);
            s.monster_first_set();
        }
        player_script.player_super_bool = true;
    }

    /// <summary>Hands a number to every free slot, keeps her standing and the clock from running out.</summary>
    public static void TopUpNumbers()
    {
        game_manager.player_hp_now = Math.Max(game_manager.player_hp_now, 1);
        game_manager.battle_time_float = Math.Max(game_manager.battle_time_float, 60);
        var numbers = game_manager.game_manager_singlton.damage_text_damage_script;
        foreach (var o in numbers.damage_obj)
        {
            if (o.ActiveSelf) continue;
            numbers.damage_start(7, 0, 0, "yellow");
            numbers.damage_start(7, 0, 0, "red");
        }
        if (!numbers.heal_obj.ActiveSelf) numbers.damage_start(7, 0, 0, "green");
        if (!numbers.heal_obj_2.ActiveSelf) numbers.damage_start(7, 0, 0, "green");
    }

    /// <summary>How many of the slots that can be handed out are showing a number.</summary>
    public static int NumbersInUse()
    {
        var numbers = game_manager.game_manager_singlton.damage_text_damage_script;
        int n = 0;
        for (int i = 0; i < 12; i++) if (numbers.damage_obj[i].ActiveSelf) n++;
        if (numbers.damage_obj[18].ActiveSelf) n++;
        if (numbers.damage_obj[19].ActiveSelf) n++;
        if (numbers.heal_obj.ActiveSelf) n++;
        if (numbers.heal_obj_2.ActiveSelf) n++;
        return n;
    }

    /// <summary>How many monster and boss slots are shown.</summary>
    public static int Shown()
    {
        var monsters = game_manager.game_manager_singlton.monster_set_monster_manager;
        int alive = 0;
        foreach (var m in monsters.monster_monster_script) if (m.GameObject.ActiveSelf) alive++;
        foreach (var m in monsters.boss_monster_script) if (m.GameObject.ActiveSelf) alive++;
        return alive;
    }
}
