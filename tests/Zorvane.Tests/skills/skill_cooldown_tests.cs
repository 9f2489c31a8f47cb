/*
 * Checks the countdowns of the skill slots, the dash and the potion: their length, the text and
 * cover on the button, and what clears or starts them early. Each test starts a battle, sets a
 * clock going by a press or click, and lets SkillKit.While run frames until a static flag of
 * skill_script changes, which gives the seconds passed. Skills with an active time show that
 * first, in orange, and only then raise the cooldown flag and count in white. Times are compared
 * within a few frames, as flags are seen once a frame.
 */
using Zorvane.Tests.battle;
using Zorvane.Tests.outcome;

namespace Zorvane.Tests.skills;

public class skill_cooldown_tests
{
    // skill, owned runes, artifact 16's level -> seconds of orange active time, then seconds of white cooldown.
    [Theory]
    [InlineData(1, "", 0, 0f, 12f)]
    [InlineData(1, "s012", 0, 0f, 9f)]
    [InlineData(2, "s022", 0, 0f, 12f)]
    [InlineData(6, "s063", 4, 0f, 21f)]
    [InlineData(7, "s072 s073", 0, 15f, 40f)]
    [InlineData(3, "s032 s033", 0, 5f, 25f)]
    [InlineData(9, "", 0, 7f, 30f)]
    public void a_slots_cooldown_counts_its_skills_time_on_the_button(int skill, string runes, int artifact_16, float active,
        float cooldown)
    {
        using var game = SkillKit.Battle(skill, codes: runes, more: s => s.SetInt("ARTIFACT_16_TOTAL", artifact_16));
        var cover = game.Get("skill_1_coll_img");
        var label = game.Get("skill_1_coll_text").Get<Label>();
        SkillKit.Press(game, 1);

        if (active > 0)
        {
            // The label stays blank until the active time begins to count, so that first part is
            // passed over and kept out of the measured orange time.
            SkillKit.While(game, () => label.Text == "");
            Assert.Equal(game_manager.color_orange, label.Color);
            Assert.True(cover.ActiveSelf);
            Assert.Equal(1f, cover.Get<Image>().FillAmount);
            float orange = SkillKit.While(game, () => !skill_script.skill_1_coll_bool);
            Assert.InRange(orange, active - 0.03f, active + 0.05f);
        }
        // Without an active time the cooldown is already running straight after the press, so both
        // kinds of row meet here.
        Assert.True(skill_script.skill_1_coll_bool);
        Assert.Equal(game_manager.color_white, label.Color);
        // The first text is the full time with one decimal, such as "9.0" for skill 1 with rune
        // s012, written with a point whatever the machine's culture.
        Assert.Equal(cooldown.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), label.Text);

        var texts = new List<string>();
        var fills = new List<float>();
        // The condition doubles as a recorder: each time it is asked, it stores the text and fill
        // before it returns the flag.
        float white = SkillKit.While(game, () =>
        {
            texts.Add(label.Text);
            fills.Add(cover.Get<Image>().FillAmount);
            return skill_script.skill_1_coll_bool;
        });

