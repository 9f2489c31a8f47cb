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

    /// <summary>A pet's icon: its kind's own figure on a soft disc (0: no pet, a paw print).</summary>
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
        string skin = PetFigures.SkinOfIcon(kind);
        pen.Circle(0, 0, r * 0.86f, Rgb(0xFFFFFF, 0.08f));
        float k = r * 1.7f / 220;
        using var fit = pen.Push(-r * 0.08f, -r * 0.8f, 0, k, k);
        PetFigures.Draw(pen, skin, 0.4f, false, hovering: false);
    }

    /// <summary>The pet: its kind's own figure by its skin, hopping while it runs.</summary>
    private static void Pet(Pen pen, SkeletonInfo k)
    {
        using var milli = pen.Push(0, 0, 0, 0.001f, 0.001f);
        PetFigures.Draw(pen, k.Skin, k.T, k.Is("walk", "run", "move"));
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
