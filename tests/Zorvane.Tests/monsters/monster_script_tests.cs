/*
 * Tests a single monster: its set-up from the skin it wears, its hit points, where it is placed,
 * and what one step of FixedUpdate or one hit does to it. A test sets the skin on a slot first and
 * then calls Activate, because the set-up reads the kind from the skin. Random results are checked
 * by repeating the roll and comparing the outcome with the stored roll. Movement tests put the
 * monster and the heroine at known places, step once and read position, direction and scale. The
 * stage kind, power and zone given to Battle shape the outcome, as do static fields such as the
 * counts of monsters alive.
 */
using Zorvane.Platform;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.monsters;

public class monster_script_tests
{
    /// <summary>
    /// Values depend on the kind, with defaults for a kind that is not known: speed 4, bar height
    /// 130, collider width 100. The size of the hit-point bar goes by rank: 300 for ordinary
    /// monsters, 500 for bosses, 700 for world bosses. In these rows the flying mark comes with the
    /// arrow stage; the harpy in an ordinary stage does not get it.
    /// </summary>
    [Theory]
    // kind, boss slot, arrow stage, hunting stage, speed, jump, bar y, bar scale, collider width, world boss
    [InlineData("slime_1", false, false, false, 4f, false, 70f, 300f, 100f, false)]
    [InlineData("goblin_worker", false, false, false, 5f, false, 130f, 300f, 100f, false)]
    [InlineData("gnoll_knight", false, false, false, 4f, true, 160f, 300f, 100f, false)]
    [InlineData("naga_soldier", false, false, false, 5f, false, 150f, 300f, 150f, false)]
    [InlineData("harpy", false, false, false, 5f, false, 200f, 300f, 100f, false)]
    [InlineData("unknown_kind", false, false, false, 4f, false, 130f, 300f, 100f, false)]
    [InlineData("bat", false, true, false, 4.5f, false, 160f, 300f, 100f, false)]
    [InlineData("rabbit", false, false, true, 8f, false, 100f, 300f, 100f, false)]
    [InlineData("slimeking", true, false, false, 4f, false, 120f, 500f, 150f, false)]
    [InlineData("orcking", true, false, false, 4f, false, 220f, 500f, 200f, false)]
    [InlineData("lich", true, false, false, 4f, false, 270f, 500f, 200f, false)]
    [InlineData("arachne", true, false, false, 4f, false, 220f, 500f, 250f, false)]
    [InlineData("minotaurus", true, false, false, 4f, false, 280f, 700f, 250f, true)]
    [InlineData("ripper", true, false, false, 4f, false, 280f, 700f, 250f, true)]
    public void the_set_up_follows_the_kind(string kind, bool boss, bool arrow, bool hunting, float speed, bool jump,
        float bar_y, float bar_scale, float width, bool world)
    {
        using var game = Battle(arrow ? "top_arrow" : hunting ? "rabbit" : "", arrow ? "a010" : hunting ? "a999" : "a004");
        var s = boss ? Boss(game, 1) : Slot(game, 1);
        s.monster_SkeletonAnimation.SetSkin(kind);
        // Slots are used again, so the test leaves attack flags up and the collider off, as an
        // earlier life might. The set-up must clear the flags and switch the collider back on.
        s.attack_ready = s.attack_ready_2 = s.attack_long_ready = true;
        s.this_BoxCollider2D.Enabled = false;

        Activate(s);

        Assert.Equal(speed, s.move_speed);
        Assert.Equal(jump, s.jump_attack_monster_bool);
        Assert.Equal(arrow, s.fly_monster_chk);
        Assert.Equal(world, s.world_boss_chk);
        Assert.Equal(bar_y, s.hp_bar.Transform.LocalPosition.Y);
        Assert.Equal(new Vector3(bar_scale, bar_scale, 1), s.hp_bar.Transform.LocalScale);
        Assert.Equal(new Vector2(width, 300), s.this_BoxCollider2D.Size);
        Assert.True(s.this_BoxCollider2D.Enabled);
        Assert.False(s.attack_ready || s.attack_ready_2 || s.attack_long_ready);
        Assert.False(s.hp_bar.ActiveSelf);
        // The black bar covers the share of hit points lost, so its width is 0 at full health.
        Assert.Equal(0, s.hp_black_bar.Transform.LocalScale.X);
        Assert.Equal("idle", s.monster_SkeletonAnimation.AnimationName);
        // Set-up also keeps the counts of the living: a boss adds to boss_die_chk_int, any other
        // monster to monster_spawn_num, and neither adds to both.
        Assert.Equal(boss ? 1 : 0, game_manager.boss_die_chk_int);
        Assert.Equal(boss ? 0 : 1, game_manager.monster_spawn_num);
        Assert.Equal(s.monster_hp_max, s.monster_hp_now);
    }

