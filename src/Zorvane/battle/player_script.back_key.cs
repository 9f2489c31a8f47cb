namespace Zorvane;

public partial class player_script
{
    /// <summary>The back key's lock timer; 0 when the key may act.</summary>
    public float esc_count;

    /// <summary>What the back key does on each flow state, by the operation's name; a state not listed is ignored.</summary>
    internal static readonly IReadOnlyDictionary<string, string> back_key_table = build_back_key_table();

    private static readonly Dictionary<string, Action<game_manager>> back_key_actions = back_key_table.ToDictionary(
        row => row.Key,
        row => (Action<game_manager>)Delegate.CreateDelegate(typeof(Action<game_manager>),
            typeof(game_manager).GetMethod(row.Value, Type.EmptyTypes)
            ?? throw new InvalidOperationException("game_manager has no " + row.Value)),
        StringComparer.Ordinal);

    private static Dictionary<string, string> build_back_key_table()
    {
        var t = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var screen in new[]
                 {
                     game_manager.state_inven, game_manager.state_option, game_manager.state_artifact,
                     game_manager.state_shop, game_manager.state_map, game_manager.state_pet, game_manager.state_dungeon,
                     game_manager.state_dungeon_day, game_manager.state_mine_pop, game_manager.state_archieve,
                     game_manager.state_canvas_medal, game_manager.state_skill,
                 })
            t[screen] = nameof(game_manager.canvas_all_close);
        t[game_manager.state_map_pop] = nameof(game_manager.canvas_map_map_pop_close);
        t[game_manager.state_main] = nameof(game_manager.game_end_pop_open);
        t[game_manager.state_end_pop] = nameof(game_manager.game_end_pop_close);
        t[game_manager.state_battle] = nameof(game_manager.battle_out_pop_open);
        t[game_manager.state_battle_out_pop] = nameof(game_manager.battle_out_pop_close);
        t[game_manager.state_skill_pop] = nameof(game_manager.canvas_skill_open);
        t[game_manager.state_dungeon_pop] = nameof(game_manager.canvas_dungeon_pop_close);
        t[game_manager.state_shop_buy_pop] = nameof(game_manager.canvas_shop_buy_pop_close);
        t[game_manager.state_item_upgrade] = nameof(game_manager.inven_upgrade_pop_close);
        t[game_manager.state_option_change_eqip] = nameof(game_manager.inven_option_change_pop_close);
        t[game_manager.state_option_change_inven] = nameof(game_manager.inven_option_change_pop_close);
        t[game_manager.state_inven_view] = nameof(game_manager.item_view_pop_close);
        t[game_manager.state_inven_pop] = nameof(game_manager.inven_pop_close);
        t[game_manager.state_eqip_view] = nameof(game_manager.eqip_view_pop_close);
        t[game_manager.state_item_make_pop] = nameof(game_manager.inven_item_make_pop_close);
        t[game_manager.state_shop_potion_pop] = nameof(game_manager.shop_potion_pop_close);
        t[game_manager.state_shop_gem_pop] = nameof(game_manager.shop_gem_pop_close);
        t[game_manager.state_shop_inven_pop] = nameof(game_manager.shop_inven_pop_close);
        t[game_manager.state_shop_box5_pop] = nameof(game_manager.shop_box5_pop_close);
        t[game_manager.state_shop_mine_pop] = nameof(game_manager.shop_mine_pop_close);
        t[game_manager.state_shop_pet_food_pop] = nameof(game_manager.pet_food_pop_close);
        t[game_manager.state_shop_gold_buy_pop] = nameof(game_manager.shop_gold_buy_pop_close);
        t[game_manager.state_artifact_view] = nameof(game_manager.artifact_view_pop_close);
        t[game_manager.state_day_bonus_pop] = nameof(game_manager.day_bonus_pop_close);
        t[game_manager.state_roll_bonus_pop] = nameof(game_manager.canvas_roll_bonus_pop_close);
        t[game_manager.state_pet_pop] = nameof(game_manager.pet_pop_close);
        t[game_manager.state_mine] = nameof(game_manager.mine_end_pop_open);
        t[game_manager.state_mine_end_pop] = nameof(game_manager.mine_end_pop_close);
        t[game_manager.state_mine_repair_pop] = nameof(game_manager.mine_repair_pop_close);
        t[game_manager.state_command_action] = nameof(game_manager.canvas_command_action_close);
        t[game_manager.state_tower] = nameof(game_manager.tower_canvas_close);
        t[game_manager.state_tower_pop] = nameof(game_manager.tower_pop_close);
        t[game_manager.state_tower_reset_pop] = nameof(game_manager.tower_point_reset_pop_close);
        t[game_manager.state_tower_join_pop] = nameof(game_manager.tower_join_pop_close);
        return t;
    }

    /// <summary>The phone's back key: closes what the flow state names, at most once per 0.2 s of play.</summary>
    public void back_key_chk()
    {
        if (!Input.BackKeyDown || esc_count != 0) return;
        RunCoroutine(esc_count_corou());
        // The store's and the video's cards lie over the whole game and take the key themselves, as the
        // phone's own dialogs do: the store's card is cancelled, the video closes only once it has been earned.
        var engine = Engine.Current;
        if (engine.Store.Confirming is not null)
        {
            engine.Store.Cancel();
            return;
        }
        if (engine.Ads.Playing is not null)
        {
            if (engine.Ads.SecondsLeft <= 0) engine.Ads.CloseVideo();
            return;
        }
        if (game_manager.tutorial_save_chk == 0) return;
        if (game_manager.lock_pop_open_bool)
        {
            gm.lock_pop_close();
            return;
        }
        // These pop-ups leave the flow state as it was, so the screen under them must not take the key.
        if (gm.small_pop_close()) return;
        if (option_script.cloud_ing_bool) return;
        if (back_key_actions.TryGetValue(game_manager.game_state, out var act)) act(gm);
    }

    /// <summary>The back key's lock: 0.2 s of game time, or 0.00002 s while time runs slowed.</summary>
    public IEnumerator esc_count_corou()
    {
        while (true)
        {
            esc_count += Time.DeltaTime;
            // The inventory opened in a battle runs at 0.0001, where 0.00002 s of play is 0.2 s of real time.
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
