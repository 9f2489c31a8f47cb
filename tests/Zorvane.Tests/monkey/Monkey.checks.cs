using System.Reflection;
using System.Text.Json;

namespace Zorvane.Tests.monkey;

public sealed partial class Monkey
{
    // Counters that may never go below zero or stop being numbers: wallet, hearts, health, stocks and points.
    private static readonly FieldInfo[] Counters = typeof(game_manager)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => (f.FieldType == typeof(int) || f.FieldType == typeof(float)) && !f.IsLiteral && !f.IsInitOnly)
        .Where(f => f.Name is "gold_total" or "gem_total" or "heart_now" or "player_hp_now" or "player_hp_max" or "player_lv"
            or "player_now_exp" or "pet_food_total" or "mine_energy" or "medal_total" or "challenger_point"
            or "battle_time_float" or "dungeon_rank_my_score" || f.Name.StartsWith("potion_", StringComparison.Ordinal)
            && f.Name.EndsWith("_total", StringComparison.Ordinal) || f.Name.StartsWith("stone_", StringComparison.Ordinal)
            || f.Name.StartsWith("key_", StringComparison.Ordinal) && f.Name.EndsWith("_total", StringComparison.Ordinal)
            || f.Name.StartsWith("free_", StringComparison.Ordinal))
        .ToArray();

    // A screen the flow state names, and the object that must be shown while it is in front.
    private static readonly (string state, string screen)[] Screens =
    {
        (game_manager.state_map, "canvas_map"), (game_manager.state_inven, "canvas_inven"),
        (game_manager.state_skill, "contents_skill"), (game_manager.state_pet, "contents_pet"),
        (game_manager.state_shop, "contents_shop"), (game_manager.state_archieve, "contents_archieve"),
        (game_manager.state_artifact, "canvas_artifact"), (game_manager.state_option, "canvas_option"),
        (game_manager.state_battle_out_pop, "battle_out_pop"), (game_manager.state_end_pop, "end_pop"),
    };

    private Dictionary<string, int> items;
    private int hiddenScreenChecks;
    private bool nicknameOverOptions;

    private void Check()
    {
        foreach (var f in Counters)
        {
            var v = f.GetValue(null);
            if (v is int i && i < 0) { Fail(f.Name + " is " + i); return; }
            if (v is float x && (float.IsNaN(x) || float.IsInfinity(x) || x < 0)) { Fail(f.Name + " is " + x); return; }
        }
        CheckItems();
        if (game_manager.game_state != game_manager.state_option) nicknameOverOptions = false;
        else if (game.Engine.Scene?.Find("player_name_input_pop") is { ActiveInHierarchy: true }) nicknameOverOptions = true;
        if (Frame % 30 == 0) CheckStuck();
    }

    private bool Fading => game.Engine.Scene?.Name == SceneNames.Play && game.Manager.all_black_image_obj.ActiveSelf;

    private void CheckStuck()
    {
        var scene = game.Engine.Scene;
        if (scene is null) return;
        bool running = Fading || game.Engine.Ads.Playing is not null
            || game_manager.game_state is game_manager.state_battle or game_manager.state_battle_ready or game_manager.state_ending;
        Reachable(scene);
        if (reachable.Count > 0 || running) idleFrames = 0;
        else if ((idleFrames += 30) >= StuckSeconds * 60)
        {
            Fail($"stuck: nothing to tap and nothing running for {StuckSeconds} s in state \"{game_manager.game_state}\"");
            return;
        }
        if (scene.Name != SceneNames.Play || Fading) return;
        foreach (var (state, screen) in Screens)
        {
            if (game_manager.game_state != state) continue;
            // The nickname pop-up opened from the options closes them and stands in their place; its close button
            // only hides it, and the flow stays on the options until the back key or a menu moves it on.
            if (scene.Find(screen) is { ActiveInHierarchy: true } || state == game_manager.state_option && nicknameOverOptions)
            {
                hiddenScreenChecks = 0;
                return;
            }
            if (++hiddenScreenChecks >= 2) Fail($"the flow state is \"{state}\" but {screen} is not shown");
            return;
        }
        hiddenScreenChecks = 0;
    }

    /// <summary>The item codes the player owns, in the bag, in storage and worn, counted by code without its lock flag.</summary>
    private static Dictionary<string, int> ItemCounts()
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        void Add(string code)
        {
            // Potions are a stock counted apart; their codes come and go with the counts.
            if (code.Length < 5 || ItemCode.IsPotion(code)) return;
            var key = code[..4] + "_" + code[5..];
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        for (int n = 1; n <= 30; n++)
        {
            Add(game_manager.inven_string(n));
            Add(game_manager.storage_string(n));
        }
        Add(game_manager.player_weap_eqip_string);
        Add(game_manager.player_armo_eqip_string);
        Add(game_manager.player_helm_eqip_string);
        Add(game_manager.player_belt_eqip_string);
        Add(game_manager.player_ring_eqip_string);
        Add(game_manager.player_neck_eqip_string);
        return counts;
    }

    private int lastGold;

    private void CheckItems()
    {
        var now = ItemCounts();
        var gained = new List<string>();
        var lost = new List<string>();
        foreach (var (code, n) in now)
            for (int i = items.GetValueOrDefault(code); i < n; i++) gained.Add(code);
        foreach (var (code, n) in items)
            for (int i = now.GetValueOrDefault(code); i < n; i++) lost.Add(code);
        int gold = game_manager.gold_total;
        if (gained.Count + lost.Count > 0)
        {
            var why = ItemChangeProblem(gained, lost, gold - lastGold);
            if (why is not null)
                Fail($"{why}: gained [{string.Join(", ", gained)}] lost [{string.Join(", ", lost)}] after \"{lastTap}\"");
        }
        items = now;
        lastGold = gold;
    }

    /// <summary>
    /// Whether the player's last doing explains the change: battles and boxes bring items, sales bring gold, the
    /// blacksmith turns one code into another, and only the bag's break and remove take an item for nothing.
    /// </summary>
    private string? ItemChangeProblem(List<string> gained, List<string> lost, int goldChange)
    {
        string state = game_manager.game_state;
        bool field = state is game_manager.state_battle or game_manager.state_battle_ready or game_manager.state_ending
            || Fading || game.Engine.Scene?.Name != SceneNames.Play;
        // A purchase or a blacksmith's work plays out over a while after its tap.
        bool making = Frame - lastMaking < ItemSeconds * 60, spending = Frame - lastSpending < ItemSeconds * 60;
        if (gained.Count > 0 && lost.Count == 0 && !field && !making) return "an item appeared";
        if (lost.Count > 0 && gained.Count == 0 && goldChange <= 0 && !spending) return "an item vanished";
        return null;
    }

    private const int ItemSeconds = 10;
    private int lastMaking = -ItemSeconds * 60, lastSpending = -ItemSeconds * 60;

    /// <summary>Notes a tap on a button that may make or spend items.</summary>
    private void Tapped(string name)
    {
        lastTap = name;
        if (MakesItems(name)) lastMaking = Frame;
        if (SpendsItems(name)) lastSpending = Frame;
    }

    private static bool MakesItems(string tap) =>
        Has(tap, "buy", "box", "get", "reward", "make", "roll", "bonus", "ok", "gift", "restore", "yes", "open");

    private static bool SpendsItems(string tap) =>
        Has(tap, "sell", "break", "remove", "del", "make", "upgrade", "ok", "yes", "all");

    private static bool Has(string tap, params string[] parts)
    {
        foreach (var p in parts)
            if (tap.Contains(p, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>
    /// The player quit, or the phone sent the game to the background and the process died there: the save then
    /// written must be what the next start loads and saves again.
    /// </summary>
    private void QuitAndReload(bool died = false)
    {
        Restarts++;
        if (died) game.Engine.Pause(true);
        bool online = game.Network.Reachable;
        game = died ? game.Crash(frames: 0) : game.Restart(frames: 0);
        if (online) Online(game);
        game.ExpectSequenceErrors = true;
        var saved = SavedValues();
        game.Tick();
        game.Engine.Pause(true);
        game.Settings.Save();
        var loaded = SavedValues();
        var differ = saved.Keys.Union(loaded.Keys)
            .Where(k => Read(k, saved) != Read(k, loaded) && !BoosterCountedOnStart(k, saved, loaded)
                && !OwedPrizePaid(k, saved))
            .Select(k => $"{k}: {saved.GetValueOrDefault(k) ?? "-"} -> {loaded.GetValueOrDefault(k) ?? "-"}")
            .ToList();
        if (differ.Count > 0) Fail("the save did not load back: " + string.Join("; ", differ));
        items = ItemCounts();
        lastGold = game_manager.gold_total;
        holding = moving = runNext = null;
        burst = 0;
        router.ReleaseAll();
    }

    // A missing key reads as 0 or the empty string, as the game reads it.
    private static string Read(string key, Dictionary<string, string?> values) =>
        values.GetValueOrDefault(key) ?? (key.StartsWith("string:", StringComparison.Ordinal) ? "" : "0");

    // A roulette prize left owed when the game stopped is paid, and its note cleared, as the game starts again.
    private static bool OwedPrizePaid(string key, Dictionary<string, string?> saved) =>
        saved.ContainsKey("int:" + roll_bonus_script.pending_key)
        && key is "int:GOLD_TOTAL" or "int:GEM_TOTAL" or "int:DAY_ROLL_PRIZE" or "int:DAY_ROLL_PRIZE_GOLD"
            or "int:FREE_ITEM_BOX_2_TOTAL" or "int:FREE_PET_1_TOTAL";

    // A running booster's clock counts its first unit as it starts again after a load; a booster saved in its
    // last unit has run its time and ends as it starts again.
    private static bool BoosterCountedOnStart(string key, Dictionary<string, string?> saved, Dictionary<string, string?> loaded)
    {
        if (key is not ("int:AD_BUFF_TIME" or "int:AD_BUFF_NUM") || saved.GetValueOrDefault("int:AD_BUFF_NUM") is not { } num
            || num == "0" || !int.TryParse(saved.GetValueOrDefault("int:AD_BUFF_TIME"), out int before)
            || !int.TryParse(loaded.GetValueOrDefault("int:AD_BUFF_TIME"), out int after))
            return false;
        if (before >= map_script.booster_units) return after == 0 && loaded.GetValueOrDefault("int:AD_BUFF_NUM") == "0";
        return key == "int:AD_BUFF_TIME" && after == before + 1;
    }

    private Dictionary<string, string?> SavedValues()
    {
        var path = Path.Combine(game.DataFolder, StoredSettings.FileName);
        var values = new Dictionary<string, string?>(StringComparer.Ordinal);
        if (!File.Exists(path)) return values;
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach (var family in doc.RootElement.EnumerateObject())
        {
            if (family.Value.ValueKind != JsonValueKind.Object) continue;
            foreach (var p in family.Value.EnumerateObject()) values[family.Name + ":" + p.Name] = p.Value.ToString();
        }
        return values;
    }
}
