/*
 * Tests what fly_script_manager puts in the air: the player's arrows on arrow stages and the magic
 * missiles that seek a monster. Arrows draw on the static count arrow_int, which the icons mirror
 * and a refill brings back once no arrow is shown; missiles pick a side by looking left and right
 * for the nearer monster. Some tests start shots directly and others go through the attack, a
 * retry or the map. Speeds are per tick of 1/60 second, so distances are checked by counting
 * ticks.
 */
using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using Zorvane.Tests.outcome;

namespace Zorvane.Tests.skills;

public class arrow_and_missile_tests
{
    /// <summary>
    /// No skill is equipped, so the stage kind alone decides that an attack shoots an arrow.
    /// </summary>
    private static TestGame ArrowStage() => SkillKit.Battle(0, kind: StageTable.ArrowKind, code: "a010");

    private static fly_script_manager Fly(TestGame game) => SkillKit.Player(game).fly_obj_set_fly_script_manager;

    /// <summary>
    /// Arrows are reused objects, and an active one counts as in the air.
    /// </summary>
    private static int Shown(fly_script_manager fly) => fly.player_arrow.Count(a => a.ActiveSelf);

    [Fact]
    public void the_attack_on_an_arrow_stage_shoots_an_arrow_that_flies_straight_the_way_she_faces()
    {
        using var game = ArrowStage();
        Assert.Equal(15, fly_script_manager.arrow_int);
        FlowGame.Sounds(game);
        fighting.FightKit.Tap(game);

        var arrow = Fly(game).select_player_arrow!;
        Assert.True(arrow.ActiveSelf);
        Assert.Equal(14, fly_script_manager.arrow_int);
        Assert.Equal(300, arrow.Transform.LocalScale.X);
        Assert.Contains("fly_sound", FlowGame.Sounds(game));
        game.Tick();
        // Measured after a first tick, when the arrow is already flying: three more ticks at 20
        // each make 60.
        float x = arrow.Transform.LocalPosition.X;
        game.Tick(3);
        Assert.Equal(x + 60, arrow.Transform.LocalPosition.X);
        Assert.Equal(BattleGame.Body(game).GameObject.Transform.LocalPosition.Y + 85, arrow.Transform.LocalPosition.Y);
    }

    [Fact]
    public void an_eighth_arrow_with_seven_in_the_air_is_not_shot_and_costs_nothing()
    {
        using var game = ArrowStage();
        var fly = Fly(game);
        // All seven are shot without a tick between them, so none has left the screen: 15 - 7 = 8
        // remain. Direction -1 mirrors the arrow, hence the scale of -300.
        for (int i = 0; i < 7; i++) fly.player_arrow_start(-1);
        Assert.Equal(7, Shown(fly));
        Assert.Equal(8, fly_script_manager.arrow_int);
        Assert.Equal(-300, fly.select_player_arrow!.Transform.LocalScale.X);

        // The limit is seven in the air and not the end of the array, which has an object at index
        // 9 too. The refused shot must leave count and icons at 8.
        fly.player_arrow_start(-1);

        Assert.Equal(7, Shown(fly));
        Assert.Equal(8, fly_script_manager.arrow_int);
        Assert.Equal(8, Enumerable.Range(1, 15).Count(k => game.Get("arrow_icon_" + k).ActiveSelf));
    }

    [Fact]
    public void the_last_arrow_blinks_the_warning_three_times_one_warning_at_a_time()
    {
        using var game = ArrowStage();
        var fly = Fly(game);
        fly_script_manager.arrow_int = 1;
        // Setting the static count redraws nothing, so the icons are brought in line by hand
        // before the last shot.
        fly.arrow_icon_chk();
        var red = game.Get("arrow_red_obj");

        fly.player_arrow_start(1);
        Assert.Equal(0, fly_script_manager.arrow_int);
        Assert.True(fly.arrow_red_bool);
        int blinks = 0;
        bool was = red.ActiveSelf;
        for (int i = 0; i < 40; i++)
        {
            // A second check while the count is 0 and the warning is running; if it started
            // another warning, the blinks would come to more than three.
            if (i == 5) fly.arrow_icon_chk();
            game.Tick();
            // Only the change from hidden to shown counts, so a blink lasting several ticks is
            // counted once.
            if (red.ActiveSelf && !was) blinks++;
            was = red.ActiveSelf;
        }

        Assert.Equal(3, blinks);
        Assert.False(fly.arrow_red_bool);
        Assert.All(Enumerable.Range(1, 15), k => Assert.False(game.Get("arrow_icon_" + k).ActiveSelf));
    }

