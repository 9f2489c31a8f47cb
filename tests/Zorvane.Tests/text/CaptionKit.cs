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

    /// <param name="server">Answers the server gives before the usual ones; null falls through to them.</param>
    public static TestGame Player(string code, Action<StoredSettings>? more = null, Func<WebRequest, string?>? server = null)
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
        game.Network.Answer = r => server?.Invoke(r) ?? r.Path switch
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
        if (WindowText.BreaksInsideAWord(label.Text, WindowText.FittedSize(label) * MathF.Abs(t.LossyScale.Y), t.Size.X * MathF.Abs(t.LossyScale.X)))
            return $"{label.GameObject.Name} \"{label.Text}\" breaks inside a word";
        var box = ScreenBox.Of(label.GameObject);
        if (!box.Contains(text, slack: 0.5f)) return $"{label.GameObject.Name} \"{label.Text}\" {text} leaves its box {box}";
        if (label.Transform.Parent?.GameObject is { } parent && parent.GetComponent<Button>() is not null)
        {
            // A label standing beside its button (a note under it) is not its caption.
            var button = ScreenBox.Of(parent);
            var centre = label.Transform.Position;
            bool on = centre.X >= button.Left && centre.X <= button.Right && centre.Y >= button.Bottom && centre.Y <= button.Top;
            if (on && !button.Contains(text, slack: 0.5f)) return $"{label.GameObject.Name} \"{label.Text}\" {text} leaves {parent.Name} {button}";
        }
        // Where a button's look keeps its captions: off its rim, clear of the pictures it draws.
        if (!WindowText.FitsItsRoom(label))
            return $"{label.GameObject.Name} \"{label.Text}\" {text} reaches past the room {label.Transform.Parent?.GameObject.Name}'s look leaves it";
        return null;
    }

    /// <summary>A label as the window draws it now: its text's box and where it comes in the drawing order.</summary>
    public sealed record Drawn(Label Label, ScreenBox Text, int Order);

    /// <summary>A picture the window draws, with its box and place in the order, that may hide what was drawn before it.</summary>
    private sealed record Cover(ScreenBox Box, int Order);

    /// <summary>
    /// The labels the window draws on the interface as it stands, in its order (canvases by sort order, each in
    /// hierarchy order), and the pictures drawn among them.
    /// </summary>
    private static (List<Drawn> labels, List<Cover> covers) DrawnNow(Scene scene)
    {
        var roots = scene.Objects
            .Where(o => o.Transform.Parent is null && o.ActiveInHierarchy && o.GetComponent<Canvas>() is { Enabled: true })
            .Select((o, i) => (o, i)).OrderBy(r => r.o.GetComponent<Canvas>()!.SortOrder).ThenBy(r => r.i).Select(r => r.o);
        var labels = new List<Drawn>();
        var covers = new List<Cover>();
        int order = 0;
        void Walk(GameObject o)
        {
            if (!o.ActiveInHierarchy) return;
            foreach (var c in o.Components)
            {
                order++;
                if (c is Image { Enabled: true } img && img.Color.A >= 0.3f && img.FillAmount >= 0.999f && img.Transform.Size.X > 0)
                    covers.Add(new Cover(ScreenBox.Of(o), order));
                else if (c is Label { Enabled: true } l && l.Color.A > 0.05f && l.Text.Length > 0
                         && WindowText.FittedSize(l) * MathF.Abs(l.Transform.LossyScale.Y) >= 1.5f && WindowText.Extent(l) is { } box)
                    labels.Add(new Drawn(l, box, order));
            }
            foreach (var child in o.Transform.Children) Walk(child.GameObject);
        }
        foreach (var root in roots) Walk(root);
        return (labels, covers);
    }

    /// <summary>The labels the window draws now that a picture drawn after them does not hide.</summary>
    public static List<Drawn> Shown(Scene scene) => Shown(DrawnNow(scene));

    private static List<Drawn> Shown((List<Drawn> labels, List<Cover> covers) drawn) =>
        drawn.labels.Where(d => !drawn.covers.Any(c => c.Order > d.Order && c.Box.Contains(d.Text, slack: 0.5f))).ToList();

    /// <summary>Whether one caption is the other's shadow: the same words a step or two aside.</summary>
    private static bool Shadow(Drawn a, Drawn b) =>
        a.Label.Text == b.Label.Text && MathF.Abs(a.Text.Left - b.Text.Left) <= 4 && MathF.Abs(a.Text.Bottom - b.Text.Bottom) <= 4;

    /// <summary>Whether a picture drawn between two overlapping captions hides where the first lies under the second.</summary>
    private static bool Hidden(List<Cover> covers, Drawn first, Drawn second)
    {
        var (a, b) = first.Order < second.Order ? (first, second) : (second, first);
        var shared = new ScreenBox(MathF.Max(a.Text.Left, b.Text.Left), MathF.Max(a.Text.Bottom, b.Text.Bottom),
            MathF.Min(a.Text.Right, b.Text.Right), MathF.Min(a.Text.Top, b.Text.Top));
        return covers.Any(c => c.Order > a.Order && c.Order < b.Order && c.Box.Contains(shared, slack: 0.5f));
    }

    /// <summary>
    /// Plays the steps in turn, looking at the captions after each, and asserts that the object they lead to is shown
    /// and that no step left a caption at fault.
    /// </summary>
    public static void AssertEveryStepFits(TestGame game, string shows, Action<TestGame, Hands>[] steps)
    {
        var hands = new Hands(game);
        var faults = new List<string>();
        for (int step = 0; step < steps.Length; step++)
        {
            steps[step](game, hands);
            faults.AddRange(Faults(game.Scene).Select(f => $"step {step + 1}: {f}"));
        }
        Assert.True(game.Get(shows).ActiveInHierarchy, shows + " is not shown");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// What is wrong with the captions the window draws now: a character no font has, a text that breaks inside a
    /// word or leaves its box, the button or the panel it stands on, or lies over another shown caption.
    /// </summary>
    public static List<string> Faults(Scene scene)
    {
        var drawn = DrawnNow(scene);
        var shown = Shown(drawn);
        var faults = new List<string>();
        foreach (var d in shown)
        {
            var l = d.Label;
            var name = l.GameObject.Name;
            var missing = l.PlainText.EnumerateRunes().Where(r => r.Value > ' ' && !WindowText.Drawable(r.Value)).ToList();
            if (missing.Count > 0) faults.Add($"{name} \"{l.Text}\" has characters no font draws: {string.Concat(missing)}");
            if (Spill(l) is { } spill) faults.Add(spill);
            else if (l.Transform.Parent?.GameObject is { } parent && parent.GetComponent<Image>() is not null
                     && parent.GetComponent<Button>() is null && ScreenBox.Of(parent) is var panel
                     && panel.Contains(ScreenBox.Of(l.GameObject), slack: 0.5f) && !panel.Contains(d.Text, slack: 0.5f))
                faults.Add($"{name} \"{l.Text}\" {d.Text} leaves the panel {parent.Name} {panel}");
        }
        for (int i = 0; i < shown.Count; i++)
            for (int j = i + 1; j < shown.Count; j++)
                if (shown[i].Text.Overlaps(shown[j].Text, slack: 1f) && !Hidden(drawn.covers, shown[i], shown[j]) && !Shadow(shown[i], shown[j]))
                    faults.Add($"{shown[i].Label.GameObject.Name} \"{shown[i].Label.Text}\" {shown[i].Text} lies over "
                               + $"{shown[j].Label.GameObject.Name} \"{shown[j].Label.Text}\" {shown[j].Text}");
        return faults;
    }

    /// <summary>
    /// Taps each object in turn, letting a quarter second pass after each; "~N" lets N seconds pass instead, "!back"
    /// presses the back key, and in a battle "!win" wins it and "!fall" lets her fall.
    /// </summary>
    public static void Walk(TestGame game, Hands hands, IEnumerable<string> taps)
    {
        foreach (var tap in taps)
        {
            if (tap.StartsWith('~')) game.RunSeconds(float.Parse(tap[1..], System.Globalization.CultureInfo.InvariantCulture));
            else if (tap == "!back")
            {
                hands.Key(GameKey.Back);
                game.RunSeconds(0.25f);
            }
            else if (tap == "!win")
            {
                // The stage's monsters leave the field first, so none strikes her while the reward runs.
                var monsters = game.Get("monster_set").GetComponent<monster_manager>()!;
                foreach (var m in monsters.monster_obj.Concat(monsters.boss_monster_obj)) m.SetActive(false);
                game.Manager.player_obj_player_script.player_battle_win();
            }
            else if (tap == "!fall") game.Manager.player_hp_down(game_manager.player_hp_now + 10);
            else
            {
                hands.Tap(tap);
                game.RunSeconds(0.25f);
            }
        }
    }
}
