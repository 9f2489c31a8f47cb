using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The potion button by the equipped kind (a flask whose liquid and mark tell the kind), the top bar's plus button
/// beside the hearts and the small frame behind a heart refill time.
/// </summary>
internal sealed class GrowthLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.SpritePrefix("btn_potion_", PotionKindButton);
        looks.Sprite("btn_heart_plus", HeartPlus);
        looks.Sprite("heart_time_frame", TimeFrame);
    }

    private static int Kind(string name) => int.TryParse(name.AsSpan("btn_potion_".Length), out int k) ? k : 0;

    // The shop's colour of each kind, as the bag shows it too.
    private static C Liquid(int kind) => ShopOfferLooks.PotionLiquid(kind);

    private static string Mark(int kind) => kind switch
    {
        1 => "S",
        2 => "M",
        3 => "L",
        4 => "XL",
        5 => "30%",
        _ => "HoT",
    };

    /// <summary>A glass disc holding a round flask; the liquid's colour and the small tag name the kind.</summary>
    private static void PotionKindButton(Pen pen, SpriteInfo s)
    {
        int kind = Kind(s.Name);
        float rx = s.Width / 2, ry = s.Height / 2;
        pen.Ellipse(0, -ry * 0.06f, rx, ry, Rgb(0x000000, 0.35f));
        pen.Ellipse(0, 0, rx, ry, Rgb(0xD7F5D0));
        pen.Ellipse(0, 0, rx * 0.88f, ry * 0.88f, Rgb(0x1E5A35));

        var glass = Rgb(0xDDE8F0, 0.9f);
        var liquid = Liquid(kind);
        pen.Rect(-rx * 0.12f, ry * 0.12f, rx * 0.12f, ry * 0.46f, glass);
        pen.RoundRect(-rx * 0.18f, ry * 0.42f, rx * 0.18f, ry * 0.6f, rx * 0.04f, Rgb(0x8A5A3A));
        pen.Circle(0, -ry * 0.14f, rx * 0.44f, glass);
        pen.Circle(0, -ry * 0.17f, rx * 0.37f, liquid);
        // The liquid's surface line and a highlight on the glass.
        pen.Rect(-rx * 0.33f, -ry * 0.02f, rx * 0.33f, ry * 0.03f, Lighter(liquid, 0.3f));
        pen.Ellipse(-rx * 0.18f, -ry * 0.02f, rx * 0.09f, ry * 0.12f, Rgb(0xFFFFFF, 0.65f));
        if (kind == 6)
        {
            for (int i = 0; i < 3; i++) pen.Circle(-rx * 0.12f + i * rx * 0.12f, -ry * 0.22f + (i % 2) * ry * 0.1f, rx * 0.045f, Rgb(0xFFFFFF, 0.7f));
        }
        string mark = Mark(kind);
        float tagW = rx * (0.22f + 0.13f * mark.Length);
        pen.RoundRect(-rx * 0.95f, ry * 0.52f, -rx * 0.95f + tagW, ry * 0.9f, ry * 0.12f, Rgb(0x10261A, 0.85f));
        pen.Text(mark, -rx * 0.95f + tagW / 2, ry * 0.71f, ry * 0.28f, Rgb(0xFFF2A8));
        // The count is written at the lower right, over the light rim: a dark plate keeps two digits readable.
        pen.RoundRect(rx * 0.1f, -ry * 0.95f, rx * 1.05f, -ry * 0.3f, ry * 0.14f, Rgb(0x10261A, 0.8f));
    }

    /// <summary>A round green button with a white plus, beside the heart count.</summary>
    private static void HeartPlus(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, -r * 0.08f, r, Rgb(0x000000, 0.35f));
        pen.Circle(0, 0, r, Rgb(0x1F6B40));
        pen.Circle(0, 0, r * 0.84f, Rgb(0x3FB56E));
        pen.Ellipse(-r * 0.2f, r * 0.38f, r * 0.45f, r * 0.18f, Rgb(0xFFFFFF, 0.25f));
        pen.Line(-r * 0.45f, 0, r * 0.45f, 0, r * 0.24f, Rgb(0xFFFFFF));
        pen.Line(0, -r * 0.45f, 0, r * 0.45f, r * 0.24f, Rgb(0xFFFFFF));
    }

    /// <summary>A dark rounded plate with a small clock face at its left end.</summary>
    private static void TimeFrame(Pen pen, SpriteInfo s)
    {
        float h = s.Height / 2;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, h, Rgb(0x0C0F1C, 0.75f));
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, h, Math.Max(1.5f, h * 0.1f), Rgb(0xF7C948, 0.6f));
        float cx = s.Left + h, r = h * 0.55f;
        pen.Circle(cx, 0, r, Rgb(0xF7C948, 0.9f));
        pen.Circle(cx, 0, r * 0.78f, Rgb(0x1B1F33));
        pen.Line(cx, 0, cx, r * 0.55f, r * 0.16f, Rgb(0xF7C948));
        pen.Line(cx, 0, cx + r * 0.4f, 0, r * 0.16f, Rgb(0xF7C948));
    }
}
