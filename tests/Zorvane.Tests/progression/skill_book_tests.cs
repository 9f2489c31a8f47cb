/*
 * Checks what happens when a skill book is found, at two depths: some tests call
 * skill_new_icon_chk or lune_lock_chk directly, others go through skill_get, which also records
 * the code and runs the banner. A code such as "s043" names skill 4 and rune 3, and a last digit
 * of 0 means the skill itself. Found runes wait in the static lune_new_string as "4_3" until
 * lune_lock_chk takes them out for their skill. Tests set game_state, the zone and the mode after
 * the start and before the book is found, since these decide where it is recorded and how the
 * banner behaves.
 */
using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.core;

namespace Zorvane.Tests.progression;

/// <summary>Found skill books: the new marks and the first skills' slots, the record, the banner and its timing.</summary>
public class skill_book_tests
{
    /// <summary>
    /// The optional action edits the stored settings before the game starts, for values that are
    /// read only at the start.
    /// </summary>
    private static TestGame Home(Action<StoredSettings>? more = null) => FlowGame.Home(more);

    private static skill_script Skills(TestGame game) => game.Manager.skill_manager_skill_script;

    /// <summary>
    /// Gives the numbers of the marked skills in rising order. The tests join them into one string,
    /// so "" means no mark and "5" means skill 5 alone.
    /// </summary>
    private static int[] Marked(skill_script s) =>
        Enumerable.Range(1, SkillCode.SkillCount).Where(n => s.skill_new[n].ActiveSelf).ToArray();

    private static float BannerY(skill_script s) => s.skill_new_alarm_obj.Transform.LocalPosition.Y;

    /// <summary>
    /// Each row gives the code, both slots before and after, the marked skills, the game state and
    /// the rune list. Skill 1 goes to slot 1, and leaves slot 2 if it was there. Skill 2 takes slot
    /// 2 when that is empty, even if slot 1 is empty too, otherwise an empty slot 1, and with 3 and
    /// 4 in place nothing moves. Skill 5 and rune 4_3 are marked but not equipped. "s095", "a001"
    /// and "" change nothing.
    /// </summary>
    [Theory]
    [InlineData("s010", 0, 1, 1, 0, "1", "battle", "")]
    [InlineData("s020", 0, 5, 2, 5, "2", "battle", "")]
    [InlineData("s020", 0, 0, 0, 2, "2", "battle", "")]
    [InlineData("s020", 1, 0, 1, 2, "2", "battle", "")]
    [InlineData("s020", 3, 4, 3, 4, "2", "main", "")]
    [InlineData("s050", 3, 4, 3, 4, "5", "main", "")]
    [InlineData("s043", 0, 0, 0, 0, "4", "main", "4_3")]
    [InlineData("s095", 1, 2, 1, 2, "", "main", "")]
    [InlineData("a001", 1, 2, 1, 2, "", "main", "")]
    [InlineData("", 1, 2, 1, 2, "", "main", "")]
    public void a_found_code_is_marked_new_and_the_first_two_skills_are_equipped_at_once(string code, int slot1, int slot2,
        int after1, int after2, string marks, string state, string new_runes)
    {
        using var game = Home();
        var s = Skills(game);
        // The slots are set once the game is up, so they replace whatever the start loaded.
        game_manager.skill_slot_1 = slot1;
        game_manager.skill_slot_2 = slot2;

        s.skill_new_icon_chk(code);

        Assert.Equal((after1, after2), (game_manager.skill_slot_1, game_manager.skill_slot_2));
        Assert.Equal(marks, string.Concat(Marked(s)));
        // The state turns to "battle" only in the rows where a skill was equipped at once, so the
        // test also uses it to decide whether the slots must have been stored.
        Assert.Equal(state, game_manager.game_state);
        Assert.Equal(new_runes, skill_script.lune_new_string);
        Assert.Equal(marks.Length != 0, s.new_main_skill_icon.ActiveSelf);
        if (state == "battle") Assert.Equal((after1, after2), (game.Settings.GetInt("SKILL_SLOT_1"), game.Settings.GetInt("SKILL_SLOT_2")));
        Assert.Equal(code == "s010", s.skill_1_arrow_obj.ActiveSelf);
    }

