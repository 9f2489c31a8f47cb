using Zorvane.Platform;

namespace Zorvane.Tests.platform;

public class text_tests
{
    [Fact]
    public void colour_tags_split_into_runs_and_unknown_tags_stay_text()
    {
        var runs = RichText.Parse("Gold <color='#5DEC67'>+120</color> now <b>");
        Assert.Equal(3, runs.Count);
        Assert.Equal("Gold ", runs[0].Text);
        Assert.Null(runs[0].Color);
        Assert.Equal("+120", runs[1].Text);
        Assert.Equal(0x5D / 255f, runs[1].Color!.Value.R, 4);
        Assert.Equal(" now <b>", runs[2].Text);
        Assert.Equal("CHALLENGER LV. 3", RichText.Strip("CHALLENGER <color='#ffffff'>LV. 3</color>"));
    }

    [Fact]
    public void typewriter_never_shows_half_a_tag_and_restarts_on_new_text()
    {
        using var e = new BareEngine(_ => { });
        var o = new GameObject("t", e.Scene);
        var label = o.AddComponent<Label>();
        var tw = o.AddComponent<Typewriter>();
        e.Engine.Tick();
        label.Text = "a<color='#ff0000'>bc</color>d";
        Assert.Equal(0, label.VisibleCharacters);
        e.Engine.RunSeconds(0.05f);
        Assert.InRange(label.VisibleCharacters, 1, 3);
        e.Engine.RunSeconds(1);
        Assert.Equal(-1, label.VisibleCharacters);
        label.Text = "next";
        Assert.Equal(0, label.VisibleCharacters);
        tw.Finish();
        Assert.Equal(-1, label.VisibleCharacters);
    }
}
