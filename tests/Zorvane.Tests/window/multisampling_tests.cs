/*
 * Checks how the --msaa option and the driver's renderer name together decide on smoothing. Each
 * case passes through HostOptions.Parse, so the reading of the option is tested along with the
 * decision. "on" and "off" hold against the renderer's name; "auto" follows it, and a missing or
 * empty name counts as no.
 */
using Zorvane.Desktop;

namespace Zorvane.Tests.window;

public class multisampling_tests
{
    [Theory]
    // option, renderer the driver names → smoothed
    [InlineData("auto", "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData("auto", "softpipe", false)]
    [InlineData("auto", "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData("auto", "NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    [InlineData("auto", null, false)]
    [InlineData("AUTO", "", false)]
    [InlineData("on", "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("off", "AMD Radeon RX 6600", false)]
    public void multisampling_is_off_under_a_software_renderer_unless_asked_for(string option, string? renderer, bool smoothed)
    {
        var o = HostOptions.Parse(new[] { "--msaa", option });
        Assert.Equal(smoothed, Multisampling.Wanted(o.Msaa, renderer));
    }

    [Fact]
    public void the_default_is_auto_and_a_bad_value_is_refused_with_a_reason()
    {
        Assert.Equal(Multisampling.Choice.Auto, HostOptions.Parse(Array.Empty<string>()).Msaa);
        // The message must name the option at fault; below, the option comes last with no value
        // after it.
        Assert.Contains("--msaa", Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--msaa", "8x" })).Message);
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--msaa" }));
    }
}
