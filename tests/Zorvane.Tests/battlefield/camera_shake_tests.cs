/*
 * Checks the camera's shakes, the skill 5 lift and the white flashes by stepping a game frame by
 * frame and comparing camera positions and overlay alphas with worked-out values. Each test builds
 * its own game, sets any switches it needs, starts the effect and only then ticks, because an
 * effect takes its first step inside the call that starts it. For the shake patterns, Watch
 * records one position per move, and AssertPath sums the move tables, scaled by the amplitude, to
 * get the positions to expect.
 */
using Zorvane.Platform;
using static Zorvane.Tests.battlefield.BattlefieldKit;

namespace Zorvane.Tests.battlefield;

public class camera_shake_tests
{
    // The shakes are watched outside a battle, so that the camera's follow adds nothing.
    private static TestGame Game(string kind = "", bool day_arrow = false)
    {
        var game = Home();
        // Both settings are static and are written after Home(), so nothing in its set-up can
        // overwrite them. They must be in place before camera_shake runs, since either one can
        // select the smaller amplitude and the lower rest height.
        game_manager.stage_select_string = kind;
        bg_script.dungeon_day_arrow_bool = day_arrow;
        return game;
    }

    /// <summary>The camera after each move of a shake (each 0.033 s step is two frames), then after its last step.</summary>
    private static List<Vector3> Watch(TestGame game, int moves)
    {
        // Read before any tick, as camera_shake has already made the first move. The list ends
        // with moves + 1 entries: entry i follows move i + 1, and the last follows the closing
        // step.
        var seen = new List<Vector3> { Camera(game).LocalPosition };
        for (int i = 1; i <= moves; i++)
        {
            game.Tick(2);
            seen.Add(Camera(game).LocalPosition);
        }
        return seen;
    }

    /// <summary>
    /// Adds up the relative moves from the start (0, -35). Shake 1 at amplitude 1.7 gives x = -1.7,
    /// 1.7, 0, 1.7, 0.
    /// </summary>
    private static void AssertPath(float a, (int x, int y)[] moves, float rest, List<Vector3> seen)
    {
        float x = 0, y = -35;
        for (int i = 0; i < moves.Length; i++)
        {
            x += moves[i].x * a;
            y += moves[i].y * a;
            Assert.Equal(x, seen[i].X, 3);
            Assert.Equal(y, seen[i].Y, 3);
        }
        Assert.Equal(x, seen[^1].X, 3);
        // Compared without tolerance, because the closing step lands exactly on the rest height
        // whatever rounding the moves built up. On arrow stages this is a jump from about -35 to
        // -130; x gets no such correction.
        Assert.Equal(rest, seen[^1].Y);
    }

    /// <summary>
    /// Moves are relative to the previous position and counted in amplitudes. In shakes 1 and 2
    /// both axes sum to zero.
    /// </summary>
    private static readonly (int, int)[] shake_1 = { (-1, -1), (2, 2), (-1, -1), (1, 1), (-1, -1) };
    private static readonly (int, int)[] shake_2 = { (-2, -2), (4, 4), (-2, -2), (-1, -1), (2, 2), (-1, -1) };
    /// <summary>
    /// Here y sums to zero but x sums to -1, because the first move goes 3 left and only 2 down.
    /// </summary>
    private static readonly (int, int)[] shake_3 =
        { (-3, -2), (4, 4), (-2, -2), (-1, -1), (2, 2), (-1, -1), (-1, -1), (2, 2), (-1, -1) };

    public static IEnumerable<object[]> Shakes()
    {
        foreach (var (num, moves, a, arrow_a) in new[] { (1, shake_1, 1.7f, 0.5f), (2, shake_2, 2.3f, 1f), (3, shake_3, 3f, 1.5f) })
        {
            // Each strength gets three rows: an ordinary stage, an arrow stage chosen by its kind,
            // and one chosen by the day flag alone. The last two must agree.
            yield return new object[] { num, "", false, a, -35f };
            yield return new object[] { num, "top_arrow", false, arrow_a, -130f };
            yield return new object[] { num, "", true, arrow_a, -130f };
        }
    }

