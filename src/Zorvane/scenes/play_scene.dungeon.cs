/*
 * Lays out the dungeon interface and hands the dungeon script the objects it has to reach later.
 * build_flow drives both methods: the screens come first, through build_flow_screens, and the
 * pop-ups follow on a canvas of their own above them. The two share the one script in p.dungeon.
 * Control at play time runs from a BATTLE button on either screen into dungeon_pop_open with a
 * stage kind, and from the entry pop-up's own button into dungeon_battle_btn_click.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The ranking screen with its table, weekday marks, toggle and award pop-up, the once-a-day screen with its three
    /// entry buttons, and the entry pop-up over both.
    /// </summary>
    static void build_dungeon_screens(PlaySceneParts p, GameObject screens, Action close_all)
    {
        var k = p.K;
        // The null mark holds because build_flow fills p.dungeon before it calls
        // build_flow_screens. Called earlier, this method would fail on the next line.
        var dungeon = p.dungeon!;
        dungeon.map_manager_map_script = p.map;

        // The panel starts hidden, and its cover is its first child, so what is added below lies
        // over the cover.
        var rank = dungeon.dungeon_canvas_obj = Panel(p, "canvas_dungeon", screens, 900, 560, "dungeon_title_text", "Ranking", close_all,
            covered: true);
        p.TextLabel("dungeon_rank_text", rank, -230, 180, 400, 40, "Daily Ranking Challenge", 24);
        p.TextLabel("dungeon_rank_info", rank, -230, 120, 400, 60,
            "Complete the dungeon quickly and get the next day's ranking rewards!", 16);
        dungeon.dungeon_rank_my_score_text = p.TextLabel("dungeon_rank_my_score_text", rank, -230, 40, 400, 60, "NO RECORD", 40);
        dungeon.dungeon_reset_time = p.TextLabel("dungeon_reset_time", rank, -230, -20, 400, 40, "", 16);
        CaptionButton(p, "dungeon_rank_btn", rank, -230, -100, 240, 70, "btn_battle", "dungeon_rank_btn_text", "BATTLE", 26,
            () => dungeon.dungeon_pop_open(StageTable.DungeonRankKind));
        // The button's own caption stays empty; its wording lives in the separate label below,
        // which the script holds and can change.
        var toggle = k.Button("old_rank_view_btn", rank, -230, -190, 320, 56, "btn_round", "", dungeon.dungeon_old_rank_btn_click);
        dungeon.old_rank_view_text = k.Label("old_rank_view_text", toggle.GameObject, 0, 0, 320, 56, "", 18);

        // The table: places 1 to 10 on the left, 11 to 20 on the right, under the weekday marks.
        var table = k.Image("rank_table", rank, 200, -40, 460, 400, "panel", pop_body).GameObject;
        var names = new Label[dungeon_script.RankPlaces];
        var times = new Label[dungeon_script.RankPlaces];
        for (int i = 0; i < dungeon_script.RankPlaces; i++)
        {
            // Index 0 sits at (-115, 171), index 9 at (-115, -171), and index 10 starts the right
            // column at (115, 171). The layout has room for 20 places: index 20 would land on top
            // of index 10.
            float x = i < 10 ? -115 : 115, y = 171 - (i % 10) * 38;
            string place = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Each column keeps inside the table's rim, a gap between name and time: the longest nickname and the slowest time
            // shrink to fit their share.
            k.Label("rank_" + place + "_place", table, x - 99, y, 20, 34, place, 16, TextAlign.Left);
            // Around the column's x, the place spans -109 to -89, the name -86 to 42 and the time
            // 48 to 109. Widening one means narrowing another, as the two columns are just 12
            // units apart.
            names[i] = k.Label("rank_" + place + "_name", table, x - 22, y, 128, 34, "", 16, TextAlign.Left);
            times[i] = k.Label("rank_" + place + "_time", table, x + 78.5f, y, 61, 34, "", 24, TextAlign.Right);
        }
        dungeon.rank_name = names;
        dungeon.rank_time = times;
        var marks = new GameObject[dungeon_script.Weekdays.Length];
        for (int d = 0; d < marks.Length; d++)
        {
            // Seven marks run from x 20 to 380, centred on the table's 200, with their feet at
            // 170, 10 above its top edge. They start hidden.
            marks[d] = k.Image("icon_" + dungeon_script.Weekdays[d].ToLowerInvariant(), rank, 20 + d * 60, 184, 56, 28, "rank_day_mark",
                active: false).GameObject;
            // As a child of its mark, the caption shows and hides with it. The assignments below
            // go by position, so Weekdays must hold at least seven names, Monday first.
            k.Label(marks[d].Name + "_text", marks[d], 0, 0, 56, 28, dungeon_script.Weekdays[d].ToUpperInvariant(), 16);
        }
        (dungeon.icon_mon, dungeon.icon_tue, dungeon.icon_wed, dungeon.icon_thu) = (marks[0], marks[1], marks[2], marks[3]);
        (dungeon.icon_fri, dungeon.icon_sat, dungeon.icon_sun) = (marks[4], marks[5], marks[6]);

        var day = dungeon.dungeon_canvas_day_obj = Panel(p, "canvas_dungeon_day", screens, 900, 560, "dungeon_day_text_title",
            "Dungeons", close_all, covered: true);
        p.TextLabel("dungeon_boss_info", day, 0, 180, 800, 40, "Dungeons can be completed once a day.", 18);
        (string kind, string sprite)[] days =
        {
            (StageTable.DayBossKind, "dungeon_day_boss"), (StageTable.DayArrowKind, "dungeon_day_arrow"),
            (StageTable.DayTrapKind, "dungeon_day_trap"),
        };
        var buttons = new GameObject[3];
        var labels = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            // The click handler needs this copy made inside the loop. A lambda reading days[i]
            // would see i as 3 by the time of a click and run past the array's end.
            string kind = days[i].kind;
            var card = k.Image(days[i].sprite + "_card", day, -280 + i * 280, -20, 240, 300, days[i].sprite).GameObject;
            labels[i] = k.Label(days[i].sprite + "_label", card, 0, 110, 230, 50, "", 22);
            // The button and label land at the same index as their entry in days, and the
            // assignments after the loop rely on that order: boss, arrow, trap.
            buttons[i] = k.Button(days[i].sprite + "_btn", card, 0, -110, 200, 60, "btn_battle", "BATTLE",
                () => dungeon.dungeon_pop_open(kind), 22).GameObject;
        }
        (dungeon.daungeon_day_btn, dungeon.daungeon_day_arrow_btn, dungeon.daungeon_day_trap_btn) = (buttons[0], buttons[1], buttons[2]);
        (dungeon.dungeon_day_text, dungeon.dungeon_day_arrow_text, dungeon.dungeon_day_trap_text) = (labels[0], labels[1], labels[2]);
    }

    /// <summary>The dungeons' entry pop-up in the stage pop-up's shape, and the ranking award pop-up.</summary>
    static void build_dungeon_pop_ups(PlaySceneParts p, GameObject pops)
    {
        var k = p.K;
        var dungeon = p.dungeon!;
        var pop = dungeon.dungeon_pop_obj = k.Image("dungeon_pop_obj", pops, 0, 0, 1180, 620, "black", new Color(0, 0, 0, 0.55f),
            active: false).GameObject;
        // The frame is a child of the dimming image and is itself active, so it appears once that
        // image is switched on.
        var body = dungeon.map_pop_pop_obj = k.Image("dungeon_pop_frame", pop, 0, 0, 460, 380, "panel", pop_body).GameObject;
        dungeon.map_pop_text = p.TextLabel("dungeon_pop_title_text", body, -30, 150, 300, 50, "", 30);
        k.Button("dungeon_pop_close_btn", body, 200, 150, 50, 44, "btn_close", "", p.gm.canvas_dungeon_pop_close);
        dungeon.boss_stage_info_obj = k.Obj("dungeon_boss_stage_info_obj", body, 0, 60, active: false);
        p.TextLabel("dungeon_rank_info_text", body, 0, 40, 420, 120,
            "Monster appearance that matches the player's combat power. Compete with the control skills!", 18);
        // The handler is given no stage kind; the kind was passed to dungeon_pop_open when the
        // pop-up was opened.
        k.Button("dungeon_pop_battle_btn", body, 0, -130, 220, 70, "btn_battle", "BATTLE", dungeon.dungeon_battle_btn_click,
            captionSize: 28);

        // With a single button, Dialog's starting offset is -(1 - 1) * 240 / 2 = 0, so Confirm
        // stands in the middle. The gem and amount are added afterwards to lie over the dialog's
        // panel.
        dungeon.rank_award_pop = Dialog(p, "rank_award_pop", pops, "dungeon_rank_award_text", "Earn yesterday's ranking rewards!",
            ("rank_award_btn", "dungeon_rank_award_btn_text", "Confirm", dungeon.rank_award_btn_click));
        k.Image("rank_award_gem", dungeon.rank_award_pop, 0, -20, 60, 60, "icon_gem");
        k.Label("rank_award_amount", dungeon.rank_award_pop, 70, -20, 120, 60,
            dungeon_script.AwardGems.ToString(System.Globalization.CultureInfo.InvariantCulture), 26, TextAlign.Left);
    }
}
