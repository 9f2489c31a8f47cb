namespace Zorvane.Tests.text;

/// <summary>
/// The speech bubbles and hints of a scene, and whether each shown one lies inside the 16:9 frame with its text
/// inside it, measured as the window draws them.
/// </summary>
internal static class BubbleKit
{
    /// <summary>A bubble or hint is an interface picture named for one: a speech bubble, a hint bubble or a hint panel.</summary>
    public static bool IsBubble(Image image) =>
        image.Sprite is { } s && (s.Name.Contains("bubble", StringComparison.Ordinal) || s.Name.Contains("hint", StringComparison.Ordinal));

    public static IEnumerable<Image> Bubbles(Scene scene) => scene.FindAll<Image>().Where(IsBubble);

    /// <summary>The bubbles the window draws now: shown, on a drawn canvas, not wholly clear.</summary>
    public static IEnumerable<Image> Shown(Scene scene) => Bubbles(scene).Where(b =>
    {
        if (!b.IsActiveAndEnabled || b.Color.A <= 0) return false;
        var root = b.Transform;
        while (root.Parent is not null) root = root.Parent;
        return root.GameObject.GetComponent<Canvas>() is { Enabled: true };
    });

    /// <summary>What is wrong with these shown bubbles now: each one out of the frame, or whose text leaves it or breaks inside a word.</summary>
    public static IEnumerable<string> Faults(IEnumerable<Image> shown)
    {
        var frame = ScreenBox.Frame16By9;
        foreach (var bubble in shown)
        {
            var box = ScreenBox.Of(bubble.GameObject);
            if (!frame.Contains(box)) yield return $"{bubble.GameObject.Name} {box} leaves the frame";
            foreach (var label in Labels(bubble.Transform))
            {
                if (WindowText.Extent(label) is not { } text) continue;
                if (!box.Contains(text, slack: 0.5f))
                    yield return $"the text of {label.GameObject.Name} {text} leaves {bubble.GameObject.Name} {box}: \"{label.Text}\"";
                // Its lines break between words and stay in the label's own lines.
                else if (CaptionKit.Spill(label) is { } spill) yield return spill;
            }
        }
    }

    private static IEnumerable<Label> Labels(Transform t)
    {
        foreach (var c in t.Children)
        {
            if (!c.GameObject.ActiveSelf) continue;
            if (c.GameObject.GetComponent<Label>() is { Enabled: true } l) yield return l;
            foreach (var inner in Labels(c)) yield return inner;
        }
    }

    /// <summary>Looks at the shown bubbles after every frame, as the window would draw them, and keeps each fault once.</summary>
    public static BubbleWatch Watch(TestGame game)
    {
        var watch = new BubbleWatch();
        game.FrameEnded += () => watch.Look(game.Scene);
        return watch;
    }
}

/// <summary>A test's eye on the bubbles: what was wrong with the shown ones, and which were shown.</summary>
internal sealed class BubbleWatch
{
    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    /// <summary>Every bubble it saw shown.</summary>
    public SortedSet<string> Shown { get; } = new(StringComparer.Ordinal);

    /// <summary>How many frames it looked at.</summary>
    public int Frames { get; private set; }

    private readonly List<Image> shown = new();

    public void Look(Scene scene)
    {
        Frames++;
        // One walk of the scene a frame: the bubbles shown now are both counted and measured.
        shown.Clear();
        shown.AddRange(BubbleKit.Shown(scene));
        foreach (var b in shown) Shown.Add(b.GameObject.Name);
        foreach (var f in BubbleKit.Faults(shown)) Seen.Add(f);
    }
}
