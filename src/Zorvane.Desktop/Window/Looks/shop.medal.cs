using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The medal shop: the tower medal, the goods' frames (plain and owned), the seven goods (the cloth, the alpaca,
/// the cooking pot, the mole, the wings and the two legendary stones), the switch, and the perks' home decorations:
/// the storage chest on the donkey or on the alpaca, the cook pot on its fire and the mole.
/// </summary>
internal sealed class MedalShopLooks : ILookSet
{
    private static readonly C Gold = Rgb(0xF2C14E), GoldDark = Rgb(0x9A6B12), Ink = Rgb(0x2B1B3A), White = Rgb(0xFFFFFF);

    public void Register(LookRegistry looks)
    {
        looks.Sprite("icon_medal", Medal);
        looks.Sprite("medal_frame", (pen, s) => Frame(pen, s, false));
        looks.Sprite("medal_frame_get", (pen, s) => Frame(pen, s, true));
        looks.SpritePrefix("medal_item_", Good);
        looks.Sprite("switch_off", (pen, s) => Switch(pen, s, false));
        looks.Sprite("switch_on", (pen, s) => Switch(pen, s, true));
        // The storage's name stands on the plate under the carrier's feet.
        looks.Sprite("home_storage_1", (pen, s) => Storage(pen, s, false), StorageCaption);
        looks.Sprite("home_storage_2", (pen, s) => Storage(pen, s, true), StorageCaption);
        looks.Sprite("home_cook_pot", CookPot);
        looks.Skeleton("mole", MoleFigure);
    }

    /// <summary>The tower medal: a gold disc with a star on a red ribbon.</summary>
    public static void Medal(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Tri(Scenery.V(-r * 0.55f, r), Scenery.V(-r * 0.1f, r), Scenery.V(-r * 0.35f, 0), Rgb(0xC8343A));
        pen.Tri(Scenery.V(r * 0.55f, r), Scenery.V(r * 0.1f, r), Scenery.V(r * 0.35f, 0), Rgb(0x3A5BC8));
        pen.Circle(0, -r * 0.2f, r * 0.72f, GoldDark);
        pen.Circle(0, -r * 0.2f, r * 0.6f, Gold);
        pen.Star(0, -r * 0.2f, r * 0.38f, Rgb(0xFFF3B0));
    }

