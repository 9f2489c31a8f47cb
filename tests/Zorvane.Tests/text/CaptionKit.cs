using Zorvane.Tests.input;

namespace Zorvane.Tests.text;

/// <summary>
/// A returning player well into the game (zone a won, level 20, gems, gold, storage) whose server tells a Monday,
/// the captions the language switch writes on buttons and pop-ups, the text each should read in a language, and
/// whether it lies inside its box as the window draws it.
/// </summary>
internal static class CaptionKit
{
    public const string Monday = "2024/01/01, 10:15:00,Mon";

    public static readonly string ZoneA = string.Concat(Enumerable.Range(1, 30).Select(n => "a" + n.ToString("000")));

    public static TestGame Player(string code, Action<StoredSettings>? more = null)
    {
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("LANGUAGE_STRING", code);
            s.SetString("PLAYER_NAME", "hana");
            s.SetInt("PLAYER_LV", 20);
            s.SetInt("GEM_TOTAL", 20000);
            s.SetInt("GOLD_TOTAL", 100000);
            s.SetInt("HEART_NOW", 5);
            s.SetInt("STORAGE_MAX_INT", 6);
            s.SetString("GAME_STAGE_CLEAR_A", ZoneA);
            s.SetInt("DAY_BONUS_GET_CHK", 1);
            s.SetString("DAILY_STRING_SAVE", "Mon");
            s.SetString(game_manager.daily_date_key, "2024/01/01");
            more?.Invoke(s);
        }, frames: 0, online: true);
        game.Network.Answer = r => r.Path switch
        {
            "/datetime.php" => Monday,
            "/db/chk_ben_name.php" => "name_ok",
            _ => "",
        };
        game.Tick();
        game.RunSeconds(1.5f);
        return game;
    }

    /// <summary>The switch's own labels that stand as captions on the home menu's and the screens' buttons.</summary>
    public static readonly string[] Placed =
    {
        "inven_text", "skill_text", "pet_text", "shop_text", "artifact_text", "medal_menu_text", "mine_text", "dungeon_text",
        "dungeon_day_text", "stage_text", "storage_text", "black_smith_text", "option_close_text",
        "pet_all_sell_text", "pet_all_sell_text_2", "pet_all_sell_cancel_text", "pet_eqip_text", "pet_sell_text", "pet_no_text",
        "skill_no_text", "skill_eqip_text_1", "skill_eqip_text_2", "btn_quick_pet_text", "shop_gem_buy_text",
        "inven_option_change_btn_text",
    };

    public static IEnumerable<string> Captions => SceneCaptionTable.Rows.Select(r => r.Target).Concat(Placed);

    /// <summary>What a caption reads in a language: its own text, or the text of the labels it copies.</summary>
    public static string Expected(string target, int language)
    {
        var row = SceneCaptionTable.Rows.Concat(LabelTextTable.Rows).First(r => r.Target == target);
        return TextRows.Resolve(row.Cell(language), source => Expected(source, language))
            ?? throw new InvalidOperationException(target + " is not written in language " + language);
    }

    public static Label Caption(string name) => TextTestKit.Text.labels[name];

    /// <summary>
    /// Where a caption's drawn text breaks inside a word, or leaves its own box or the button it stands on; null when
    /// it fits.
    /// </summary>
    public static string? Spill(Label label)
    {
        if (WindowText.Extent(label) is not { } text) return label.GameObject.Name + " is empty";
        var t = label.Transform;
        var lines = WindowText.Lines(label.Text, label.FontSize * MathF.Abs(t.LossyScale.Y), t.Size.X * MathF.Abs(t.LossyScale.X));
        int breaks = label.Text.Count(c => c is ' ' or '\n');
        if (lines.Count > breaks + 1) return $"{label.GameObject.Name} \"{label.Text}\" breaks inside a word";
        var box = ScreenBox.Of(label.GameObject);
        if (!box.Contains(text, slack: 0.5f)) return $"{label.GameObject.Name} \"{label.Text}\" {text} leaves its box {box}";
        if (label.Transform.Parent?.GameObject is { } parent && parent.GetComponent<Button>() is not null)
        {
            var button = ScreenBox.Of(parent);
            if (!button.Contains(text, slack: 0.5f)) return $"{label.GameObject.Name} \"{label.Text}\" {text} leaves {parent.Name} {button}";
        }
        return null;
    }

    /// <summary>Taps each object in turn, letting a quarter second pass after each; "~N" lets N seconds pass instead.</summary>
    public static void Walk(TestGame game, Hands hands, IEnumerable<string> taps)
    {
        foreach (var tap in taps)
        {
            if (tap.StartsWith('~')) game.RunSeconds(float.Parse(tap[1..], System.Globalization.CultureInfo.InvariantCulture));
            else
            {
                hands.Tap(tap);
                game.RunSeconds(0.25f);
            }
        }
    }
}
