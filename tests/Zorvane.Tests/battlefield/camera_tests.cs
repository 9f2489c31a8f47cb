/*
 * Checks how the battlefield camera follows the heroine, and how the limits, the go sign and the
 * background layers behave around it. Tests put the camera, heroine and limits at known places,
 * set the static battle flags, tick, and compare the result with Eased, which repeats the camera's
 * one-frame easing. Battle() is used where the follow must run; Home() keeps the follow out, so
 * that a camera placed by hand stays where it was put.
 */
using Zorvane.Platform;
using static Zorvane.Tests.battlefield.BattlefieldKit;

namespace Zorvane.Tests.battlefield;

public class camera_tests
{
    /// <summary>
    /// Eased relies on one tick being one sixtieth of a second.
    /// </summary>
    private const float frame = 1f / 60;

    // An ordinary stage entered through the battle button and the fade, its field cleared.
    private static TestGame Battle() => Zorvane.Tests.monsters.MonsterKit.Battle();

    /// <summary>
    /// Covers the share frame * k of the distance left, capped at 1 so that a large k cannot
    /// overshoot. From 0 to 1300 with k = 1.6 one frame moves 1300 * 1.6 / 60, about 34.67.
    /// </summary>
    private static float Eased(float v, float t, float k) => v + (t - v) * MathF.Min(frame * k, 1);

    /// <summary>
    /// The pace depends on the animation: running and flying follow faster than standing, being hit
    /// or attacking. The expected target is built from her position and facing after the tick.
    /// </summary>
    [Theory]
    [InlineData("run", false, 1.6f)]
    [InlineData("fly", false, 2f)]
    [InlineData("idle", false, 0.5f)]
    [InlineData("damage", true, 0.5f)]
    [InlineData("attack_1", true, 0.5f)]
    [InlineData("b_run", false, 0.9f)]
    public void in_open_ground_the_camera_closes_on_a_point_300_ahead_at_the_animations_pace(string animation, bool attack,
        float factor)
    {
        using var game = Battle();
        Heroine(game, 1000, 1, animation);
        player_script.attack_bool = attack;

        game.Tick();

        // Her own reactions (a hit's slide) may move her in the physics step, before the camera's frame step.
        var heroine = game.Get("player_obj").Transform;
        int facing = heroine.LocalScale.X > 0 ? 1 : -1;
        Assert.Equal(Eased(0, heroine.LocalPosition.X + 300 * facing, factor), Camera(game).LocalPosition.X, 3);
        Assert.Equal(factor, Bg(game).camera_pos_accel);
        Assert.Equal(facing, Bg(game).player_dir);
        Assert.Equal(-35, Camera(game).LocalPosition.Y);
    }

