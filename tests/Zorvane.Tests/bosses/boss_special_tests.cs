/*
 * Plays boss special attacks in a test arena and checks when and where they warn, wind up, strike
 * and settle. A test opens an arena, usually pins the random draws, sets a boss up with Ready and
 * hands it to BossScript.Run, which gives back named events with their seconds and the end of the
 * pass. The callback given to Run receives the elapsed time, and tests use it to move the heroine,
 * knock the boss down or sample state in mid-pass. Effects, her hp and the slow-gaze flag are
 * reached through statics, so a test reads them only while its own arena is open.
 */
using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.bosses;

public class boss_special_tests
{
    /// <summary>A still boss at 300 with her at -300, in the reach its kind needs for its special.</summary>
    private static monster_script Ready(TestGame game, string kind, float x = 300)
    {
        var s = Still(game, kind, x);
        s.attack_long_ready = true;
        // A kind missing from the table makes the left side null, and null == true is false, so
        // such a kind gets no second reach instead of an exception.
        s.attack_ready_2 = boss_special_table.Find(kind)?.NeedsReach == true;
        // Track 0 starts on a looping idle, so an attack animation seen later must have been set
        // by the pass itself.
        s.monster_SkeletonAnimation.SetAnimation(0, "idle", true);
        return s;
    }

    /// <summary>
    /// The strike second is the midpoint of the bounds that the wind-up range test lists for the
    /// same kind: the naga's 1 to 1.5 gives 1.25, the minotaurus's 0.5 to 1.2 gives 0.85. Change a
    /// range in one place and the other has to follow.
    /// </summary>
    public static TheoryData<string, float, float> Kinds() => new()
    {
        // kind, second of its first "attack_big" (-1: none), end of the pass; every wind-up at the middle of its range
        { "executioner", 1.2f, 2.2f },
        { "golem", 1.2f, 2.2f },
        { "lich", 1.2f, 2.2f },
        { "ent", 1.2f, 2.2f },
        { "naga", 1.25f, 2.25f },
        { "crab", 1.2f, 2.2f },
        { "ogre", 1.2f, 2.0f },
        { "ogreboss", 1.2f, 2.0f },
        { "slimeking", 1.5f, 2.1f },
        { "slimeknight", 1.5f, 2.1f },
        { "orcknight", 0.95f, 2.15f },
        { "lizardman", 1.05f, 1.95f },
        { "sking", 1.05f, 1.95f },
        { "croc", 0.75f, 1.45f },
        { "scorpionking", 0.9f, 2.1f },
        { "medusa", 0.75f, 1.65f },
        { "orcking", 1.25f, 2.25f },
        { "frogking", 1.25f, 2.25f },
        { "reptilian", 1.5f, 2.5f },
        { "sphinx", 0.8f, 3.2f },
        { "minotaurus", 0.85f, 3.5f },
        { "werewolf", 1.1f, 2.9f },
        { "albinowolf", 1.1f, 3.4f },
        // A kind outside the list has no special; the two-form kinds have their own tests.
        { "goblin", -1, 0 },
    };

    /// <summary>
    /// The windows open 0.02 s before the expected second and close 0.05 or 0.07 s after it, since
    /// events can only fall on frames and each wait may end a frame or so late.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void each_kind_warns_winds_up_for_the_middle_of_its_range_strikes_and_settles(string kind, float strike, float end)
    {
        using var game = Arena();
        BossScript.Middle();
        var s = Ready(game, kind);
        var run = BossScript.Run(game, s);

        // Checked before the timings, because a sequence that broke off half-way could still leave
        // plausible events behind.
        Assert.Empty(game.Engine.SequenceErrors);
        Assert.InRange(run.End, end - 0.02f, end + 0.07f);
        Assert.False(s.boss_big_attack_bool);
        // A negative strike marks a kind without a special: its pass ends at 0 and only the
        // absence of a warning and a wind-up is left to prove.
        if (strike < 0)
        {
            Assert.DoesNotContain(run.Events, e => e.What is "attack_ready" or "warning_1");
            return;
        }
        // The warning must be the very first event, while attack_ready need only share second 0
        // with it; their neighbours in that frame are left open.
        Assert.Equal((0f, "warning_1"), run.Events[0]);
        Assert.Contains((0f, "attack_ready"), run.Events);
        Assert.InRange(run.First("attack_big"), strike - 0.02f, strike + 0.05f);
        // The wolves' two dashes start none; their charge does.
        Assert.InRange(run.First("cool-down"), strike - 0.02f, kind.EndsWith("wolf", StringComparison.Ordinal) ? end : strike + 0.05f);
        Assert.True(run.Has("shake"), kind + " never shook the camera");
    }