    [Fact]
    public void the_quiver_refills_only_while_no_arrow_is_shown_and_is_full_a_second_and_a_half_after_the_last()
    {
        using var game = ArrowStage();
        var fly = Fly(game);
        fly_script_manager.arrow_int = 1;
        fly.player_arrow_start(1);
        // A spare arrow object shown holds the refill too.
        fly.player_arrow[9].SetActive(true);
        // Waits out the shot arrow first, leaving the spare one as the only thing that holds the
        // refill.
        SkillKit.While(game, () => fly.player_arrow[0].ActiveSelf);
        game.RunSeconds(1);
        Assert.Equal(0, fly_script_manager.arrow_int);

        fly.player_arrow[9].SetActive(false);
        // Fifteen arrows at one each tenth of a second take 1.5 seconds, with a tenth either way
        // for the frame steps.
        float full = SkillKit.While(game, () => fly_script_manager.arrow_int < 15);

        Assert.InRange(full, 1.4f, 1.6f);
        // Another second would add ten more if the refill did not stop at 15.
        game.RunSeconds(1);
        Assert.Equal(15, fly_script_manager.arrow_int);
    }

    [Fact]
    public void after_a_retry_on_an_arrow_stage_the_quiver_gains_one_arrow_a_tenth_of_a_second()
    {
        using var game = ArrowStage();
        OutcomeKit.Fall(game);
        game.Manager.battle_re_btn_click();
        // Waits for the retry to reach the battle state, for at most 300 ticks or 5 seconds,
        // before control is awaited.
        for (int i = 0; i < 300 && game_manager.game_state != game_manager.state_battle; i++) game.Tick();
        BattleGame.UntilControl(game);
        Assert.Equal(15, fly_script_manager.arrow_int);

        fly_script_manager.arrow_int = 0;
        // 1.05 seconds hold ten full tenths, and an eleventh arrow may come if the first one is
        // given at once.
        game.RunSeconds(1.05f);

        Assert.InRange(fly_script_manager.arrow_int, 10, 11);
    }

    // A battle whose monster slots are all hidden, so only the test's targets stand on the field.
    private static TestGame Field()
    {
        var game = SkillKit.Battle(9);
        var monsters = game.Get("monster_set").Get<monster_manager>();
        foreach (var m in monsters.monster_obj) m.SetActive(false);
        foreach (var m in monsters.boss_monster_obj) m.SetActive(false);
        FlowGame.Sounds(game);
        return game;
    }

    /// <summary>
    /// A point 70 to her right at height -60. Targets stand at -100, which is where the height
    /// difference of 40 comes from.
    /// </summary>
    private static Vector3 Soul(TestGame game) => new(BattleGame.X(game) + 70, -60, 0);

