/*
 * Checks the warning lines that bosses lay on the ground before a charge: their place and length,
 * how they thicken, hold, thin away and blink, and how they behave when cancelled or restarted.
 * The main test starts a line through Start, finds its objects through its table row, and lets
 * Watch sample it each frame until it hides. The expected shape is then read out of that trace.
 * Two more tests hide or restart a line half-way through its growth.
 */
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.bosses;

public class warning_line_tests
{
    /// <summary>
    /// The lists hold only samples taken while the line was visible; Frames also counts the tick on
    /// which it hid.
    /// </summary>
    private sealed record Trace(List<float> Thickness, List<float> Alphas, int Frames);

    /// <summary>A line's thickness and alpha every frame from its start until it hides.</summary>
    private static Trace Watch(TestGame game, GameObject line, SpriteRenderer sprite, Action<int>? each = null)
    {
        // Sampled before the first tick, because a line takes its first growth step as soon as it
        // is started.
        var y = new List<float> { line.Transform.LocalScale.Y };
        var alphas = new List<float> { sprite.Color.A };
        int frames = 0;
        while (line.ActiveSelf)
        {
            game.Tick();
            frames++;
            each?.Invoke(frames);
            // Asked again after the tick, so the thickness left over on the hiding frame does not
            // enter the trace.
            if (line.ActiveSelf)
            {
                y.Add(line.Transform.LocalScale.Y);
                alphas.Add(sprite.Color.A);
            }
            if (frames > 600) throw new InvalidOperationException("the line never hid");
        }
        return new Trace(y, alphas, frames);
    }

    /// <summary>
    /// Peak is steps times step size: the reptilian's 21 steps of 20 make 420, the minotaurus's 16
    /// of 30 make 480. Thinning overshoots zero, which explains the negative last value: from 420,
    /// nine frames of 50 end at -30; from 465, sixteen of 30 end at -15.
    /// </summary>
    public static TheoryData<string, float, int, float, int, float, float, int, float> Members() => new()
    {
        // member, x, dir, x scale, growth steps, peak, hold seconds, thinning frames, last thickness
        { "reptilian", 250, -1, -400, 21, 420, 0.9f, 9, -30 },
        { "minotaurus", 700, 1, 700, 16, 480, 0.3f, 10, -20 },
        { "orcking", -100, 0, -400, 23, 460, 0.6f, 10, -40 },
        { "frogking", 0, 1, 400, 23, 460, 0.6f, 10, -40 },
        { "sphinx", 10, 1, 400, 16, 480, 0, 10, -20 },
        { "gladiator", 300, 1, 500, 23, 460, 0, 10, -40 },
        { "bebop", 600, -1, -400, 21, 420, 0.9f, 9, -30 },
        { "bearwolf", 600, 0, -400, 21, 420, 0.9f, 9, -30 },
        // Laid against the facing they are given.
        { "scorpionking", 500, 1, -700, 31, 465, 0.3f, 16, -15 },
        { "baphomet", 500, -1, 700, 31, 465, 0.3f, 16, -15 },
    };

    private static void Start(effect_script e, string member, float x, int dir)
    {
        switch (member)
        {
            case "reptilian": e.reptilian_ground_warning_start(x, dir); break;
            case "minotaurus": e.mino_ground_warning_start(x, dir); break;
            case "orcking": e.orcking_ground_warning_start(x, dir); break;
            case "frogking": e.frogking_ground_warning_start(x, dir); break;
            case "gladiator": e.gladiator_ground_warning_start_run(x, dir); break;
            case "bebop": e.bebop_ground_warning_start_run(x, dir); break;
            case "bearwolf": e.bearwolf_ground_warning_start_run(x, dir); break;
            case "scorpionking": e.scorpionking_ground_warning_start(x, dir); break;
            case "baphomet": e.baphomet_ground_warning_start(x, dir); break;
            // Covers the sphinx, but also any name not listed above, so a new member needs its own
            // case or it will start the wrong line.
            default: e.sphinx_ground_warning_start(x, dir); break;
        }
    }

