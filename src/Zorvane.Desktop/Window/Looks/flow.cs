using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>The flow's pieces: the screens' close button, the result banner and the victory sparkles.</summary>
internal sealed class FlowLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("btn_close", CloseButton, CloseCaptionRoom);
        looks.Skeleton("clear_banner", ResultBanner);
        looks.Effect("clear_win", VictorySparkles);
    }

    // The cross of a close button with a caption: its middle and half size, as shares of the button's height.
    private const float CrossAt = 0.4f, CrossHalf = 0.13f, CrossStroke = 0.07f;

    private static void CloseButton(Pen pen, SpriteInfo s)
    {
        Pill.Draw(pen, s, Rgb(0xC8413B), Rgb(0x7A1F1B), shine: 0.2f);
        // A small cross at the left end marks it as the way out, whatever its caption says; a button too short for a
        // caption beside it is the cross alone, in its middle.
        bool alone = CrossAlone(s);
        float c = alone ? 0 : s.Left + s.Height * CrossAt, k = s.Height * (alone ? 0.2f : CrossHalf), w = Math.Max(s.Height * CrossStroke, 1f);
        pen.Line(c - k, -k, c + k, k, w, Rgb(0xFFFFFF, 0.9f));
        pen.Line(c - k, k, c + k, -k, w, Rgb(0xFFFFFF, 0.9f));
    }

    private static bool CrossAlone(SpriteInfo s) => Math.Abs(s.Width) < Math.Abs(s.Height) * 1.6f;

    /// <summary>A caption keeps a gap after the cross and clear of the rim at the right end.</summary>
    private static Room CloseCaptionRoom(SpriteInfo s)
    {
        if (CrossAlone(s)) return Room.Inside(s);
        float crossEnd = s.Left + s.Height * (CrossAt + CrossHalf + CrossStroke / 2);
        return new Room(crossEnd + s.Height * 0.12f, s.Bottom, s.Right - s.Min * 0.12f, s.Top);
    }

    private static void ResultBanner(Pen pen, SkeletonInfo k)
    {
        float u = 1 / Math.Max(Math.Abs(k.UnitScale), 1e-6f);
        float grow = Math.Min(1, k.T / 0.3f);
        float w = 260 * u * grow, h = 50 * u;
        var ribbon = k.Skin switch
        {
            "time_out" => Rgb(0x6B6F80),
            "game_over" => Rgb(0x9B2C2C),
            _ => Rgb(0xD9A521),
        };
        pen.Tri(new(-w - 40 * u, -h * 0.2f), new(-w + 10 * u, h * 0.4f), new(-w + 10 * u, -h * 0.8f), Darker(ribbon, 0.35f));
        pen.Tri(new(w + 40 * u, -h * 0.2f), new(w - 10 * u, h * 0.4f), new(w - 10 * u, -h * 0.8f), Darker(ribbon, 0.35f));
        pen.RoundRect(-w, -h / 2, w, h / 2, h * 0.3f, ribbon);
        pen.RoundRect(-w, h * 0.05f, w, h / 2 - 4 * u, h * 0.25f, Rgb(0xFFFFFF, 0.18f));
        string title = k.Skin switch { "time_out" => "TIME OUT", "game_over" => "GAME OVER", _ => "CLEAR!" };
        if (grow >= 1) pen.Text(title, 0, 0, 34 * u, Rgb(0xFFFFFF));
    }

    private static void VictorySparkles(Pen pen, EffectInfo e)
    {
        float u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        float p = e.Progress, fade = 1 - p;
        for (int i = 0; i < 14; i++)
        {
            uint h = e.Seed * 2654435761u + (uint)i * 40503u;
            float a = (h % 360) * MathF.PI / 180f, d = (30 + (h >> 9) % 120) * u * (0.3f + p);
            var c = Hsv((h >> 3) % 360, 0.6f, 1f, fade);
            pen.Star(MathF.Cos(a) * d, MathF.Sin(a) * d - 40 * u * p * p, (5 + (h >> 5) % 6) * u * fade + u, c, p * 2);
        }
    }
}