    [Fact]
    public void an_ordinary_monster_of_power_10_in_zone_1_has_seven_tenths_of_its_roll_and_a_gnoll_knight_twice_that()
    {
        using var game = Battle("", "a010", power: 10, zone: 1);
        var slime = Slot(game, 1);
        var gnoll = Slot(game, 2);
        slime.monster_SkeletonAnimation.SetSkin("slime_1");
        gnoll.monster_SkeletonAnimation.SetSkin("gnoll_knight");
        Activate(slime);
        Activate(gnoll);
        // The roll is random, so it is repeated, and the expected value is worked out from the
        // roll the monster stored. A roll of 60 gives 60 × 10 × 0.7 = 420, plus 5 makes 425. The
        // gnoll knight doubles the 420 before the 5 is added, which makes 845.
        for (int i = 0; i < 20; i++)
        {
            slime.monster_hp_first_set();
            gnoll.monster_hp_first_set();
            Assert.InRange(slime.monster_hp_max_ran_int, 55, 64);
            Assert.Equal((int)(slime.monster_hp_max_ran_int * 10 * 0.7f) + 5, slime.monster_hp_max);
            Assert.Equal(2 * (int)(gnoll.monster_hp_max_ran_int * 10 * 0.7f) + 5, gnoll.monster_hp_max);
        }
        // 55 × 10 × 0.7 is 385 in single precision, not 384.
        Assert.Equal(385, (int)(55 * 10 * 0.7f));
    }

    /// <summary>
    /// Each row gives the hit points as a function of the roll, without the 5 that the test adds.
    /// Bosses multiply by a further 10, the world boss by 23. In ordinary, boss_normal and arrow
    /// stages the zone scales the result: 0.75 in zone 2, 0.8 in zone 3, 0.9 in zone 4 and nothing
    /// taken off in zone 5. The tower uses 0.8 in zone 2.
    /// </summary>
    public static IEnumerable<object[]> HitPointCases()
    {
        // stage kind, hard, power, zone, boss kind or "" for an ordinary slime, roll range, hit points from the roll
        yield return Case("boss_stage", false, 20, 2, "orcknight", 90, 110, r => r * 170 * 10);
        yield return Case("boss_stage", true, 20, 2, "orcknight", 90, 110, r => r * 320 * 10);
        yield return Case("dungeon_rank", false, 20, 2, "", 5, 10, r => r * 40);
        yield return Case("dungeon_day_boss", false, 20, 2, "ent", 5, 10, r => r * 40 * 10);
        yield return Case("rabbit", false, 20, 3, "", 35, 45, r => r * 3 * 10);
        yield return Case("world_boss", false, 20, 3, "minotaurus", 500, 600, r => r * 260 * 23);
        yield return Case("world_boss", true, 20, 3, "", 1000, 1200, r => r * 410);
        yield return Case("tower", false, 20, 2, "", 55, 85, r => (int)(r * 30 * 0.8f));
        yield return Case("tower", false, 20, 2, "golem", 55, 85, r => (int)(r * 30 * 0.8f) * 10);
        yield return Case("", false, 20, 4, "", 85, 105, r => (int)(r * 20 * 0.9f));
        yield return Case("", false, 20, 5, "", 85, 105, r => r * 20);
        yield return Case("boss_normal", false, 20, 3, "ogre", 85, 105, r => (int)(r * 20 * 0.8f) * 10);
        // The result is cut to a whole number after each factor. A roll of 85 gives 85 × 20 × 0.75
        // = 1275, and 1275 × 0.7 = 892.5 becomes 892, so the monster has 897.
        yield return Case("top_arrow", true, 20, 2, "", 85, 105, r => (int)((int)(r * 20 * 0.75f) * 0.7f));
    }

