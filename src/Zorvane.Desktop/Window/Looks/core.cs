using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The interface's common pieces: panels, bars, buttons (the language buttons among them), the fade cover, the
/// stamina heart and the invisible touch area.
/// </summary>
internal sealed class CoreLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("panel", Panel);
        looks.Sprite("black", (pen, s) => pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x000000)));
        looks.Sprite("bar_red", (pen, s) => Bar(pen, s, Rgb(0xE5484D)));
        looks.Sprite("bar_green", (pen, s) => Bar(pen, s, Rgb(0x5DD55D)));
        looks.Sprite("bar_blue", (pen, s) => Bar(pen, s, Rgb(0x4A9BF0)));
        looks.Sprite("bar_dark", (pen, s) => Bar(pen, s, Rgb(0x1B1B24, 0.92f), shine: false));
        // A tile's caption stays off its dark rim; a round button's inside its golden ring.
        looks.Sprite("btn_menu", MenuButton, s => Room.Inset(s, s.Min * 0.1f));
        looks.Sprite("btn_round", RoundButton, RoundButtonRoom);
        looks.Sprite("icon_heart", Heart);
        looks.Sprite("btn_small", SmallButton);
        // The options screen's language buttons: the chosen language lit in gold, the others slate.
        looks.Sprite("lang_btn_on", (pen, s) => Pill.Draw(pen, s, Rgb(0xE0B43A), Rgb(0x8A6A10)));
        looks.Sprite("lang_btn_off", (pen, s) => Pill.Draw(pen, s, Rgb(0x5A6078), Rgb(0x2E3244), shine: 0.15f));
        // The touch area over the gem counter is never seen.
        looks.Sprite("hit_area", (_, _) => { }, s => new Room(s.Left, s.Bottom, s.Right, s.Top));
        looks.Sprite("btn_pause", PauseButton);
        looks.Sprite("icon_lock", LockCover);
        looks.Sprite("arrow_down", DownArrow);
        looks.Sprite("hint_bubble", HintBubble);
    }

    private static void SmallButton(Pen pen, SpriteInfo s) => Pill.Draw(pen, s, Rgb(0x3FA66B), Rgb(0x1F6B40));

    private static void PauseButton(Pen pen, SpriteInfo s)
    {
        float rx = s.Width / 2, ry = s.Height / 2;
        pen.Ellipse(0, 0, rx, ry, Rgb(0xFFFFFF, 0.85f));
        pen.Ellipse(0, 0, rx * 0.86f, ry * 0.86f, Rgb(0x2A2F45));
        pen.RoundRect(-rx * 0.32f, -ry * 0.38f, -rx * 0.1f, ry * 0.38f, rx * 0.06f, Rgb(0xFFFFFF));
        pen.RoundRect(rx * 0.1f, -ry * 0.38f, rx * 0.32f, ry * 0.38f, rx * 0.06f, Rgb(0xFFFFFF));
    }

    /// <summary>A locked feature: the button under it dimmed, with a golden padlock.</summary>
    private static void LockCover(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.2f, Rgb(0x000000, 0.5f));
        float k = s.Min * 0.5f;
        using (pen.Push(0, -k * 0.08f, 0, k, k))
        {
            pen.Arc(0, 0.2f, 0.26f, 0.12f, 0, 180, Rgb(0xC9CED8));
            pen.Line(-0.26f, 0.2f, -0.26f, 0.05f, 0.12f, Rgb(0xC9CED8), false);
            pen.Line(0.26f, 0.2f, 0.26f, 0.05f, 0.12f, Rgb(0xC9CED8), false);
            pen.RoundRect(-0.42f, -0.45f, 0.42f, 0.08f, 0.08f, Rgb(0x9A6A12));
            pen.RoundRect(-0.36f, -0.39f, 0.36f, 0.02f, 0.06f, Rgb(0xF7C948));
            pen.Circle(0, -0.13f, 0.08f, Rgb(0x5A3A0A));
            pen.Rect(-0.03f, -0.3f, 0.03f, -0.13f, Rgb(0x5A3A0A));
        }
    }

    /// <summary>A golden arrow pointing down, bobbing to draw the eye.</summary>
    private static void DownArrow(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2, bob = MathF.Sin(pen.Clock * 6) * h * 0.15f;
        using (pen.Push(0, bob))
        {
            pen.Poly(new System.Numerics.Vector2[] { new(-w, 0), new(0, -h), new(w, 0) }, Rgb(0x9A6A12));
            pen.Rect(-w * 0.45f, -h * 0.05f, w * 0.45f, h, Rgb(0x9A6A12));
            pen.Poly(new System.Numerics.Vector2[] { new(-w * 0.78f, h * 0.06f), new(0, -h * 0.8f), new(w * 0.78f, h * 0.06f) }, Rgb(0xF7C948));
            pen.Rect(-w * 0.3f, 0, w * 0.3f, h * 0.88f, Rgb(0xF7C948));
        }
    }

    /// <summary>A dark speech bubble with a golden edge and a small tail below.</summary>
    private static void HintBubble(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.35f, edge = Math.Max(s.Min * 0.06f, 1);
        pen.Tri(new(-s.Min * 0.35f, s.Bottom + edge), new(s.Min * 0.35f, s.Bottom + edge), new(0, s.Bottom - s.Min * 0.45f), Rgb(0xF7C948));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0xF7C948));
        pen.RoundRect(s.Left + edge, s.Bottom + edge, s.Right - edge, s.Top - edge, r * 0.8f, Rgb(0x25284A, 0.95f));
    }

    /// <summary>A rounded panel in the image's colour, with a soft light rim.</summary>
    private static void Panel(Pen pen, SpriteInfo s)
    {
        float r = Math.Min(s.Min * 0.12f, 18);
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0xFFFFFF));
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, r, Math.Min(2.5f, s.Min * 0.08f), Rgb(0xFFFFFF, 0.35f));
    }

    private static void Bar(Pen pen, SpriteInfo s, Zorvane.Platform.Color c, bool shine = true)
    {
        float r = s.Min / 2;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, c);
        if (!shine || s.Height < 5) return;
        pen.RoundRect(s.Left + r * 0.5f, s.Top - s.Height * 0.42f, s.Right - r * 0.5f, s.Top - s.Height * 0.12f, r * 0.3f,
            Rgb(0xFFFFFF, 0.35f));
    }

    /// <summary>A square tile of warm wood with a darker rim and a lit top edge, so white captions read on it.</summary>
    private static void MenuButton(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.2f, rim = s.Min * 0.07f;
        pen.RoundRect(s.Left, s.Bottom - rim * 0.8f, s.Right, s.Top - rim * 0.8f, r, Rgb(0x000000, 0.3f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x5A3418));
        pen.RoundRect(s.Left + rim, s.Bottom + rim, s.Right - rim, s.Top - rim, r * 0.8f, Rgb(0xC0803F));
        pen.RoundRect(s.Left + rim, s.Bottom + rim, s.Right - rim, s.Bottom + s.Height * 0.42f, r * 0.8f, Rgb(0xA96C33));
        pen.RoundRect(s.Left + rim * 2, s.Top - rim * 2.4f, s.Right - rim * 2, s.Top - rim * 1.4f, rim * 0.5f, Rgb(0xFFE2B0, 0.6f));
    }

    // A round button much wider than tall is drawn as a bar with round ends, so a long caption has room in it.
    private static bool Wide(SpriteInfo s) => Math.Abs(s.Width) > Math.Abs(s.Height) * 1.5f;

    private static Room RoundButtonRoom(SpriteInfo s) => Wide(s)
        ? new Room(s.Left + s.Height * 0.32f, s.Bottom + s.Height * 0.13f, s.Right - s.Height * 0.32f, s.Top - s.Height * 0.13f)
        : new Room(-s.Width * 0.375f, -s.Height * 0.375f, s.Width * 0.375f, s.Height * 0.375f, Oval: true);

    /// <summary>A round orange button with a golden ring and a highlight; a wide one is a bar with round ends.</summary>
    private static void RoundButton(Pen pen, SpriteInfo s)
    {
        if (Wide(s))
        {
            float h = Math.Abs(s.Height), r = h / 2;
            pen.RoundRect(s.Left, s.Bottom - h * 0.07f, s.Right, s.Top - h * 0.07f, r, Rgb(0x000000, 0.3f));
            pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x9C4F12));
            pen.RoundRect(s.Left + h * 0.05f, s.Bottom + h * 0.05f, s.Right - h * 0.05f, s.Top - h * 0.05f, r * 0.9f, Rgb(0xF7C948));
            pen.RoundRect(s.Left + h * 0.1f, s.Bottom + h * 0.1f, s.Right - h * 0.1f, s.Top - h * 0.1f, r * 0.8f, Rgb(0xF0A23B));
            pen.RoundRect(s.Left + h * 0.16f, s.Bottom + h * 0.12f, s.Right - h * 0.16f, s.Bottom + h * 0.5f, r * 0.6f, Rgb(0xE2832A));
            pen.RoundRect(s.Left + h * 0.3f, s.Top - h * 0.3f, s.Left + s.Width * 0.45f, s.Top - h * 0.16f, h * 0.07f, Rgb(0xFFFFFF, 0.4f));
            return;
        }
        float rx = s.Width / 2, ry = s.Height / 2;
        pen.Ellipse(0, -ry * 0.07f, rx, ry, Rgb(0x000000, 0.3f));
        pen.Ellipse(0, 0, rx, ry, Rgb(0x9C4F12));
        pen.Ellipse(0, 0, rx * 0.9f, ry * 0.9f, Rgb(0xF7C948));
        pen.Ellipse(0, 0, rx * 0.8f, ry * 0.8f, Rgb(0xF0A23B));
        pen.Ellipse(0, -ry * 0.12f, rx * 0.7f, ry * 0.62f, Rgb(0xE2832A));
        pen.Ellipse(-rx * 0.28f, ry * 0.4f, rx * 0.3f, ry * 0.14f, Rgb(0xFFFFFF, 0.45f));
    }

    /// <summary>A heart: two lobes and a point.</summary>
    public static void Heart(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        DrawHeart(pen, 0, -h * 0.06f, w, h, Rgb(0x9E1F35));
        DrawHeart(pen, 0, 0, w * 0.86f, h * 0.86f, Rgb(0xF04D6A));
        pen.Ellipse(-w * 0.38f, h * 0.32f, w * 0.18f, h * 0.12f, Rgb(0xFFFFFF, 0.6f));
    }

    public static void DrawHeart(Pen pen, float cx, float cy, float w, float h, Zorvane.Platform.Color c)
    {
        float r = w * 0.52f;
        pen.Circle(cx - w * 0.46f, cy + h * 0.3f, r, c);
        pen.Circle(cx + w * 0.46f, cy + h * 0.3f, r, c);
        pen.Poly(new System.Numerics.Vector2[]
        {
            new(cx - w * 0.97f, cy + h * 0.2f), new(cx, cy - h * 0.95f), new(cx + w * 0.97f, cy + h * 0.2f), new(cx, cy + h * 0.35f),
        }, c);
    }
}
