using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The story ending: the dusk sky over the last sea, the water beyond the shore, the shore itself with its cliff
/// edge, the water under the baby (calm, then rippling with the necklace's glint), the baby in her reed basket,
/// the closing page and the ending's next button.
/// </summary>
internal sealed class EndingLooks : ILookSet
{
    private static readonly C SkyTop = Rgb(0x1B1640), SkyLow = Rgb(0xF0905D), Sun = Rgb(0xFFD27A);
    private static readonly C SeaFar = Rgb(0x34406E), Sea = Rgb(0x24466E), SeaDeep = Rgb(0x11243F), Foam = Rgb(0xE8F1FF);
    private static readonly C Grass = Rgb(0x4E6B3A), GrassDark = Rgb(0x34492A), Earth = Rgb(0x5A4130), Rock = Rgb(0x4A4550);
    private static readonly C Reed = Rgb(0xC9A15A), ReedDark = Rgb(0x8A6A32), Cloth = Rgb(0xF3EEE4), Skin = Rgb(0xFFDCC4);
    private static readonly C Gold = Rgb(0xF7C948), Ink = Rgb(0x2A2F45), Gem = Rgb(0x7FE3FF);

    // The water under the baby is drawn in a frame stretched sideways (its drift is tiny there): this is its width
    // on the field, which the look draws in.
    private const float GlintWidth = 150;

    public void Register(LookRegistry looks)
    {
        looks.Sprite("ending_sky", Sky);
        looks.Sprite("ending_sea", SeaBody);
        looks.Sprite("ending_shore", Shore);
        looks.Sprite("ending_water_calm", (pen, s) => Ripples(pen, s.Width, s.Height, 0.5f, glint: false));
        looks.Sprite("ending_water_glint", (pen, s) =>
        {
            using var _ = pen.Push(0, 0, 0, s.Width / GlintWidth, 1);
            Ripples(pen, GlintWidth, s.Height, 1, glint: true);
        });
        looks.Skeleton("ending_baby", Baby);
        looks.Sprite("ending_page", Page);
        looks.Sprite("ending_next_btn", NextButton);
    }

    /// <summary>Dusk over the end of the world: the sky's gradient, a low sun, thin clouds and the far sea under the horizon.</summary>
    private static void Sky(Pen pen, SpriteInfo s)
    {
        // The horizon lies 200 under the sprite's middle, 80 under the field's ground.
        const float horizon = -200;
        pen.GradientRect(s.Left, horizon, s.Right, s.Top, SkyTop, SkyLow);
        for (int i = 0; i < 40; i++)
        {
            float x = s.Left + (Hash("star" + i) % 6000) / 6000f * s.Width;
            float y = s.Top - (Hash("sky" + i) % 300) - 10;
            float twinkle = 0.4f + 0.3f * MathF.Sin(pen.Clock * 2 + i);
            pen.Circle(x, y, 1.6f + i % 3, Rgb(0xFFFFFF, twinkle));
        }
        pen.Circle(1600, horizon + 40, 150, Rgb(0xFFB070, 0.25f));
        pen.Circle(1600, horizon + 40, 95, Sun);
        for (int i = 0; i < 6; i++)
        {
            float x = -2600 + i * 1000 + MathF.Sin(pen.Clock * 0.1f + i) * 40, y = horizon + 180 + (i % 3) * 70;
            pen.Ellipse(x, y, 260, 18, Rgb(0xFFC6A0, 0.35f));
            pen.Ellipse(x + 120, y + 14, 160, 14, Rgb(0xFFE0C8, 0.3f));
        }
        pen.Rect(s.Left, s.Bottom, s.Right, horizon, SeaFar);
        // The sun's path on the far water.
        for (int i = 0; i < 6; i++)
        {
            float w = 90 - i * 12 + MathF.Sin(pen.Clock * 3 + i) * 8;
            pen.Rect(1600 - w, horizon - 10 - i * 14, 1600 + w, horizon - 4 - i * 14, Rgb(0xFFD9A0, 0.55f - i * 0.07f));
        }
        pen.Rect(s.Left, horizon - 2, s.Right, horizon + 2, Rgb(0xFFE6C0, 0.6f));
    }