    /// <summary>
    /// The target is 1000 - 300 = 700, so the first frame moves about 18.67.
    /// </summary>
    [Fact]
    public void facing_left_the_point_is_300_behind_her_x()
    {
        using var game = Battle();
        Heroine(game, 1000, -1, "run");

        game.Tick();

        Assert.Equal(Eased(0, 700, 1.6f), Camera(game).LocalPosition.X, 3);
        Assert.Equal(-1, Bg(game).player_dir);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.0001f)]
    [InlineData(0.5f)]
    public void at_a_time_scale_other_than_1_the_camera_does_not_follow(float scale)
    {
        using var game = Battle();
        Heroine(game, 1000, 1, "run");
        Time.TimeScale = scale;

        game.Tick(30);

        Assert.Equal(0, Camera(game).LocalPosition.X);
        // The pace field still holds 0, so the follow did not even choose a pace, let alone move.
        Assert.Equal(0, Bg(game).camera_pos_accel);
    }

    /// <summary>
    /// The left limit is 300 away in the first five rows, the right one 500 away in the last five.
    /// With both in view the left one decides: facing right still creeps, although that leads
    /// towards the right limit. Lock 1 stops the creep away from the left limit and lock 2 the
    /// creep away from the right one.
    /// </summary>
    [Theory]
    // camera x, right limit x, facing, limit lock, follows slowly
    [InlineData(-1200, 2500, 1, 0, true)]
    [InlineData(-1200, 2500, -1, 0, false)]
    [InlineData(-1200, 2500, 1, 1, false)]
    [InlineData(-1200, -700, -1, 0, false)]
    [InlineData(-1200, -700, 1, 0, true)]
    [InlineData(2000, 2500, -1, 0, true)]
    [InlineData(2000, 2500, 1, 0, false)]
    [InlineData(2000, 2500, -1, 2, false)]
    public void with_a_limit_in_view_the_camera_only_creeps_away_from_it(float camera_x, float right, int facing, int locked,
        bool follows)
    {
        using var game = Battle();
        PlaceX(game, "bg_limit_left", -1500);
        PlaceX(game, "bg_limit_right", right);
        PlaceCamera(game, camera_x);
        Heroine(game, camera_x + 100, facing, "run");
        player_script.bg_lock_int = locked;

        game.Tick();

        // For the first row the target is -800, so the camera creeps 400 * 0.1 / 60, about 0.67,
        // whatever her running pace would be.
        float target = camera_x + 100 + 300 * facing;
        Assert.Equal(follows ? Eased(camera_x, target, 0.1f) : camera_x, Camera(game).LocalPosition.X, 3);
    }

    /// <summary>
    /// Without a battle her position and animation have no effect on the camera.
    /// </summary>
    [Fact]
    public void outside_a_battle_the_camera_stays()
    {
        using var game = Home();
        Heroine(game, 1000, 1, "run");

        game.Tick(10);

        Assert.Equal(new Vector3(0, -35, 0), Camera(game).LocalPosition);
    }

    /// <summary>
    /// x is set outright in the first frame and ignores the heroine at 500. Height and zoom ease
    /// with k = 1: the first frame gives about -36.58 and 341.33.
    /// </summary>
    [Theory]
    [InlineData("top_arrow", false)]
    [InlineData("dungeon_day_arrow", true)]
    public void on_arrow_stages_x_is_minus_200_and_the_height_and_zoom_ease_to_the_tower_view(string kind, bool day_arrow)
    {
        using var game = Battle();
        game_manager.stage_select_string = kind;
        bg_script.dungeon_day_arrow_bool = day_arrow;
        game.Get("top_start_obj").SetActive(true);
        Heroine(game, 500, 1, "run");
        var camera = game.Get("camera_main").Get<Camera>();

        game.Tick();

        Assert.Equal(-200, Camera(game).LocalPosition.X);
        Assert.Equal(Eased(-35, -130, 1), Camera(game).LocalPosition.Y, 3);
        Assert.Equal(Eased(340, 420, 1), camera.OrthographicSize, 3);
        // After 600 frames (59/60)^600, about 0.00004 of the distance, is left, which disappears
        // at one decimal place.
        game.RunSeconds(10);
        Assert.Equal(-130, Camera(game).LocalPosition.Y, 1);
        Assert.Equal(420, camera.OrthographicSize, 1);
        Assert.Equal(-200, Camera(game).LocalPosition.X);
    }

    [Fact]
    public void after_the_win_the_limits_are_held_at_minus_360_and_minus_20_and_the_zoom_eases_back()
    {
        using var game = Battle();
        game_manager.stage_select_string = "top_arrow";
        game.Get("top_start_obj").SetActive(true);
        // Lets the zoom settle near 420 first, so that the easing back has a known start.
        game.RunSeconds(10);
        var camera = game.Get("camera_main").Get<Camera>();
        player_script.battle_win_bool = true;

        game.Tick();
        Assert.Equal(-360, X(game, "bg_limit_left"));
        Assert.Equal(-20, X(game, "bg_limit_right"));
        Assert.Equal(Eased(420, 340, 1), camera.OrthographicSize, 1);
        // Moving the limit away and finding it back at -360 shows that the win keeps setting it,
        // not just once.
        PlaceX(game, "bg_limit_left", -1500);
        game.RunSeconds(10);

        Assert.Equal(-360, X(game, "bg_limit_left"));
        Assert.Equal(340, camera.OrthographicSize, 1);
    }

    /// <summary>
    /// Only top_start_obj marks the arrow stage here; no kind or day flag is set. The object alone
    /// pins x at -200, while the height goes by the kind and so returns to -35.
    /// </summary>
    [Fact]
    public void a_won_arrow_stage_whose_kind_was_cleared_eases_back_to_the_rest_height()
    {
        using var game = Battle();
        game.Get("top_start_obj").SetActive(true);
        PlaceCamera(game, 300, -130);

        game.RunSeconds(10);

        Assert.Equal(-200, Camera(game).LocalPosition.X);
        Assert.Equal(-35, Camera(game).LocalPosition.Y, 1);
    }

    /// <summary>
    /// The camera jumps to the centre within one frame, with no easing, and the running heroine
    /// does not pull it.
    /// </summary>
    [Fact]
    public void a_puzzle_room_holds_the_camera_at_the_rooms_centre()
    {
        using var game = Battle();
        bg_script.puzzle_start_bool = true;
        PlaceCamera(game, 400, 20);
        Heroine(game, 300, 1, "run");

        game.Tick();

        Assert.Equal(new Vector3(0, -35, 0), Camera(game).LocalPosition);
    }

    /// <summary>
    /// All three are moved off first, so the values can only come from bg_reset.
    /// </summary>
    [Fact]
    public void bg_reset_puts_the_limits_and_the_wave_marker_back()
    {
        using var game = Home();
        PlaceX(game, "bg_limit_left", 3000);
        PlaceX(game, "bg_limit_right", 9000);
        PlaceX(game, "wave_clear_chk", 18000);

        Bg(game).bg_reset();

        Assert.Equal((-1500f, 2500f, 3300f), (X(game, "bg_limit_left"), X(game, "bg_limit_right"), X(game, "wave_clear_chk")));
    }

    [Fact]
    public void bg_right_move_opens_the_next_area_and_blinks_go_until_the_next_wave()
    {
        using var game = Battle();
        // The wave number is remembered when the sign starts and later compared with the current
        // one. The kill count and the lock are given non-zero values to show that they are
        // cleared.
        game_manager.wave_num = 2;
        game_manager.monster_kill_chk = 10;
        player_script.bg_lock_int = 2;
        var go = game.Get("gogo_obj");

        Bg(game).bg_right_move();

        Assert.Equal(6000, X(game, "bg_limit_right"));
        Assert.Equal(0, player_script.bg_lock_int);
        Assert.Equal(0, game_manager.monster_kill_chk);
        Assert.True(Bg(game).gogo_bool);
        Assert.Equal(2, Bg(game).remember_wave_num);
        var shown = new List<bool>();
        for (int f = 0; f < 72; f++)
        {
            // Read before the tick, so entry 0 is the state straight after the call: the sign
            // shows at once.
            shown.Add(go.ActiveSelf);
            game.Tick();
        }
        // 18 frames (0.3 s) shown, 18 hidden, twice over.
        Assert.Equal(Enumerable.Range(0, 72).Select(f => f / 18 % 2 == 0), shown);

        // A changed wave ends the blinking, but not at once. A full blink takes 0.6 s, so 0.61 s
        // is enough for the running one to finish; the extra second shows that the sign does not
        // return.
        game_manager.wave_num = 3;
        game.RunSeconds(0.61f);
        Assert.False(go.ActiveSelf);
        Assert.False(Bg(game).gogo_bool);
        game.RunSeconds(1);
        Assert.False(go.ActiveSelf);
    }

    /// <summary>
    /// Leaving the battle state ends the blinking even though the wave number stays the same, again
    /// within one full blink.
    /// </summary>
    [Fact]
    public void the_go_sign_stops_hidden_when_the_battle_is_left()
    {
        using var game = Battle();
        Bg(game).bg_right_move();
        game.Tick(5);

        game_manager.game_state = "main";
        game.RunSeconds(0.61f);

        Assert.False(game.Get("gogo_obj").ActiveSelf);
        Assert.False(Bg(game).gogo_bool);
    }

    /// <summary>
    /// The trigger travels with the camera and meets the limit somewhere between 2550 and 2650
    /// behind it. At 1150 the gap is 2650, so the limit moves from -1500 to 0; at 1250 the gap is
    /// only 1250. The next move needs the camera 1500 further on, at 2650.
    /// </summary>
    [Fact]
    public void the_left_limit_catches_up_1500_each_time_the_trailing_trigger_meets_it()
    {
        using var game = Home();
        Bg(game).bg_reset();

        // Short of the limit, the trigger leaves it alone.
        PlaceCamera(game, 1050);
        game.Tick();
        Assert.Equal(-1500, X(game, "bg_limit_left"));
        PlaceCamera(game, 1150);
        game.Tick();
        Assert.Equal(0, X(game, "bg_limit_left"));
        PlaceCamera(game, 1250);
        game.Tick();
        Assert.Equal(0, X(game, "bg_limit_left"));
        PlaceCamera(game, 2650);
        game.Tick();
        Assert.Equal(1500, X(game, "bg_limit_left"));
    }

    /// <summary>
    /// The gap is 1500 here, well short of the distance at which the trigger meets the limit, so a
    /// battle does not begin with the limit jumping forward.
    /// </summary>
    [Fact]
    public void at_battle_start_the_trailing_trigger_is_clear_of_the_left_limit()
    {
        using var game = Home();
        Bg(game).bg_reset();
        PlaceCamera(game, 0);

        game.Tick(5);

        Assert.Equal(-1500, X(game, "bg_limit_left"));
    }

    [Fact]
    public void a_won_stage_hides_the_drums_and_widens_both_limits_by_200()
    {
        using var game = Home();
        Bg(game).bg_reset();
        game.Get("drum_2").SetActive(true);
        // Set away from its reset value of 2500 to show that the widening is added to wherever the
        // limit stands.
        PlaceX(game, "bg_limit_right", 6000);

        Bg(game).bg_limit_left_win();

        Assert.Equal(-1700, X(game, "bg_limit_left"));
        Assert.Equal(6200, X(game, "bg_limit_right"));
        Assert.False(game.Get("drum_2").ActiveSelf);
    }

    [Fact]
    public void the_go_sign_and_the_arrow_interface_are_drawn_only_with_the_battle_interface()
    {
        using var game = Home();
        var canvas = game.Get("canvas_battlefield_ui").Get<Canvas>();

        game.Get("canvas_battle_ui").SetActive(false);
        // The canvas follows the battle interface on a tick, not at the moment the object is
        // switched.
        game.Tick();
        Assert.False(canvas.Enabled);
        game.Get("canvas_battle_ui").SetActive(true);
        game.Tick();
        Assert.True(canvas.Enabled);
    }

    /// <summary>
    /// When the camera moves 400, the layer itself moves 300, so it slips back 100 in the view.
    /// Subtracting the camera's x turns each position into one seen from the camera, and comparing
    /// two of them cancels the layer's starting offset.
    /// </summary>
    [Fact]
    public void the_far_layer_drifts_at_a_quarter_of_the_cameras_speed_and_the_sky_stays_with_the_view()
    {
        using var game = Home();
        Bg(game).bg_set("c001");
        var far = game.Get("bg_far");

        PlaceCamera(game, 400);
        game.Tick();
        float seen_at_400 = far.Transform.LocalPosition.X - 400;
        PlaceCamera(game, 800);
        game.Tick();
        float seen_at_800 = far.Transform.LocalPosition.X - 800;

        // Seen from the camera the layer moved back by a quarter of the camera's move (its picture repeats every 1600).
        Assert.Equal(-100, seen_at_800 - seen_at_400, 2);
        Assert.Equal("stage_bg_2_far", far.Get<SpriteRenderer>().Sprite?.Name);
        Assert.Equal("stage_bg_2_sky", game.Get("bg_sky").Get<SpriteRenderer>().Sprite?.Name);
        // The sky needs no movement of its own: as a child of the camera it is carried along.
        Assert.Same(game.Get("camera_main").Transform, game.Get("bg_sky").Transform.Parent);
    }
}