        // Counted by frame time; the end is seen at the next frame's step.
        Assert.InRange(white, cooldown - 0.03f, cooldown + 0.05f);
        // The last sample is taken when the flag is already down and the label is blank, so it is
        // left out of the pattern.
        Assert.All(texts.Take(texts.Count - 1), t => Assert.Matches(@"^\d+\.\d$", t));
        // Sorting downwards must change nothing, which means the cover never grows again during
        // the cooldown; equal neighbours are allowed.
        Assert.Equal(fills.OrderByDescending(f => f), fills);
        Assert.Equal("", label.Text);
        Assert.False(cover.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 2f)]
    [InlineData(4, 1f)]
    public void the_dash_cooldown_lowers_its_flag_at_most_a_tenth_late(int booster, float seconds)
    {
        using var game = SkillKit.Battle(0);
        game_manager.ad_buff_num = booster;
        SkillKit.Player(game).dash_btn_click();
        Assert.Equal(seconds.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), SkillKit.Label(game, "dash_coll_text"));

        float held = SkillKit.While(game, () => skill_script.dash_coll_bool);

        // The flag may drop up to 0.1 seconds after the time is over, and 0.02 more covers the
        // frame in which it is seen: 2 seconds passes up to 2.12.
        Assert.InRange(held, seconds, seconds + 0.1f + 0.02f);
        Assert.Equal("", SkillKit.Label(game, "dash_coll_text"));
        Assert.False(game.Get("dash_coll_img").ActiveSelf);
    }

    [Fact]
    public void a_slots_cooldown_is_fixed_at_its_start_while_the_potions_total_is_read_live()
    {
        using var game = SkillKit.Battle(1, 2, more: s =>
        {
            s.SetString("PLAYER_EQIP_POTION_STRING", "potiL101101potion150");
            s.SetInt("POTION_1_TOTAL", 3);
        });
        SkillKit.Press(game, 1);
        // A rune and a slot change during the cooldown change nothing.
        game_manager.skill_1_lune_colltime_plus = -3;
        game_manager.skill_slot_1 = 2;
        SkillKit.Player(game).potion_click();
        Assert.Equal("30.0", SkillKit.Label(game, "potion_coll_text"));
        game.RunSeconds(5);
        // The potion's total drops from 30 to 20 with 5 seconds gone, so about 15 are left and not
        // 25.
        game_manager.potion_colltime = 20;

        var potion_texts = new List<string>();
        float slot = SkillKit.While(game, () =>
        {
            // The potion's label is recorded in both waits, first until the slot is ready near 12
            // seconds and then until the potion is ready near 20.
            potion_texts.Add(SkillKit.Label(game, "potion_coll_text"));
            return skill_script.skill_1_coll_bool;
        });
        Assert.InRange(5 + slot, 11.97f, 12.05f);
        // The three parts follow one another, roughly 5 + 7 + 8 seconds, and add up to the time
        // since the click.
        float potion = 5 + slot + SkillKit.While(game, () =>
        {
            potion_texts.Add(SkillKit.Label(game, "potion_coll_text"));
            return skill_script.potion_coll_bool;
        });
        // The cooldown shortened to 20 s ended near 20 s, and no label went below zero.
        Assert.InRange(potion, 19.95f, 20.15f);
        // Blank texts are passed over because they hold no number to parse.
        Assert.All(potion_texts.Where(t => t != ""), t => Assert.True(float.Parse(t, System.Globalization.CultureInfo.InvariantCulture) >= 0));
        Assert.Equal("", SkillKit.Label(game, "potion_coll_text"));
    }

    [Fact]
    public void the_countdowns_write_a_point_whatever_the_locale()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a label formatted with the current culture would read
        // "11,5" and miss the pattern.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            using var game = SkillKit.Battle(1);
            SkillKit.Press(game, 1);
            game.RunSeconds(0.5f);
            Assert.Matches(@"^11\.\d$", SkillKit.Label(game, "skill_1_coll_text"));
        }
        finally
        {
            // The culture is put back even after a failed assert, so that code run later on this
            // thread is not affected.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void leaving_for_the_map_during_an_active_time_starts_that_cooldown_at_once()
    {
        using var game = SkillKit.Battle(7);
        SkillKit.Press(game, 1);
        game.RunSeconds(3);
        // Three seconds in, the active time is still running, so the cooldown seen below can only
        // come from leaving.
        Assert.False(skill_script.skill_1_coll_bool);

        game_manager.game_state = game_manager.state_map;
        game.Tick(2);

        Assert.True(skill_script.skill_1_coll_bool);
        Assert.Equal(game_manager.color_white, game.Get("skill_1_coll_text").Get<Label>().Color);
    }

    [Fact]
    public void a_retry_after_a_lost_battle_starts_with_every_cooldown_cleared()
    {
        using var game = SkillKit.Battle(9, 1, more: s =>
        {
            s.SetString("PLAYER_EQIP_POTION_STRING", "potiL101101potion150");
            s.SetInt("POTION_1_TOTAL", 3);
        });
        SkillKit.Press(game, 1);
        SkillKit.Press(game, 2);
        SkillKit.Player(game).potion_click();
        SkillKit.Player(game).dash_btn_click();
        game.RunSeconds(1);
        // Makes sure that the clocks were really running; otherwise the checks for cleared flags
        // could pass with nothing to clear.
        Assert.True(player_script.skill_9_act_bool && skill_script.skill_2_coll_bool && skill_script.potion_coll_bool);

        OutcomeKit.Fall(game);
        game.Manager.battle_re_btn_click();
        // Waits for the new battle for at most 300 frames, so a retry that never gets there cannot
        // hang the test.
        for (int i = 0; i < 300 && game_manager.game_state != game_manager.state_battle; i++) game.Tick();
        BattleGame.UntilControl(game);
        game.Tick(3);

        Assert.False(skill_script.skill_1_coll_bool || skill_script.skill_2_coll_bool);
        Assert.False(skill_script.potion_coll_bool || skill_script.dash_coll_bool);
        Assert.False(player_script.skill_9_act_bool);
        foreach (var name in new[] { "skill_1_coll", "skill_2_coll", "potion_coll", "dash_coll" })
        {
            Assert.False(game.Get(name + "_img").ActiveSelf, name);
            Assert.Equal("", SkillKit.Label(game, name + "_text"));
        }
        SkillKit.Press(game, 2);
        // Slot 2 holds skill 1, whose 12 seconds had hardly begun before the loss, so an accepted
        // press shows that the slot is usable again.
        Assert.Equal(1, player_script.skill_act_number);
    }
}