    /// <summary>
    /// Each kind is run twice, once on the lowest draw and once on the highest, and only the
    /// difference between the two strike times is compared with the range.
    /// </summary>
    [Theory]
    // kind, shortest and longest wind-up before its first "attack_big"
    [InlineData("crab", 0.8f, 1.6f)]
    [InlineData("ogre", 0.8f, 1.6f)]
    [InlineData("ogreboss", 0.8f, 1.6f)]
    [InlineData("slimeking", 1f, 2f)]
    [InlineData("slimeknight", 1f, 2f)]
    [InlineData("golem", 0.8f, 1.6f)]
    [InlineData("executioner", 0.8f, 1.6f)]
    [InlineData("lich", 0.8f, 1.6f)]
    [InlineData("ent", 0.8f, 1.6f)]
    [InlineData("naga", 1f, 1.5f)]
    [InlineData("orcknight", 0.7f, 1.2f)]
    [InlineData("lizardman", 0.7f, 1.4f)]
    [InlineData("sking", 0.7f, 1.4f)]
    [InlineData("croc", 0.5f, 1f)]
    [InlineData("scorpionking", 0.6f, 1.2f)]
    [InlineData("medusa", 0.5f, 1f)]
    [InlineData("orcking", 1f, 1.5f)]
    [InlineData("frogking", 1f, 1.5f)]
    [InlineData("reptilian", 1f, 2f)]
    [InlineData("sphinx", 0.6f, 1f)]
    [InlineData("minotaurus", 0.5f, 1.2f)]
    [InlineData("werewolf", 0.7f, 1.5f)]
    [InlineData("albinowolf", 0.7f, 1.5f)]
    public void each_kind_winds_up_between_the_bounds_of_its_range(string kind, float shortest, float longest)
    {
        // Opens and disposes an arena of its own, so the second run inherits no position, effect
        // or sequence from the first.
        float Strike(int draw)
        {
            using var game = Arena();
            // The bounds 0 and 2^24 + 1 single out the draws behind float ranges: a draw of 0
            // gives the low end of a range and 1 << 24 the high end. Integer rolls use other
            // bounds and are not touched by this.
            RangeRandom.Install().Fix(0, (1 << 24) + 1, draw);
            return BossScript.Run(game, Ready(game, kind)).First("attack_big");
        }

        // The middle of the range is pinned by the pass above; the spread between the bounds here.
        float spread = Strike(1 << 24) - Strike(0);

        // A frame delay common to both runs cancels out in the subtraction. For the crab 1.6 - 0.8
        // leaves 0.8, so a spread from 0.76 to 0.84 passes.
        Assert.InRange(spread, longest - shortest - 0.04f, longest - shortest + 0.04f);
    }

