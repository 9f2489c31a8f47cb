namespace Zorvane;

public partial class player_script
{
    /// <summary>The back key's lock timer; 0 when the key may act.</summary>
    public float esc_count;

    // What the back key does on each flow state; a state not listed is ignored.
    private static readonly Dictionary<string, Action<game_manager>> back_key_table = build_back_key_table();

    private static Dictionary<string, Action<game_manager>> build_back_key_table()
    {
        var t = new Dictionary<string, Action<game_manager>>(StringComparer.Ordinal);
        foreach (var screen in new[]
                 {
                     "inven", "option", "artifact", "shop", "map", "pet", "dungeon", "dungeon_day", "mine_pop", "archieve",
                     "canvas_medal", "skill",
                 })
            t[screen] = g => g.canvas_all_close();
        t["map_pop"] = g => g.canvas_map_map_pop_close();
        t["main"] = g => g.game_end_pop_open();
        t["end_pop"] = g => g.game_end_pop_close();
        t["battle"] = g => g.battle_out_pop_open();
        t["battle_out_pop"] = g => g.battle_out_pop_close();
        t["skill_pop"] = g => g.canvas_skill_open();
        t["dungeon_pop"] = g => g.canvas_dungeon_pop_close();
        t["shop_buy_pop"] = g => g.canvas_shop_buy_pop_close();
        t["item_upgrade"] = g => g.inven_upgrade_pop_close();
        t["option_change_eqip"] = g => g.inven_option_change_pop_close();
        t["option_change_inven"] = g => g.inven_option_change_pop_close();
        t["inven_view"] = g => g.item_view_pop_close();
        t["inven_pop"] = g => g.inven_pop_close();
        t["eqip_view"] = g => g.eqip_view_pop_close();
        t["item_make_pop"] = g => g.inven_item_make_pop_close();
        t["shop_potion_pop"] = g => g.shop_potion_pop_close();
        t["shop_gem_pop"] = g => g.shop_gem_pop_close();
        t["shop_inven_pop"] = g => g.shop_inven_pop_close();
        t["shop_box5_pop"] = g => g.shop_box5_pop_close();
        t["shop_mine_pop"] = g => g.shop_mine_pop_close();
        t["shop_pet_food_pop"] = g => g.pet_food_pop_close();
        t["shop_gold_buy_pop"] = g => g.shop_gold_buy_pop_close();
        t["artifact_view"] = g => g.artifact_view_pop_close();
        t["roll_bonus_pop"] = g => g.canvas_roll_bonus_pop_close();
        t["pet_pop"] = g => g.pet_pop_close();
        t["mine"] = g => g.mine_end_pop_open();
        t["mine_end_pop"] = g => g.mine_end_pop_close();
        t["mine_repair_pop"] = g => g.mine_repair_pop_close();
        t["command_action"] = g => g.canvas_command_action_close();
        t["tower"] = g => g.tower_canvas_close();
        t["tower_pop"] = g => g.tower_pop_close();
        t["tower_reset_pop"] = g => g.tower_point_reset_pop_close();
        t["tower_join_pop"] = g => g.tower_join_pop_close();
        return t;
    }

    protected internal override void Update() => back_key_chk();

    /// <summary>The phone's back key: closes what the flow state names, at most once per 0.2 s of play.</summary>
    public void back_key_chk()
    {
        if (!Input.BackKeyDown || esc_count != 0) return;
        StartCoroutine(esc_count_corou());
        if (game_manager.tutorial_save_chk == 0) return;
        var gm = game_manager.game_manager_singlton;
        if (game_manager.lock_pop_open_bool)
        {
            gm.lock_pop_close();
            return;
        }
        if (option_script.cloud_ing_bool) return;
        if (back_key_table.TryGetValue(game_manager.game_state, out var act)) act(gm);
    }

    /// <summary>The back key's lock: 0.2 s of game time, or 0.00002 s while time runs slowed.</summary>
    public IEnumerator esc_count_corou()
    {
        while (true)
        {
            esc_count += Time.DeltaTime;
            float limit = Time.TimeScale == 1 ? 0.2f : 0.00002f;
            if (esc_count > limit)
            {
                esc_count = 0;
                yield break;
            }
            yield return null;
        }
    }
}
