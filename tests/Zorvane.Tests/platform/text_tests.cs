/*
 * Checks the way from marked-up text to what a label shows. RichText.Parse cuts a string into runs
 * with a colour and a scale, and Strip gives the text without its tags. Label keeps the parsed
 * result until its text changes, and Typewriter reveals it through VisibleCharacters. Several
 * label tests compare references or count allocated bytes, so a needless parse or string fails
 * them even when the text is right.
 */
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
        // 0x5D is 93, so red is 93 / 255, about 0.3647, compared to four decimals.
        Assert.Equal(0x5D / 255f, runs[1].Color!.Value.R, 4);
        Assert.Equal(" now <b>", runs[2].Text);
        Assert.Equal("CHALLENGER LV. 3", RichText.Strip("CHALLENGER <color='#ffffff'>LV. 3</color>"));
    }

    [Fact]
    public void size_tags_make_smaller_runs_inside_colour_tags()
    {
        var runs = RichText.Parse("120<size='27'><color='#00EA3E'> ( +20 )</color></size>");
        Assert.Equal(2, runs.Count);
        Assert.Equal(("120", (float?)null), (runs[0].Text, runs[0].Scale));
        Assert.Equal(" ( +20 )", runs[1].Text);
        // Sizes are relative to 36, so 27 gives a scale of 0.75. A run outside size tags has a
        // null scale, not 1.
        Assert.Equal(27 / 36f, runs[1].Scale);
        Assert.Equal(0xEA / 255f, runs[1].Color!.Value.G, 4);
        Assert.Equal("120 ( +20 )", RichText.Strip("120<size='27'><color='#00EA3E'> ( +20 )</color></size>"));
        // A size that is not a number makes the tag unknown, so it stays in the text.
        Assert.Equal("<size=big>x", RichText.Strip("<size=big>x"));
    }

    [Fact]
    public void a_label_parses_its_colours_once_per_text_and_again_when_the_text_changes()
    {
        using var e = new BareEngine(_ => { });
        var label = new GameObject("t", e.Scene).AddComponent<Label>();
        var text = "Gold <color='#5DEC67'>+120</color>";
        label.Text = text;
        var runs = label.Runs;
        Assert.Equal(new[] { "Gold ", "+120" }, runs.Select(r => r.Text));
        Assert.Equal("Gold +120", label.PlainText);
        // Read every frame, set again to the same text: the same runs, not parsed anew.
        label.Text = text;
        // Assert.Same compares references: equal runs from a second parse would fail here.
        Assert.Same(runs, label.Runs);
        Assert.Same(label.PlainText, label.PlainText);
        label.Text = "<color='#ff0000'>7</color>";
        Assert.Equal("7", Assert.Single(label.Runs).Text);
        Assert.Equal("7", label.PlainText);
        // Null is taken as empty text and gives no runs, rather than one empty run.
        label.Text = null!;
        Assert.Empty(label.Runs);
        Assert.Equal("", label.PlainText);
    }

    [Fact]
    public void a_counter_set_as_a_number_reads_as_its_invariant_text_and_makes_none_until_it_is_read()
    {
        using var e = new BareEngine(_ => { });
        var label = new GameObject("gold", e.Scene).AddComponent<Label>();
        label.SetNumber(5);
        // Setting and reading once before the measurement keeps first-use allocations out of the
        // count.
        Assert.Equal("5", label.Text);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int n = 1000; n < 2000; n++) label.SetNumber(n);
        // A thousand numbers are set and none is read, so not one byte may be allocated; only the
        // read below makes "1999".
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("1999", label.Text);
        Assert.Equal("1999", label.PlainText);
        Assert.Equal("1999", Assert.Single(label.Runs).Text);
        label.SetNumber(-1234567);
        Assert.Equal("-1234567", label.PlainText);
        // The same number again keeps the text made; a text set over it wins, and the number comes back after.
        var made = label.Text;
        label.SetNumber(-1234567);
        Assert.Same(made, label.Text);
        label.Text = "MAX";
        Assert.Equal("MAX", label.Text);
        label.SetNumber(-1234567);
        Assert.Equal("-1234567", label.Text);
    }

    [Fact]
    public void a_plain_text_changing_every_second_is_read_without_making_anything_new()
    {
        using var e = new BareEngine(_ => { });
        var label = new GameObject("clock", e.Scene).AddComponent<Label>();
        // The strings "4:00" to "4:59" are made ahead, so they do not count in the measurement.
        var times = Enumerable.Range(0, 60).Select(i => $"4:{i:00}").ToArray();
        label.Text = "warm <color='#ff0000'>up</color>";
        _ = label.Runs;
        label.Text = times[0];
        _ = label.Runs;
        int whole = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var t in times)
        {
            label.Text = t;
            var runs = label.Runs;
            // For text without tags, the single run and PlainText must be the very string that was
            // set. Hits are counted and asserted after the loop, so that the asserts add nothing
            // to the measured bytes.
            if (runs.Count == 1 && ReferenceEquals(runs[0].Text, t) && ReferenceEquals(label.PlainText, t)) whole++;
        }
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(times.Length, whole);
        Assert.Equal(0, made);
        label.Text = "a<color='#ff0000'>b</color>";
        Assert.Equal(new[] { "a", "b" }, label.Runs.Select(r => r.Text));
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
        // Tags do not count: the text has four visible characters, so 1 to 3 means it is partly
        // shown.
        Assert.InRange(label.VisibleCharacters, 1, 3);
        e.Engine.RunSeconds(1);
        // -1 means the whole text is shown, without a limit.
        Assert.Equal(-1, label.VisibleCharacters);
        label.Text = "next";
        Assert.Equal(0, label.VisibleCharacters);
        // Finish shows the rest at once, with no engine time passing.
        tw.Finish();
        Assert.Equal(-1, label.VisibleCharacters);
    }
}