    [Fact]
    public void the_executioner_warns_at_0_drops_its_blades_at_1_2_and_settles_at_2_2()
    {
        using var game = Arena();
        BossScript.Middle();
        var e = effect_script.effect_script_singleton;
        var s = Ready(game, "executioner");
        // The 9 is the roll for the pass; the minotaurus does nothing on it, but the executioner
        // makes its special all the same. The two named conditions turn up among the events under
        // their names, which lets effect objects be timed like sounds and animations.
        var run = BossScript.Run(game, s, 9, null, ("warning", () => e.executioner_ground_warning_obj_1.ActiveSelf),
            ("blade", () => e.executioner_col_1.ActiveSelf));

        // Compared as a sequence, so the order inside the first frame counts: the warning sound,
        // then the wind-up, then the marker on the ground.
        Assert.Equal(new[] { "warning_1", "attack_ready", "warning" }, run.Events.Where(x => x.T == 0).Select(x => x.What));
        // Shakes are left out because they get a wider window of their own below. The four that
        // remain are sorted by name before the comparison, so their order within the strike is not
        // tested.
        var strike = run.Events.Where(x => x.T > 1 && x.What != "shake").Take(4).ToList();
        Assert.All(strike, x => Assert.InRange(x.T, 1.19f, 1.23f));
        Assert.Equal(new[] { "attack_big", "blade", "cool-down", "hit_1" }, strike.Select(x => x.What).Order());
        Assert.InRange(run.First("shake"), 1.19f, 1.3f);
        Assert.InRange(run.End, 2.18f, 2.27f);
        // Settled: idle comes after the blow.
        Assert.False(s.boss_big_attack_bool);
        Until(game, () => State(s) == "idle", 3);
    }

    [Fact]
    public void the_ogreboss_leaps_toward_where_she_stood_at_its_warning()
    {
        using var game = Arena();
        BossScript.Middle();
        var s = Ready(game, "ogreboss", 400);
        var e = effect_script.effect_script_singleton;
        float her = HeroineX(game);
        float? x_at_strike = null;
        var run = BossScript.Run(game, s, 0, t =>
        {
            // She moves after the wind-up is over at about 1.2 s. A boss that read her place again
            // from then on would take 900, so the checks on her old x show that the place was
            // stored at the warning.
            if (t >= 1.5f && t < 1.52f) Heroine(game, 900);
            // The first step on which the burst has played fixes the boss's x; the null test keeps
            // later steps from overwriting it.
            if (x_at_strike is null && e.ParticleSystem_ogreboss_obj.GetComponent<ParticleSystem>()!.PlayCount > 0) x_at_strike = X(s);
        });
        Assert.Equal(her, s.player_pos_x);
        // Any other x is turned into NaN, which equals no number, so only an exact match passes.
        Assert.Equal(her, e.ogreboss_ground_warning_obj.Transform.LocalPosition.X == her ? her : float.NaN);
        Assert.NotNull(x_at_strike);
        Assert.True(x_at_strike < 400 - 100, "it stayed at " + x_at_strike);
        Assert.True(run.Has("flash"));
    }

    /// <summary>
    /// She is hurt only when the first flag is set and the second is not: (true, false) hits, while
    /// (true, true) and (false, true) miss.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    public void the_slimeknight_hits_her_with_power_5_only_in_close_and_not_second_reach(bool ready, bool ready_2, bool hurt)
    {
        using var game = Arena();
        BossScript.Middle();
        var s = Ready(game, "slimeknight");
        int hp = game_manager.player_hp_now;
        BossScript.Run(game, s, 0, t =>
        {
            // Written on every step instead of once before the run, so a reach flag that the game
            // updates during the pass is put back to the case's value.
            s.attack_ready = ready;
            s.attack_ready_2 = ready_2;
        });
        Assert.Equal(hurt, game_manager.player_hp_now < hp);
        // Expected in all three cases: the rock effect comes out whether or not the blow reaches
        // her.
        Assert.True(effect_script.effect_script_singleton.ground_rock_ParticleSystem_obj_2.ActiveSelf);
    }

    [Fact]
    public void the_sphinx_starts_two_cool_downs_and_warns_again_after_turning_to_her()
    {
        using var game = Arena();
        BossScript.Middle();
        var s = Ready(game, "sphinx", 300);
        var run = BossScript.Run(game, s, 0, t =>
        {
            // This falls between the first strike at about 0.8 s and the second warning at about
            // 1.4 s. She goes from -300 to 900, past the boss's start at 300, so it has to turn
            // and end with direct at 1.
            if (t >= 1 && t < 1.02f) Heroine(game, 900);
        });
        Assert.Equal(2, run.Count("cool-down"));
        Assert.Equal(2, run.Count("warning_1"));
        Assert.Equal(2, s.boss_big_attack_count_chk);
        Assert.Equal(1, s.monster_direct);
        Assert.InRange(run.Events.Where(x => x.What == "warning_1").Last().T, 1.38f, 1.45f);
    }

