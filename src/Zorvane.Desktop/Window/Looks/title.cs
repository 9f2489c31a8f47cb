using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>The title scene's pieces: the title artwork, the maker's logo, the name entry box and the invisible tap area.</summary>
internal sealed class TitleLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Skeleton("title", TitleArtwork);
        looks.Sprite("maker_logo", MakerLogo);
        looks.Sprite("field", EntryBox);
        looks.Sprite("clear", (_, _) => { });
    }

    /// <summary>A night sky over a hill, the game's name in gold; "load" draws it in, "main" lets the stars breathe.</summary>
    private static void TitleArtwork(Pen pen, SkeletonInfo k)
    {
        float u = 1 / Math.Max(Math.Abs(k.UnitScale), 1e-6f);
        float grow = k.Animation == "load" ? Math.Clamp(k.T / Math.Max(k.Duration, 0.01f), 0, 1) : 1;
        float breathe = k.Animation == "main" ? MathF.Sin(k.T * MathF.Tau / Math.Max(k.Duration, 0.5f)) : 0;
        // Wide enough for the widest screen the game lays out for (2:1).
        pen.GradientRect(-760 * u, -400 * u, 760 * u, 400 * u, Rgb(0x1B1F4A), Rgb(0x5B3A7A));
        for (int i = 0; i < 40; i++)
        {
            uint h = (uint)i * 2654435761u;
            float x = ((h % 1400) - 700f) * u, y = ((h >> 11) % 380 + 20f) * u;
            float twinkle = 0.5f + 0.5f * MathF.Sin(k.T * 2 + i);
            pen.Star(x, y, (2 + (h >> 5) % 3) * u, Rgb(0xFFF6C8, grow * (0.4f + 0.6f * twinkle)));
        }
        pen.Ellipse(0, -420 * u, 900 * u, 300 * u, Rgb(0x243A2E));
        pen.Circle(380 * u, 250 * u, 50 * u, Rgb(0xFFF3B0, grow));
        pen.Circle(400 * u, 262 * u, 46 * u, Rgb(0x1F2452, grow));
        float rise = (1 - grow) * -60 * u + breathe * 4 * u;
        pen.Text("ZORVANE", 4 * u, 150 * u + rise - 4 * u, 120 * u, Rgb(0x3A1F0A, grow * 0.8f));
        pen.Text("ZORVANE", 0, 150 * u + rise, 120 * u, Lerp(Rgb(0xF7C948), Rgb(0xFFE7A0), 0.5f + 0.5f * breathe));
    }

    private static void MakerLogo(Pen pen, SpriteInfo s)
    {
        pen.Star(-s.Width * 0.36f, 0, s.Min * 0.22f, Rgb(0xF7C948));
        pen.Text("TARNELL", s.Width * 0.08f, 0, s.Min * 0.42f, Rgb(0xFFFFFF));
    }

    private static void EntryBox(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.25f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0xC9CED8));
        pen.RoundRect(s.Left + 3, s.Bottom + 3, s.Right - 3, s.Top - 3, r * 0.9f, Rgb(0x14151F));
    }
}
