/*
 * Calls skill_script directly, without opening the skill screen, to check the rules behind it.
 * skill_change works from select_skill_num and the two static slots of game_manager, stores both
 * slots and refreshes the icons, buttons and flash. skill_text_set rebuilds the rune and artifact
 * bonuses from the owned codes and totals, and skill_slot_lock_chk redraws the covers. Since those
 * inputs are static fields set behind the script's back, a test that changes one after the start
 * must call the matching method before it reads a result.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.progression;

public class skill_script_tests
{
    private static TestGame Home(Action<StoredSettings>? more = null) => TestGame.Start(s =>
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 1);
        more?.Invoke(s);
    });

    private static skill_script Skills(TestGame game) => game.Manager.skill_manager_skill_script;

    /// <summary>
    /// Reads each object's own switch, not its visibility, because these tests never open the skill
    /// canvas that would make the controls visible.
    /// </summary>
    private static bool[] ChangeControls(skill_script s) => new[]
    {
        s.skill_change_btn_1.ActiveSelf, s.skill_change_btn_2.ActiveSelf, s.skill_eqip_arrow_1.ActiveSelf,
        s.skill_eqip_arrow_2.ActiveSelf,
    };

    /// <summary>
    /// A skill can sit in one slot only. With 3 and 5 equipped, putting 3 into slot 2 gives 0 and
    /// 3: it replaces 5, and its old slot is emptied, not swapped. Putting 7 into slot 1 gives 7
    /// and 5, because 7 came from no slot and the other one stays.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 2, 0, 3)]
    [InlineData(3, 5, 5, 1, 5, 0)]
    [InlineData(3, 5, 7, 1, 7, 5)]
    [InlineData(3, 5, 7, 2, 3, 7)]
    [InlineData(0, 0, 9, 2, 0, 9)]
    public void skill_change_puts_the_selected_skill_in_the_slot_and_empties_the_other_when_it_moves(
        int slot1, int slot2, int selected, int num, int after1, int after2)
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.skill_slot_1 = slot1;
        game_manager.skill_slot_2 = slot2;
        s.select_skill_num = selected;

        s.skill_change(num);

        Assert.Equal((after1, after2), (game_manager.skill_slot_1, game_manager.skill_slot_2));
        Assert.Equal(after1, game.Settings.GetInt("SKILL_SLOT_1"));
        Assert.Equal(after2, game.Settings.GetInt("SKILL_SLOT_2"));
        // The battle button and the equipped display are separate images, so one of each is
        // checked, for different slots.
        Assert.Equal("skill_battle_icon_" + after1, s.skill_1_btn_Image.Sprite?.Name);
        Assert.Equal("skill_battle_icon_" + after2, s.skill_2_eqip_Image.Sprite?.Name);
        Assert.All(ChangeControls(s), shown => Assert.False(shown));
        var history = game.Get("sound_manager").Get<AudioSource>().History;
        Assert.Contains("alarm", history);
        Assert.Contains("sword_set", history);
    }

    [Fact]
    public void skill_change_with_no_selection_changes_nothing_but_stores_both_slots()
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.skill_slot_1 = 4;
        game_manager.skill_slot_2 = 6;
        s.select_skill_num = 0;
        // Clears the writes made while starting, so that the counts below belong to the two calls
        // alone.
        game.Settings.WriteLog.Clear();
        var flash = s.hit_effect_obj.Transform.LocalPosition;

        s.skill_change(1);
        s.skill_change(2);
        game.Tick(10);

        Assert.Equal((4, 6), (game_manager.skill_slot_1, game_manager.skill_slot_2));
        // Each call stores both slots even though neither changed, so two calls write each key
        // twice.
        Assert.Equal(2, game.Settings.WriteLog.Count(k => k == "SKILL_SLOT_1"));
        Assert.Equal(2, game.Settings.WriteLog.Count(k => k == "SKILL_SLOT_2"));
        // With nothing selected the flash stays where it was and the sword sound is not played.
        Assert.Equal(flash, s.hit_effect_obj.Transform.LocalPosition);
        Assert.DoesNotContain("sword_set", game.Get("sound_manager").Get<AudioSource>().History);
        Assert.Equal("skill_battle_icon_4", s.skill_1_btn_Image.Sprite?.Name);
    }

    /// <summary>
    /// The buttons hide only when the selected number is in a slot. Here it is 0 while the slots
    /// hold 4 and 6, so all four controls stay on after the call.
    /// </summary>
    [Fact]
    public void the_change_buttons_stay_while_the_selected_skill_is_still_unequipped()
    {
        using var game = Home();
        var s = Skills(game);
        game_manager.skill_slot_1 = 4;
        game_manager.skill_slot_2 = 6;
        s.select_skill_num = 0;

        s.skill_change(1);

        Assert.All(ChangeControls(s), shown => Assert.True(shown));
    }

    [Theory]
    [InlineData(1, 355)]
    [InlineData(2, 510)]
    public void the_slot_flash_shows_four_frames_over_its_slot_then_leaves(int num, float x)
    {
        using var game = Home();
        var s = Skills(game);
        s.select_skill_num = 2;

        s.skill_change(num);
        // Checked before any tick: the flash is put over its slot, with its first frame, within
        // the call itself.
        Assert.Equal(x, s.hit_effect_obj.Transform.LocalPosition.X);
        Assert.Equal("hit_effect_0", s.hit_effect_Image.Sprite?.Name);

        var frames = new List<string> { s.hit_effect_Image.Sprite!.Name };
        // Stops as soon as the flash leaves its slot; the limit of 10 ticks keeps a flash that
        // never leaves from hanging the test.
        for (int i = 0; i < 10 && s.hit_effect_obj.Transform.LocalPosition.X == x; i++)
        {
            game.Tick();
            frames.Add(s.hit_effect_Image.Sprite!.Name);
        }
        Assert.Equal(-10000, s.hit_effect_obj.Transform.LocalPosition.X);
        Assert.Equal(["hit_effect_0", "hit_effect_1", "hit_effect_2", "hit_effect_3"], frames.Distinct().ToArray());
        // The list starts with the frame read before the first tick, so 4 to 7 entries mean the
        // flash left after 3 to 6 ticks.
        Assert.InRange(frames.Count, 4, 7);
    }

    [Fact]
    public void the_stored_slots_set_the_battle_buttons_at_play_start()
    {
        using var game = Home(s =>
        {
            s.SetInt("SKILL_SLOT_1", 3);
            s.SetInt("SKILL_SLOT_2", 8);
        });
        var s = Skills(game);

        Assert.Equal("skill_battle_icon_3", s.skill_1_btn_Image.Sprite?.Name);
        Assert.Equal("skill_battle_icon_8", s.skill_2_btn_Image.Sprite?.Name);
        Assert.Equal("skill_battle_icon_3", s.skill_1_eqip_Image.Sprite?.Name);
    }

    /// <summary>
    /// 42 is no skill from 1 to 9, so the button shows icon 0, the same as for an empty slot.
    /// </summary>
    [Fact]
    public void a_damaged_slot_number_shows_the_empty_slot()
    {
        using var game = Home(s => s.SetInt("SKILL_SLOT_1", 42));
        Assert.Equal("skill_battle_icon_0", Skills(game).skill_1_btn_Image.Sprite?.Name);
    }

    /// <summary>
    /// Runes are looked up on their own: "s011" gives its bonus although "s010" is absent, and
    /// "s073s071" works with the codes out of order. Skill 2 has no codes and serves as the
    /// control, with a bonus of 0.
    /// </summary>
    [Fact]
    public void a_rune_counts_as_owned_without_its_skill()
    {
        using var game = Home(s =>
        {
            s.SetString("SKILL_1_STRING", "s011");
            s.SetString("SKILL_7_STRING", "s073s071");
            s.SetString("SKILL_6_STRING", "s060s064");
        });
        var s = Skills(game);

        Assert.False(SkillCode.IsSkillOwned(1));
        Assert.True(SkillCode.IsRuneOwned(1, 1));
        Assert.Equal(1f, game_manager.skill_1_lune_damage_plus);
        Assert.True(s.skill_lune_obj[1, 1].ActiveSelf);
        Assert.False(s.skill_lune_obj[1, 2].ActiveSelf);
        Assert.Equal(0.1f, game_manager.skill_7_lune_damage_plus);
        Assert.Equal(5f, game_manager.skill_7_lune_act_time_plus);
        // The blessing effects follow the longer act time: 18 here, against 12 when skill 7 has no
        // runes, as the next test shows.
        Assert.Equal(18f, s.skill_7_bless_1.StartLifetime);
        Assert.Equal(18f, s.skill_7_bless_2.StartLifetime);
        Assert.True(game_manager.skill_6_lune_arrow_up_bool);
        Assert.Equal(0f, game_manager.skill_2_lune_damage_plus);
    }

    [Fact]
    public void the_refresh_starts_from_zero_each_time()
    {
        using var game = Home(s => s.SetString("SKILL_4_STRING", "s041s042s043"));
        var s = Skills(game);
        Assert.Equal((0.1f, -10f, true), (game_manager.skill_4_lune_heal_plus, game_manager.skill_4_lune_colltime_plus,
            game_manager.skill_4_lune_down_bool));

        // Two kinds of leftovers are prepared: bonuses whose runes are now gone, and a stray 9 in
        // a field of skill 3 that no owned rune supports. The refresh must clear both, so it may
        // not simply add to what is there.
        game_manager.skill_4_string = "";
        game_manager.skill_3_lune_act_time_plus = 9;
        s.skill_text_set();

        Assert.Equal((0f, 0f, false, 0f), (game_manager.skill_4_lune_heal_plus, game_manager.skill_4_lune_colltime_plus,
            game_manager.skill_4_lune_down_bool, game_manager.skill_3_lune_act_time_plus));
        Assert.Equal(12f, s.skill_7_bless_1.StartLifetime);
        Assert.All(Enumerable.Range(1, 4), k => Assert.False(s.skill_lune_obj[4, k].ActiveSelf));
    }

    /// <summary>
    /// The cut equals the number owned, one for one: 9 artifacts cut 9 and 10 cut 10, with no cap
    /// up to there.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f)]
    [InlineData(9, 9f)]
    [InlineData(10, 10f)]
    public void artifacts_14_to_16_and_21_cut_their_skills_cooldowns(int owned, float cut)
    {
        using var game = Home();
        game_manager.artifact_14_total = game_manager.artifact_15_total = owned;
        game_manager.artifact_16_total = game_manager.artifact_21_total = owned;
        Skills(game).skill_text_set();

        Assert.Equal(cut, game_manager.artifact_skill_9_colltime_minus);
        Assert.Equal(cut, game_manager.artifact_skill_3_colltime_minus);
        Assert.Equal(cut, game_manager.artifact_skill_5_colltime_minus);
        Assert.Equal(cut, game_manager.artifact_skill_6_colltime_minus);
    }

    [Theory]
    [InlineData(1, "a", "s010", true)]
    [InlineData(8, "a", "s080", true)]
    [InlineData(4, "b", "s040", true)]
    [InlineData(6, "d", "s060", true)]
    [InlineData(7, "c", "s070", true)]
    [InlineData(9, "e", "s090", true)]
    [InlineData(6, "a", "s060", false)]
    [InlineData(2, "a", "s020", false)]
    public void a_skill_is_owned_through_its_zones_normal_clear_record(int n, string zone, string code, bool hard_too)
    {
        using var game = Home();
        var s = Skills(game);
        // The hard-mode record comes first and must not count, although it holds the very same
        // code. Only the normal record written next can make the skill owned.
        game_manager.set_stage_clear(zone[0], true, "a001" + code);
        Assert.False(SkillCode.IsSkillOwned(n));
        game_manager.set_stage_clear(zone[0], false, "a001" + code + "a002");

        // Skill 2 is expected to be owned whatever its flag says, so the one row left unowned is
        // skill 6 with zone a: its code counts in zone d's record, not in that of a.
        Assert.Equal(hard_too || n == 2, SkillCode.IsSkillOwned(n));
        s.skill_slot_lock_chk();
        Assert.Equal(!SkillCode.IsSkillOwned(n), s.skill_lock[n].ActiveSelf);
        // No row uses skill 3, so its cover must be on each time: a record frees its own skill and
        // not the others.
        Assert.Equal(n != 3, s.skill_lock[3].ActiveSelf);
    }

    [Theory]
    [InlineData("3_2", "lune_icon_8")]
    [InlineData("6_4", "lune_icon_14")]
    [InlineData("2_3", "lune_icon_12")]
    [InlineData("s032", "lune_icon_0")]
    [InlineData("", "lune_icon_0")]
    [InlineData("3_5", "lune_icon_0")]
    public void lune_icon_set_shows_a_runes_icon_or_none(string rune, string icon)
    {
        using var game = Home();
        var s = Skills(game);
        // A real icon is set first, so that icon 0 afterwards is the work of the second call and
        // not a leftover from the start.
        s.lune_icon_set("1_1");
        // Only the form "skill_rune" is understood. The code form "s032", an empty string and rune
        // 5, one past the last, all end at icon 0.
        s.lune_icon_set(rune);
        Assert.Equal(icon, s.select_lune_icon_Image.Sprite?.Name);
    }

    [Fact]
    public void the_rune_table_holds_each_of_the_36_runes_once()
    {
        var codes = SkillRuneTable.Runes.Select(r => r.Code).ToList();
        Assert.Equal(36, codes.Distinct().Count());
        // 9 skills with 4 runes each make the 36 codes; the loop shows that no pair is missing.
        for (int n = 1; n <= 9; n++)
            for (int k = 1; k <= 4; k++) Assert.Contains(SkillCode.Code(n, k), codes);
        Assert.Equal("s032", SkillCode.Code(3, 2));
        Assert.Equal("3_2", SkillCode.RuneCode(3, 2));
        // The 36 runes share these nine icons, so an icon number does not identify a rune.
        Assert.All(SkillRuneTable.Runes, r => Assert.Contains(r.Icon, new[] { 1, 3, 4, 5, 8, 10, 12, 13, 14 }));
    }
}
