using Zorvane.Tests.input;
using Zorvane.Tests.tutorial;
using Zorvane.Tests.world_map;
using static Zorvane.Tests.text.CaptionKit;

namespace Zorvane.Tests.text;

/// <summary>
/// The texts of the battlefield in each language, as a player meets them: the stage and tower banners, the boss's
/// stage, the names over the field's drops and the pickup banner with the widest captions, the key door's pop-up,
/// the skill-book rooms' hints, and the result screen with the largest gold it can show.
/// </summary>
public class field_caption_tests : IClassFixture<DeviceLanguageReset>
{
    private sealed record Field(string Shows, Action<StoredSettings>? Save, params Action<TestGame, Hands>[] Steps);

    private static Action<TestGame, Hands> Taps(params string[] taps) => (game, hands) => Walk(game, hands, taps);

    /// <summary>From the map, a stage's pop-up and its battle button; the fade runs for the seconds given.</summary>
    private static Action<TestGame, Hands> Enter(string code, float seconds, bool hard = false) => (game, hands) =>
    {
        Walk(game, hands, ["map_btn"]);
        if (hard) Walk(game, hands, ["hard_mode_btn"]);
        if (code.StartsWith('a') && game.Get("zone_1_btn").ActiveInHierarchy) Walk(game, hands, ["zone_1_btn"]);
        MapGame.Map(game).map_pop_open(code);
        game.RunSeconds(0.3f);
        Walk(game, hands, ["map_pop_battle_btn", "~" + seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
    };

    /// <summary>Every field value with a caption, for the widest in a language.</summary>
    private static IEnumerable<string> Values()
    {
        foreach (var kind in ItemCaptionTable.Kinds)
            foreach (var tier in ItemCaptionTable.Captions[kind].Keys)
                yield return kind + "N" + tier + "105a";
        for (int key = 1; key <= ItemCaptionTable.Keys.Length; key++) yield return "key_" + key.ToString("00");
        for (int artifact = 1; artifact <= ItemCaptionTable.Artifacts.Length; artifact++) yield return "artifact_" + artifact.ToString("00");
        foreach (var stone in ItemCaptionTable.Stones.Keys) yield return stone;
        for (int potion = 1; potion <= ItemCaptionTable.Potions.Length; potion++) yield return "potiL" + (100 + potion) + "101";
    }

    /// <summary>The drops of the widest captions in the language laid on the field, then picked up into the banner.</summary>
    private static Action<TestGame, Hands> WidestDrops(bool pick) => (game, _) =>
    {
        var d = game.Manager.item_drop_obj_item_drop_script;
        var text = text_script.text_script_singlton;
        string Caption(string value)
        {
            text.item_text_final.Text = "";
            text.item_name_set(value);
            return text.item_text_final.Text;
        }
        var widest = Values().Select(v => (v, caption: Caption(v)))
            .OrderByDescending(c => WindowText.Lines(c.caption, 20, 0)[0].width).Take(5).ToArray();
        // Artifacts fall where the view stands; each lying drop then takes one of the widest values, and its name is written again.
        float x = game.Get("camera_main").Transform.Position.X;
        for (int i = 0; i < widest.Length; i++) d.item_drop(x - 360 + i * 180, 0, 0, "artifact_0" + (i + 1));
        game.RunSeconds(1.5f);
        for (int i = 0; i < widest.Length; i++)
        {
            item_drop_script.set_item_string(i + 1, widest[i].v);
            d.RunCoroutine(d.item_text_view_corou(i + 1));
        }
        game.RunSeconds(1.5f);
        if (!pick) return;
        for (int i = 0; i < widest.Length; i++) d.item_get("item_" + (i + 1));
        game.RunSeconds(0.6f);
    };

    private static readonly Action<TestGame, Hands> Tower =
        Taps("map_btn", "tower_entrance", "tower_floor_enter_btn", "tower_pop_battle_btn", "~1.5");

    private static Action<TestGame, Hands> Found(string book) => (game, _) =>
    {
        game.Manager.skill_get(book);
        game.RunSeconds(1.5f);
    };

    private static void Quiet(TestGame game)
    {
        var monsters = game.Get("monster_set").GetComponent<monster_manager>()!;
        foreach (var m in monsters.monster_obj.Concat(monsters.boss_monster_obj)) m.SetActive(false);
    }

    private static void AllZones(StoredSettings s)
    {
        foreach (var zone in "ABCDE")
            s.SetString("GAME_STAGE_CLEAR_" + zone, ZoneA.Replace('a', char.ToLowerInvariant(zone)));
    }

    private static readonly Dictionary<string, Field> Fields = new()
    {
        ["stage banner"] = new("battle_time_text", null, Enter("a004", 1.2f), Taps("~0.6"), Taps("~2.5")),
        ["boss stage"] = new("battle_time_text", AllZones, Enter("a120", 1.2f), Taps("~0.6"), Taps("~4")),
        ["tower banner"] = new("floor_top_text", null, Tower, Taps("~0.6"), Taps("~3")),
        // The longest floor line, and the highest floor the list lets her choose.
        ["tower second floor"] = new("floor_top_text", s => s.SetInt("TOWER_CLEAR_FLOOR", 2), Tower, Taps("~0.6"), Taps("~3")),
        ["tower top floor"] = new("floor_top_text", s => s.SetInt("TOWER_CLEAR_FLOOR", tower_script.Selectable), Tower, Taps("~0.6")),
        ["drops"] = new("item_get_bottom_obj_1", null, Enter("a004", 2), (game, _) =>
        {
            Quiet(game);
            game.RunSeconds(2);
        }, WidestDrops(false), WidestDrops(true)),
        ["key door"] = new("door_key_pop", s =>
        {
            AllZones(s);
            for (int key = 1; key <= 10; key++) s.SetInt("KEY_" + key + "_TOTAL", 99999);
        }, Enter("c021", 4), (game, _) =>
        {
            game.Manager.static_void_door_key_pop_open();
            game.RunSeconds(0.3f);
        }),
        // A room's hints, then the banner of the book its solving finds: a skill, then a rune.
        ["skill book room"] = new("skill_new_alarm_obj", AllZones, Enter("s010", 1.5f), Taps("~3"), Taps("~3"), Found("s050"), Found("s053")),
        ["shape room"] = new("battle_time_text", AllZones, Enter("s015", 1.5f), Taps("~3"), Taps("~3")),
        // The gold booster doubles the strongest hard stage's reward for a win at the clock's start.
        ["result"] = new("clear_btn_set", s =>
        {
            AllZones(s);
            s.SetInt("AD_BUFF_NUM", 1);
        }, Enter("e029", 4, hard: true), Taps("!win", "~2.5"), Taps("~6")),
        ["game over"] = new("game_over_count_text", null, Enter("b001", 4), Taps("!fall", "~3")),
    };

    public static IEnumerable<object[]> FieldsByLanguage() =>
        from field in Fields.Keys from code in Languages.Codes select new object[] { field, code };

    [Theory]
    [MemberData(nameof(FieldsByLanguage))]
    public void every_text_of_the_battlefield_fits_with_the_widest_values(string field, string code)
    {
        var walk = Fields[field];
        using var game = Player(code, walk.Save);
        AssertEveryStepFits(game, walk.Shows, walk.Steps);
    }

    [Theory]
    [MemberData(nameof(TextTestKit.AllCodes), MemberType = typeof(TextTestKit))]
    public void every_page_of_the_tutorial_fits_in_the_language(string code)
    {
        using var game = TutorialKit.Start(code);
        var faults = new List<string>();
        void Look(string when) => faults.AddRange(Faults(game.Scene).Select(f => $"{when}: {f}"));
        // Each page is read whole: its words are typed out before the next button shows.
        void PagesUntil(int step)
        {
            while (game.Tutorial().tutorial_step < step)
            {
                game.RunUntil(() => game.Get("next_btn").ActiveInHierarchy, 10, "the next button");
                Look("page " + game.Tutorial().tutorial_step);
                game.PressNext();
            }
        }
        PagesUntil(4);
        game.ToAmbush();
        PagesUntil(7);
        Look("the lesson panel");
        game.Get("tutorial_next_2_btn").Get<Button>().Click();
        game.Tick();
        game.RunSeconds(1);
        Look("the fight");
        game.FightToTheEnd();
        PagesUntil(24);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }
}
