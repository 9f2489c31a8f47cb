using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The tutorial: the wreck of the refugees' carriage and the same wreck become a grave, the looters' shout
/// bubble, the next button, the hint and lesson panels with their button, and the first battle's arrow.
/// </summary>
internal sealed class TutorialLooks : ILookSet
{
    private static readonly C Wood = Rgb(0x8A5A32), WoodDark = Rgb(0x5E3A1E), WoodLight = Rgb(0xB07A45);
    private static readonly C Canvas = Rgb(0xE8DCC0), CanvasShade = Rgb(0xC9B894), Iron = Rgb(0x4A4A55);
    private static readonly C Ink = Rgb(0x2A2F45), Gold = Rgb(0xF7C948), GoldDark = Rgb(0x9A6A12);

    public void Register(LookRegistry looks)
    {
        looks.Skeleton("tuto_carriage", (pen, k) => Wreck(pen, k.T));
        looks.Skeleton("tuto_carriage_2", (pen, k) =>
        {
            Wreck(pen, k.T);
            Grave(pen, k.T);
        });
        looks.Sprite("tuto_shout_bubble", ShoutBubble);
        looks.Sprite("tuto_next_btn", NextButton);
        looks.Sprite("tuto_hint_panel", (pen, s) => Panel(pen, s, Rgb(0x1C2140, 0.9f)));
        looks.Sprite("tuto_lesson_panel", (pen, s) => Panel(pen, s, Rgb(0x1C2140, 0.95f)));
        looks.Sprite("tuto_ok_btn", OkButton);
        looks.Sprite("tuto_arrow_up", ArrowUp);
    }

    /// <summary>A toppled wagon in world units from the ground: a broken wheel, the tilted bed, the torn cover, spilled crates.</summary>
    private static void Wreck(Pen pen, float t)
    {
        pen.Ellipse(0, 0, 230, 16, Rgb(0x000000, 0.25f));
        // Spilled crates and a sack on the ground in front.
        pen.Rect(-220, 0, -160, 52, WoodDark);
        pen.Rect(-214, 6, -166, 46, WoodLight);
        pen.Line(-214, 6, -166, 46, 5, WoodDark);
        pen.Ellipse(150, 22, 34, 22, CanvasShade);
        pen.Ellipse(146, 30, 26, 14, Canvas);

        using (pen.Push(0, 40, -9))
        {
            // The bed, tilted onto its broken side.
            pen.Rect(-170, 0, 170, 46, WoodDark);
            pen.Rect(-164, 6, 164, 40, Wood);
            for (float x = -120; x <= 120; x += 60) pen.Line(x, 6, x, 40, 4, WoodDark);
            // The torn cover on its hoops: a ragged edge, one hoop bare.
            pen.Arc(-60, 46, 110, 8, 0, 180, WoodDark);
            pen.Poly([
                new Vector2(-170, 46), new Vector2(-150, 120), new Vector2(-100, 150), new Vector2(-40, 158), new Vector2(10, 150),
                new Vector2(40, 120), new Vector2(22, 104), new Vector2(48, 88), new Vector2(30, 70), new Vector2(52, 46),
           ], Canvas);
            pen.Poly([new Vector2(-120, 52), new Vector2(-100, 130), new Vector2(-70, 60)], CanvasShade);
            pen.Arc(90, 46, 70, 7, 0, 180, WoodDark);
            // The shaft broken off at the front.
            pen.Line(170, 20, 230, 6, 9, WoodDark);
        }

        // A wheel still on its axle, and its broken twin lying flat.
        Wheel(pen, -110, 44, 44, t * 0.4f);
        pen.Ellipse(110, 8, 56, 12, WoodDark);
        pen.Ellipse(110, 10, 46, 8, Wood);
        for (int i = -2; i <= 2; i++) pen.Line(110 + i * 18, 8, 110 + i * 10, 12, 4, WoodDark);
    }

    private static void Wheel(Pen pen, float cx, float cy, float r, float turn)
    {
        pen.Circle(cx, cy, r, Iron);
        pen.Circle(cx, cy, r - 7, Wood);
        pen.Circle(cx, cy, r - 14, Rgb(0x000000, 0));
        for (int i = 0; i < 6; i++)
        {
            float a = turn + i * MathF.PI / 3;
            pen.Line(cx, cy, cx + MathF.Cos(a) * (r - 6), cy + MathF.Sin(a) * (r - 6), 5, WoodDark);
        }
        pen.Circle(cx, cy, 8, Iron);
    }