    private static void Frame(Pen pen, SpriteInfo s, bool owned)
    {
        float r = s.Min * 0.12f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, owned ? Rgb(0x8A6412) : Rgb(0x3A3F5C));
        pen.RoundRect(s.Left + 5, s.Bottom + 5, s.Right - 5, s.Top - 5, r * 0.8f, owned ? Rgb(0x4A3A1C) : Rgb(0x232842));
        if (!owned) return;
        pen.RoundFrame(s.Left + 2, s.Bottom + 2, s.Right - 2, s.Top - 2, r, 4, Gold);
        // The owned mark: a gold check in the top corner.
        float cx = s.Right - 18, cy = s.Top - 18;
        pen.Circle(cx, cy, 13, Rgb(0x2E9E4F));
        pen.Line(cx - 6, cy, cx - 1, cy - 5, 3, White);
        pen.Line(cx - 1, cy - 5, cx + 7, cy + 6, 3, White);
    }

    private static int Number(string name) => name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : 0;

    private static void Good(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        switch (Number(s.Name))
        {
            case 1: Cloth(pen, r); break;
            case 2: Alpaca(pen, r, false); break;
            case 3: Pot(pen, r); break;
            case 4: Mole(pen, r, 0, false); break;
            case 5: Wings(pen, r); break;
            case 6: LegendStone(pen, r, Rgb(0xFF8A1F), false); break;
            case 7: LegendStone(pen, r, Rgb(0xB65CFF), true); break;
            default: pen.Circle(0, 0, r * 0.3f, Rgb(0x000000, 0.2f)); break;
        }
    }

    /// <summary>The magic cloth: a folded violet cloth with a shining rune.</summary>
    private static void Cloth(Pen pen, float r)
    {
        pen.Poly([Scenery.V(-r * 0.8f, r * 0.5f), Scenery.V(r * 0.8f, r * 0.6f), Scenery.V(r * 0.6f, -r * 0.7f), Scenery.V(-r * 0.7f, -r * 0.6f)],
            Rgb(0x6A3FB0));
        pen.Poly([Scenery.V(-r * 0.8f, r * 0.5f), Scenery.V(r * 0.8f, r * 0.6f), Scenery.V(r * 0.5f, r * 0.2f), Scenery.V(-r * 0.6f, r * 0.1f)],
            Rgb(0x8E63D6));
        pen.Line(-r * 0.7f, -r * 0.6f, r * 0.6f, -r * 0.7f, r * 0.08f, Gold);
        pen.Star(0, -r * 0.2f, r * 0.22f, Rgb(0xE8DBFF));
    }

    /// <summary>An alpaca, side on, woolly and cream; loaded with bags when it carries the storage.</summary>
    private static void Alpaca(Pen pen, float r, bool loaded)
    {
        var wool = Rgb(0xF3E6CC);
        var shade = Darker(wool, 0.18f);
        for (int i = 0; i < 4; i++) pen.Rect(-r * 0.5f + i * r * 0.3f, -r * 0.85f, -r * 0.38f + i * r * 0.3f, -r * 0.3f, shade);
        pen.Ellipse(-r * 0.05f, -r * 0.2f, r * 0.65f, r * 0.35f, wool);
        pen.RoundRect(r * 0.35f, -r * 0.1f, r * 0.62f, r * 0.7f, r * 0.12f, wool);
        pen.Ellipse(r * 0.58f, r * 0.72f, r * 0.24f, r * 0.16f, wool);
        pen.Tri(Scenery.V(r * 0.45f, r * 0.85f), Scenery.V(r * 0.52f, r), Scenery.V(r * 0.58f, r * 0.84f), shade);
        pen.Circle(r * 0.64f, r * 0.76f, r * 0.04f, Ink);
        pen.Ellipse(r * 0.8f, r * 0.68f, r * 0.07f, r * 0.05f, Rgb(0xC9A27A));
        if (!loaded) return;
        pen.RoundRect(-r * 0.5f, -r * 0.05f, r * 0.2f, r * 0.45f, r * 0.06f, Rgb(0x8B5A2B));
        pen.Rect(-r * 0.5f, r * 0.15f, r * 0.2f, r * 0.22f, Rgb(0xD9A441));
        pen.Ellipse(-r * 0.55f, -r * 0.15f, r * 0.14f, r * 0.2f, Rgb(0x5C8A3A));
    }

    /// <summary>The cooking pot: a black round pot with a lid and steam.</summary>
    private static void Pot(Pen pen, float r)
    {
        pen.Ellipse(0, -r * 0.15f, r * 0.7f, r * 0.55f, Rgb(0x2F3136));
        pen.Ellipse(-r * 0.2f, -r * 0.05f, r * 0.18f, r * 0.25f, Rgb(0x5A5E66));
        pen.Rect(-r * 0.72f, r * 0.25f, r * 0.72f, r * 0.35f, Rgb(0x44474F));
        pen.Circle(0, r * 0.42f, r * 0.08f, Rgb(0x8A8F99));
        float t = pen.Clock;
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * r * 0.3f, rise = (t * 0.6f + i * 0.33f) % 1;
            pen.Circle(x + MathF.Sin(t * 2 + i) * r * 0.05f, r * (0.55f + rise * 0.4f), r * 0.08f * (1 - rise * 0.5f), Rgb(0xFFFFFF, 0.6f * (1 - rise)));
        }
    }

    /// <summary>The mole: a round brown body, pink snout and hands, tiny eyes; digging lifts its claws.</summary>
    private static void Mole(Pen pen, float r, float t, bool digging)
    {
        var fur = Rgb(0x6B4A35);
        float dig = digging ? MathF.Sin(t * 14) * r * 0.12f : 0;
        pen.Ellipse(0, -r * 0.2f, r * 0.7f, r * 0.6f, fur);
        pen.Ellipse(r * 0.05f, -r * 0.3f, r * 0.45f, r * 0.4f, Lighter(fur, 0.2f));
        pen.Ellipse(r * 0.55f, r * 0.05f, r * 0.2f, r * 0.14f, Rgb(0xF2A2B0));
        pen.Circle(r * 0.7f, r * 0.08f, r * 0.05f, Rgb(0xC2566C));
        pen.Circle(r * 0.28f, r * 0.22f, r * 0.04f, Ink);
        pen.Ellipse(r * 0.35f, -r * 0.55f + dig, r * 0.16f, r * 0.1f, Rgb(0xF2A2B0));
        pen.Ellipse(-r * 0.1f, -r * 0.6f - dig, r * 0.16f, r * 0.1f, Rgb(0xF2A2B0));
        // A miner's helmet with its lamp tells it from a plain pet.
        pen.Pie(0, r * 0.2f, r * 0.42f, 0, 180, Rgb(0xF2C14E));
        pen.Circle(r * 0.15f, r * 0.42f, r * 0.08f, Rgb(0xFFF6C2));
    }

    /// <summary>Angel wings: two white feathered wings with a halo.</summary>
    private static void Wings(Pen pen, float r)
    {
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 3; i++)
                pen.Ellipse(side * r * (0.3f + i * 0.18f), r * (0.1f - i * 0.18f), r * 0.3f, r * 0.13f, Rgb(0xFFFFFF, 1 - i * 0.15f));
        pen.Arc(0, r * 0.6f, r * 0.3f, r * 0.07f, 0, 360, Gold);
    }

    /// <summary>A legendary stone: a big faceted gem glowing in its colour; the ancient one wears a gold crown band.</summary>
    private static void LegendStone(Pen pen, float r, C c, bool ancient)
    {
        pen.Circle(0, 0, r * 0.85f, Alpha(c, 0.25f + 0.1f * MathF.Sin(pen.Clock * 3)));
        pen.Poly([Scenery.V(0, r * 0.75f), Scenery.V(r * 0.6f, r * 0.2f), Scenery.V(r * 0.35f, -r * 0.7f), Scenery.V(-r * 0.35f, -r * 0.7f),
            Scenery.V(-r * 0.6f, r * 0.2f)], Darker(c, 0.3f));
        pen.Poly([Scenery.V(0, r * 0.6f), Scenery.V(r * 0.45f, r * 0.15f), Scenery.V(r * 0.25f, -r * 0.55f), Scenery.V(-r * 0.25f, -r * 0.55f),
            Scenery.V(-r * 0.45f, r * 0.15f)], c);
        pen.Tri(Scenery.V(-r * 0.3f, r * 0.15f), Scenery.V(0, r * 0.55f), Scenery.V(-r * 0.05f, r * 0.05f), Rgb(0xFFFFFF, 0.55f));
        if (ancient) pen.Rect(-r * 0.5f, r * 0.12f, r * 0.5f, r * 0.22f, Gold);
        pen.Star(r * 0.45f, r * 0.55f, r * 0.14f, White);
    }

    private static void Switch(Pen pen, SpriteInfo s, bool on)
    {
        float h = s.Height, w = s.Width;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, h / 2, on ? Rgb(0x3FB56B) : Rgb(0x6B6F7D));
        float knob = on ? s.Right - h / 2 : s.Left + h / 2;
        pen.Circle(knob, 0, h * 0.4f, White);
        pen.Text(on ? "ON" : "OFF", on ? s.Left + w * 0.12f : s.Right - w * 0.5f, -h * 0.2f, h * 0.4f, White);
    }

    /// <summary>The home storage: a wooden chest, or the alpaca that carries it.</summary>
    private static void Storage(Pen pen, SpriteInfo s, bool alpaca)
    {
        float r = s.Min / 2;
        // A dark plate keeps the caption readable on every zone's ground, the snow's too.
        pen.RoundRect(-r * 0.95f, -r, r * 0.95f, -r * 0.6f, r * 0.2f, Rgb(0x000000, 0.35f));
        if (!alpaca)
        {
            Donkey(pen, r);
            return;
        }
        // Raised and a little smaller, so its legs end above the plate.
        using (pen.Push(0, r * 0.2f, 0, 0.85f, 0.85f)) Alpaca(pen, r, true);
    }

    private static Room StorageCaption(SpriteInfo s) => new(-s.Min / 2, -s.Min / 2, s.Min / 2, -s.Min / 2 * 0.6f);

    /// <summary>
    /// The storage's own carrier before the alpaca perk: a grey donkey, side on, with the chest on its back; it stands
    /// above the strip its caption takes.
    /// </summary>
    private static void Donkey(Pen pen, float r)
    {
        var coat = Rgb(0x8F857C);
        var shade = Darker(coat, 0.22f);
        var pale = Rgb(0xD8D0C6);
        pen.Line(-r * 0.62f, r * 0.02f, -r * 0.8f, -r * 0.3f, r * 0.05f, shade);
        pen.Ellipse(-r * 0.8f, -r * 0.34f, r * 0.05f, r * 0.09f, Ink);
        for (int i = 0; i < 4; i++)
        {
            float x = -r * 0.5f + i * r * 0.3f;
            pen.Rect(x, -r * 0.56f, x + r * 0.12f, -r * 0.1f, i % 2 == 0 ? shade : coat);
            pen.Rect(x, -r * 0.6f, x + r * 0.12f, -r * 0.52f, Ink);
        }
        pen.Ellipse(-r * 0.05f, 0, r * 0.62f, r * 0.3f, coat);
        pen.Ellipse(-r * 0.05f, -r * 0.14f, r * 0.42f, r * 0.12f, pale);
        pen.Poly([Scenery.V(r * 0.3f, r * 0.18f), Scenery.V(r * 0.52f, r * 0.62f), Scenery.V(r * 0.7f, r * 0.5f), Scenery.V(r * 0.52f, -r * 0.05f)], coat);
        pen.Line(r * 0.32f, r * 0.24f, r * 0.54f, r * 0.64f, r * 0.07f, Rgb(0x4A3F38));
        pen.Tri(Scenery.V(r * 0.5f, r * 0.6f), Scenery.V(r * 0.46f, r * 0.98f), Scenery.V(r * 0.6f, r * 0.64f), shade);
        pen.Tri(Scenery.V(r * 0.6f, r * 0.62f), Scenery.V(r * 0.66f, r * 0.98f), Scenery.V(r * 0.7f, r * 0.6f), coat);
        pen.Tri(Scenery.V(r * 0.62f, r * 0.66f), Scenery.V(r * 0.66f, r * 0.9f), Scenery.V(r * 0.67f, r * 0.64f), Rgb(0xE2B7B0));
        pen.Ellipse(r * 0.66f, r * 0.5f, r * 0.2f, r * 0.13f, coat);
        pen.Ellipse(r * 0.84f, r * 0.44f, r * 0.11f, r * 0.1f, pale);
        pen.Circle(r * 0.88f, r * 0.46f, r * 0.02f, Ink);
        pen.Circle(r * 0.64f, r * 0.54f, r * 0.035f, Ink);
        // The chest strapped on its back.
        pen.RoundRect(-r * 0.48f, r * 0.2f, r * 0.2f, r * 0.56f, r * 0.06f, Rgb(0x8B5A2B));
        pen.RoundRect(-r * 0.48f, r * 0.42f, r * 0.2f, r * 0.62f, r * 0.1f, Rgb(0xA86B32));
        pen.Rect(-r * 0.48f, r * 0.4f, r * 0.2f, r * 0.46f, Rgb(0xD9A441));
        pen.Rect(-r * 0.18f, r * 0.3f, -r * 0.1f, r * 0.46f, Rgb(0xF2C14E));
        pen.Line(-r * 0.14f, r * 0.2f, -r * 0.14f, -r * 0.25f, r * 0.04f, Rgb(0x5A3A1E));
    }

    /// <summary>The camp's cook pot hanging over a small fire.</summary>
    private static void CookPot(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Line(-r * 0.9f, -r, -r * 0.6f, r * 0.8f, r * 0.08f, Rgb(0x5A3A1E));
        pen.Line(r * 0.9f, -r, r * 0.6f, r * 0.8f, r * 0.08f, Rgb(0x5A3A1E));
        pen.Line(-r * 0.7f, r * 0.7f, r * 0.7f, r * 0.7f, r * 0.06f, Rgb(0x3A2612));
        float flick = MathF.Sin(pen.Clock * 9) * r * 0.05f;
        pen.Tri(Scenery.V(-r * 0.35f, -r * 0.9f), Scenery.V(r * 0.35f, -r * 0.9f), Scenery.V(flick, -r * 0.35f), Rgb(0xFF8A1F));
        pen.Tri(Scenery.V(-r * 0.18f, -r * 0.9f), Scenery.V(r * 0.18f, -r * 0.9f), Scenery.V(-flick, -r * 0.55f), Rgb(0xFFE14A));
        using (pen.Push(0, r * 0.05f)) Pot(pen, r * 0.75f);
    }

    /// <summary>The mole companion, half a unit tall, standing on its feet: it runs, rests and digs.</summary>
    private static void MoleFigure(Pen pen, SkeletonInfo k)
    {
        using var milli = pen.Push(0, 0, 0, 0.001f, 0.001f);
        float hop = k.Is("run") ? MathF.Abs(MathF.Sin(k.T * 10)) * 30 : 0;
        pen.Ellipse(0, 0, 110, 14, Rgb(0x000000, 0.2f));
        using (pen.Push(0, 150 + hop)) Mole(pen, 180, k.T, k.Animation == "etc_1");
        if (k.Animation != "etc_1") return;
        // Earth thrown up while it digs.
        for (int i = 0; i < 4; i++)
        {
            float p = (k.T * 2 + i * 0.25f) % 1;
            pen.Circle(-60 - p * 120, 30 + MathF.Sin(p * MathF.PI) * 120, 14 * (1 - p * 0.5f), Rgb(0x7A5A3A, 1 - p));
        }
    }
}
