/*
 * Draws a tinted shape with initials for a name that LookRegistry finds no look for; its
 * FindSprite, FindSkeleton and FindEffect fall back to the three methods here. Colour and initials
 * come from the name through Paint, and nothing is kept between calls. BattleLooks also calls
 * Skeleton itself for an icon sign it cannot draw.
 */
using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

/// <summary>The looks of names nobody has drawn yet: tinted rounded shapes showing the name's initials.</summary>
internal static class Placeholders
{
    public static void Sprite(Pen pen, SpriteInfo s)
    {
        var c = Paint.FromName(s.Name);
        float r = s.Min * 0.18f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Paint.Darker(c, 0.45f));
        // The rim is 6% of the shorter side but at least 1.5 pixels: with Min 10 at one pixel per
        // unit, 0.6 is raised to 1.5. The 1e-3 floor keeps a zero scale from dividing.
        float inset = Math.Max(s.Min * 0.06f, 1.5f / Math.Max(pen.PixelsPerUnit, 1e-3f));
        pen.RoundRect(s.Left + inset, s.Bottom + inset, s.Right - inset, s.Top - inset, r * 0.8f, c);
        pen.Text(Paint.Initials(s.Name), 0, 0, s.Min * 0.42f, Paint.Rgb(0xFFFFFF));
    }

    public static void Skeleton(Pen pen, SkeletonInfo k)
    {
        // Undoes UnitScale, so the figure is 110 root units tall at any scale: 0.01 gives u = 100
        // and h = 11000 skeleton units.
        float u = 1 / Math.Max(Math.Abs(k.UnitScale), 1e-6f);
        float h = 110 * u, w = 70 * u;
        float bob = MathF.Sin(k.T * MathF.Tau / 1.2f) * 3 * u;
        var c = Paint.FromName(k.Name);
        pen.Ellipse(0, 2 * u, w * 0.55f, 6 * u, Paint.Rgb(0x000000, 0.25f));
        pen.RoundRect(-w / 2, bob, w / 2, h + bob, w * 0.45f, Paint.Darker(c, 0.4f));
        pen.RoundRect(-w / 2 + 4 * u, 4 * u + bob, w / 2 - 4 * u, h - 4 * u + bob, w * 0.4f, c);
        pen.Text(Paint.Initials(k.Name), 0, h * 0.62f + bob, 26 * u, Paint.Rgb(0xFFFFFF));
        if (k.Animation.Length > 0) pen.Text(k.Animation, 0, h * 0.3f + bob, 13 * u, Paint.Rgb(0xFFFFFF, 0.9f));
    }

    public static void Effect(Pen pen, EffectInfo e)
    {
        float u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        float p = e.Progress, fade = 1 - p;
        var c = Paint.FromName(e.Name, 0.5f, 1f);
        pen.Arc(0, 0, (20 + 70 * p) * u, 8 * u * fade + u, 0, 360, Paint.Alpha(c, fade));
        for (int i = 0; i < 8; i++)
        {
            // Eight dots lie 45 degrees apart; the seed turns the ring by less than one gap.
            float a = (i * 45 + e.Rotation + (e.Seed % 45)) * MathF.PI / 180f, d = (15 + 90 * p) * u;
            pen.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d, 6 * u * fade, Paint.Alpha(c, fade));
        }
        pen.Text(Paint.Initials(e.Name), 0, 0, 18 * u, Paint.Rgb(0xFFFFFF, fade));
    }
}