    /// <summary>
    /// Single throws when a member has no row or more than one, so a renamed row fails at once.
    /// </summary>
    private static warning_line_table.Line Row(string member) => warning_line_table.Lines.Single(l => l.Member == member);

    [Theory]
    [MemberData(nameof(Members))]
    public void a_line_grows_from_the_boss_holds_thins_away_and_hides_blinking(string member, float x, int dir,
        float scale_x, int steps, float peak, float hold, int thin_frames, float last)
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var row = Row(member);
        var line = warning_line_table.Object(e, row);
        var sprite = warning_line_table.Renderer(e, row);
        Start(e, member, x, dir);

        Assert.True(line.ActiveSelf);
        Assert.Equal(x, line.Transform.LocalPosition.X);
        Assert.Equal(scale_x, line.Transform.LocalScale.X);
        var trace = Watch(game, line, sprite);
        var y = trace.Thickness;

        // Counts increases between neighbouring samples and adds one for the step already taken
        // before the first sample.
        int rises = y.Zip(y.Skip(1), (a, b) => b > a).Count(r => r) + (y[0] > 0 ? 1 : 0);
        Assert.Equal(steps, rises);
        Assert.Equal(peak, y.Max());
        // First and last index of the peak bound the hold; the distance between them in frames,
        // times the frame length, gives its seconds.
        int top_from = y.IndexOf(peak), top_to = y.LastIndexOf(peak);
        float held = (top_to - top_from) * Time.FrameSeconds;
        // The last growth step's own wait comes before the hold.
        Assert.InRange(held, hold, hold + 0.05f);
        var thinning = y.Skip(top_to + 1).ToList();
        Assert.Equal(thin_frames, thinning.Count);
        Assert.Equal(last, thinning[^1]);
        // The first alpha is skipped because it was read before any tick, when blinking need not
        // have set it yet.
        Assert.All(trace.Alphas.Skip(1), a => Assert.Contains(a, new[] { 0.4f, 0.6f }));
        Assert.Contains(0.4f, trace.Alphas);
        Assert.Contains(0.6f, trace.Alphas);
        Assert.Equal(scale_x, line.Transform.LocalScale.X);
    }

    [Fact]
    public void a_line_hidden_while_growing_never_comes_back_though_its_sequence_waits_out_the_hold()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.reptilian_ground_warning_start(250, -1);
        // At 0.3 s the thickness is still short of its peak, so the cancel hits the growth.
        game.RunSeconds(0.3f);
        e.attack_ready_cancel("reptilian");
        float y = e.reptilian_ground_warning_obj.Transform.LocalScale.Y;
        for (int i = 0; i < 150; i++)
        {
            game.Tick();
            Assert.False(e.reptilian_ground_warning_obj.ActiveSelf);
        }
        // An unchanged thickness shows that growing stopped with the cancel, not merely that the
        // object was out of sight.
        Assert.Equal(y, e.reptilian_ground_warning_obj.Transform.LocalScale.Y);
    }

    [Fact]
    public void a_second_start_resets_the_line_to_nothing_at_the_new_place()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.mino_ground_warning_start(100, 1);
        game.RunSeconds(0.2f);
        Assert.True(e.mino_ground_warning_obj.Transform.LocalScale.Y > 0);
        e.mino_ground_warning_start(400, -1);
        // Back to nothing, and its new growth takes its first step at once.
        Assert.Equal(-700, e.mino_ground_warning_obj.Transform.LocalScale.X);
        // One step of the minotaurus line, 480 / 16 = 30, so nothing of the first line's growth is
        // left.
        Assert.Equal(30, e.mino_ground_warning_obj.Transform.LocalScale.Y);
        Assert.Equal(400, e.mino_ground_warning_obj.Transform.LocalPosition.X);
        e.mino_mino_ground_warning_hide();
        Assert.False(e.mino_ground_warning_obj.ActiveSelf);
    }
}
