using System.Globalization;

namespace Zorvane;

public partial class bg_script
{
    /// <summary>Free trap slots of the layout being built.</summary>
    public List<int> trab_x_pos_list = new();

    /// <summary>Index of the slot just drawn, and the x of the trap just placed.</summary>
    public int select_trab_ran_pos_x_list;
    public float trab_ran_x;

    /// <summary>Bounds of the hazard timers in seconds, by the player's level.</summary>
    public int wait_time_min, wait_time_max;

    /// <summary>True while that hazard loop runs; a loop still running serves the next trap battle.</summary>
    public bool rock_drop_corou_bool;
    public bool[] rock_roll_corou_bool = new bool[4], arrow_corou_bool = new bool[4];

    /// <summary>
    /// The trap stage: its scenery, the far end marker and limit, twelve ground traps each in its own slot, the
    /// hazard timers by level and the hazard loops, then the legend item (not in the trap day dungeon).
    /// </summary>
    public void adven_set()
    {
        bg_adven_set_obj.SetActive(true);
        set_x(wave_clear_chk_obj, 18000);
        set_x(bg_limit_right, 15000);

        trab_x_pos_list.Clear();
        for (int k = 1; k <= BattlefieldTable.TrapSlotCount; k++) trab_x_pos_list.Add(k * BattlefieldTable.TrapSlotStep);
        for (int t = 0; t < trab_obj.Length; t++)
        {
            select_trab_ran_pos_x_list = Random.Range(0, trab_x_pos_list.Count);
            int slot = trab_x_pos_list[select_trab_ran_pos_x_list];
            trab_ran_x = Random.Range(slot, slot + BattlefieldTable.TrapSlotSpread);
            trab_x_pos_list.RemoveAt(select_trab_ran_pos_x_list);
            set_x(trab_obj[t], trab_ran_x);
            foreach (var part in trab_trab_ground_script[t]) part.RunCoroutine(part.trab_start_corou());
        }

        (wait_time_min, wait_time_max) = BattlefieldTable.HazardTimersFor(game_manager.player_lv);
        Log.Write(string.Create(CultureInfo.InvariantCulture, $"wait_time_min = {wait_time_min}// wait_time_max = {wait_time_max}"));

        if (game_manager.player_lv > 20 && !rock_drop_corou_bool) RunCoroutine(rock_drop_corou());
        if (game_manager.player_lv >= 11)
            for (int n = 1; n <= 4; n++)
                if (!arrow_corou_bool[n - 1]) RunCoroutine(arrow_corou(n));
        for (int n = 1; n <= 4; n++)
            if (!rock_roll_corou_bool[n - 1]) RunCoroutine(rock_roll_corou(n));

        legend_item_obj.SetActive(false);
        door_legend_obj.SetActive(false);
        game_manager.game_manager_singlton.people_e018_hide();
        if (!dungeon_day_adven_bool) legend_item_set();
    }

    // A hazard loop ends once the battle is won or left, or the battle is no trap battle any more.
    private static bool hazard_end() =>
        player_script.battle_win_bool || game_manager.game_state != game_manager.state_battle
        || (!dungeon_day_adven_bool && game_manager.stage_select_string != StageTable.TrapKind);

    /// <summary>Arrow loop 1 to 4: arrows from beyond the view, loops 1 and 3 from the right, 2 and 4 from the left.</summary>
    public IEnumerator arrow_corou(int n)
    {
        arrow_corou_bool[n - 1] = true;
        float side = n % 2 == 1 ? BattlefieldTable.ArrowFromCamera : -BattlefieldTable.ArrowFromCamera;
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(wait_time_min, wait_time_max));
            if (hazard_end())
            {
                arrow_corou_bool[n - 1] = false;
                yield break;
            }
            fly_script_manager.fly_script_manager_singlton.stone_attack(camera_obj.Transform.LocalPosition.X + side,
                BattlefieldTable.ArrowHeight, Transform.Position.Z, player_obj.Transform.LocalPosition.X, 2);
        }
    }

    /// <summary>Rolling-stone loop 1 to 4: sends its stone again whenever it is not rolling.</summary>
    public IEnumerator rock_roll_corou(int n)
    {
        rock_roll_corou_bool[n - 1] = true;
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(wait_time_min, wait_time_max));
            if (hazard_end())
            {
                rock_roll_corou_bool[n - 1] = false;
                yield break;
            }
            var stone = stone_roll_obj[n - 1];
            if (stone.ActiveSelf) continue;
            stone.SetActive(true);
            sound_script.sound_singleton.stone_roll_play();
            RunCoroutine(stone_roll_obj_trab_rock_roll_script[n - 1].rock_roll_corou());
        }
    }

    /// <summary>The falling-rock loop: three warned spots around the heroine, then the rocks a second later.</summary>
    public IEnumerator rock_drop_corou()
    {
        rock_drop_corou_bool = true;
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(BattlefieldTable.RockWaitFactor * wait_time_min,
                BattlefieldTable.RockWaitFactor * wait_time_max));
            if (hazard_end())
            {
                rock_drop_corou_bool = false;
                yield break;
            }
            sound_script.sound_singleton.warning_1_play();
            effect_script.effect_script_singleton.golem_ground_warning_start(player_obj.Transform.LocalPosition.X);
            yield return WaitCache.Seconds(1);
            effect_script.effect_script_singleton.golem_rock_drop_start();
            yield return WaitCache.Seconds(1);
        }
    }
}
