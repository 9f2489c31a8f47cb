using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>What grows with the player: the pet and the baby's icon.</summary>
internal sealed class ProgressionLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Skeleton("pet", Pet);
        looks.Sprite("icon_baby", BabyIcon);
    }

    /// <summary>A round fluffy pet facing +x, about a quarter unit tall; its fur colour follows its skin.</summary>
    private static void Pet(Pen pen, SkeletonInfo k)
    {
        C fur = k.Skin is "" or "default" ? Rgb(0xFFF6EA) : Lighter(FromName(k.Skin, 0.45f, 0.95f), 0.35f);
        C shade = Darker(fur, 0.14f);
        bool moving = k.Is("walk", "run", "move");
        float hop = moving ? Math.Abs(MathF.Sin(k.T * 2.4f * MathF.Tau)) * 18 : 0;
        float breathe = MathF.Sin(k.T * MathF.Tau / 1.5f) * 2;
        float wag = MathF.Sin(k.T * MathF.Tau * (moving ? 3 : 1.2f)) * 20;
        using var milli = pen.Push(0, 0, 0, 0.001f, 0.001f);
        pen.Ellipse(0, 0, 64, 10, Rgb(0x000000, 0.22f));
        using var body = pen.Push(0, hop);
        using (pen.Push(-58, 58, 30 + wag))
            pen.Ellipse(0, 22, 14, 30, shade);
        pen.Ellipse(-30, 12, 12, 14, shade);
        pen.Ellipse(30, 12, 12, 14, shade);
        pen.Ellipse(0, 56 + breathe * 0.5f, 66, 48 + breathe, fur);
        pen.Ellipse(-8, 40, 40, 24, Lighter(fur, 0.3f));
        pen.Tri(Scenery.V(22, 140), Scenery.V(48, 138), Scenery.V(30, 176), shade);
        pen.Tri(Scenery.V(58, 138), Scenery.V(84, 136), Scenery.V(80, 172), shade);
        pen.Circle(50, 112, 42, fur);
        bool blink = (k.T + 1.3f) % 4.1f < 0.12f;
        if (blink) pen.Line(60, 118, 70, 118, 3, Rgb(0x2B1B3A));
        else pen.Circle(66, 118, 6.5f, Rgb(0x2B1B3A));
        pen.Circle(68, 121, 2, Rgb(0xFFFFFF));
        pen.Ellipse(88, 104, 7, 5, Rgb(0x4A2A2A));
        pen.Ellipse(70, 96, 9, 5, Rgb(0xFF8FA3, 0.55f));
    }

    /// <summary>A sleeping baby's face in a pink round frame.</summary>
    private static void BabyIcon(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, -r * 0.05f, r, Rgb(0x000000, 0.25f));
        pen.Circle(0, 0, r, Rgb(0xE3B3C6));
        pen.Circle(0, 0, r * 0.88f, Rgb(0xFBE3EC));
        pen.Circle(0, -r * 0.08f, r * 0.6f, Rgb(0xFFE4D2));
        pen.Circle(-r * 0.02f, r * 0.5f, r * 0.12f, Rgb(0x8A5A3A));
        pen.Arc(-r * 0.22f, -r * 0.02f, r * 0.1f, r * 0.05f, 200, 340, Rgb(0x2B1B3A));
        pen.Arc(r * 0.22f, -r * 0.02f, r * 0.1f, r * 0.05f, 200, 340, Rgb(0x2B1B3A));
        pen.Ellipse(-r * 0.34f, -r * 0.24f, r * 0.1f, r * 0.06f, Rgb(0xFF8FA3, 0.6f));
        pen.Ellipse(r * 0.34f, -r * 0.24f, r * 0.1f, r * 0.06f, Rgb(0xFF8FA3, 0.6f));
        pen.Ellipse(0, -r * 0.36f, r * 0.07f, r * 0.04f, Rgb(0xB0434F));
    }
}