    [Fact]
    public void a_missile_goes_to_the_nearer_monster_a_left_one_300_away_before_a_right_one_500_away()
    {
        using var game = Field();
        var at = Soul(game);
        SkillKit.Target(game, at.X - 300);
        SkillKit.Target(game, at.X + 500);
        var fly = Fly(game);

        fly.magic_missile_start(at);

        Assert.True(fly.magic_missile[0].ActiveSelf);
        // The sign is the side and 20 the step of the later streak, so -20 means the left monster
        // was chosen.
        Assert.Equal(-20, fly.magic_missile_dir_x[0]);
        // From the soul's point to each monster's place, which stands 40 lower.
        Assert.Equal(MathF.Sqrt(300 * 300 + 40 * 40), fly.ray_left_pos, 2);
        Assert.Equal(MathF.Sqrt(500 * 500 + 40 * 40), fly.ray_right_pos, 2);
        Assert.Equal(1, SkillKit.MissileSounds(game));
        Assert.Equal(-300, fly.magic_missile[0].Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void with_no_monster_first_on_either_side_nothing_is_fired_and_nothing_sounds(bool blocked)
    {
        using var game = Field();
        var at = Soul(game);
        if (blocked)
        {
            // A collider that is no monster stands in front of the one behind it.
            SkillKit.Target(game, at.X + 150, tag: "Untagged");
            // This monster is in range, but the look to the right stops at the first collider, the
            // untagged one at 150.
            SkillKit.Target(game, at.X + 400);
        }
        var fly = Fly(game);

        fly.magic_missile_start(at);

        Assert.All(fly.magic_missile, m => Assert.False(m.ActiveSelf));
        // 10000 stands for no monster found on that side; with both sides at it, no missile is
        // shown.
        Assert.Equal(10000, fly.ray_right_pos);
        Assert.Equal(10000, fly.ray_left_pos);
        Assert.Equal(0, SkillKit.MissileSounds(game));
    }

    [Fact]
    public void a_missile_drifts_with_its_collider_off_for_its_first_0_3_seconds_then_streaks_off()
    {
        using var game = Field();
        var at = Soul(game);
        SkillKit.Target(game, at.X + 450);
        var fly = Fly(game);
        fly.magic_missile_start(at);
        var collider = fly.magic_missile_CircleCollider2D[0];
        var t = fly.magic_missile[0].Transform;

        // The collider comes on in the same step as the first streak: about 18 drifting steps of 1
        // plus 20 make 38, inside the range below.
        float off = SkillKit.While(game, () => !collider.Enabled);
        Assert.InRange(off, 0.3f, 0.36f);
        // About 1 a step while drifting, then its first streak of 20.
        Assert.InRange(t.LocalPosition.X - at.X, 34, 42);
        float x = t.LocalPosition.X;
        game.Tick();
        Assert.Equal(x + 20, t.LocalPosition.X);

        // Past 1200 from her it goes out.
        SkillKit.While(game, () => fly.magic_missile[0].ActiveSelf, 5);
        // The distance is looked at once a step, so the missile may pass 1200 by up to one step of
        // 20 before it is hidden.
        Assert.InRange(t.LocalPosition.X - BattleGame.X(game), 1200, 1221);
    }

    [Fact]
    public void a_missile_that_touches_a_monster_is_gone_and_its_damage_is_the_souls()
    {
        using var game = Field();
        var monster = fighting.FightKit.Monster(game, "slime_1", BattleGame.X(game) + 400);
        // Far more than one hit takes, so the monster survives and the damage can be read from its
        // hit points.
        monster.monster_hp_now = 100000;
        fighting.FightKit.Base(100);
        var fly = Fly(game);
        fly.magic_missile_start(Soul(game));
        // Read just after launch, while the missile's collider is still off and cannot have hurt
        // the monster.
        int hp = monster.monster_hp_now;

        SkillKit.While(game, () => fly.magic_missile[0].ActiveSelf, 3);

        // 0.7 times the roll of 100.
        Assert.Equal(hp - 70, monster.monster_hp_now);
    }

    [Fact]
    public void the_quiver_goes_with_the_arrow_stage_and_the_next_battle_shows_none_of_it()
    {
        // Starts at the home menu so that both battles run in one game and anything left over from
        // the first would show in the second. All stages of zone 1 are stored as cleared.
        using var game = BattleGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetString("GAME_STAGE_CLEAR_A", string.Concat(Enumerable.Range(1, StageTable.StagesPerZone).Select(n => StageTable.StageCode(1, n))));
        });
        // Looks at the whole hierarchy, so icons that are active under a hidden parent do not
        // count as shown.
        bool QuiverShown() => Enumerable.Range(1, fly_script_manager.arrow_max).Any(k => game.Get("arrow_icon_" + k).ActiveInHierarchy);
        void Fight(string code)
        {
            game.Get("map_btn").Get<Button>().Click();
            game.RunSeconds(1.5f);
            game.Manager.map_manager_map_script.map_pop_open(code);
            game.Get("map_pop_battle_btn").Get<Button>().Click();
            BattleGame.UntilControl(game, 900);
        }

        Fight(StageTable.Arrow[0]);
        Assert.True(QuiverShown());
        // Leaves through the back key and its confirming pop-up, and the main state is checked
        // before the next battle starts.
        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
        game.Get("battle_out_pop_ok").Get<Button>().Click();
        game.RunSeconds(1.5f);
        Assert.Equal("main", game_manager.game_state);

        Fight("a004");
        Assert.False(QuiverShown());
    }
}
