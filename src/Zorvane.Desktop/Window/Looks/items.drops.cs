using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// What lies on the field and marks the bag: artifact relics by number, the two legendary stones, the name glows
/// (white, sky for artifacts and keys), the comparison arrows, the new badge and the four-frame arrival flash.
/// </summary>
internal sealed class DropLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.SpritePrefix("item_artifact_", Artifact);
        looks.Sprite("item_people_stone_1", (pen, s) => Stone(pen, s, Rgb(0xFFCC00), Rgb(0xFFF3B0)));
        looks.Sprite("item_people_stone_2", (pen, s) => Stone(pen, s, Rgb(0xFF8000), Rgb(0xFFD0A0)));
        looks.Sprite("item_shine_0", (pen, s) => Shine(pen, s, Rgb(0xFFFFFF)));
        looks.Sprite("item_shine_1", (pen, s) => Shine(pen, s, Rgb(0x80FFFF)));
        looks.SpritePrefix("item_up_", Arrow);
        looks.Sprite("item_new", NewBadge);
        looks.SpritePrefix("hit_effect_", Flash);
    }

    private static int Number(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return int.TryParse(name.AsSpan(i), out int n) ? n : 0;
    }

    /// <summary>A relic: a gem in a gold setting, its hue walking round the wheel with the artifact's number.</summary>
    private static void Artifact(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        var gem = Hsv(Number(s.Name) * 47 % 360, 0.65f, 0.95f);
        float pulse = 0.85f + 0.15f * MathF.Sin(pen.Clock * 4);
        pen.Circle(0, 0, r * 0.95f, Alpha(Lighter(gem, 0.4f), 0.25f * pulse));
        pen.Star(0, 0, r * 0.8f, Rgb(0xC9971C), pen.Clock * 20);
        pen.Circle(0, 0, r * 0.5f, Rgb(0xF7C948));
        pen.Circle(0, 0, r * 0.38f, gem);
        pen.Circle(-r * 0.12f, r * 0.12f, r * 0.1f, Rgb(0xFFFFFF, 0.8f));
    }

    /// <summary>A legendary stone: a tall crystal that sparkles.</summary>
    private static void Stone(Pen pen, SpriteInfo s, Zorvane.Platform.Color main, Zorvane.Platform.Color light)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, 0, w * 0.95f, h * 0.95f, Alpha(main, 0.2f));
        pen.Poly([Scenery.V(0, h * 0.9f), Scenery.V(w * 0.5f, h * 0.2f), Scenery.V(w * 0.35f, -h * 0.8f),
            Scenery.V(-w * 0.35f, -h * 0.8f), Scenery.V(-w * 0.5f, h * 0.2f)], Darker(main, 0.3f));
        pen.Poly([Scenery.V(0, h * 0.75f), Scenery.V(w * 0.3f, h * 0.15f), Scenery.V(0, -h * 0.65f),
            Scenery.V(-w * 0.3f, h * 0.15f)], main);
        pen.Poly([Scenery.V(0, h * 0.75f), Scenery.V(-w * 0.3f, h * 0.15f), Scenery.V(-w * 0.08f, h * 0.1f)], light);
        pen.Star(w * 0.45f, h * 0.55f, w * 0.18f, Rgb(0xFFFFFF, 0.9f), pen.Clock * 40);
    }

    /// <summary>A soft oval of light behind a name.</summary>
    private static void Shine(Pen pen, SpriteInfo s, Zorvane.Platform.Color c)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, 0, w, h, Alpha(c, 0.25f));
        pen.Ellipse(0, 0, w * 0.75f, h * 0.7f, Alpha(c, 0.35f));
        pen.Ellipse(0, 0, w * 0.5f, h * 0.45f, Alpha(c, 0.45f));
    }

    /// <summary>0 the same as the equipped item (nothing), 1 better (green up), 2 worse (red down).</summary>
    private static void Arrow(Pen pen, SpriteInfo s)
    {
        int n = Number(s.Name);
        if (n != 1 && n != 2) return;
        float r = s.Min / 2, dir = n == 1 ? 1 : -1;
        var c = n == 1 ? Rgb(0x3DDC5A) : Rgb(0xE5484D);
        pen.Tri(Scenery.V(0, r * 0.9f * dir), Scenery.V(r * 0.8f, 0), Scenery.V(-r * 0.8f, 0), c);
        pen.Rect(-r * 0.32f, n == 1 ? -r * 0.8f : 0, r * 0.32f, n == 1 ? 0 : r * 0.8f, c);
    }

    private static void NewBadge(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h, h * 0.6f, Rgb(0xE5484D));
        pen.Text("NEW", 0, 0, h * 1.3f, Rgb(0xFFFFFF));
    }

    /// <summary>The arrival flash: a ring that widens and fades over its four frames.</summary>
    private static void Flash(Pen pen, SpriteInfo s)
    {
        int f = Math.Clamp(Number(s.Name), 0, 3);
        float r = s.Min / 2 * (0.55f + 0.15f * f);
        pen.Circle(0, 0, r, Rgb(0xFFFFFF, 0.35f - 0.08f * f));
        pen.Arc(0, 0, r, s.Min * 0.06f, 0, 360, Rgb(0xFFF3B0, 0.9f - 0.2f * f));
    }
}
