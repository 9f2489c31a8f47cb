using Zorvane.Desktop.Looks;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The raised button the plain buttons are drawn as, in their own colours: a drop shadow, a darker rim, the face
/// and a light band along the top.
/// </summary>
internal static class Pill
{
    /// <param name="shine">The light band's opacity; 0 leaves it out (for a button with a picture on its face).</param>
    /// <param name="round">The corner radius, as a share of the shorter side.</param>
    /// <param name="edge">The rim's width and the shadow's drop, as a share of the shorter side.</param>
    /// <param name="band">How far down from the top the light band reaches, as a share of the height.</param>
    public static void Draw(Pen pen, SpriteInfo s, C face, C rim, float shine = 0.25f, float round = 0.3f, float edge = 0.08f,
        float band = 0.4f)
    {
        float r = s.Min * round, e = s.Min * edge;
        pen.RoundRect(s.Left, s.Bottom - e, s.Right, s.Top - e, r, Rgb(0x000000, 0.3f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, rim);
        pen.RoundRect(s.Left + e, s.Bottom + e, s.Right - e, s.Top - e, r * 0.8f, face);
        if (shine > 0)
            pen.RoundRect(s.Left + e * 2, s.Top - s.Height * band, s.Right - e * 2, s.Top - e * 1.5f, r * 0.5f, Rgb(0xFFFFFF, shine));
    }
}