    /// <summary>The sea beyond the shore: deepening water with rolling lines of foam.</summary>
    private static void SeaBody(Pen pen, SpriteInfo s)
    {
        pen.GradientRect(s.Left, s.Bottom, s.Right, s.Top, Sea, SeaDeep);
        for (int row = 0; row < 7; row++)
        {
            float y = s.Top - 8 - row * row * 9;
            float shift = (pen.Clock * (18 + row * 6) + row * 97) % 240;
            for (float x = s.Left - 240 + shift; x < s.Right; x += 240)
                pen.Ellipse(x, y, 60 - row * 5, 3, Rgb(0xE8F1FF, 0.35f - row * 0.04f));
        }
        pen.Rect(s.Left, s.Top - 4, s.Right, s.Top, Rgb(0xBFD8F5, 0.7f));
    }

    /// <summary>The last land: grass on dark earth, ending at its right in a broken cliff down into the sea.</summary>
    private static void Shore(Pen pen, SpriteInfo s)
    {
        float edge = s.Right;
        pen.Poly([
            new Vector2(s.Left, s.Bottom), new Vector2(edge - 40, s.Bottom), new Vector2(edge - 10, s.Top - 140),
            new Vector2(edge + 8, s.Top - 60), new Vector2(edge, s.Top - 6), new Vector2(s.Left, s.Top - 6),
       ], Earth);
        pen.Poly([
            new Vector2(edge - 30, s.Bottom + 40), new Vector2(edge - 4, s.Top - 150), new Vector2(edge + 6, s.Top - 70),
            new Vector2(edge - 20, s.Bottom + 180),
       ], Rock);
        pen.Rect(s.Left, s.Top - 24, edge, s.Top, Grass);
        pen.Rect(s.Left, s.Top - 30, edge, s.Top - 22, GrassDark);
        for (float x = s.Left + 20; x < edge - 10; x += 34)
        {
            float sway = MathF.Sin(pen.Clock * 1.5f + x * 0.05f) * 3;
            pen.Tri(new Vector2(x, s.Top - 2), new Vector2(x + 10, s.Top - 2), new Vector2(x + 4 + sway, s.Top + 14), Grass);
        }
        // A bare tree and a stone marker at the end of the road.
        float tx = edge - 520;
        pen.Line(tx, s.Top - 4, tx + 10, s.Top + 200, 16, Rgb(0x3A2A22));
        pen.Line(tx + 8, s.Top + 140, tx + 80, s.Top + 220, 8, Rgb(0x3A2A22));
        pen.Line(tx + 6, s.Top + 110, tx - 60, s.Top + 180, 7, Rgb(0x3A2A22));
        pen.RoundRect(edge - 300, s.Top - 6, edge - 250, s.Top + 70, 10, Rock);
        pen.RoundRect(edge - 294, s.Top, edge - 256, s.Top + 62, 8, Rgb(0x5C5766));
        // Spray where the sea meets the cliff.
        for (int i = 0; i < 4; i++)
        {
            float rise = (pen.Clock * 0.8f + i * 0.25f) % 1;
            pen.Circle(edge + 20 + i * 14, s.Top - 20 + rise * 30, 6 * (1 - rise), Rgb(0xE8F1FF, 0.6f * (1 - rise)));
        }
    }

    /// <summary>Rings of ripples spreading on the water; with the necklace in the water, its gold glints among them.</summary>
    private static void Ripples(Pen pen, float w, float h, float strength, bool glint)
    {
        for (int i = 0; i < 3; i++)
        {
            float t = (pen.Clock * 0.5f + i / 3f) % 1;
            float rx = w / 2 * (0.35f + 0.65f * t), ry = h / 2 * (0.35f + 0.65f * t);
            float a = (1 - t) * 0.6f * strength;
            pen.Ellipse(0, 0, rx, ry, Alpha(Foam, a));
            pen.Ellipse(0, 0, rx - 4, ry - 2, Alpha(Sea, a));
        }
        if (!glint) return;
        for (int i = 0; i < 4; i++)
        {
            float phase = pen.Clock * 3 + i * 1.7f;
            float size = 5 + 4 * MathF.Max(0, MathF.Sin(phase));
            pen.Star(-w * 0.32f + i * w * 0.21f, h * 0.12f + (i % 2) * 6, size, Alpha(Gold, 0.9f), phase * 0.3f);
        }
    }

