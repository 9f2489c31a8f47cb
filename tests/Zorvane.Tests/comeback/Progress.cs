namespace Zorvane.Tests.comeback;

/// <summary>
/// What the player has earned, read from the game's state: wallet, stocks, items by code and count, what she
/// wears, pets, skills and runes, levels, clear records, the tower, the day's dungeons, the tutorial, the
/// artifacts, the tower's stat points, achievements, medal goods, the event and ranking gifts taken and the
/// purchases the store still owes. Two of them compare value by value.
/// </summary>
internal sealed class Progress
{
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    private Progress() { }

    public string this[string key] => values.GetValueOrDefault(key) ?? "";

    /// <summary>The progress the running game holds now.</summary>
    public static Progress Of(TestGame game)
    {
        var p = new Progress();
        p.Put("gold", game_manager.gold_total);
        p.Put("gems", game_manager.gem_total);
        p.Put("medals", game_manager.medal_total);
        p.Put("pet food", game_manager.pet_food_total);
        p.Put("pickaxe", game_manager.mine_eqip_num);
        p.Put("pickaxe energy", game_manager.mine_energy);
        for (int n = 1; n <= 5; n++) p.Put("stone " + n, game_manager.stone_total(n));
        p.Put("legend stone 1", game_manager.stone_legend_1_total);
        p.Put("legend stone 2", game_manager.stone_legend_2_total);
        for (int n = 1; n <= 6; n++) p.Put("potion " + n, game_manager.potion_total(n));
        for (int n = 1; n <= 10; n++) p.Put("key " + n, game_manager.key_total(n));
        for (int n = 1; n <= 21; n++) p.Put("artifact " + n, game_manager.artifact_total(n));
        p.Put("free item box 1", game_manager.free_item_box_1_total);
        p.Put("free item box 2", game_manager.free_item_box_2_total);
        p.Put("free pet 1", game_manager.free_pet_1_total);
        p.Put("free pet 2", game_manager.free_pet_2_total);

        for (int n = 1; n <= 30; n++)
        {
            p.Count("item", game_manager.inven_string(n));
            p.Count("item", game_manager.storage_string(n));
        }
        p.Put("worn weapon", Unlocked(game_manager.player_weap_eqip_string));
        p.Put("worn armour", Unlocked(game_manager.player_armo_eqip_string));
        p.Put("worn helmet", Unlocked(game_manager.player_helm_eqip_string));
        p.Put("worn belt", Unlocked(game_manager.player_belt_eqip_string));
        p.Put("worn ring", Unlocked(game_manager.player_ring_eqip_string));
        p.Put("worn necklace", Unlocked(game_manager.player_neck_eqip_string));
        p.Put("worn potion", game_manager.player_eqip_potion_string);
        p.Put("bag size", game_manager.inven_max_int);
        p.Put("storage size", game_manager.storage_max_int);

        for (int n = 1; n <= 10; n++) p.Count("pet", game_manager.pet_slot_string(n));
        foreach (var waiting in game_manager.pet_wait_string.Split(',', StringSplitOptions.RemoveEmptyEntries)) p.Count("pet", waiting);
        p.Put("pet worn", game_manager.pet_now_string);
        for (int n = 1; n <= 9; n++) p.Put("skill " + n, game_manager.skill_string(n));
        p.Put("skill slot 1", game_manager.skill_slot_1);
        p.Put("skill slot 2", game_manager.skill_slot_2);

        p.Put("level", game_manager.player_lv);
        p.Put("experience", game_manager.player_now_exp);
        p.Put("challenger level", game_manager.challenger_lv);
        p.Put("challenger experience", game_manager.challenger_exp);
        p.Put("challenger points", game_manager.challenger_point);
        for (int stat = TowerPointTable.Hp; stat <= TowerPointTable.BlockRate; stat++) p.Put("tower stat " + stat, TowerPointTable.Get(stat));
        p.Put("tower floor", game_manager.tower_clear_floor);
        p.Put("medal floor", game_manager.medal_get_floor);
        p.Put("clear a", game_manager.game_stage_clear_a);
        p.Put("clear b", game_manager.game_stage_clear_b);
        p.Put("clear c", game_manager.game_stage_clear_c);
        p.Put("clear d", game_manager.game_stage_clear_d);
        p.Put("clear e", game_manager.game_stage_clear_e);
        p.Put("clear hard a", game_manager.game_stage_clear_hard_a);
        p.Put("clear hard b", game_manager.game_stage_clear_hard_b);
        p.Put("clear hard c", game_manager.game_stage_clear_hard_c);
        p.Put("clear hard d", game_manager.game_stage_clear_hard_d);
        p.Put("clear hard e", game_manager.game_stage_clear_hard_e);
        p.Put("ending seen", game_manager.game_ending_chk);

        p.Put("day dungeon boss", game_manager.dungeon_day_lock);
        p.Put("day dungeon arrow", game_manager.dungeon_day_arrow_lock);
        p.Put("day dungeon trap", game_manager.dungeon_day_trap_lock);
        p.Put("day bonus taken", game_manager.day_bonus_get_chk);
        p.Put("day bonus number", game_manager.day_bonus_get_number);
        p.Put("day roll used", game_manager.day_roll_chk);
        p.Put("time-attack best", game_manager.dungeon_rank_my_score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (int n = 1; n <= 12; n++) p.Put("achievement " + n, game_manager.achieve_get_chk(n));
        // The blacksmith's count toward its achievement; what a battle counts is kept by the battle's own saves.
        p.Put("counted upgrades", game_manager.achieve_upgrade_total);
        p.Put("medal goods", game_manager.medal_item_get_string);
        // Read back only by the event check of a Korean player online, so the store is what tells it.
        p.Put("event taken", game.Settings.GetString("EVENT_NUMBER_STRING"));
        p.Put("ranking award taken", dungeon_script.rank_award_get_chk);
        // A booster drawn while the roulette still turns is already hers.
        p.Put("booster", map_script.ad_buff_drawn != 0 ? map_script.ad_buff_drawn : game_manager.ad_buff_num);
        p.Put("tutorial", game_manager.tutorial_save_chk);
        p.Put("ad removal", game_manager.ad_remove_chk);
        return p;
    }

    /// <summary>Each value that differs, as "name: this -> other".</summary>
    public List<string> Differences(Progress other) =>
        values.Keys.Union(other.values.Keys).Order(StringComparer.Ordinal)
            .Where(k => this[k] != other[k])
            .Select(k => $"{k}: {Shown(this[k])} -> {Shown(other[k])}")
            .ToList();

    public bool Same(Progress other) => Differences(other).Count == 0;

    /// <summary>The values of this that lie outside what the two hold: a number not between theirs, a text neither has.</summary>
    public List<string> Outside(Progress from, Progress to) =>
        values.Keys.Union(from.values.Keys).Union(to.values.Keys).Order(StringComparer.Ordinal)
            .Where(k => !Within(this[k], from[k], to[k]))
            .Select(k => $"{k}: {Shown(this[k])} not from {Shown(from[k])} to {Shown(to[k])}")
            .ToList();

    private static bool Within(string v, string a, string b)
    {
        if (v == a || v == b) return true;
        static long Number(string t) => t.Length == 0 ? 0 : long.TryParse(t, out long n) ? n : long.MinValue;
        long x = Number(v), lo = Number(a), hi = Number(b);
        if (x == long.MinValue || lo == long.MinValue || hi == long.MinValue) return false;
        return x >= Math.Min(lo, hi) && x <= Math.Max(lo, hi);
    }

    public override string ToString() => string.Join("; ", values.Select(v => v.Key + "=" + v.Value));

    private static string Shown(string v) => v.Length == 0 ? "-" : v;

    private void Put(string key, int value) => values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Put(string key, string value) => values[key] = value;

    private void Count(string family, string code)
    {
        if (code.Length == 0) return;
        var key = family + " " + (family == "item" ? Unlocked(code) : code);
        values[key] = (int.Parse(this[key] is { Length: > 0 } n ? n : "0") + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // An item's lock flag is the player's bookkeeping, not something earned.
    private static string Unlocked(string code) => code.Length > 5 ? code[..4] + "_" + code[5..] : code;
}
