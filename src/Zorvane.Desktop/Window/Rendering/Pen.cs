/*
 * Turns shapes given in local units into coloured screen triangles in a shared ShapeBatch. A
 * caller starts with Reset, which sets the frame and tint, may nest sub-frames with Push, and then
 * calls the shape methods. Those reduce to Quad, Tri, Poly, Arc or GradientRect, which tint the
 * colour once and then issue Begin, the vertices and EndShape. Points are mapped through the
 * current frame as they are added, so a later change of frame does not move them. Text bypasses
 * the triangles and goes to the TextPainter.
 */
using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Text;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Draws filled shapes in a local frame. Every colour is multiplied by <see cref="Tint"/>, so an object's
/// colour and alpha reach everything its look draws.
/// </summary>
internal sealed class Pen
{
    private readonly Stack<Affine> saved = new();
    private readonly TextPainter text;
    private readonly ShapeBatch shapes;
    private Affine m;
    /// <summary>
    /// Shared by Ellipse, Pie and RoundRect, so a span from Scratch holds good only until the next
    /// of these runs.
    /// </summary>
    private Vector2[] scratch = new Vector2[64];

    public Pen(TextPainter text, ShapeBatch shapes)
    {
        this.text = text;
        this.shapes = shapes;
    }

    public P.Color Tint { get; set; } = P.Color.White;

    /// <summary>Seconds of real time, for looks that drift on their own (clouds, shimmer).</summary>
    public float Clock { get; set; }

    public Affine Frame => m;

    public float PixelsPerUnit => m.PixelsPerUnit;

    /// <summary>A stroke of width <paramref name="w"/> in a frame of that many pixels a unit, never thinner than a pixel.</summary>
    public static float Stroke(float w, float pixelsPerUnit) => Math.Max(w, 1 / Math.Max(pixelsPerUnit, 1e-3f));

    /// <summary>
    /// Forgets the open sub-frames too, so a scope opened before a Reset must not be disposed after
    /// it: its Pop would find the stack empty and throw, or take another scope's frame.
    /// </summary>
    public void Reset(Affine frame, P.Color tint)
    {
        saved.Clear();
        m = frame;
        Tint = tint;
    }

    /// <summary>Enters a sub-frame until the returned scope is disposed.</summary>
    public Scope Push(float x, float y, float degrees = 0, float sx = 1, float sy = 1)
    {
        saved.Push(m);
        m = m.Then(x, y, degrees, sx, sy);
        return new Scope(this);
    }