    /// <summary>
    /// The baby, swaddled in a reed basket once she is on the water (and bobbing with it), in the heroine's arms
    /// before; her bubble shows while she looks up, and the necklace's gem rests on the blanket.
    /// </summary>
    private static void Baby(Pen pen, SkeletonInfo k)
    {
        float u = 1 / Math.Max(Math.Abs(k.UnitScale), 1e-6f);
        using var scale = pen.Push(0, 0, 0, u, u);
        bool afloat = k.Source.Transform.LocalPosition.Y < 60;
        float bob = afloat ? MathF.Sin(pen.Clock * 2.4f) * 3 : 0;
        using var _ = pen.Push(0, bob, afloat ? MathF.Sin(pen.Clock * 1.7f) * 4 : 0);
        if (afloat)
        {
            pen.Ellipse(0, -10, 52, 16, ReedDark);
            pen.Ellipse(0, -6, 48, 14, Reed);
            for (int i = -3; i <= 3; i++) pen.Rect(i * 13 - 1, -18, i * 13 + 1, 4, ReedDark);
        }
        pen.Ellipse(4, 4, 34, 15, Cloth);
        pen.Ellipse(-10, 8, 14, 10, Rgb(0xE3DACB));
        pen.Circle(-26, 10, 13, Skin);
        pen.Arc(-26, 10, 13, 3, 200, 340, Rgb(0x8A5A32));
        pen.Circle(-30, 12, 1.8f, Ink);
        pen.Circle(-23, 12, 1.8f, Ink);
        pen.Circle(-8, 6, 4, Gem);
        pen.Circle(-8, 6, 2, Rgb(0xFFFFFF, 0.8f));
        if (k.Animation is "bubble_on" or "face_4")
        {
            float open = k.Animation == "bubble_on" ? Math.Clamp(k.T / 0.3f, 0, 1) : 1;
            using var b = pen.Push(-20, 52, 0, open, open);
            pen.Tri(new Vector2(-4, -16), new Vector2(6, -16), new Vector2(-2, -28), Ink);
            pen.Circle(0, 0, 20, Ink);
            pen.Circle(0, 0, 18, Rgb(0xFFFDF5));
            // Her look up at her mother: wide eyes, a small open mouth.
            pen.Circle(-6, 3, 3, Ink);
            pen.Circle(6, 3, 3, Ink);
            pen.Ellipse(0, -7, 4, 3, Rgb(0xC8505A));
        }
    }

    /// <summary>The closing page: a night over still water under a thin gold frame.</summary>
    private static void Page(Pen pen, SpriteInfo s)
    {
        pen.GradientRect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x0E1230), Rgb(0x23305E));
        for (int i = 0; i < 60; i++)
        {
            float x = (Hash("page" + i) % 1400) - 700f, y = (Hash("night" + i) % 300) + 60f;
            pen.Circle(x, y, 1.5f + i % 2, Rgb(0xFFFFFF, 0.35f + 0.25f * MathF.Sin(pen.Clock * 1.5f + i)));
        }
        pen.Circle(420, 220, 40, Rgb(0xFFF4D6, 0.9f));
        pen.Circle(434, 230, 34, Rgb(0x1A2248));
        pen.Rect(s.Left, s.Bottom, s.Right, -240, Rgb(0x0A1A33));
        pen.RoundFrame(-600, -300, 600, 300, 18, 3, Rgb(0xF7C948, 0.6f));
        pen.Star(0, 160, 16, Gold, pen.Clock * 0.3f);
    }

    /// <summary>A silver-blue pill with a double arrow, breathing slowly, for the ending's next button.</summary>
    private static void NextButton(Pen pen, SpriteInfo s)
    {
        float pulse = 1 + MathF.Sin(pen.Clock * 3) * 0.03f;
        using var _ = pen.Push(0, 0, 0, pulse, pulse);
        float r = s.Height / 2;
        pen.RoundRect(s.Left, s.Bottom - 4, s.Right, s.Top - 4, r, Rgb(0x000000, 0.35f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x5A6B8C));
        pen.RoundRect(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, r - 4, Rgb(0xC9D6EE));
        pen.RoundRect(s.Left + 10, s.Height * 0.08f, s.Right - 10, s.Top - 8, r * 0.6f, Rgb(0xFFFFFF, 0.35f));
        float h = s.Height * 0.26f;
        pen.Tri(new Vector2(-h * 0.9f - 10, -h), new Vector2(-h * 0.9f - 10, h), new Vector2(h * 0.9f - 10, 0), Ink);
        pen.Tri(new Vector2(-h * 0.9f + 18, -h), new Vector2(-h * 0.9f + 18, h), new Vector2(h * 0.9f + 18, 0), Ink);
    }
}