    /// <summary>
    /// Draw 1 gives the plain gaze and draw 0 the slow one, unless a slow gaze is already out; then
    /// draw 0 falls back to the plain one too.
    /// </summary>
    [Theory]
    [InlineData(1, false, "medusa_col_obj")]
    [InlineData(0, false, "medusa_col_2_obj")]
    [InlineData(0, true, "medusa_col_obj")]
    public void medusa_marks_her_turns_and_puts_out_a_slow_gaze_only_when_none_is_out(int draw, bool out_already, string shown)
    {
        using var game = Arena();
        // Middle pins the float draws first; the added (0, 2) entry then decides the two-way roll
        // for the gaze.
        var random = BossScript.Middle().Fix(0, 2, draw);
        var e = effect_script.effect_script_singleton;
        var s = Ready(game, "medusa", 300);
        effect_script.medusa_col_2_act_bool = out_already;
        var icon = game.Manager.player_obj_player_script.player_icon_obj;
        icon.SetActive(false);
        // She looks away at first; the medusa turns to her just before it swings.
        var o = s.monster_obj.Transform;
        // A negative x scale shows the boss facing larger x, which agrees with direct 1 below. She
        // stands at smaller x, so a correct turn must leave direct at -1.
        o.LocalScale = new Vector3(-300, o.LocalScale.Y, o.LocalScale.Z);
        s.monster_direct = 1;
        bool marked = false;
        int? direct_at_swing = null;
        var run = BossScript.Run(game, s, 0, t =>
        {
            marked |= icon.ActiveSelf;
            // Only the first step that shows the swing is kept, so a turn made after the swing has
            // begun could not satisfy the check.
            if (direct_at_swing is null && State(s) == "attack_big") direct_at_swing = s.monster_direct;
        });
        Assert.True(icon.ActiveSelf || marked);
        Assert.Equal(-1, direct_at_swing);
        // Proves that the two-way roll was really asked for; without it the pinned draw would have
        // decided nothing.
        Assert.Contains((0, 2), random.Draws);
        var gaze = shown == "medusa_col_obj" ? e.medusa_col_obj : e.medusa_col_2_obj;
        var other = shown == "medusa_col_obj" ? e.medusa_col_2_obj : e.medusa_col_obj;
        Assert.True(gaze.ActiveSelf);
        Assert.False(other.ActiveSelf);
        // Put out at the medusa, facing her: ahead of it toward smaller x.
        Assert.True(gaze.Transform.LocalPosition.X < 300);
        // && binds before ||, so the flag must be set if this pass put out the slow gaze or one
        // was out before: false for (1, false), true for (0, false) and (0, true).
        Assert.Equal(draw == 0 && !out_already || out_already, effect_script.medusa_col_2_act_bool);
        Assert.True(run.Has("thunder") && run.Has("sword_1"));
    }

    /// <summary>
    /// Of the kinds timed above, ogreboss, slimeking, slimeknight and goblin are left out. The
    /// slime king's knock-down has a test of its own, since its blow still comes once the leap has
    /// begun.
    /// </summary>
    public static TheoryData<string> KnockedKinds() => new()
    {
        "executioner", "golem", "lich", "ent", "naga", "crab", "ogre", "orcknight", "lizardman", "sking", "croc",
        "scorpionking", "medusa", "orcking", "frogking", "reptilian", "sphinx", "minotaurus", "werewolf", "albinowolf",
    };