    private static (int, int)[] MovesOf(int num) => num switch { 1 => shake_1, 2 => shake_2, _ => shake_3 };

    [Theory]
    [MemberData(nameof(Shakes))]
    public void each_shake_moves_by_its_pattern_and_ends_at_the_rest_height(int num, string kind, bool day_arrow, float a, float rest)
    {
        using var game = Game(kind, day_arrow);

        game.Manager.camera_shake(num);

        Assert.Equal(a, game.Manager.shake_float);
        var moves = MovesOf(num);
        AssertPath(a, moves, rest, Watch(game, moves.Length));
        // The shake is over by now, so further frames must leave the height alone.
        game.Tick(4);
        Assert.Equal(rest, Camera(game).LocalPosition.Y);
    }

    [Fact]
    public void shakes_1_and_2_bring_x_back_and_shake_3_leaves_it_one_amplitude_to_the_left()
    {
        foreach (var (num, x) in new[] { (1, 0f), (2, 0f), (3, -3f) })
        {
            using var game = Game();
            game.Manager.camera_shake(num);
            game.RunSeconds(1);
            Assert.Equal(x, Camera(game).LocalPosition.X, 3);
        }
    }

    /// <summary>
    /// The skill replaces the usual 2.3; the pattern and the rest height stay those of shake 2.
    /// </summary>
    [Fact]
    public void shake_2_uses_amplitude_1_while_skill_9_runs()
    {
        using var game = Game();
        player_script.skill_9_act_bool = true;

        game.Manager.camera_shake(2);

        Assert.Equal(1f, game.Manager.shake_float);
        AssertPath(1f, shake_2, -35, Watch(game, shake_2.Length));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-1)]
    public void other_strengths_do_nothing(int num)
    {
        using var game = Game();
        // 9 is none of the amplitudes the shakes use, so finding it unchanged proves the call did
        // not write the field.
        game.Manager.shake_float = 9;

        game.Manager.camera_shake(num);
        game.RunSeconds(0.5f);

        Assert.Equal(new Vector3(0, -35, 0), Camera(game).LocalPosition);
        Assert.Equal(9, game.Manager.shake_float);
    }

    [Fact]
    public void with_shaking_switched_off_no_shake_runs_but_the_lift_and_the_flashes_do()
    {
        using var game = Game();
        // 1 means off. The switch gates only camera_shake; the lift and the flash started below
        // ignore it.
        option_script.shake_on_off = 1;
        var white = game.Get("bg_white").Get<SpriteRenderer>();

        foreach (int num in new[] { 1, 2, 3 }) game.Manager.camera_shake(num);
        Assert.Equal(new Vector3(0, -35, 0), Camera(game).LocalPosition);
        Assert.Equal(0, white.Color.A);

        // The lift's first step of 2 is taken at once, hence -33 with no tick.
        game.Manager.StartCoroutine(game.Manager.camera_up_corou_skill_5());
        Assert.Equal(-33, Camera(game).LocalPosition.Y);
        game.Manager.StartCoroutine(game.Manager.bg_white_act_hit());
        Assert.Equal(0.1f, white.Color.A);
    }

    /// <summary>
    /// The second move comes two frames after the call, and the flash with it. It is still lit two
    /// frames later and gone after two more.
    /// </summary>
    [Fact]
    public void shake_3_flashes_white_with_its_second_move()
    {
        using var game = Game();
        var white = game.Get("bg_white").Get<SpriteRenderer>();

        game.Manager.camera_shake(3);
        Assert.Equal(0, white.Color.A);
        game.Tick(2);
        Assert.Equal(new Color(1, 1, 1, 0.1f), white.Color);
        game.Tick(2);
        Assert.Equal(0.1f, white.Color.A);
        game.Tick(2);
        Assert.Equal(new Color(1, 1, 1, 0), white.Color);
    }

    /// <summary>
    /// Running shakes read the shared shake_float at each move instead of keeping their own
    /// amplitude, so starting shake 2 also changes the rest of shake 1.
    /// </summary>
    [Fact]
    public void a_newer_shake_makes_both_move_by_its_amplitude()
    {
        using var game = Game();
        game.Manager.camera_shake(1);
        game.Tick(2);
        Assert.Equal(-1.7f + 3.4f, Camera(game).LocalPosition.X, 3);

        game.Manager.camera_shake(2);

        Assert.Equal(2.3f, game.Manager.shake_float);
        Assert.Equal(1.7f - 4.6f, Camera(game).LocalPosition.X, 3);
        game.Tick(2);
        // Shake 1's third move (-1) and shake 2's second (+4), both by 2.3.
        Assert.Equal(1.7f - 4.6f + 3 * 2.3f, Camera(game).LocalPosition.X, 3);
    }

    /// <summary>
    /// From -33 the camera climbs 2 a frame to 5, then drops 10 a frame to -45, passing the rest
    /// height by 10 before it is set back to -35.
    /// </summary>
    [Fact]
    public void the_skill_5_lift_rises_40_in_20_frames_falls_in_5_and_ends_at_minus_35()
    {
        using var game = Game();
        PlaceCamera(game, 120, -35);

        game.Manager.StartCoroutine(game.Manager.camera_up_corou_skill_5());
        // A sequence started between frames takes its next step one frame later.
        game.Tick();
        var heights = new List<float> { Camera(game).LocalPosition.Y };
        for (int f = 0; f < 26; f++)
        {
            game.Tick();
            heights.Add(Camera(game).LocalPosition.Y);
        }

        Assert.Equal(Enumerable.Range(1, 20).Select(n => -35f + 2 * n), heights.Take(20));
        Assert.Equal(new[] { -5f, -15, -25, -35, -45 }, heights.Skip(20).Take(5));
        Assert.Equal(-35, heights[25]);
        Assert.Equal(120, Camera(game).LocalPosition.X);
        Assert.False(game.Manager.camera_up_chk_bool);
    }

    /// <summary>
    /// The first lift has made 6 steps after the start and 6 ticks, as the first tick adds none.
    /// One more tick makes 7, so -21; a second lift running alongside would have raised the camera
    /// further.
    /// </summary>
    [Fact]
    public void only_one_lift_runs_at_a_time()
    {
        using var game = Game();
        game.Manager.StartCoroutine(game.Manager.camera_up_corou_skill_5());
        game.Tick(6);

        game.Manager.StartCoroutine(game.Manager.camera_up_corou_skill_5());
        game.Tick();

        Assert.Equal(-35 + 2 * 7, Camera(game).LocalPosition.Y);
        Assert.True(game.Manager.camera_up_chk_bool);
    }

    [Fact]
    public void the_heroines_white_flash_starts_at_a_quarter_and_fades_by_a_twentieth_a_frame()
    {
        using var game = Game();
        var white = game.Get("bg_white").Get<SpriteRenderer>();

        game.Manager.player_obj_player_script.StartCoroutine(game.Manager.player_obj_player_script.bg_white_act());
        // The first fade step is already taken inside the start: 0.25 - 0.05.
        Assert.Equal(0.2f, white.Color.A, 3);
        game.Tick();
        var alphas = new List<float> { white.Color.A };
        for (int f = 0; f < 8; f++)
        {
            game.Tick();
            alphas.Add(white.Color.A);
        }

        Assert.Equal(new[] { 0.2f, 0.15f, 0.1f, 0.05f, 0f }, alphas.Take(5).Select(a => MathF.Round(a, 3)));
        // Repeated subtraction may finish a hair below zero, so the end is tested as "not above
        // 0", and two equal last readings show that the fade has stopped.
        Assert.True(alphas[^1] <= 0);
        Assert.Equal(alphas[^2], alphas[^1]);
        Assert.Same(game.Manager.bg_white, game.Manager.player_obj_player_script.bg_white);
    }
}
