using System.Numerics;
using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Shows part of a look swept clockwise from twelve o'clock (cooldown covers): the look is drawn into an
/// offscreen picture, and the swept part of its box is laid on the screen with that picture.
/// </summary>
internal sealed class RadialFill : IDisposable
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    private RenderTexture2D target;
    private bool loaded;
    private readonly List<Vector2> outline = new();
    private readonly List<float> angles = new();
    private readonly ShapeBatch shapes;

    public RadialFill(ShapeBatch shapes) => this.shapes = shapes;

    /// <summary>
    /// Draws <paramref name="draw"/> (which draws in <paramref name="frame"/> shifted by the offset it is given)
    /// and shows the part of the box (half sizes hw, hh around the frame's origin) that <paramref name="fill"/> sweeps.
    /// </summary>
    public void Draw(Affine frame, float hw, float hh, float fill, Action<Affine> draw, (int x, int y, int w, int h) clip)
    {
        Span<Vector2> corners = stackalloc Vector2[] { frame.Map(-hw, -hh), frame.Map(hw, -hh), frame.Map(hw, hh), frame.Map(-hw, hh) };
        float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
        foreach (var p in corners) { l = Math.Min(l, p.X); t = Math.Min(t, p.Y); r = Math.Max(r, p.X); b = Math.Max(b, p.Y); }
        float x0 = MathF.Floor(l) - 1, y0 = MathF.Floor(t) - 1;
        int w = (int)MathF.Ceiling(r - x0) + 1, h = (int)MathF.Ceiling(b - y0) + 1;
        if (w <= 0 || h <= 0 || w > 4096 || h > 4096) return;
        if (!Ensure(w, h)) return;

        shapes.Flush();
        Raylib.EndScissorMode();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Keep the picture's colours multiplied by their coverage, so laying it on the screen blends once.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        draw(frame with { Origin = frame.Origin - new Vector2(x0, y0) });
        shapes.Flush();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Raylib.BeginScissorMode(clip.x, clip.y, clip.w, clip.h);

        Sweep(hw, hh, fill);
        float tw = target.Texture.Width, th = target.Texture.Height;
        var centre = frame.Origin;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Beginning a new kind of primitive resets the texture, so the texture is set after it.
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(target.Texture.Id);
        for (int i = 0; i + 1 < outline.Count; i++)
        {
            Vertex(centre, x0, y0, tw, th);
            Vertex(frame.Map(outline[i]), x0, y0, tw, th);
            Vertex(frame.Map(outline[i + 1]), x0, y0, tw, th);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    private static void Vertex(Vector2 s, float x0, float y0, float tw, float th)
    {
        Rlgl.Color4ub(255, 255, 255, 255);
        // Offscreen pictures are stored bottom row first.
        Rlgl.TexCoord2f((s.X - x0) / tw, 1 - (s.Y - y0) / th);
        Rlgl.Vertex2f(s.X, s.Y);
    }

    /// <summary>The edge of the swept part of the box, from twelve o'clock clockwise, in the box's units.</summary>
    private void Sweep(float hw, float hh, float fill)
    {
        outline.Clear();
        float sweep = 360 * Math.Clamp(fill, 0, 1);
        angles.Clear();
        for (float a = 0; a < sweep; a += 3) angles.Add(a);
        angles.Add(sweep);
        float corner = MathF.Atan2(hw, hh) * 180 / MathF.PI;
        ReadOnlySpan<float> corners = [corner, 180 - corner, 180 + corner, 360 - corner];
        foreach (var k in corners)
            if (k < sweep) angles.Add(k);
        angles.Sort();
        foreach (var deg in angles)
        {
            float rad = deg * MathF.PI / 180;
            var d = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
            float tx = Math.Abs(d.X) < 1e-6f ? float.MaxValue : hw / Math.Abs(d.X);
            float ty = Math.Abs(d.Y) < 1e-6f ? float.MaxValue : hh / Math.Abs(d.Y);
            outline.Add(d * Math.Min(tx, ty));
        }
    }

    /// <summary>Makes the offscreen picture at least that large; false when none could be made.</summary>
    private bool Ensure(int w, int h)
    {
        if (loaded && target.Texture.Width >= w && target.Texture.Height >= h) return true;
        int nw = Math.Max(w, loaded ? target.Texture.Width : 0), nh = Math.Max(h, loaded ? target.Texture.Height : 0);
        if (loaded)
        {
            // Nothing waiting to be drawn may still name the picture when it is freed.
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadRenderTexture(target);
            loaded = false;
        }
        target = Raylib.LoadRenderTexture(nw, nh);
        loaded = Raylib.IsRenderTextureValid(target);
        return loaded;
    }

    public void Dispose()
    {
        if (loaded)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadRenderTexture(target);
        }
        loaded = false;
    }
}
