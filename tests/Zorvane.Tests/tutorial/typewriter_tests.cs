/*
 * Tests the Typewriter on a bare engine with one label, without the game around it. Typed builds
 * that small scene, and its Frames method ticks until typing ends and returns the text seen after
 * each tick. Most tests first call Frames to let the scene text finish, then write a new line into
 * the label and call string_reset, in that order, because the writer takes its line from the
 * label.
 */
using Zorvane.Platform;
using Zorvane.Tests.platform;

namespace Zorvane.Tests.tutorial;

public class typewriter_tests
{
    private sealed class Typed : IDisposable
    {
        public readonly BareEngine Bare;
        public readonly GameObject Holder;
        public readonly Label Label = null!;
        public readonly Typewriter Writer = null!;

        public Typed(string sceneText, bool shown = true)
        {
            // C# doesn't allow readonly fields to be assigned inside a lambda, so the objects go
            // through locals. The callback must have run before the BareEngine constructor
            // returns, as the locals are copied right after it.
            GameObject? holder = null;
            Label? label = null;
            Typewriter? writer = null;
            Bare = new BareEngine(s =>
            {
                holder = new GameObject("bubble", s);
                // The parent is switched off before the label is added, so the line starts out
                // hidden although its own object is active.
                if (!shown) holder.SetActive(false);
                var o = new GameObject("line", s, holder.Transform);
                label = o.AddComponent<Label>();
                label.Text = sceneText;
                writer = o.AddComponent<Typewriter>();
                writer.this_text = label;
            });
            Holder = holder!;
            Label = label!;
            Writer = writer!;
        }

        /// <summary>Every text the label shows, frame by frame, until typing ends (at most 10 s).</summary>
        public List<string> Frames()
        {
            var seen = new List<string>();
            for (int i = 0; i < 600; i++)
            {
                Bare.Engine.Tick();
                seen.Add(Label.Text);
                // Checked after the text is stored, so the finished line is the last entry and the
                // list holds at least one.
                if (!Writer.Typing) break;
            }
            return seen;
        }

        public void Dispose() => Bare.Dispose();
    }

    /// <summary>
    /// Each frame must show a prefix of the full line and never less than the frame before. Equal
    /// lengths are allowed, as a frame may add no character.
    /// </summary>
    private static void AssertGrowsTo(string full, List<string> frames)
    {
        Assert.Equal(full, frames[^1]);
        Assert.True(frames.Count > 3, "the line appeared at once");
        for (int i = 0; i < frames.Count; i++)
        {
            Assert.StartsWith(frames[i], full, StringComparison.Ordinal);
            if (i > 0) Assert.True(frames[i].Length >= frames[i - 1].Length);
        }
    }

    [Fact]
    public void a_restart_empties_the_label_and_types_the_new_line_with_its_line_break()
    {
        using var t = new Typed("old line");
        t.Frames();
        const string line = "Let's go together!\nThe girl and the little life! ";
        t.Label.Text = line;
        t.Writer.string_reset();

        Assert.Equal("", t.Label.Text);
        var frames = t.Frames();
        AssertGrowsTo(line, frames);
        Assert.DoesNotContain(frames, f => f.Contains("old", StringComparison.Ordinal));
        // Some frame ends in the break itself, so the break is typed as a character of its own and
        // not together with the next word.
        Assert.Contains(frames, f => f.EndsWith('\n'));

        // Typing done, the whole line stays.
        t.Bare.Engine.RunSeconds(1);
        Assert.Equal(line, t.Label.Text);
    }

    /// <summary>
    /// The flag is cleared only after the scene text is done. The reset still empties the label,
    /// but no typing follows.
    /// </summary>
    [Fact]
    public void with_the_start_by_itself_flag_off_a_restart_leaves_the_label_empty()
    {
        using var t = new Typed("scene text");
        t.Frames();
        t.Writer.StartsByItself = false;
        t.Label.Text = "a new line";
        t.Writer.string_reset();
        t.Bare.Engine.RunSeconds(2);

        Assert.Equal("", t.Label.Text);
        Assert.False(t.Writer.Typing);
    }

    [Fact]
    public void the_first_showing_types_the_scene_text_without_a_restart()
    {
        using var t = new Typed("first line", shown: false);
        // While hidden, the label keeps its whole scene text; typing begins only when the holder
        // is shown.
        t.Bare.Engine.RunSeconds(1);
        Assert.Equal("first line", t.Label.Text);

        t.Holder.SetActive(true);
        var frames = t.Frames();

        AssertGrowsTo("first line", frames);
        // An empty frame shows that the scene text is cleared before its first character is typed.
        Assert.Contains(frames, f => f.Length == 0);
    }

    [Fact]
    public void a_colour_tag_is_never_shown_half_typed()
    {
        const string line = "a<color='#5DEC67'>bc</color>d <color='#ff0000'>e</color>";
        using var t = new Typed("");
        t.Frames();
        t.Label.Text = line;
        t.Writer.string_reset();
        var frames = t.Frames();

        Assert.Equal(line, frames[^1]);
        foreach (var f in frames)
        {
            // Each < in a frame must open a complete tag. A frame cut at "a<color" would fail
            // here, though it is a valid prefix of the line.
            for (int i = f.IndexOf('<'); i >= 0; i = f.IndexOf('<', i + 1))
                Assert.True(RichText.TryTag(f, i, out _, out _, out _), $"half a tag in \"{f}\"");
            Assert.StartsWith(f, line, StringComparison.Ordinal);
        }
        // The b appears while its closing tag is still to come, so a tag is added whole but the
        // text inside it is typed letter by letter.
        Assert.Contains("a<color='#5DEC67'>b", frames);
    }

    /// <summary>
    /// After the reset the writer works from its own copy of the line, so a foreign text is
    /// overwritten by the next tick and the typing goes on to the end.
    /// </summary>
    [Fact]
    public void text_written_into_the_label_while_it_types_gives_way_to_the_typed_line()
    {
        using var t = new Typed("");
        t.Frames();
        t.Label.Text = "Corin is here";
        t.Writer.string_reset();
        t.Bare.Engine.RunFrames(3);
        t.Label.Text = "something else";
        t.Bare.Engine.Tick();

        Assert.StartsWith(t.Label.Text, "Corin is here", StringComparison.Ordinal);
        Assert.Equal("Corin is here", t.Frames()[^1]);
    }
}
