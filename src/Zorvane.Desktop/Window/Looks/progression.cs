using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>What grows with the player: the pet, its frames by grade and icons by kind, and the baby's icon.</summary>
internal sealed class ProgressionLooks : ILookSet
{
    /// <summary>Pet frame colours by grade 1 to 6: grey, green, blue, violet, gold, orange.</summary>
    private static readonly C[] PetGrade =
        { Rgb(0x5A5F6E), Rgb(0xCCCCCC), Rgb(0x00D933), Rgb(0x00CCFF), Rgb(0xFF00FF), Rgb(0xFFCC00), Rgb(0xFF8000) };

    public void Register(LookRegistry looks)
    {
        looks.Skeleton("pet", Pet);
        looks.Sprite("icon_baby", BabyIcon);
        looks.SpritePrefix("pet_frame_", PetFrame);
        looks.SpritePrefix("pet_icon_", PetIcon);
    }

    private static int Number(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return int.TryParse(name.AsSpan(i), out int n) ? n : 0;
    }

    /// <summary>A rounded frame in the pet grade's colour around a dark field.</summary>
    private static void PetFrame(Pen pen, SpriteInfo s)
    {
        var c = PetGrade[Math.Clamp(Number(s.Name), 0, 6)];
        float r = s.Min * 0.16f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Darker(c, 0.45f));
        pen.RoundRect(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, r * 0.8f, Rgb(0x1C1E2A));
        pen.RoundFrame(s.Left + 3, s.Bottom + 3, s.Right - 3, s.Top - 3, r * 0.8f, 2, c);
    }

    /// <summary>A pet's face; each kind's icon has its own fur colour and ear shape (0: no pet, a paw print).</summary>
    private static void PetIcon(Pen pen, SpriteInfo s)
    {
        int kind = Number(s.Name);
        float r = s.Min / 2;
        if (kind == 0)
        {
            pen.Circle(0, -r * 0.15f, r * 0.3f, Rgb(0xFFFFFF, 0.2f));
            for (int i = -1; i <= 1; i++) pen.Circle(i * r * 0.3f, r * 0.3f, r * 0.11f, Rgb(0xFFFFFF, 0.2f));
            return;
        }
        var fur = Hsv(kind * 47 % 360, 0.45f, 0.95f);
        var shade = Darker(fur, 0.2f);
        if (kind % 3 == 0)
        {
            pen.Ellipse(-r * 0.55f, r * 0.2f, r * 0.16f, r * 0.4f, shade);
            pen.Ellipse(r * 0.55f, r * 0.2f, r * 0.16f, r * 0.4f, shade);
        }
        else
        {
            pen.Tri(Scenery.V(-r * 0.6f, r * 0.25f), Scenery.V(-r * 0.2f, r * 0.5f), Scenery.V(-r * 0.5f, r * 0.85f), shade);
            pen.Tri(Scenery.V(r * 0.6f, r * 0.25f), Scenery.V(r * 0.2f, r * 0.5f), Scenery.V(r * 0.5f, r * 0.85f), shade);
        }
        pen.Circle(0, -r * 0.05f, r * 0.62f, fur);
        pen.Ellipse(0, -r * 0.3f, r * 0.32f, r * 0.2f, Lighter(fur, 0.4f));
        pen.Circle(-r * 0.24f, r * 0.05f, r * 0.08f, Rgb(0x2B1B3A));
        pen.Circle(r * 0.24f, r * 0.05f, r * 0.08f, Rgb(0x2B1B3A));
        pen.Ellipse(0, -r * 0.2f, r * 0.08f, r * 0.05f, Rgb(0x4A2A2A));
        pen.Text(kind.ToString(System.Globalization.CultureInfo.InvariantCulture), r * 0.62f, -r * 0.7f, r * 0.34f, Rgb(0xFFFFFF, 0.8f));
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