    /// <summary>
    /// The typed last parameter is what lets the rows pass a bare lambda: written straight into an
    /// object array it would have no type to convert to.
    /// </summary>
    private static object[] Case(string stage, bool hard, int power, int zone, string boss, int low, int high,
        Func<int, int> hp) => new object[] { stage, hard, power, zone, boss, low, high, hp };

    [Theory]
    [MemberData(nameof(HitPointCases))]
    public void hit_points_follow_the_stage_kind(string stage, bool hard, int power, int zone, string boss, int low, int high,
        Func<int, int> hp)
    {
        using var game = Battle(stage, "a004", power, zone, hard);
        // The factors in the rows were written for these values, so a change here may call for new
        // factors there. They are set before Activate because the set-up already rolls hit points.
        game_manager.player_atk = 40;
        game_manager.game_stage_clear = 10;
        tower_script.floor_select_num = 10;
        var s = boss.Length > 0 ? Boss(game, 1) : Slot(game, 1);
        s.monster_SkeletonAnimation.SetSkin(boss.Length > 0 ? boss : "slime_1");
        Activate(s);

        for (int i = 0; i < 10; i++)
        {
            s.monster_hp_first_set();
            // The upper end of the range in a row is exclusive, while InRange includes both ends,
            // hence the minus one.
            Assert.InRange(s.monster_hp_max_ran_int, low, high - 1);
            Assert.Equal(hp(s.monster_hp_max_ran_int) + 5, s.monster_hp_max);
        }
    }

    /// <summary>
    /// Zone 1 would normally take the result down to seven tenths. Here a roll of 70 gives 70 × 13
    /// × 10 + 5 = 9105, with no such cut.
    /// </summary>
    [Fact]
    public void the_marked_artifact_stage_rolls_without_the_zone_factor()
    {
        using var game = Battle("boss_normal", "a013", power: 13, zone: 1);
        // The stage is marked by the flag together with its code in map_artifact_stage, and both
        // must stand before Activate, since the roll checked below is the one made during set-up.
        monster_manager.artifact_boss_stage_bool = true;
        map_script.map_artifact_stage = "a013";
        var s = Boss(game, 1);
        s.monster_SkeletonAnimation.SetSkin("ent");

        Activate(s);

        Assert.InRange(s.monster_hp_max_ran_int, 64, 76);
        Assert.Equal(s.monster_hp_max_ran_int * 13 * 10 + 5, s.monster_hp_max);
    }