    [Theory]
    [MemberData(nameof(KnockedKinds))]
    public void a_knock_down_in_the_wind_up_hides_the_warning_and_no_strike_follows(string kind)
    {
        using var game = Arena();
        BossScript.Middle();
        var s = Ready(game, kind);
        var row = effect_cancel_table.Rows.SingleOrDefault(r => r.Name == kind);
        // A kind without a cancel row gets an empty list. The checks over it then hold trivially
        // and shown stays false, which the assertion after the run accepts for the medusa alone.
        var warnings = (row?.Warnings ?? []).Select(f => effect_cancel_table.Object(effect_script.effect_script_singleton, f)).ToList();
        bool shown = false;
        var run = BossScript.Run(game, s, 0, t =>
        {
            if (t < 0.3f) shown |= warnings.Any(w => w.ActiveSelf);
            // The shortest middle wind-up among these kinds is 0.75 s, so a fall at 0.3 s lands
            // inside the wind-up of each one.
            if (t >= 0.3f && t < 0.32f)
            {
                s.StartCoroutine(s.groggy_corou());
                // Asserted in the same step as the fall: StartCoroutine runs a coroutine up to its
                // first yield at once, so hiding the warnings must not wait for a later frame.
                Assert.All(warnings, w => Assert.False(w.ActiveSelf));
            }
        });
        Assert.True(shown || kind == "medusa");
        Assert.False(run.Has("attack_big"));
        Assert.False(run.Has("cool-down"));
        Assert.Equal(0, s.boss_big_attack_count_chk);
    }

    [Fact]
    public void a_slime_king_knocked_down_after_its_leap_began_still_erupts_at_the_spot_it_marked()
    {
        using var game = Arena();
        BossScript.Middle();
        var e = effect_script.effect_script_singleton;
        var s = Ready(game, "slimeking");
        float her = HeroineX(game);
        BossScript.Run(game, s, 0, t =>
        {
            // The middle wind-up of the slime king is 1.5 s, so at 1.6 s it is already leaping.
            // She is moved 500 away in the same step, which tells the marked spot from her present
            // one.
            if (t >= 1.6f && t < 1.62f)
            {
                s.StartCoroutine(s.groggy_corou());
                Heroine(game, her + 500);
            }
        });
        Assert.True(e.ground_rock_ParticleSystem_obj.ActiveSelf);
        Assert.Equal(her, e.ground_rock_ParticleSystem_obj.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData("ogre")]
    [InlineData("ogreboss")]
    [InlineData("orcknight")]
    [InlineData("lizardman")]
    [InlineData("sking")]
    [InlineData("werewolf")]
    [InlineData("albinowolf")]
    public void the_close_fighters_skip_their_special_without_close_or_second_reach(string kind)
    {
        using var game = Arena();
        var s = Ready(game, kind);
        // Cleared after Ready, which sets the second reach for kinds whose table row needs it. The
        // long reach stays on, so it is shown not to be enough by itself.
        s.attack_ready = s.attack_ready_2 = false;
        var run = BossScript.Run(game, s);
        // Exactly 0, without a tolerance: the pass has to finish without waiting for even one
        // frame.
        Assert.Equal(0, run.End);
        Assert.Empty(run.Events);
    }

    [Fact]
    public void the_minotaurus_makes_its_special_only_on_a_roll_of_0()
    {
        using var game = Arena();
        var s = Ready(game, "minotaurus");
        // The same setup with the default roll makes the full special in the timing test, so the 9
        // is what stops it here.
        var run = BossScript.Run(game, s, 9);
        Assert.Equal(0, run.End);
        Assert.Empty(run.Events);
    }

    /// <summary>
    /// Goes back through the popup as a player would, and returns while the cover is almost opaque
    /// and the battle canvas is already hidden. Both conditions are needed, since either may come
    /// first. If they do not meet within 300 frames it throws, so a test cannot go on from a battle
    /// that was never left.
    /// </summary>
    private static void Leave(TestGame game)
    {
        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
        game.Get("battle_out_pop_ok").Get<Button>().Click();
        var cover = game.Manager.all_black_image;
        for (int i = 0; i < 300; i++)
        {
            game.Tick();
            if (cover.Color.A > 0.9f && !game.Manager.canvas_battle_ui.ActiveSelf) return;
        }
        throw new InvalidOperationException("never full black");
    }

    [Fact]
    public void a_lich_barrage_and_a_slow_gaze_cut_by_leaving_the_battle_strike_sound_and_shake_no_more()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.lich_ground_warning_start(300);
        e.lich_rock_drop_start();
        e.medusa_big_attact_start_2(0, 1);
        e.arachne_ground_warning_start(0);
        e.arachne_ParticleSystem_start();
        game.RunSeconds(0.1f);
        Leave(game);
        var stones = fly_script_manager.fly_script_manager_singlton.stone_obj;
        Assert.All(stones, st => Assert.False(st.ActiveSelf));

        // The play counts of the nine lich particles are summed as a baseline; one that plays
        // after leaving raises the sum, even if it has stopped again by the time of the check.
        int plays = Enumerable.Range(1, 9).Sum(k => falling_barrage_table.Particle(e, falling_barrage_table.Lich, k).PlayCount);
        // The result is dropped on purpose: reading takes the sounds made so far off the list, so
        // the later check sees only new ones.
        FlowGame.Sounds(game);
        GameObject[] bolts = [e.lich_col_obj_1, e.lich_col_obj_5, e.lich_col_obj_9];
        Assert.False(effect_script.medusa_col_2_act_bool);
        Assert.False(e.medusa_col_2_obj.ActiveSelf);
        Log.Clear();
        for (int i = 0; i < 120; i++)
        {
            game.Tick();
            Assert.All(bolts, b => Assert.False(b.ActiveSelf));
            Assert.All(stones, st => Assert.False(st.ActiveSelf));
        }
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("stone_attack", StringComparison.Ordinal));
        Assert.DoesNotContain(FlowGame.Sounds(game), x => x is "bomb_1" or "monster_jump");
        Assert.Equal(plays, Enumerable.Range(1, 9).Sum(k => falling_barrage_table.Particle(e, falling_barrage_table.Lich, k).PlayCount));

