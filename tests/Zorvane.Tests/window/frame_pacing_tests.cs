using Zorvane.Desktop;

namespace Zorvane.Tests.window;

/// <summary>The window draws at half rate while the game saves the battery, and tells the change only once.</summary>
public class frame_pacing_tests
{
    [Fact]
    public void the_count_asked_for_sets_the_drawing_rate_once_per_change()
    {
        var pacing = new FramePacing();
        Assert.Equal(60, pacing.Changed(1));
        Assert.Null(pacing.Changed(1));
        Assert.Equal(30, pacing.Changed(2));
        Assert.Null(pacing.Changed(2));
        Assert.Equal(60, pacing.Changed(1));
        Assert.Equal(60, FramePacing.TargetFps(0));
    }

    [Fact]
    public void at_half_rate_the_frame_clock_still_runs_sixty_game_frames_a_second()
    {
        var clock = new FrameClock();
        int steps = 0;
        for (int i = 0; i < 30; i++) steps += clock.Steps(1f / FramePacing.TargetFps(2));
        Assert.Equal(60, steps);
    }
}