    [Fact]
    public void the_first_skill_s_arrow_shows_for_three_seconds()
    {
        using var game = Home();
        var s = Skills(game);
        s.skill_new_icon_chk("s010");
        // 2.9 seconds and then 3.1 in total bracket the three seconds without depending on the
        // exact frame.
        game.RunSeconds(2.9f);
        Assert.True(s.skill_1_arrow_obj.ActiveSelf);
        game.RunSeconds(0.2f);
        Assert.False(s.skill_1_arrow_obj.ActiveSelf);
    }

    [Fact]
    public void a_rune_found_in_normal_mode_is_recorded_in_its_skill_and_the_zone_s_record_and_stored_at_once()
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.game_state = "battle";
        game_manager.hard_mode_chk = 0;
        // Zone 3 with hard mode off selects the record with letter c. The code is appended to its
        // text, so "c001c002" becomes "c001c002s073", and the hard record of the same zone must
        // stay empty.
        map_script.zone_select_num = 3;
        game_manager.skill_7_string = "s070";
        game_manager.game_stage_clear_c = "c001c002";
        game.Settings.WriteLog.Clear();

        game.Manager.skill_get("s073");

        Assert.Equal("s070s073", game_manager.skill_7_string);
        Assert.Equal("c001c002s073", game_manager.game_stage_clear_c);
        Assert.Equal("s070s073", game.Settings.GetString("SKILL_7_STRING"));
        Assert.Equal("c001c002s073", game.Settings.GetString("GAME_STAGE_CLEAR_C"));
        Assert.Equal("", game_manager.game_stage_clear_hard_c);
        Assert.Equal("7", string.Concat(Marked(s)));
        Assert.Equal("7_3", skill_script.lune_new_string);
        Assert.True(s.new_main_skill_icon.ActiveSelf);
    }

    [Fact]
    public void the_same_book_found_again_is_recorded_once_but_announced_and_listed_again()
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.game_state = "battle";
        // Hard mode and zone 2 select the hard record b. The skill already owns s041 but this
        // record does not, so the first find adds the code there only, and the second adds it
        // nowhere.
        game_manager.hard_mode_chk = 1;
        map_script.zone_select_num = 2;
        game_manager.skill_4_string = "s041";
        game_manager.game_stage_clear_hard_b = "b001";

        game.Manager.skill_get("s041");
        // Gives the first banner time to finish before the second find.
        game.RunSeconds(4);
        game.Manager.skill_get("s041");

        Assert.Equal("s041", game_manager.skill_4_string);
        Assert.Equal("b001s041", game_manager.game_stage_clear_hard_b);
        Assert.Equal("", game_manager.game_stage_clear_b);
        // Entries are joined without a separator, so two finds of 4_1 read "4_14_1". Each entry is
        // three characters long.
        Assert.Equal("4_14_1", skill_script.lune_new_string);
        Assert.Equal(2, s.skill_get_ParticleSystem.PlayCount);

        // One call removes both copies of the entry, so the rune is not shown as new a second
        // time.
        s.lune_lock_chk(4);
        Assert.True(s.lune_new[1].ActiveSelf);
        Assert.Equal("", skill_script.lune_new_string);
    }

    [Fact]
    public void a_rune_found_in_battle_takes_hold_only_at_the_next_refresh()
    {
        using var game = Home();
        game_manager.game_state = "battle";
        map_script.zone_select_num = 1;

        game.Manager.skill_get("s011");
        Assert.Equal("s011", game_manager.skill_1_string);
        // skill_get changes only the owned codes; the bonus is worked out from them in
        // skill_text_set. Without that call the rune is owned but adds no damage.
        Assert.Equal(0, game_manager.skill_1_lune_damage_plus);

        Skills(game).skill_text_set();
        Assert.Equal(1, game_manager.skill_1_lune_damage_plus);
    }

    [Fact]
    public void with_no_zone_selected_the_skill_is_recorded_and_no_clear_record_changes()
    {
        using var game = Home();
        game_manager.game_state = "battle";
        map_script.zone_select_num = 0;
        // A copy of the records for letters a to e, taken before the find, so that a write to any
        // of the five would show up.
        string[] before = Enumerable.Range(0, 5).Select(z => game_manager.stage_clear((char)('a' + z), false)).ToArray();

        game.Manager.skill_get("s060");

        Assert.Equal("s060", game_manager.skill_6_string);
        Assert.Equal(before, Enumerable.Range(0, 5).Select(z => game_manager.stage_clear((char)('a' + z), false)).ToArray());
    }

    [Fact]
    public void lune_lock_chk_uncovers_owned_runes_and_marks_each_new_one_once()
    {
        using var game = Home();
        var s = Skills(game);
        // Only rune 3 is owned, so only its cover comes off. The list "7_31_2" holds 7_3 and 1_2:
        // the call for skill 7 marks rune 3, takes 7_3 out and must leave 1_2 for skill 1.
        game_manager.skill_7_string = "s073";
        skill_script.lune_new_string = "7_31_2";

        s.lune_lock_chk(7);

        Assert.Equal(new[] { true, true, false, true }, Enumerable.Range(1, 4).Select(k => s.lune_lock_obj[k].ActiveSelf));
        Assert.Equal(new[] { false, false, true, false }, Enumerable.Range(1, 4).Select(k => s.lune_new[k].ActiveSelf));
        Assert.Equal("1_2", skill_script.lune_new_string);

        // The entry is used up by now, so a second look at the same skill shows no new marks.
        s.lune_lock_chk(7);
        Assert.All(Enumerable.Range(1, 4), k => Assert.False(s.lune_new[k].ActiveSelf));
        // Skill number 0 stands for no skill and puts all four covers back.
        s.lune_lock_chk(0);
        Assert.All(Enumerable.Range(1, 4), k => Assert.True(s.lune_lock_obj[k].ActiveSelf));
    }

    [Fact]
    public void a_rune_listed_twice_marks_its_skill_once_and_the_pop_up_clears_both()
    {
        using var game = Home();
        var s = Skills(game);
        s.skill_new_icon_chk("s052");
        s.skill_new_icon_chk("s052");
        // Unlike the recorded codes, the list of new runes keeps duplicates, while the skill's
        // mark is simply on or off.
        Assert.Equal("5_25_2", skill_script.lune_new_string);
        Assert.Equal("5", string.Concat(Marked(s)));

        s.lune_lock_chk(5);
        Assert.Equal("", skill_script.lune_new_string);
        Assert.True(s.lune_new[2].ActiveSelf);
    }

    [Fact]
    public void the_banner_rises_waits_with_its_sound_lets_the_result_buttons_rise_and_falls_away()
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.game_state = "battle";
        map_script.zone_select_num = 1;
        // Sounds and log are emptied first, because the sound "skill_act" and the count of
        // "time_out_corou" serve as timing signals below.
        FlowGame.Sounds(game);
        Log.Clear();

        game.Manager.skill_get("s030");
        Assert.Equal("New skill acquired!", s.skill_new_alarm_text.Text);
        Assert.False(s.lune_new_image_obj.ActiveSelf);
        Assert.Equal("skill_icon_3", s.skill_new_alarm_Image.Sprite?.Name);
        Assert.Equal(1, s.skill_get_ParticleSystem.PlayCount);

        // The first value read is already -460, so skill_get has made the first step of 40 before
        // it returns. Frames in which the banner stands still are dropped by Distinct. Step 16
        // gives 140, which is not above 150, and step 17 gives 180, where it stops.
        var rise = new List<float> { BannerY(s) };
        while (!FlowGame.Sounds(game).Contains("skill_act"))
        {
            game.Tick();
            rise.Add(BannerY(s));
            // Ends the loop with a clear message if the sound that marks the top never comes.
            Assert.True(rise.Count < 40, "the banner never stopped rising");
        }
        // Put at -500, then 40 a frame until above 150: 17 frames.
        Assert.Equal(Enumerable.Range(1, 17).Select(i => -500f + 40 * i), rise.Distinct());

        // 1.95 and then 2.05 seconds after the sound bracket the two-second wait, and the banner
        // must still be at the top when the result buttons are started.
        game.RunSeconds(1.95f);
        Assert.Equal(0, FlowGame.Count("time_out_corou"));
        game.RunSeconds(0.1f);
        Assert.Equal(1, FlowGame.Count("time_out_corou"));
        Assert.Equal(180, BannerY(s));

        game.RunSeconds(0.45f);
        var fall = new List<float>();
        // The banner stops only once it is below -500. From 180, 17 steps of 40 land exactly on
        // -500, so an 18th follows and it rests at -540.
        for (int i = 0; i < 40 && BannerY(s) >= -500; i++)
        {
            game.Tick();
            fall.Add(BannerY(s));
        }
        Assert.Equal(-540, fall[^1]);
        Assert.All(fall.Zip(fall.Skip(1)), p => Assert.Equal(-40, p.Second - p.First));
        game.RunSeconds(3);
        Assert.True(game.Manager.clear_map_btn.ActiveSelf);
        Assert.Equal(-190, game.Manager.clear_map_btn.Transform.LocalPosition.Y);
        Assert.Equal(-540, BannerY(s));
    }

    [Fact]
    public void going_home_while_the_banner_rises_puts_it_down_and_the_rest_still_follows()
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.game_state = "battle";
        map_script.zone_select_num = 1;
        FlowGame.Sounds(game);
        Log.Clear();

        game.Manager.skill_get("s030");
        // Five frames leave the banner partway up, so the change of state catches it while it is
        // still rising.
        game.Tick(5);
        game_manager.game_state = "main";
        game.Tick();
        // Leaving battle puts the banner straight back to -500 in one frame, yet the sound and the
        // result step two seconds later still happen. It then stays at -500 instead of falling to
        // -540.
        Assert.Equal(-500, BannerY(s));
        Assert.Contains("skill_act", FlowGame.Sounds(game));
        game.RunSeconds(2.05f);
        Assert.Equal(1, FlowGame.Count("time_out_corou"));
        game.RunSeconds(1);
        Assert.Equal(-500, BannerY(s));
    }

    [Fact]
    public void a_rune_s_banner_shows_the_skill_and_the_rune_icon_with_the_options_text()
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.game_state = "battle";
        map_script.zone_select_num = 4;

        game.Manager.skill_get("s064");

        // The last digit 4 makes this a rune: the text speaks of options, and the rune's icon is
        // shown beside that of skill 6. For a code ending in 0 the rune image is off.
        Assert.Equal("New skill options active!", s.skill_new_alarm_text.Text);
        Assert.True(s.lune_new_image_obj.ActiveSelf);
        Assert.Equal("skill_icon_6", s.skill_new_alarm_Image.Sprite?.Name);
        Assert.Equal("lune_icon_14", s.lune_new_alarm_Image.Sprite?.Name);
        Assert.Equal("6_4", s.lune_new_string_alarm);
    }

    [Fact]
    public void with_a_language_code_none_of_the_six_the_book_is_recorded_without_a_banner_and_the_result_buttons_still_rise()
    {
        // The language has to be stored before the start, because the game loads it from there.
        using var game = Home(st => st.SetString("LANGUAGE_STRING", "korea"));
        var s = Skills(game);
        Assert.Equal("korea", text_script.language_string);
        game_manager.game_state = "battle";
        map_script.zone_select_num = 1;
        FlowGame.Sounds(game);
        Log.Clear();

        game.Manager.skill_get("s080");

        Assert.Equal("s080", game_manager.skill_8_string);
        Assert.Equal("s080", game.Settings.GetString("SKILL_8_STRING"));
        Assert.Contains("s080", game.Settings.GetString("GAME_STAGE_CLEAR_A"));
        Assert.Equal("", s.skill_new_alarm_text.Text);
        Assert.Equal(0, s.skill_get_ParticleSystem.PlayCount);

        // The wait keeps its length without a banner: 16 frames and 2 seconds are just too short,
        // and two more frames complete it.
        game.Tick(16);
        game.RunSeconds(2);
        Assert.Equal(0, FlowGame.Count("time_out_corou"));
        game.Tick(2);
        Assert.Equal(1, FlowGame.Count("time_out_corou"));
        game.RunSeconds(3);
        // The banner never left its low position, so it has no fall to -540 and no sound, but the
        // result buttons must still reach their place.
        Assert.Equal(-500, BannerY(s));
        Assert.DoesNotContain("skill_act", FlowGame.Sounds(game));
        Assert.True(game.Manager.clear_map_btn.ActiveSelf);
        Assert.Equal(-190, game.Manager.clear_map_btn.Transform.LocalPosition.Y);
    }

    [Fact]
    public void a_code_of_no_skill_records_nothing_but_the_result_buttons_still_rise()
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.game_state = "battle";
        map_script.zone_select_num = 1;
        // Kept for comparison, since the zone's record need not be empty at the start.
        string record = game_manager.game_stage_clear_a;

        game.Manager.skill_get("a030");
        game.RunSeconds(4);

        Assert.Equal(record, game_manager.game_stage_clear_a);
        // The code starts with a, not s, so none of the nine skills may take it, although its
        // digits would fit skill 3.
        Assert.All(Enumerable.Range(1, 9), n => Assert.Equal("", game_manager.skill_string(n)));
        Assert.Equal(0, s.skill_get_ParticleSystem.PlayCount);
        Assert.True(game.Manager.clear_map_btn.ActiveSelf);
    }

    [Fact]
    public void after_a_restart_the_book_is_still_owned_and_nothing_is_marked_new()
    {
        using var game = Home();
        game_manager.game_state = "battle";
        map_script.zone_select_num = 2;
        // Two finds with no frame between them: both codes must be appended in order, even though
        // the first banner has not finished.
        game.Manager.skill_get("s040");
        game.Manager.skill_get("s042");
        Assert.True(Skills(game).new_main_skill_icon.ActiveSelf);

        using var again = game.Restart(frames: 90);
        var s = Skills(again);
        Assert.Equal("s040s042", game_manager.skill_4_string);
        Assert.Contains("s040s042", game_manager.game_stage_clear_b);
        // What is new is not carried over a restart, only what is owned.
        Assert.Equal("", skill_script.lune_new_string);
        Assert.Empty(Marked(s));
        Assert.False(s.new_main_skill_icon.ActiveSelf);
        // The bonus is worked out again at the start from the stored codes, with no call to
        // skill_text_set in the test.
        Assert.Equal(-10, game_manager.skill_4_lune_colltime_plus);
    }

    [Fact]
    public void touching_the_book_in_the_first_skill_room_records_equips_and_announces_skill_1_for_good()
    {
        // Not a using variable, because Restart replaces the game further down, where the using
        // block takes over the new one.
        var game = BattleGame.InControl(code: "s010");
        var s = Skills(game);
        Assert.Equal("", game_manager.skill_1_string);
        Assert.True(game.Get("puzzle_obj").ActiveSelf);
        // Emptied so that the book has a free slot 1 to fill. The zone and mode set next send the
        // code to the normal record a.
        game_manager.skill_slot_1 = 0;
        map_script.zone_select_num = 1;
        game_manager.hard_mode_chk = 0;

        // The room's book, as if the solved room had dropped it where she stands.
        var book = game.Get("puzzle_skill_book");
        book.Transform.Position = game.Get("player_obj").Transform.Position;
        book.Get<BoxCollider2D>().Enabled = true;
        book.SetActive(true);
        FlowGame.Sounds(game);
        // A few frames let the physics notice the overlap and run the pick-up. The sounds were
        // taken out just before, so "item_drop" has to come from this touch.
        game.Tick(3);

        Assert.False(book.ActiveSelf);
        Assert.Contains("item_drop", FlowGame.Sounds(game));
        Assert.Equal("s010", game_manager.skill_1_string);
        Assert.Contains("s010", game_manager.game_stage_clear_a);
        Assert.Equal(1, game_manager.skill_slot_1);
        Assert.Equal("skill_battle_icon_1", s.skill_1_btn_Image.Sprite?.Name);
        Assert.True(s.skill_new[1].ActiveSelf);
        Assert.True(s.skill_1_arrow_obj.ActiveSelf);
        Assert.Equal("battle", game_manager.game_state);

        game.Tick(10);
        Assert.True(BannerY(s) > -500);
        Assert.Equal("New skill acquired!", s.skill_new_alarm_text.Text);
        // Long enough for the banner to rise, wait and fall and for the result buttons to reach
        // their place at -190.
        game.RunSeconds(5);
        Assert.True(game.Manager.clear_home_btn.ActiveSelf);
        Assert.True(game.Manager.clear_map_btn.ActiveSelf);
        Assert.Equal(-190, game.Manager.clear_map_btn.Transform.LocalPosition.Y);

        game = game.Restart(frames: 90);
        using (game)
        {
            // Ownership, the slot and the button's icon come back from the stored settings, while
            // the new mark does not.
            Assert.True(SkillCode.IsSkillOwned(1));
            Assert.Equal("s010", game_manager.skill_1_string);
            Assert.Equal(1, game_manager.skill_slot_1);
            Assert.Equal("skill_battle_icon_1", Skills(game).skill_1_btn_Image.Sprite?.Name);
            Assert.False(Skills(game).skill_new[1].ActiveSelf);
        }
    }
}
