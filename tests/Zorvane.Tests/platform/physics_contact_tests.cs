/*
 * Plays one scripted battle to its clear and compares the physics contact reports, line by line,
 * with a gzipped text fixture. Record builds the lines through the ContactReported callback while
 * it drives the run, and PathOf with IndexIn turns each object into text. ReadFixture unpacks the
 * expected lines, so the wording of the report lines and the fixture must change together.
 */
using System.Globalization;
using System.Text;
using Zorvane.Autoplay;

namespace Zorvane.Tests.platform;

/// <summary>
/// The contact pass's reports over a whole scripted battle: the scripted player clears a001 from the home screen,
/// and every contact start and end, with its frame and the two objects, comes out as the fixture recorded them.
/// </summary>
public class physics_contact_tests
{
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "platform", "fixtures", "a001_contacts.txt.gz");

    [Fact]
    public void a_scripted_a001_clear_reports_every_contact_in_the_recorded_frame_and_order()
    {
        var expected = ReadFixture();
        var seen = Record();
        int frames = 0;
        // Going only to the shorter length lets the first differing report be named; the length
        // check after the loop catches a list that merely stops early.
        for (int i = 0; i < Math.Min(expected.Length, seen.Count); i++)
        {
            if (expected[i] != seen[i])
                Assert.Fail($"report {i} differs: expected \"{expected[i]}\", got \"{seen[i]}\"");
            if (expected[i].StartsWith("frame", StringComparison.Ordinal)) frames++;
        }
        Assert.Equal(expected.Length, seen.Count);
        Assert.True(frames > 1000, "the battle fixture holds too few frames to show anything");
    }

    private static string[] ReadFixture()
    {
        using var file = File.OpenRead(Fixture);
        using var unzip = new System.IO.Compression.GZipStream(file, System.IO.Compression.CompressionMode.Decompress);
        using var reader = new StreamReader(unzip);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The reports of the scripted clear, a frame's line before the reports of that frame.</summary>
    internal static List<string> Record()
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("HEART_NOW", 5);
        });
        var run = new ScriptedRun(game.Engine, new ScriptedPlayer());
        var lines = new List<string>();
        int frame = 0;
        game.Scene.Physics.ContactReported = (a, b, enter) =>
            lines.Add((enter ? "enter " : "exit ") + PathOf(a.GameObject) + " | " + PathOf(b.GameObject));
        // At most 36000 frames are played; a clear or the end of the run stops the loop sooner.
        for (; frame < 60 * 60 * 10 && !run.Over && run.Player.Cleared.Count == 0; frame++)
        {
            int before = lines.Count;
            run.Frame();
            // Whether a frame had contacts is known only after it ran, so its heading is inserted
            // at the old count, above its reports. A frame without contacts leaves no line.
            if (lines.Count > before) lines.Insert(before, "frame " + frame.ToString(CultureInfo.InvariantCulture));
        }
        Assert.Null(run.Player.Failure);
        Assert.Equal("a001", run.Player.Cleared.FirstOrDefault());
        return lines;
    }

    private static string PathOf(GameObject o)
    {
        var sb = new StringBuilder();
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            // The sibling index tells children of the same name apart, as in "/Root#0/Enemy#2"; an
            // object without a parent gets 0.
            int index = t.Parent is null ? 0 : IndexIn(t.Parent, t);
            sb.Insert(0, "/" + t.GameObject.Name + "#" + index.ToString(CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    private static int IndexIn(Transform parent, Transform child)
    {
        for (int i = 0; i < parent.Children.Count; i++) if (parent.Children[i] == child) return i;
        return -1;
    }
}
