using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The stage events' figures: the rescued person in four skins walking in and standing, the chapter 5 captives in
/// their ropes, the lost-baby markers at the view's edges, and the new-record banner.
/// </summary>
internal sealed class BattlefieldEventLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Skeleton("people", Person);
        looks.SpritePrefix("captive_", Captive);
        looks.Sprite("baby_lost_left", (pen, s) => BabyMarker(pen, s, -1));
        looks.Sprite("baby_lost_right", (pen, s) => BabyMarker(pen, s, 1));
        looks.Sprite("new_record", NewRecord);
    }

    private static (C coat, C hair) Skin(string skin) => skin switch
    {
        "npc2" => (Rgb(0x3E8E5A), Rgb(0x2B1D14)),
        "npc3" => (Rgb(0xB04A6A), Rgb(0xE8C170)),
        "npc4" => (Rgb(0x5A5FA8), Rgb(0xA0A0A8)),
        _ => (Rgb(0xC07A2C), Rgb(0x5A3A22)),
    };

    // Feet at the origin, about 160 tall in pixels; the legs swing while it walks.
    private static void Person(Pen pen, SkeletonInfo k)
    {
        float u = 1 / Math.Max(Math.Abs(k.UnitScale), 1e-6f);
        var (coat, hair) = Skin(k.Skin);
        float swing = k.Animation == "walk" ? MathF.Sin(k.T * 12) * 10 * u : 0;
        float bob = k.Animation == "idle" ? MathF.Sin(k.T * 3) * 2 * u : 0;
        pen.Ellipse(0, 0, 34 * u, 6 * u, Rgb(0x000000, 0.25f));
        pen.Line(-8 * u, 50 * u, -8 * u + swing, 0, 9 * u, Rgb(0x3A3040));
        pen.Line(8 * u, 50 * u, 8 * u - swing, 0, 9 * u, Rgb(0x3A3040));
        pen.RoundRect(-24 * u, 45 * u + bob, 24 * u, 115 * u + bob, 10 * u, coat);
        pen.Rect(-24 * u, 62 * u + bob, 24 * u, 68 * u + bob, Darker(coat, 0.3f));
        pen.Circle(0, 135 * u + bob, 22 * u, Rgb(0xF2C9A0));
        pen.Pie(0, 138 * u + bob, 24 * u, 0, 180, hair);
        // Faces the way it looks: the eye sits to the front.
        pen.Circle(9 * u, 133 * u + bob, 3 * u, Rgb(0x202020));
    }

    // A captive sitting bound, its colour by number.
    private static void Captive(Pen pen, SpriteInfo s)
    {
        var (coat, hair) = Skin("npc" + (s.Name.EndsWith('3') ? 3 : s.Name.EndsWith('4') ? 4 : 2));
        float w = s.Width / 2;
        pen.Ellipse(0, s.Bottom + 4, w * 0.9f, 6, Rgb(0x000000, 0.25f));
        pen.RoundRect(-w * 0.6f, s.Bottom + 4, w * 0.6f, s.Bottom + s.Height * 0.6f, 10, coat);
        for (int i = 0; i < 3; i++)
        {
            float y = s.Bottom + s.Height * (0.18f + 0.14f * i);
            pen.Line(-w * 0.7f, y, w * 0.7f, y + 6, 4, Rgb(0xC9A66B));
        }
        float hy = s.Bottom + s.Height * 0.75f, r = w * 0.45f;
        pen.Circle(0, hy, r, Rgb(0xF2C9A0));
        pen.Pie(0, hy + 3, r * 1.05f, 0, 180, hair);
        pen.Circle(-r * 0.35f, hy - 2, 2.5f, Rgb(0x202020));
        pen.Circle(r * 0.35f, hy - 2, 2.5f, Rgb(0x202020));
        pen.Text("!", w * 0.8f, s.Top - 14, 26, Rgb(0xFFE27A));
    }

    // A bright arrow at the view's edge with the baby's face, pointing to where she lies.
    private static void BabyMarker(Pen pen, SpriteInfo s, int side)
    {
        float w = s.Width / 2, h = s.Height / 2;
        var fill = Rgb(0xFF6FA8);
        pen.Tri(new(side * w, 0), new(side * w * 0.2f, h * 0.6f), new(side * w * 0.2f, -h * 0.6f), fill);
        pen.Circle(-side * w * 0.25f, 0, w * 0.6f, Rgb(0xFFFFFF));
        pen.Circle(-side * w * 0.25f, 0, w * 0.5f, Rgb(0xF7D9B5));
        pen.Circle(-side * w * 0.25f - 6, 3, 2.5f, Rgb(0x202020));
        pen.Circle(-side * w * 0.25f + 6, 3, 2.5f, Rgb(0x202020));
        pen.Arc(-side * w * 0.25f, -4, 6, 2, 200, 340, Rgb(0xB03050));
    }

    private static void NewRecord(Pen pen, SpriteInfo s)
    {
        float r = s.Height * 0.35f;
        pen.RoundRect(s.Left, s.Bottom - 4, s.Right, s.Top - 4, r, Rgb(0x000000, 0.35f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0xD9342B));
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, r, 4, Rgb(0xFFE27A));
        pen.Star(s.Left + r * 1.2f, 0, r * 0.8f, Rgb(0xFFE27A));
        pen.Star(s.Right - r * 1.2f, 0, r * 0.8f, Rgb(0xFFE27A));
        pen.Text("NEW RECORD!", 0, 0, s.Height * 0.42f, Rgb(0xFFFFFF));
    }
}
