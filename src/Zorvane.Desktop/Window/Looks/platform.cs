using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The looks of the platform's own cards: the store's white confirmation sheet with its green Buy and grey Cancel,
/// the rewarded video's dark full-screen card with a play mark and a sweeping light, and the banner's striped strip.
/// </summary>
internal sealed class PlatformLooks : ILookSet
{
    private static readonly C White = Rgb(0xFFFFFF);

    public void Register(LookRegistry looks)
    {
        looks.Sprite("store_card", StoreCard);
        looks.Sprite("store_buy_btn", (pen, s) => Button(pen, s, Rgb(0x2E9E4F)));
        looks.Sprite("store_cancel_btn", (pen, s) => Button(pen, s, Rgb(0x7A7F8C)));
        looks.Sprite("ad_video_card", VideoCard);
        looks.Sprite("ad_banner", Banner);
    }

    /// <summary>A rounded white sheet with a coloured band along its top, as a phone's payment sheet.</summary>
    private static void StoreCard(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2, r = s.Min * 0.06f;
        pen.RoundRect(-w - 3, -h - 3, w + 3, h + 3, r, Alpha(Rgb(0x000000), 0.4f));
        pen.RoundRect(-w, -h, w, h, r, Rgb(0xF6F7FA));
        pen.RoundRect(-w, h - 44, w, h, r, Rgb(0x3A6FD8));
        pen.Rect(-w, h - 44, w, h - 44 + r, Rgb(0x3A6FD8));
        pen.Line(-w + 20, -h + 100, w - 20, -h + 100, 1.5f, Rgb(0xD5D8E0));
    }

    private static void Button(Pen pen, SpriteInfo s, C c)
    {
        float w = s.Width / 2, h = s.Height / 2, r = s.Min * 0.3f;
        pen.RoundRect(-w, -h, w, h, r, Darker(c, 0.3f));
        pen.RoundRect(-w + 2, -h + 3, w - 2, h - 1, r, c);
        pen.RoundRect(-w + 6, 0, w - 6, h - 4, r * 0.7f, Alpha(Lighter(c, 0.3f), 0.6f));
    }

    /// <summary>A near-black screen with a slow light band crossing it and a round play mark in the middle.</summary>
    private static void VideoCard(Pen pen, SpriteInfo s)
    {
        pen.GradientRect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x1A1D2E), Rgb(0x07080D));
        float t = (pen.Clock * 0.25f) % 1f;
        float x = s.Left + t * s.Width;
        pen.Quad(new(x - 120, s.Bottom), new(x, s.Bottom), new(x + 200, s.Top), new(x + 80, s.Top), Alpha(White, 0.05f));
        pen.Circle(0, 150, 60, Alpha(White, 0.15f));
        pen.Circle(0, 150, 52, Alpha(Rgb(0xE53935), 0.85f));
        pen.Tri(new(-16, 176), new(-16, 124), new(26, 150), White);
    }

    /// <summary>A pale strip with diagonal stripes and a small "AD" tag at its left.</summary>
    private static void Banner(Pen pen, SpriteInfo s)
    {
        pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0xFFF3C4));
        for (float x = s.Left; x < s.Right; x += 24)
            pen.Line(x, s.Bottom, Math.Min(x + s.Height, s.Right), s.Top, 6, Alpha(Rgb(0xFFD54F), 0.5f), false);
        pen.Rect(s.Left, s.Bottom, s.Left + 30, s.Top, Rgb(0xF2A900));
        pen.Text("AD", s.Left + 4, -8, 16, White);
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, 0, 2, Rgb(0xC9A227));
    }
}