    /// <summary>The grave she makes before the wreck: a low mound, a wooden cross and flowers swaying on it.</summary>
    private static void Grave(Pen pen, float t)
    {
        float x = -40;
        pen.Ellipse(x, 6, 90, 26, Rgb(0x6B4A2E));
        pen.Ellipse(x, 12, 80, 18, Rgb(0x7E5A38));
        pen.Rect(x - 7, 10, x + 7, 130, WoodDark);
        pen.Rect(x - 38, 86, x + 38, 100, WoodDark);
        pen.Rect(x - 4, 14, x + 4, 126, WoodLight);
        pen.Rect(x - 34, 89, x + 34, 97, WoodLight);
        float sway = MathF.Sin(t * 2) * 3;
        C[] petals = { Rgb(0xFFFFFF), Rgb(0xF6A6C1), Rgb(0xFFE066), Rgb(0xF6A6C1), Rgb(0xFFFFFF) };
        for (int i = 0; i < petals.Length; i++)
        {
            float fx = x - 60 + i * 30, top = 34 + (i % 2) * 8;
            pen.Line(fx, 14, fx + sway, top, 3, Rgb(0x3F8F3A));
            pen.Circle(fx + sway, top + 5, 7, petals[i]);
            pen.Circle(fx + sway, top + 5, 3, Rgb(0xF2B233));
        }
    }

    /// <summary>A jagged bubble with a red rim: the looters shout.</summary>
    private static void ShoutBubble(Pen pen, SpriteInfo s)
    {
        int spikes = 14;
        var outer = new Vector2[spikes * 2];
        for (int i = 0; i < outer.Length; i++)
        {
            float a = i * MathF.PI / spikes;
            float k = i % 2 == 0 ? 1.08f : 0.9f;
            outer[i] = new Vector2(MathF.Cos(a) * s.Width / 2 * k, MathF.Sin(a) * s.Height / 2 * k);
        }
        pen.Poly(outer, Rgb(0xB3261E));
        pen.Ellipse(0, 0, s.Width / 2 * 0.9f, s.Height / 2 * 0.84f, Rgb(0xFFF6E8));
        pen.Tri(new Vector2(-10, s.Bottom * 0.8f), new Vector2(16, s.Bottom * 0.8f), new Vector2(-20, s.Bottom - 20), Rgb(0xB3261E));
    }

    /// <summary>A golden pill with a play arrow, pulsing gently so the player sees where to tap.</summary>
    private static void NextButton(Pen pen, SpriteInfo s)
    {
        float pulse = 1 + MathF.Sin(pen.Clock * 5) * 0.04f;
        using var _ = pen.Push(0, 0, 0, pulse, pulse);
        float r = s.Height / 2;
        pen.RoundRect(s.Left, s.Bottom - 4, s.Right, s.Top - 4, r, Rgb(0x000000, 0.3f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, GoldDark);
        pen.RoundRect(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, r - 4, Gold);
        pen.RoundRect(s.Left + 10, s.Height * 0.08f, s.Right - 10, s.Top - 8, r * 0.6f, Rgb(0xFFFFFF, 0.3f));
        float h = s.Height * 0.26f;
        pen.Tri(new Vector2(-h * 0.9f - 10, -h), new Vector2(-h * 0.9f - 10, h), new Vector2(h * 0.9f - 10, 0), Ink);
        pen.Tri(new Vector2(-h * 0.9f + 18, -h), new Vector2(-h * 0.9f + 18, h), new Vector2(h * 0.9f + 18, 0), Ink);
    }

    private static void Panel(Pen pen, SpriteInfo s, C face)
    {
        float r = Math.Min(24, s.Min * 0.2f);
        pen.RoundRect(s.Left, s.Bottom - 6, s.Right, s.Top - 6, r, Rgb(0x000000, 0.35f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, GoldDark);
        pen.RoundRect(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, r - 3, face);
        pen.RoundFrame(s.Left + 10, s.Bottom + 10, s.Right - 10, s.Top - 10, r - 6, 2, Rgb(0xF7C948, 0.45f));
    }

    private static void OkButton(Pen pen, SpriteInfo s)
    {
        float r = s.Height / 2;
        pen.RoundRect(s.Left, s.Bottom - 4, s.Right, s.Top - 4, r, Rgb(0x000000, 0.3f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x1F6B3A));
        pen.RoundRect(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, r - 4, Rgb(0x3FBF6B));
        pen.RoundRect(s.Left + 10, 0, s.Right - 10, s.Top - 8, r * 0.6f, Rgb(0xFFFFFF, 0.25f));
    }

    /// <summary>An arrow bobbing up toward the top bar's inventory button.</summary>
    private static void ArrowUp(Pen pen, SpriteInfo s)
    {
        float bob = MathF.Sin(pen.Clock * 6) * s.Height * 0.12f;
        using var _ = pen.Push(0, bob);
        pen.Tri(new Vector2(s.Left, 0), new Vector2(s.Right, 0), new Vector2(0, s.Top), Gold);
        pen.Rect(-s.Width * 0.18f, s.Bottom, s.Width * 0.18f, 0, Gold);
    }
}