    [Fact]
    public void spawn_places_a_boss_1000_to_1299_right_and_others_on_a_random_side()
    {
        using var game = Battle();
        // The camera is moved off zero so that a position measured from the origin instead of from
        // the camera would fall outside the range.
        Camera(game).LocalPosition = new Vector3(200, -35, 0);
        var boss = Boss(game, 2);
        var slot = Slot(game, 3);
        var sides = new HashSet<int>();
        for (int i = 0; i < 100; i++)
        {
            boss.monster_new_spawn_pos_set();
            Assert.InRange(X(boss) - 200, 1000, 1299);
            slot.monster_new_spawn_pos_set();
            float d = X(slot) - 200;
            Assert.InRange(MathF.Abs(d), 1000, 1299);
            // The side is drawn from three values: 0 places the monster on the left, 1 and 2 on
            // the right. A hundred placements give all three ample chance to turn up.
            Assert.Equal(slot.monster_spawn_pos == 0 ? -1 : 1, MathF.Sign(d));
            sides.Add(slot.monster_spawn_pos);
        }
        Assert.Equal(3, sides.Count);
        Assert.Equal(-100, slot.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Limit 1 sends the monsters to the right and limit 2 to the left. With a free choice of side,
    /// thirty placements in a row on one side would hardly happen.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    public void the_escort_babys_limit_sends_every_monster_to_one_side(int baby_lock, int side)
    {
        using var game = Battle();
        monster_links.baby_bg_lock_chk = baby_lock;
        var slot = Slot(game, 3);
        for (int i = 0; i < 30; i++)
        {
            slot.monster_new_spawn_pos_set();
            // The sign is taken of the plain position, not of the distance from the camera. This
            // works because a monster is placed at least 1000 away, more than the camera's own
            // offset here.
            Assert.Equal(side, MathF.Sign(X(slot)));
        }
    }

    [Fact]
    public void an_arrow_stage_clears_the_babys_limit_before_placing()
    {
        using var game = Battle("top_arrow", "a010");
        monster_links.baby_bg_lock_chk = 1;

        Slot(game, 3).monster_new_spawn_pos_set();

        Assert.Equal(0, monster_links.baby_bg_lock_chk);
    }

    /// <summary>
    /// Gives a monster in slot 1 that has been through its set-up, so it stands idle and counts as
    /// one alive. The skin goes on before Activate; the other way round the set-up would read the
    /// wrong kind.
    /// </summary>
    private static monster_script Standing(TestGame game, string kind = "goblin_soldier")
    {
        var s = Slot(game, 1);
        s.monster_SkeletonAnimation.SetSkin(kind);
        Activate(s);
        return s;
    }

    [Fact]
    public void a_monster_heading_left_150_beyond_the_right_limit_is_put_at_limit_plus_100()
    {
        using var game = Battle();
        var s = Standing(game);
        float right = game.Get("bg_limit_right").Transform.Position.X;
        float left = game.Get("bg_limit_left").Transform.Position.X;
        PlaceX(s.GameObject, right + 150);
        // The limit acts only on a monster heading back into the field, so the direction has to be
        // set along with the place.
        s.monster_direct = -1;

        s.FixedUpdate();

        Assert.Equal(right + 100, X(s));
        Assert.True(s.bg_limit_bool);

        // Heading away from the field it is left where it stands.
        Heroine(game, right + 1000);
        // An idle monster turns toward the heroine. She stands further right than it does, so the
        // step leaves it heading outward and the limit does not apply.
        PlaceX(s.GameObject, right + 150);
        s.monster_direct = 1;
        s.FixedUpdate();
        Assert.Equal(right + 150, X(s));
        Assert.False(s.bg_limit_bool);

        // With the heroine back at 0 the monster faces the field from the left side too, and the
        // same rule holds mirrored: 150 beyond becomes 100 beyond.
        Heroine(game, 0);
        PlaceX(s.GameObject, left - 150);
        s.monster_direct = 1;
        s.FixedUpdate();
        Assert.Equal(left - 100, X(s));
        Assert.True(s.bg_limit_bool);

        // bg_limit_bool tells only of the latest step, so it drops as soon as the monster is
        // inside the field.
        PlaceX(s.GameObject, 0);
        s.FixedUpdate();
        Assert.False(s.bg_limit_bool);
    }

    /// <summary>
    /// A positive scale faces left and goes with direction -1, a negative one faces right with 1.
    /// In the attack row the heroine is at the monster's own position, 100, and that counts as
    /// being to the right. While groggy or damaged it keeps the starting 300 and -1, though she is
    /// on the right.
    /// </summary>
    [Theory]
    [InlineData("idle", -500, 300, -1)]
    [InlineData("walk", 500, -300, 1)]
    [InlineData("attack", 100, -300, 1)]
    [InlineData("groggy", 500, 300, -1)]
    [InlineData("damage", 500, 300, -1)]
    public void facing_turns_toward_the_heroine_only_while_idle_walking_or_attacking(string animation, float heroine,
        float scale, int direction)
    {
        using var game = Battle();
        var s = Standing(game);
        PlaceX(s.GameObject, 100);
        s.monster_obj.Transform.LocalScale = new Vector3(300, 300, 300);
        s.monster_direct = -1;
        s.monster_SkeletonAnimation.SetAnimation(0, animation, true);
        Heroine(game, heroine);

        s.FixedUpdate();

        Assert.Equal(scale, s.monster_obj.Transform.LocalScale.X);
        Assert.Equal(direction, s.monster_direct);
    }

    /// <summary>
    /// The worker's speed is 5, so one step toward the heroine on the left takes 600 to 595. Choice
    /// 4 backs off by 1, to 596. A flying monster does not back off: with the choice still at 4 it
    /// goes on to 591.
    /// </summary>
    [Fact]
    public void a_walking_monster_moves_its_speed_toward_the_heroine_each_step_and_backs_off_one_unit_on_choice_4()
    {
        using var game = Battle();
        var s = Standing(game, "goblin_worker");
        PlaceX(s.GameObject, 600);
        // Set-up leaves the monster idle, so the walk animation has to be started before a step
        // moves it.
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);

        s.FixedUpdate();
        Assert.Equal(595, X(s));

        s.ai_ran = 4;
        s.FixedUpdate();
        Assert.Equal(596, X(s));

        s.fly_monster_chk = true;
        s.FixedUpdate();
        Assert.Equal(591, X(s));
    }

    /// <summary>
    /// A rabbit is put back on the limit itself, already at 30 beyond it, and turns round at once,
    /// scale included. Other monsters are set to 100 beyond the limit and keep their direction.
    /// </summary>
    [Fact]
    public void a_hunted_rabbit_turns_back_at_a_limit()
    {
        using var game = Battle("rabbit", "a999");
        var s = Standing(game, "rabbit");
        float right = game.Get("bg_limit_right").Transform.Position.X;
        PlaceX(s.GameObject, right + 30);
        s.monster_direct = 1;
        s.monster_obj.Transform.LocalScale = new Vector3(-300, 300, 300);

        s.FixedUpdate();

        Assert.Equal(right, X(s));
        Assert.Equal(-1, s.monster_direct);
        Assert.Equal(300, s.monster_obj.Transform.LocalScale.X);
        Assert.True(s.bg_limit_bool);
    }

    [Fact]
    public void the_off_screen_marks_follow_the_monster_and_clear_with_ten_alive()
    {
        using var game = Battle();
        var s = Standing(game);
        game_manager.monster_spawn_num = 1;

        PlaceX(s.GameObject, 2000);
        s.FixedUpdate();
        Assert.True(game_manager.monster_right_pos_bool);

        PlaceX(s.GameObject, -2000);
        s.FixedUpdate();
        Assert.True(game_manager.monster_left_pos_bool);

        // Close to the camera the monster clears both marks, including the one left by the step
        // before.
        PlaceX(s.GameObject, 100);
        s.FixedUpdate();
        Assert.False(game_manager.monster_right_pos_bool || game_manager.monster_left_pos_bool);

        // One mark is raised by hand, and the monster stands at 2000, where it raised the right
        // mark earlier. With ten alive the step must drop the first and not raise the second.
        game_manager.monster_left_pos_bool = true;
        game_manager.monster_spawn_num = 10;
        PlaceX(s.GameObject, 2000);
        s.FixedUpdate();
        Assert.False(game_manager.monster_right_pos_bool || game_manager.monster_left_pos_bool);
    }

    /// <summary>
    /// The black bar grows with the loss: 50 of 200 gives 0.25. A hit of 500 on the remaining 150
    /// stops at 0 rather than going below, which keeps the bar at exactly 1. The collider goes off
    /// only with that last hit.
    /// </summary>
    [Fact]
    public void a_hit_shows_the_bar_with_the_lost_share_and_the_last_hit_point_starts_the_death()
    {
        using var game = Battle();
        var s = Standing(game);
        s.monster_hp_max = 200;
        s.monster_hp_now = 200;

        s.monster_hp_down(50);

        Assert.Equal(150, s.monster_hp_now);
        Assert.True(s.hp_bar.ActiveSelf);
        Assert.Equal(0.25f, s.hp_black_bar.Transform.LocalScale.X, 4);
        Assert.True(s.this_BoxCollider2D.Enabled);

        s.monster_hp_down(500);

        Assert.Equal(0, s.monster_hp_now);
        Assert.Equal(1, s.hp_black_bar.Transform.LocalScale.X);
        Assert.False(s.this_BoxCollider2D.Enabled);
        Assert.Equal("groggy", s.monster_SkeletonAnimation.AnimationName);
    }

    [Fact]
    public void the_warm_up_number_shows_once_at_a_slots_first_start_in_wave_one()
    {
        using var game = Battle();
        // Slot 15 is one the stage's own first wave left unused: this is its first start.
        var s = Slot(game, 15);
        s.monster_SkeletonAnimation.SetSkin("goblin_soldier");
        Activate(s);
        var pool = game.Manager.damage_text_damage_script;

        game.RunSeconds(0.2f);

        // Which object of the pool carries the number is not fixed, so one shown object is enough.
        Assert.Contains(pool.damage_obj, o => o.ActiveSelf);
    }
}