        game.RunSeconds(1);
        // Enters a new battle because a sequence left over from the old one could strike again
        // once the battle objects are back in use.
        BattleGame.Enter(game);
        for (int i = 0; i < 60 * 3; i++)
        {
            game.Tick();
            Assert.False(e.medusa_col_2_obj.ActiveSelf);
            Assert.All(bolts, b => Assert.False(b.ActiveSelf));
        }
        // The next medusa may put out its slow gaze at once.
        BossScript.Middle().Fix(0, 2, 0);
        var s = Ready(game, "medusa", 300);
        BossScript.Run(game, s);
        // Works only if leaving cleared the slow-gaze flag; had it stayed set, a draw of 0 would
        // have put out the plain gaze.
        Assert.True(e.medusa_col_2_obj.ActiveSelf);
    }
}

/// <summary>
/// Hides the boss on the first frame where the white image has any alpha. Deactivating an object
/// stops the coroutines started on it, so a fade that ran on the boss would freeze half-way and
/// leave the screen tinted.
/// </summary>
public class boss_flash_tests
{
    [Fact]
    public void the_white_flash_of_a_blow_ends_at_nothing_even_when_its_boss_hides_in_the_middle_of_it()
    {
        using var game = BossKit.Arena();
        BossScript.Middle();
        var s = BossKit.Still(game, "croc", 300);
        s.attack_long_ready = true;
        var white = game.Manager.bg_white;
        bool hidden = false;
        s.ai_ran = 0;
        s.StartCoroutine(s.boss_pass());
        // The croc strikes at about 0.75 s on a middle draw, so 180 frames leave room for the blow
        // and for the whole fade after it.
        for (int i = 0; i < 180; i++)
        {
            game.Tick();
            if (!hidden && white.Color.A > 0)
            {
                s.GameObject.SetActive(false);
                hidden = true;
            }
        }
        // Without this a pass that never flashed would satisfy the alpha check for nothing.
        Assert.True(hidden);
        Assert.Equal(0, white.Color.A);
    }
}
