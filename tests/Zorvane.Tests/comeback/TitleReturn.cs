using System.Collections;
using System.Globalization;
using System.Reflection;
using Zorvane.Tests.cloud;
using Zorvane.Tests.core;
using Zorvane.Tests.input;

namespace Zorvane.Tests.comeback;

/// <summary>
/// A cloud load taken back through the title into play, beside a fresh process started at the title on the save the
/// load left: what each shows, and what each holds.
/// </summary>
internal static class TitleReturn
{
    /// <summary>Signed in through the options screen's sign-in button, then home again with the back key.</summary>
    public static void SignIn(TestGame game)
    {
        CloudKit.Click(game, CloudKit.Option(game).google_on_obj, open_screen: true);
        Assert.Equal(1, option_script.google_login_chk);
        FlowGame.PressBack(game);
        game.RunSeconds(0.5f);
    }

    /// <summary>
    /// The record of this moment is loaded from the cloud; the game restarts through the title into play. Returns the
    /// copy of the data folder as the load left it, for a fresh process to start on.
    /// </summary>
    public static string LoadBackThroughTitle(TestGame game)
    {
        CloudKit.Plant(game, CloudKit.Record());
        CloudKit.Option(game).cloud_pop_load_click();
        for (int i = 0; i < 300 && game.Scene.Name != SceneNames.Title; i++) game.Tick();
        Assert.Equal(SceneNames.Title, game.Scene.Name);
        // What the load stored, written out as a process leaving now would leave it.
        game.Settings.Save();
        var copy = TestGame.CopyOf(game.DataFolder);
        IntoPlay(game);
        return copy;
    }

    /// <summary>The title's start button, then the first fade-in of play.</summary>
    public static void IntoPlay(TestGame game)
    {
        var title = game.Scene.FindComponent<title_script>()!;
        for (int i = 0; i < 900 && !title.start_btn.ActiveSelf; i++) game.Tick();
        new Hands(game).TapCentre("start_btn");
        // A player without a name is asked for one; she puts it off.
        if (title.player_name_input_pop.ActiveSelf) title.next_btn.Get<Button>().Click();
        for (int i = 0; i < 900 && game.Scene.Name != SceneNames.Play; i++) game.Tick();
        Assert.Equal(SceneNames.Play, game.Scene.Name);
        game.RunSeconds(1.5f);
    }

    // What play shows and runs, and the state it begins in: the flow, the mode, her actions, the waiting texts.
    private static readonly string[] matters =
    {
        "game_manager.game_state", "game_manager.stage_select_string", "game_manager.hard_mode_chk",
        "game_manager.player_lv", "game_manager.player_now_exp",
        "game_manager.player_hp_now", "game_manager.player_hp_max", "game_manager.heart_now", "game_manager.gold_total",
        "game_manager.gem_total", "game_manager.ad_buff_num", "game_manager.ad_buff_time", "game_manager.mine_energy",
        "game_manager.tutorial_save_chk", "game_manager.challenger_lv", "game_manager.tower_clear_floor",
        "game_manager.player_revive_chk_int", "player_script.player_control_bool", "player_script.baby_lost_bool",
        "player_script.attack_bool", "player_script.dash_start_bool", "player_script.run_attack_bool",
        "player_script.run_dash_attack_bool", "player_script.combo_1_act_bool", "player_script.skill_act_bool",
        "player_script.skill_act_number", "player_script.skill_wind_act_bool", "player_script.skill_7_act_bool",
        "player_script.skill_8_act_bool", "player_script.skill_9_act_bool", "option_script.cloud_ing_bool",
        "option_script.cloud_lock_chk", "option_script.google_login_chk", "map_script.ad_buff_drawn",
        "shop_script.box_open_ing_chk_bool", "inven_script.blacksmith_open_bool", "inven_script.storage_open_bool",
        "medal_script.medal_item_a001_bool", "medal_script.medal_item_a002_bool", "medal_script.medal_item_m002_bool",
        "medal_script.medal_item_w001_bool",
    };

    /// <summary>
    /// The state that matters and the whole screen: each shown object with its text, and the sequences each component
    /// runs. The map's markers are drawn at random at every start, so whether one bobs is left out.
    /// </summary>
    public static SortedDictionary<string, string> Matters(TestGame game)
    {
        var statics = Statics();
        var all = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in matters) all[name] = statics[name];
        all["time scale"] = Time.TimeScale.ToString("R", CultureInfo.InvariantCulture);
        foreach (var (k, v) in Screen(game))
            if (!k.StartsWith("runs map_script ", StringComparison.Ordinal)) all[k] = v;
        return all;
    }

    /// <summary>Every static of the game's own types, written out.</summary>
    public static SortedDictionary<string, string> Statics()
    {
        var all = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var t in typeof(game_manager).Assembly.GetTypes())
        {
            if (t.Namespace is null || !t.Namespace.StartsWith("Zorvane", StringComparison.Ordinal)) continue;
            if (t.Namespace.StartsWith("Zorvane.Platform", StringComparison.Ordinal) || t.IsGenericTypeDefinition) continue;
            foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (f.IsLiteral || f.Name.Contains('<')) continue;
                all[t.Name + "." + f.Name] = Show(f.GetValue(null));
            }
        }
        return all;
    }

    /// <summary>The shown objects of the scene, the texts they show and the sequences each component runs.</summary>
    public static SortedDictionary<string, string> Screen(TestGame game)
    {
        var all = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var o in game.Scene.Objects)
        {
            if (o.Destroyed || !o.ActiveInHierarchy) continue;
            var key = "shown " + Named(o);
            all[key] = o.GetComponent<Label>() is { } l ? l.Text : "";
        }
        foreach (var c in game.Scene.AllComponents)
        {
            int n = game.Engine.Scheduler.CountOwnedBy(c);
            if (n > 0) all["runs " + c.GetType().Name + " on " + Named(c.GameObject)] = n.ToString(CultureInfo.InvariantCulture);
        }
        return all;
    }

    private static string Named(GameObject o) => o.Transform.Parent is { } p ? Named(p.GameObject) + "/" + o.Name : o.Name;

    private static string Show(object? v) => v switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        IFormattable x when v.GetType().IsPrimitive || v.GetType().IsEnum => x.ToString(null, CultureInfo.InvariantCulture),
        bool b => b ? "true" : "false",
        IDictionary d => "{" + string.Join(",", d.Keys.Cast<object>().Select(k => Show(k) + ":" + Show(d[k]))) + "}",
        IEnumerable e => "[" + string.Join(",", e.Cast<object?>().Select(Show)) + "]",
        _ when v.GetType().IsValueType => v.ToString() ?? "",
        _ => v.GetType().Name,
    };

    public static List<string> Differences(IDictionary<string, string> back, IDictionary<string, string> fresh) =>
        back.Keys.Union(fresh.Keys).Where(k => !back.TryGetValue(k, out var a) | !fresh.TryGetValue(k, out var b) || a != b)
            .Select(k => $"{k}: back {(back.TryGetValue(k, out var a) ? a : "-")}, fresh {(fresh.TryGetValue(k, out var b) ? b : "-")}")
            .ToList();
}
