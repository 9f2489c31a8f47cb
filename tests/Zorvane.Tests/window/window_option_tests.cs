/*
 * Checks the window host without opening a window: the clock that turns drawn-frame times into
 * game frames, and the parsing of command-line options. The parsed step count is also handed to
 * the autoplay driver, which has its own lower limit.
 */
using Zorvane.Desktop;

namespace Zorvane.Tests.window;

public class window_option_tests
{
    [Theory]
    // seconds per drawn frame, frames drawn → game frames stepped in that time
    [InlineData(1.0 / 60, 600, 600)]
    [InlineData(1.0 / 144, 1440, 600)]
    [InlineData(1.0 / 30, 300, 600)]
    [InlineData(1.0 / 59.94, 599, 600)]
    public void the_game_steps_sixty_frames_a_second_at_any_refresh_rate(double frame, int drawn, int expected)
    {
        var clock = new FrameClock();
        int steps = 0;
        for (int i = 0; i < drawn; i++) steps += clock.Steps((float)frame);
        // One frame either way is allowed for rounding: 599 frames at 59.94 a second last about
        // 9.993 s, which is 599.6 game frames.
        Assert.InRange(steps, expected - 1, expected + 1);
    }

    [Fact]
    public void a_long_stall_catches_up_at_most_four_frames()
    {
        var clock = new FrameClock();
        // Two seconds are worth 120 game frames, but only 4 are given. The next call gives 1, so
        // the rest is dropped and not carried over.
        Assert.Equal(4, clock.Steps(2f));
        Assert.Equal(1, clock.Steps(1f / 60));
    }

    [Fact]
    public void options_are_read_and_a_bad_one_is_refused_with_a_reason()
    {
        var o = HostOptions.Parse(new[] { "--frames", "120", "--screenshot", "a.png", "--stage", "a010", "--lang", "ja", "--data-dir", "/tmp/zd" });
        Assert.Equal(120, o.Frames);
        Assert.Equal("a.png", o.ScreenshotPath);
        Assert.Equal("a010", o.Stage);
        Assert.Equal("ja", o.Language);
        Assert.Equal("/tmp/zd", o.DataFolder);
        // The message must name the option at fault, not just refuse it.
        Assert.Contains("--frames", Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--frames", "0" })).Message);
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--screenshot" }));
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--fly" }));
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--stage", "zzzz" }));
        // A well-formed code is not enough: a031 is refused, while the hunting stage e999 below is
        // accepted.
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--stage", "a031" }));
        Assert.Equal("e999", HostOptions.Parse(new[] { "--stage", "e999" }).Stage);
    }

    [Fact]
    public void a_scripted_run_may_step_more_game_frames_a_drawn_frame_and_play_never()
    {
        Assert.Equal(Zorvane.Autoplay.HostDriver.AutoplaySteps, HostOptions.Parse(new[] { "--autoplay" }).Steps);
        var fast = HostOptions.Parse(new[] { "--autoplay", "--steps", "12" });
        Assert.Equal(12, new Zorvane.Autoplay.HostDriver(autoplay: true, steps: fast.Steps).FixedSteps);
        Assert.Contains("--autoplay", Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--steps", "8" })).Message);
        // Both ends are refused, 0 and 61; the driver also refuses 0 by itself, with its own
        // exception type.
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--autoplay", "--steps", "0" }));
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--autoplay", "--steps", "61" }));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Zorvane.Autoplay.HostDriver(autoplay: true, steps: 0));
    }
}
