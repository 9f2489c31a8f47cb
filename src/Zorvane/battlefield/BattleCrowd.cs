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

    /// <summary>True once the monster manager's spawn sequence of the running wave has ended.</summary>
    public static bool SpawnOver() =>
        Engine.Current.Scheduler.CountOwnedBy(game_manager.game_manager_singlton.monster_set_monster_manager) == 0;

    /// <summary>
    /// The crowd at its fullest: every one of the thirty number slots and both heal slots showing a number, all
    /// twenty field drops lying on the road among the monsters, and each shown monster's hit spark playing.
    /// Slots that ordinary play never hands out are started directly.
    /// </summary>
    public static void TopUp()
    {
        TopUpNumbers();
        var gm = game_manager.game_manager_singlton;
        var numbers = gm.damage_text_damage_script;
        for (int i = 0; i < numbers.damage_obj.Length; i++)
        {
            var o = numbers.damage_obj[i];
            if (o.ActiveSelf) continue;
            o.SetActive(true);
            numbers.RunCoroutine(numbers.damage_num_damage_num_script[i].damage_scale_corou(7, 0, 0, "yellow"));
        }
        var monsters = gm.monster_set_monster_manager;
        var drops = gm.item_drop_obj_item_drop_script;
        int m = 0;
        for (int i = 0; i < drops.item_obj.Length; i++)
        {
            if (drops.item_obj[i].ActiveSelf) continue;
            var from = monsters.monster_monster_script[m++ % monsters.monster_monster_script.Length].Transform.LocalPosition;
            gm.item_drop(from.X, from.Y, from.Z, "monster");
        }
        foreach (var s in monsters.monster_monster_script) if (s.GameObject.ActiveSelf && !s.hit_spark.IsPlaying) s.hit_spark.Play();
        foreach (var s in monsters.boss_monster_script) if (s.GameObject.ActiveSelf && !s.hit_spark.IsPlaying) s.hit_spark.Play();
    }

    /// <summary>How many of the thirty-two number and heal slots show a number.</summary>
    public static int NumbersShown()
    {
        var numbers = game_manager.game_manager_singlton.damage_text_damage_script;
        int n = 0;
        foreach (var o in numbers.damage_obj) if (o.ActiveSelf) n++;
        if (numbers.heal_obj.ActiveSelf) n++;
        if (numbers.heal_obj_2.ActiveSelf) n++;
        return n;
    }

    /// <summary>How many of the twenty field drops lie on the road.</summary>
    public static int DropsShown()
    {
        int n = 0;
        foreach (var o in game_manager.game_manager_singlton.item_drop_obj_item_drop_script.item_obj) if (o.ActiveSelf) n++;
        return n;
    }

    /// <summary>How many monster hit sparks play.</summary>
    public static int EffectsPlaying()
    {
        var monsters = game_manager.game_manager_singlton.monster_set_monster_manager;
        int n = 0;
        foreach (var s in monsters.monster_monster_script) if (s.hit_spark.IsPlaying) n++;
        foreach (var s in monsters.boss_monster_script) if (s.hit_spark.IsPlaying) n++;
        return n;
    }

    /// <summary>How many monster and boss slots are shown, ordinary ones and bosses apart.</summary>
    public static (int monsters, int bosses) ShownApart()
    {
        var monsters = game_manager.game_manager_singlton.monster_set_monster_manager;
        int a = 0, b = 0;
        foreach (var m in monsters.monster_monster_script) if (m.GameObject.ActiveSelf) a++;
        foreach (var m in monsters.boss_monster_script) if (m.GameObject.ActiveSelf) b++;
        return (a, b);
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