    /// <summary>
    /// Disposing restores the frame on top of the stack, not one remembered here, so scopes must
    /// close in reverse order of opening and each just once. The tint is not part of what is
    /// restored.
    /// </summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Pen pen;
        public Scope(Pen pen) => this.pen = pen;
        public void Dispose() => pen.m = pen.saved.Pop();
    }

    public Raylib_cs.Color Ink(P.Color c) => Paint.ToRaylib(Paint.Mul(c, Tint));

    public void Rect(float x0, float y0, float x1, float y1, P.Color c) =>
        Quad(new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1), c);

    /// <summary>
    /// The corners must follow the outline in order, because the two triangles share the diagonal
    /// from a to cc; a crossed order would fold the shape over itself.
    /// </summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 cc, Vector2 d, P.Color c)
    {
        var k = Ink(c);
        // Tested after rounding to bytes, so an alpha too faint to reach 1 of 255 costs no
        // vertices.
        if (k.A == 0) return;
        Begin(6);
        Vertex(a, k); Vertex(b, k); Vertex(cc, k);
        Vertex(a, k); Vertex(cc, k); Vertex(d, k);
        shapes.EndShape();
    }

    /// <summary>A rectangle shaded from its top colour to its bottom colour.</summary>
    public void GradientRect(float x0, float y0, float x1, float y1, P.Color top, P.Color bottom)
    {
        var t = Ink(top);
        var b = Ink(bottom);
        // One transparent end still leaves a visible fade, so both must be zero to skip the shape.
        if (t.A == 0 && b.A == 0) return;
        Begin(6);
        Vertex(new(x0, y0), b); Vertex(new(x1, y0), b); Vertex(new(x1, y1), t);
        Vertex(new(x0, y0), b); Vertex(new(x1, y1), t); Vertex(new(x0, y1), t);
        shapes.EndShape();
    }

    public void Tri(Vector2 a, Vector2 b, Vector2 cc, P.Color c)
    {
        var k = Ink(c);
        if (k.A == 0) return;
        Begin(3);
        Vertex(a, k); Vertex(b, k); Vertex(cc, k);
        shapes.EndShape();
    }

    /// <summary>A convex polygon, filled as a fan from its first point.</summary>
    public void Poly(ReadOnlySpan<Vector2> pts, P.Color c)
    {
        if (pts.Length < 3) return;
        var k = Ink(c);
        if (k.A == 0) return;
        // A fan over n points has n - 2 triangles: 5 points give 3 triangles and 9 vertices.
        Begin((pts.Length - 2) * 3);
        for (int i = 1; i < pts.Length - 1; i++)
        {
            Vertex(pts[0], k); Vertex(pts[i], k); Vertex(pts[i + 1], k);
        }
        shapes.EndShape();
    }

    public void Ellipse(float cx, float cy, float rx, float ry, P.Color c)
    {
        // The larger radius sets the count, so the long side of a flat ellipse stays smooth.
        int n = Segments(Math.Max(Math.Abs(rx), Math.Abs(ry)));
        var pts = Scratch(n);
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            pts[i] = new Vector2(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
        }
        Poly(pts, c);
    }

    public void Circle(float cx, float cy, float r, P.Color c) => Ellipse(cx, cy, r, r, c);

    /// <summary>A pie slice from angle a0 to a1 (degrees, counter-clockwise from +x).</summary>
    public void Pie(float cx, float cy, float r, float a0, float a1, P.Color c)
    {
        // Takes the slice's share of a full circle's segments, plus one: 90 degrees of a
        // 32-segment circle gives 9 steps.
        int n = Math.Max(2, (int)(Segments(r) * Math.Abs(a1 - a0) / 360f) + 1);
        // The centre and n + 1 rim points. A full turn at 64 segments needs 67 points, more than
        // the initial buffer holds. With the centre first, Poly's fan also fills slices wider than
        // half a turn.
        var pts = Scratch(n + 2);
        pts[0] = new Vector2(cx, cy);
        for (int i = 0; i <= n; i++)
        {
            float a = (a0 + (a1 - a0) * i / n) * MathF.PI / 180f;
            pts[i + 1] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        Poly(pts[..(n + 2)], c);
    }

    /// <summary>A band of a circle of radius r and width w, from angle a0 to a1 (degrees).</summary>
    public void Arc(float cx, float cy, float r, float w, float a0, float a1, P.Color c)
    {
        var k = Ink(c);
        if (k.A == 0) return;
        int n = Math.Max(2, (int)(Segments(r) * Math.Abs(a1 - a0) / 360f) + 1);
        // The radius r runs along the middle of the band: r 10 and w 2 cover 9 to 11.
        float ri = r - w / 2, ro = r + w / 2;
        Begin(n * 6);
        for (int i = 0; i < n; i++)
        {
            float p = (a0 + (a1 - a0) * i / n) * MathF.PI / 180f, q = (a0 + (a1 - a0) * (i + 1) / n) * MathF.PI / 180f;
            Vector2 a = new(cx + MathF.Cos(p) * ri, cy + MathF.Sin(p) * ri), b = new(cx + MathF.Cos(p) * ro, cy + MathF.Sin(p) * ro);
            Vector2 d = new(cx + MathF.Cos(q) * ri, cy + MathF.Sin(q) * ri), e = new(cx + MathF.Cos(q) * ro, cy + MathF.Sin(q) * ro);
            Vertex(a, k); Vertex(b, k); Vertex(e, k);
            Vertex(a, k); Vertex(e, k); Vertex(d, k);
        }
        shapes.EndShape();
    }

    public void RoundRect(float x0, float y0, float x1, float y1, float r, P.Color c)
    {
        // Ordered corners keep the upper limit of the clamp below from going negative, on which
        // Math.Clamp would throw.
        if (x1 < x0) (x0, x1) = (x1, x0);
        if (y1 < y0) (y0, y1) = (y1, y0);
        // A radius over half the shorter side would make the corners overlap: a 10 by 4 box with r
        // 5 gets r 2.
        r = Math.Clamp(r, 0, Math.Min(x1 - x0, y1 - y0) / 2);
        if (r <= 0) { Rect(x0, y0, x1, y1, c); return; }
        int q = Math.Clamp(Segments(r) / 4, 2, 12);
        var pts = Scratch(4 * (q + 1));
        int n = 0;
        // Listed counter-clockwise from the bottom right to match the start angles -90, 0, 90 and
        // 180; the straight sides come from joining one corner's last point to the next one's
        // first.
        Span<Vector2> centres = stackalloc Vector2[] { new(x1 - r, y0 + r), new(x1 - r, y1 - r), new(x0 + r, y1 - r), new(x0 + r, y0 + r) };
        for (int corner = 0; corner < 4; corner++)
        {
            float start = -90 + corner * 90;
            for (int i = 0; i <= q; i++)
            {
                float a = (start + 90f * i / q) * MathF.PI / 180f;
                pts[n++] = centres[corner] + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
            }
        }
        Poly(pts[..n], c);
    }

    /// <summary>A rounded-rectangle outline of width w, drawn inside the rectangle's edge.</summary>
    public void RoundFrame(float x0, float y0, float x1, float y1, float r, float w, P.Color c)
    {
        float h = w / 2;
        // The bars are inset by half their width and have flat ends, so they stop where the corner
        // arcs begin. With r 8 and w 2 the arcs run at radius 7 and cover 6 to 8, level with the
        // bars.
        Line(x0 + r, y0 + h, x1 - r, y0 + h, w, c, false);
        Line(x0 + r, y1 - h, x1 - r, y1 - h, w, c, false);
        Line(x0 + h, y0 + r, x0 + h, y1 - r, w, c, false);
        Line(x1 - h, y0 + r, x1 - h, y1 - r, w, c, false);
        // The arcs' middle radius, r - h, would be zero or negative here.
        if (r <= h) return;
        Arc(x1 - r, y0 + r, r - h, w, -90, 0, c);
        Arc(x1 - r, y1 - r, r - h, w, 0, 90, c);
        Arc(x0 + r, y1 - r, r - h, w, 90, 180, c);
        Arc(x0 + r, y0 + r, r - h, w, 180, 270, c);
    }

    public void Line(float x0, float y0, float x1, float y1, float w, P.Color c, bool roundEnds = true)
    {
        var d = new Vector2(x1 - x0, y1 - y0);
        float len = d.Length();
        // Too short to give a direction, and dividing by the length would break down: a
        // round-ended line becomes a dot, a flat one nothing.
        if (len < 1e-6f) { if (roundEnds) Circle(x0, y0, w / 2, c); return; }
        // The normal scaled to half the width: from (0,0) to (10,0) with w 2 it is (0,1).
        var n = new Vector2(-d.Y, d.X) / len * (w / 2);
        Quad(new Vector2(x0, y0) + n, new Vector2(x1, y1) + n, new Vector2(x1, y1) - n, new Vector2(x0, y0) - n, c);
        if (!roundEnds) return;
        Circle(x0, y0, w / 2, c);
        Circle(x1, y1, w / 2, c);
    }

    /// <summary>A five-pointed star.</summary>
    public void Star(float cx, float cy, float r, P.Color c, float turn = 0)
    {
        Span<Vector2> outer = stackalloc Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            float a = (90 + turn + i * 72) * MathF.PI / 180f;
            outer[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        var centre = new Vector2(cx, cy);
        // A star is not convex, so Poly cannot fill it; each tip gives two triangles from the
        // centre, and the modulo joins the last notch to the first tip.
        for (int i = 0; i < 5; i++)
        {
            float a = (90 + turn + i * 72 + 36) * MathF.PI / 180f;
            var inner = new Vector2(cx + MathF.Cos(a) * r * 0.42f, cy + MathF.Sin(a) * r * 0.42f);
            Tri(centre, outer[i], inner, c);
            Tri(centre, inner, outer[(i + 1) % 5], c);
        }
    }

    /// <summary>One line of text centred on a local point, its height in local units (not turned with the frame).</summary>
    public void Text(string s, float x, float y, float height, P.Color c)
    {
        // Only the length of the y axis counts, so uneven or mirrored frames neither stretch nor
        // flip the letters.
        float px = height * m.AxisY.Length();
        if (px < 2) return;
        var k = Ink(c);
        if (k.A == 0) return;
        text.DrawCentred(s, m.Map(x, y), px, k);
    }

    private int Segments(float r)
    {
        // Grows with the square root of the size on screen: a radius of 100 pixels gives 30
        // segments, and one of 4 pixels is raised from 6 to 8.
        float px = Math.Abs(r) * PixelsPerUnit;
        return Math.Clamp((int)(MathF.Sqrt(px) * 3), 8, 64);
    }

    private Span<Vector2> Scratch(int n)
    {
        // Old contents are dropped, not copied, since callers fill the span before reading it.
        if (scratch.Length < n) scratch = new Vector2[n * 2];
        return scratch.AsSpan(0, n);
    }

    private void Begin(int vertices) => shapes.Reserve(vertices);

    /// <summary>
    /// Packs red into the lowest byte and alpha into the highest: opaque red is 0xFF0000FF.
    /// </summary>
    private void Vertex(Vector2 local, Raylib_cs.Color k) =>
        shapes.Add(m.Map(local), (uint)(k.R | k.G << 8 | k.B << 16 | k.A << 24));
}
