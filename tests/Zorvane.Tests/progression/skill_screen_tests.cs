/*
 * Drives the skill screen the way a player would, on a game started at the home menu, and reads
 * the widgets of its skill_script back. Ownership lives in the static skill strings and
 * stage-clear records of game_manager, so a test fills those first, usually through Own, and then
 * opens the screen, which draws covers, names and markers from them. From there a tap or
 * skill_select opens the pop-up, whose change buttons fill the slots; closing the pop-up and then
 * the screen ends the path. The equipped slots can also be preset through the stored settings
 * before the game starts.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.input;

namespace Zorvane.Tests.progression;

/// <summary>The skill screen: cells, covers, the equipped display, the pop-up with its runes and the change buttons.</summary>
public class skill_screen_tests
{
    /// <summary>A returning player at a level with some skills owned.</summary>
    private static TestGame Home(int level = 12, Action<StoredSettings>? more = null) => FlowGame.Home(s =>
    {
        // The level goes in before the extra settings, so a test's callback may overwrite it.
        s.SetInt("PLAYER_LV", level);
        more?.Invoke(s);
    });

    private static skill_script Skills(TestGame game) => game.Manager.skill_manager_skill_script;

    /// <summary>
    /// Appends each code to the string of the skill it names: "s052" goes to skill 5 as its rune 2,
    /// and "s050" is the skill itself. Codes must be well formed, because n is used whatever the
    /// parse returns. It changes only the strings, so call it before the screen or pop-up that
    /// should show the result is opened.
    /// </summary>
    private static void Own(params string[] codes)
    {
        foreach (var code in codes)
        {
            SkillCode.TryParse(code, out int n, out _);
            game_manager.set_skill_string(n, game_manager.skill_string(n) + code);
        }
    }

    /// <summary>
    /// The two buttons come first and the arrows after them; the bobbing test relies on that order
    /// when it takes the first two. ActiveInHierarchy also turns false when a parent is hidden, so
    /// a closed pop-up counts as hiding its controls.
    /// </summary>
    private static bool[] ChangeControls(skill_script s) => new[]
    {
        s.skill_change_btn_1.ActiveInHierarchy, s.skill_change_btn_2.ActiveInHierarchy, s.skill_eqip_arrow_1.ActiveInHierarchy,
        s.skill_eqip_arrow_2.ActiveInHierarchy,
    };

    /// <summary>
    /// Levels 1 and 2 are the two sides of the limit: the notice belongs to level 1 and is already
    /// gone at 2.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void the_home_menu_opens_the_screen_with_the_level_one_notice_only_at_level_one(int level, bool notice)
    {
        using var game = Home(level);
        var hands = new Hands(game);
        hands.Tap("menu_2");

        var s = Skills(game);
        Assert.Equal("skill", game_manager.game_state);
        Assert.True(s.canvas_skill.ActiveInHierarchy);
        Assert.False(s.skill_pop.ActiveSelf);
        Assert.Equal(notice, s.skill_no_obj.ActiveSelf);
    }

    [Fact]
    public void the_cells_carry_their_skills_lines_and_covers_hide_only_the_owned_skills()
    {
        using var game = Home();
        Own("s010", "s040");
        // Skill 6 comes with zone d's normal-mode record alone.
        game_manager.game_stage_clear_d = "d001s060";
        game.Manager.canvas_skill_open();

        var s = Skills(game);
        // A cover that is off means an owned skill: 1 and 4 come from Own, 6 from the record set
        // above.
        Assert.Equal(new[] { 1, 4, 6 }, Enumerable.Range(1, 9).Where(n => !s.skill_lock[n].ActiveSelf));
        // Entry 0 of the name list belongs to no skill, so skipping it lines the names up with
        // cells 1 to 9.
        Assert.Equal(SkillCode.EnglishName.Skip(1), Enumerable.Range(1, 9).Select(n => s.skill_name_text[n].Text));
        Assert.Contains("300%", s.skill_info_text[1].Text);
        Assert.Equal("Cooldown : 12sec", s.skill_cool_text[1].Text);
        // Cover and name sit under different parents, so comparing the cover with the name's
        // parent shows that cover n lies over cell n and not over a neighbour.
        Assert.All(Enumerable.Range(1, 9), n => Assert.Equal(s.skill_lock[n].Transform.LocalPosition.X,
            s.skill_name_text[n].Transform.Parent!.LocalPosition.X));
    }

    [Fact]
    public void the_equipped_names_are_yellow_under_their_markers_and_an_empty_slot_shows_nothing()
    {
        // The slot is stored before the game starts, so the equipped skill arrives by loading and
        // not by a change button.
        using var game = Home(more: st => st.SetInt("SKILL_SLOT_1", 3));
        Own("s030");
        game.Manager.canvas_skill_open();

        var s = Skills(game);
        Assert.Equal(game_manager.color_yellow, s.skill_name_text[3].Color);
        Assert.All(Enumerable.Range(1, 9).Where(n => n != 3), n => Assert.Equal(game_manager.color_white, s.skill_name_text[n].Color));
        Assert.Equal(s.skill_lock[3].Transform.LocalPosition.X, s.slot_1_top_icon.Transform.LocalPosition.X);
        Assert.Equal("Whirlwind", s.skill_eqip_name_1_text.Text);
        Assert.Equal(s.skill_cool_text[3].Text, s.skill_eqip_cool_1_text.Text);
        // An empty slot's marker is not switched off but parked far to the left, at x -10000.
        Assert.Equal(-10000, s.slot_2_top_icon.Transform.LocalPosition.X);
        Assert.Equal(("", "", ""), (s.skill_eqip_name_2_text.Text, s.skill_eqip_info_2_text.Text, s.skill_eqip_cool_2_text.Text));
    }

    [Fact]
    public void pressing_an_empty_equipped_slot_does_nothing_and_a_filled_one_opens_its_skill()
    {
        using var game = Home(more: st => st.SetInt("SKILL_SLOT_1", 8));
        Own("s080");
        game.Manager.canvas_skill_open();
        var s = Skills(game);
        var hands = new Hands(game);

        // The empty slot is pressed first, while no pop-up is open, so the unchanged state shows
        // that this press opened nothing.
        hands.Tap("skill_2_eqip");
        Assert.Equal("skill", game_manager.game_state);
        Assert.False(s.skill_pop.ActiveSelf);

        hands.Tap("skill_1_eqip");
        Assert.Equal("skill_pop", game_manager.game_state);
        Assert.Equal(8, s.select_skill_num);
        Assert.Equal("skill_icon_8", s.skill_pop_skill_icon.Sprite?.Name);
        Assert.Equal("Dash Attack", s.skill_pop_name_text.Text);
        // Equipped already: no change buttons, no arrows.
        Assert.All(ChangeControls(s), shown => Assert.False(shown));
    }

    [Fact]
    public void a_skill_not_owned_cannot_be_selected()
    {
        using var game = Home();
        Own("s010");
        game.Manager.canvas_skill_open();
        var s = Skills(game);
        // The sounds so far are read and dropped here, so that the empty list at the end speaks
        // for the three refused selections.
        FlowGame.Sounds(game);

        // Three refusals: 9 is a real skill but not owned, while 0 and 12 lie outside the range 1
        // to 9. The selection must stay 0, which stands for none.
        s.skill_select(9);
        s.skill_select(0);
        s.skill_select(12);

        Assert.Equal("skill", game_manager.game_state);
        Assert.False(s.skill_pop.ActiveSelf);
        Assert.Equal(0, s.select_skill_num);
        Assert.Empty(FlowGame.Sounds(game));
    }

    [Fact]
    public void another_skill_s_pop_up_offers_both_slots_with_bobbing_arrows_one_animation_at_a_time()
    {
        using var game = Home(more: st => st.SetInt("SKILL_SLOT_1", 1));
        Own("s010", "s020", "s050");
        game.Manager.canvas_skill_open();
        var s = Skills(game);
        var hands = new Hands(game);

        hands.Tap("skill_cell_2");
        Assert.Equal("skill_pop", game_manager.game_state);
        // Skill 1 is in slot 1 and skill 2 in neither, so both slots are on offer.
        Assert.All(ChangeControls(s), shown => Assert.True(shown));

        float Y() => s.skill_eqip_arrow_2.Transform.LocalPosition.Y;
        Assert.Equal(12.5f, Y());
        // Selecting another skill while the arrows already move must not start a second animation.
        // Two running at once would move an arrow twice in a frame and break the 0.5 step checked
        // below.
        s.skill_select(5);
        var ys = new List<float> { Y() };
        // The way from 12 to 18 takes 12 steps of 0.5, and there and back takes 24, so 40 ticks
        // reach both ends wherever the arrow starts.
        for (int i = 0; i < 40; i++)
        {
            game.Tick();
            ys.Add(Y());
        }
        Assert.All(ys.Zip(ys.Skip(1)), p => Assert.Equal(0.5f, Math.Abs(p.Second - p.First)));
        Assert.Equal(18, ys.Max());
        Assert.Equal(12, ys.Min());
        Assert.Equal(s.skill_eqip_arrow_1.Transform.LocalPosition.Y, Y());

        // The pop-up's close stops the bobbing once the arrows have finished their way.
        s.skill_pop_close();
        // 30 ticks are longer than a full swing of 24, which gives the arrows time to finish
        // before the flag is checked.
        game.Tick(30);
        Assert.False(s.skill_ani_bool);
        Assert.All(ChangeControls(s).Take(2), shown => Assert.False(shown));
    }

    [Fact]
    public void the_change_buttons_put_the_skill_into_a_slot_and_the_stats_follow_when_the_screen_closes()
    {
        using var game = Home();
        Own("s050", "s052");
        // Read while skill 5 and its rune are owned but not equipped, so the later gain of 0.3
        // comes from what follows.
        float before = game_manager.cri_damage;
        game.Manager.canvas_skill_open();
        var s = Skills(game);
        var hands = new Hands(game);

        hands.Tap("skill_cell_5");
        hands.Tap("skill_change_btn_2");
        Assert.Equal(5, game_manager.skill_slot_2);
        Assert.Equal(5, game.Settings.GetInt("SKILL_SLOT_2"));
        Assert.Equal(s.skill_lock[5].Transform.LocalPosition.X, s.slot_2_top_icon.Transform.LocalPosition.X);
        Assert.Equal(game_manager.color_yellow, s.skill_name_text[5].Color);
        Assert.All(ChangeControls(s), shown => Assert.False(shown));

        // The two back presses do different work: the first closes only the pop-up and clears the
        // selection, the second leaves the screen for the home menu.
        FlowGame.PressBack(game);
        Assert.Equal("skill", game_manager.game_state);
        Assert.False(s.skill_pop.ActiveSelf);
        Assert.Equal(0, s.select_skill_num);
        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(s.canvas_skill.ActiveSelf);
        // Compared to four decimals, because adding 0.3 in single precision need not give the
        // exact same bits.
        Assert.Equal(before + 0.3f, game_manager.cri_damage, 4);
    }

    /// <summary>
    /// The lower-case "korea" matches none of the other values exactly, yet must give the same
    /// words.
    /// </summary>
    [Theory]
    [InlineData("KOREA")]
    [InlineData("ENGLISH")]
    [InlineData("JAPAN")]
    [InlineData("CHINA")]
    [InlineData("TAIWAN")]
    [InlineData("RUSIA")]
    [InlineData("korea")]
    public void the_rows_say_where_the_books_lie_in_the_same_words_in_every_language(string language)
    {
        using var game = Home(more: st => st.SetString("LANGUAGE_STRING", language));
        Own("s050", "s080");
        game.Manager.canvas_skill_open();
        var s = Skills(game);

        s.skill_select(5);
        Assert.Equal(new[] { "Chapter 3", "Chapter 3", "Chapter 4", "Hard Chapter 3" },
            Enumerable.Range(1, 4).Select(k => s.lune_lock_text[k].Text));
        // Skill 8 is selected with the pop-up of skill 5 still open, so the row texts must be
        // replaced and not left from the earlier skill.
        s.skill_select(8);
        Assert.Equal("Hard Chapter 2", s.lune_lock_text[4].Text);
    }

    [Fact]
    public void every_row_shows_its_rune_s_icon_and_the_owned_image_only_for_owned_runes()
    {
        using var game = Home();
        // Each skill itself must be owned, since skill_select refuses one that is not and its rows
        // would never be filled.
        for (int n = 1; n <= 9; n++) Own(SkillCode.Code(n, 0));
        // The mix covers the different cases: skill 9 has all four runes, skills 2, 5 and 8 have
        // none, and the others have one or two.
        Own("s012", "s034", "s041", "s043", "s064", "s073", "s091", "s092", "s093", "s094");
        game.Manager.canvas_skill_open();
        var s = Skills(game);

        foreach (var rune in SkillRuneTable.Runes)
        {
            // Selects only when the table moves on to another skill, so the runes of one skill are
            // checked in a single opened pop-up.
            if (s.select_skill_num != rune.Skill) s.skill_select(rune.Skill);
            bool owned = game_manager.skill_string(rune.Skill).Contains(rune.Code, StringComparison.Ordinal);
            Assert.Equal("lune_icon_" + rune.Icon, s.lune_pop_Image[rune.Rune].Sprite?.Name);
            // Each row has two images: the one checked above always carries the rune's icon, while
            // this one falls back to icon 0 until the rune is owned. The lock is on in just that
            // case.
            Assert.Equal(owned ? "lune_icon_" + rune.Icon : "lune_icon_0", s.skill_pop_active_lune_Image[rune.Rune].Sprite?.Name);
            Assert.Equal(!owned, s.lune_lock_obj[rune.Rune].ActiveSelf);
            Assert.NotEqual("", s.lune_pop_text[rune.Rune].Text);
        }
    }

    /// <summary>
    /// The marks go in stages. Opening the pop-up clears the mark on the cell but shows the one on
    /// rune 2; opening it a second time finds the rune's mark gone; the home mark outlasts both and
    /// goes only with canvas_all_close.
    /// </summary>
    [Fact]
    public void a_new_rune_is_marked_once_in_its_pop_up_and_the_home_mark_goes_when_the_screen_closes()
    {
        using var game = Home();
        // The skill and its rune are received in the battle state, then the state is put back to
        // "main" before the screen opens.
        game_manager.game_state = "battle";
        map_script.zone_select_num = 3;
        game.Manager.skill_get("s070");
        game.Manager.skill_get("s072");
        game.RunSeconds(5);
        game_manager.game_state = "main";
        var s = Skills(game);
        Assert.True(s.new_main_skill_icon.ActiveSelf);

        game.Manager.canvas_skill_open();
        Assert.True(s.skill_new[7].ActiveSelf);
        s.skill_select(7);
        Assert.False(s.skill_new[7].ActiveSelf);
        Assert.True(s.lune_new[2].ActiveSelf);
        Assert.Equal(-10, game_manager.skill_7_lune_colltime_plus);
        Assert.Equal("Cooldown : 40sec", s.skill_pop_cool_text.Text);

        s.skill_pop_close();
        s.skill_select(7);
        Assert.False(s.lune_new[2].ActiveSelf);
        Assert.True(s.new_main_skill_icon.ActiveSelf);

        game.Manager.canvas_all_close();
        Assert.False(s.new_main_skill_icon.ActiveSelf);
    }
}
