using System.Numerics;
using Zorvane.Desktop.Looks;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Text;

/// <summary>
/// The size a label's text is drawn at: its own when the text lies inside its box (and, on a button, inside the
/// room the button's look leaves a caption) without breaking a word; else the largest smaller size that does, down
/// to 0.7 of its own. A longer word in another language thus shrinks its caption instead of spilling over the rim.
/// </summary>
internal static class CaptionFit
{
    public const float Smallest = 0.7f;
    private const float Step = 0.95f;

    /// <summary>
    /// The pixel size to draw at. <paramref name="room"/> is where the text may lie, in the same units, around the
    /// label's centre (y up); <paramref name="advance"/> gives a character's advance at a size.
    /// </summary>
    public static float Size(IReadOnlyList<P.RichText.Run> runs, float px, Vector2 box, P.TextAlign align, Room room,
        Func<int, float, float> advance)
    {
        if (px <= 0 || box.X <= 0) return px;
        // Worked out again each time a shown label's text changes: the lists are kept, one pair a thread.
        var glyphs = keptGlyphs ??= new List<TextPainter.Glyph>();
        var lines = keptLines ??= new List<(int from, int to, float width)>();
        float smallest = px * Smallest;
        for (float q = px; ; q *= Step)
        {
            if (q < smallest) return smallest;
            glyphs.Clear();
            for (int r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                float scale = run.Scale ?? 1;
                foreach (var rune in run.Text.EnumerateRunes())
                    glyphs.Add(new TextPainter.Glyph
                    {
                        Cp = rune.Value, Scale = scale, Advance = rune.Value is '\n' or '\r' ? 0 : advance(rune.Value, q * scale),
                    });
            }
            TextPainter.BreakLines(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(glyphs), box.X, lines);
            if (Fits(glyphs, lines, q, box, align, room)) return q;
        }
    }

    [ThreadStatic] private static List<TextPainter.Glyph>? keptGlyphs;
    [ThreadStatic] private static List<(int from, int to, float width)>? keptLines;

    /// <summary>Whether laid-out lines at a size lie inside the room, each line whole-worded.</summary>
    public static bool Fits(List<TextPainter.Glyph> glyphs, List<(int from, int to, float width)> lines, float px, Vector2 box,
        P.TextAlign align, Room room)
    {
        if (BreaksInsideAWord(glyphs, lines)) return false;
        float lineH = px * TextPainter.LineSpacing;
        float top = lines.Count * lineH / 2 - (lineH - px) / 2;
        for (int i = 0; i < lines.Count; i++)
        {
            float width = lines[i].width;
            // An empty line draws nothing: only its place counts.
            if (width <= 0) continue;
            var (left, right) = align switch
            {
                P.TextAlign.Left => (-box.X / 2, -box.X / 2 + width),
                P.TextAlign.Right => (box.X / 2 - width, box.X / 2),
                _ => (-width / 2, width / 2),
            };
            // A line's ink stands from its top to its size below; the last line ends the text.
            float lineTop = top - i * lineH;
            if (!room.Holds(left, lineTop - px, right, lineTop)) return false;
        }
        return true;
    }

    /// <summary>Whether a line ends inside a word: not at a space or a new line, nor beside a Chinese or Japanese character.</summary>
    public static bool BreaksInsideAWord(List<TextPainter.Glyph> glyphs, List<(int from, int to, float width)> lines)
    {
        for (int i = 1; i < lines.Count; i++)
        {
            int at = lines[i].from;
            if (at != lines[i - 1].to || at == 0 || at >= glyphs.Count) continue;
            int before = glyphs[at - 1].Cp, after = glyphs[at].Cp;
            if (before is '\n' or ' ' || TextPainter.IsCjk(before) || TextPainter.IsCjk(after)) continue;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Where a label's text may lie, around its centre in its own units: its box, and standing on a picture (a
    /// button, a tile, a panel), no further than the room the picture's look leaves a caption.
    /// </summary>
    public static Room RoomOf(P.Label label, LookRegistry looks)
    {
        var t = label.Transform;
        var size = t.Size;
        var own = new Room(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
        var at = t.Position;
        var s = t.LossyScale;
        float sx = MathF.Abs(s.X), sy = MathF.Abs(s.Y);
        if (sx < 1e-6f || sy < 1e-6f) return own;
        // The nearest picture above the label that it stands on.
        for (var up = t.Parent; up is not null; up = up.Parent)
        {
            if (up.GameObject.GetComponent<P.Image>() is not { Enabled: true, Sprite: { } sprite }) continue;
            var ps = up.Size;
            var pp = up.Position;
            var pscale = up.LossyScale;
            float px = MathF.Abs(pscale.X), py = MathF.Abs(pscale.Y);
            // A label beside the picture rather than on it keeps its own box.
            if (MathF.Abs(at.X - pp.X) > ps.X * px / 2 || MathF.Abs(at.Y - pp.Y) > ps.Y * py / 2) return own;
            var r = looks.CaptionRoomOf(sprite.Name, ps.X, ps.Y);
            var room = new Room((pp.X + r.Left * px - at.X) / sx, (pp.Y + r.Bottom * py - at.Y) / sy, (pp.X + r.Right * px - at.X) / sx,
                (pp.Y + r.Top * py - at.Y) / sy, r.Oval);
            // An oval is kept whole, the label's box then limiting the text as it wraps; a box is cut to the label's.
            return room.Oval ? room : new Room(MathF.Max(own.Left, room.Left), MathF.Max(own.Bottom, room.Bottom),
                MathF.Min(own.Right, room.Right), MathF.Min(own.Top, room.Top));
        }
        return own;
    }
}
