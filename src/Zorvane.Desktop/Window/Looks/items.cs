/*
 * Draws money, food, chests and the bag's slot frame as stacked flat shapes, and ties those
 * drawings to sprite names. Register hands the drawing methods to the registry, either under a
 * full name or under a name prefix that covers a family of items; potions go to ShopOfferLooks
 * instead. The methods keep no state and do not read the clock, so a picture depends only on the
 * sprite's size and, for food, its name. Later shapes cover earlier ones, so the order of pen
 * calls is part of the drawing.
 */
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>Money and the bag: the gold coin, the gem and the inventory slot.</summary>
internal sealed class ItemLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("icon_gold", Coin);
        looks.Sprite("icon_gem", Gem);
        looks.Sprite("slot_frame", Slot);
        looks.Sprite("item_gold", Coin);
        looks.Sprite("item_gem", Gem);
        looks.Sprite("item_gold_bag", GoldBag);
        // The shop's six flasks: each potion kind looks the same wherever it shows.
        looks.SpritePrefix("item_potion_", ShopOfferLooks.Potion);
        // Food reads the number at the end of the name to pick its picture, whereas Chest ignores
        // the name, so boxes differ only in size.
        looks.SpritePrefix("item_food_", Food);
        looks.SpritePrefix("box_", Chest);
    }

    /// <summary>
    /// Walks back from the end of the name over ASCII digits and parses that tail, so
    /// "item_food_12" gives 12. A name with no final digits leaves an empty span, and a number too
    /// big for int fails to parse; both give 0 rather than throwing.
    /// </summary>
    private static int Number(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return int.TryParse(name.AsSpan(i), out int n) ? n : 0;
    }

    private static void GoldBag(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, -h * 0.25f, w * 0.85f, h * 0.68f, Rgb(0x8A5A2B));
        pen.Ellipse(0, -h * 0.22f, w * 0.76f, h * 0.6f, Rgb(0xC08A4A));
        // The neck flares from 0.3 of the half width at the tie to 0.5 at the mouth. The tie is
        // painted next, over its narrow end.
        pen.Poly([Scenery.V(-w * 0.3f, h * 0.3f), Scenery.V(w * 0.3f, h * 0.3f), Scenery.V(w * 0.5f, h * 0.8f), Scenery.V(-w * 0.5f, h * 0.8f)], Rgb(0xC08A4A));
        pen.Rect(-w * 0.36f, h * 0.26f, w * 0.36f, h * 0.4f, Rgb(0x6B3A22));
        pen.Circle(0, -h * 0.25f, w * 0.3f, Rgb(0xF7C948));
        pen.Rect(-w * 0.05f, -h * 0.42f, w * 0.05f, -h * 0.08f, Rgb(0x9A6A12));
    }

    /// <summary>Food by number: an apple, a loaf of bread, a roast.</summary>
    private static void Food(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        // The remainder repeats the three pictures: 1 and 4 give the apple, 2 and 5 the bread, 3
        // and 6 the roast. A name without a number counts as 0 and also gets the roast.
        switch (Number(s.Name) % 3)
        {
            case 1:
                pen.Circle(-w * 0.2f, -h * 0.1f, w * 0.5f, Rgb(0xD9342B));
                pen.Circle(w * 0.2f, -h * 0.1f, w * 0.5f, Rgb(0xE5484D));
                pen.Line(0, h * 0.35f, w * 0.1f, h * 0.65f, w * 0.08f, Rgb(0x6B3A22));
                pen.Ellipse(w * 0.3f, h * 0.55f, w * 0.22f, h * 0.1f, Rgb(0x4E9A50));
                break;
            case 2:
                pen.RoundRect(-w * 0.8f, -h * 0.45f, w * 0.8f, h * 0.3f, h * 0.35f, Rgb(0xC98A3A));
                pen.RoundRect(-w * 0.7f, -h * 0.2f, w * 0.7f, h * 0.3f, h * 0.25f, Rgb(0xE0A95A));
                for (int i = -1; i <= 1; i++) pen.Line(i * w * 0.4f - w * 0.1f, 0, i * w * 0.4f + w * 0.1f, h * 0.2f, w * 0.05f, Rgb(0xFFE2B0));
                break;
            default:
                // The bone goes first because its inner end lies within the meat's ellipse, which
                // then hides it.
                pen.Line(w * 0.2f, -h * 0.2f, w * 0.8f, -h * 0.7f, w * 0.14f, Rgb(0xF3E9DA));
                pen.Ellipse(-w * 0.15f, h * 0.1f, w * 0.6f, h * 0.45f, Rgb(0x9A4A2A));
                pen.Ellipse(-w * 0.25f, h * 0.2f, w * 0.35f, h * 0.22f, Rgb(0xC06A3A));
                break;
        }
    }

    private static void Chest(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, -h, w * 0.95f, h * 0.12f, Rgb(0x000000, 0.25f));
        pen.RoundRect(-w * 0.9f, -h, w * 0.9f, h * 0.3f, w * 0.08f, Rgb(0x9A6232));
        pen.RoundRect(-w * 0.95f, h * 0.2f, w * 0.95f, h * 0.75f, w * 0.3f, Rgb(0xB07A45));
        // The band spans 0.16 to 0.3 of the half height, covering the strip where the lid,
        // starting at 0.2, overlaps the body, ending at 0.3.
        pen.Rect(-w * 0.95f, h * 0.16f, w * 0.95f, h * 0.3f, Rgb(0xC9A227));
        pen.RoundRect(-w * 0.15f, -h * 0.05f, w * 0.15f, h * 0.38f, w * 0.05f, Rgb(0xF7C948));
    }

    private static void Coin(Pen pen, SpriteInfo s)
    {
        float rx = s.Width / 2, ry = s.Height / 2;
        // Shifted down by 0.08 of the half height, this ellipse shows only as a dark lower edge
        // once the next one covers it, and it reaches slightly below the sprite's bounds.
        pen.Ellipse(0, -ry * 0.08f, rx, ry, Rgb(0x8A5A0A));
        pen.Ellipse(0, 0, rx, ry, Rgb(0xC9901E));
        pen.Ellipse(0, 0, rx * 0.82f, ry * 0.82f, Rgb(0xF7C948));
        pen.Ellipse(0, 0, rx * 0.58f, ry * 0.58f, Rgb(0xE8AE2E));
        pen.Rect(-rx * 0.12f, -ry * 0.34f, rx * 0.12f, ry * 0.34f, Rgb(0xFFE27A));
        pen.Ellipse(-rx * 0.36f, ry * 0.4f, rx * 0.2f, ry * 0.12f, Rgb(0xFFFFFF, 0.6f));
    }

    /// <summary>A cut gem seen from the front: a table, a crown of facets and a pointed pavilion.</summary>
    private static void Gem(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        var top = Scenery.V(0, h * 0.55f);
        pen.Poly([Scenery.V(-w * 0.95f, h * 0.2f), Scenery.V(-w * 0.55f, h * 0.75f), Scenery.V(w * 0.55f, h * 0.75f), Scenery.V(w * 0.95f, h * 0.2f), Scenery.V(0, -h * 0.95f)],
            Rgb(0x1E6FB8));
        pen.Poly([Scenery.V(-w * 0.8f, h * 0.22f), Scenery.V(-w * 0.45f, h * 0.65f), Scenery.V(w * 0.45f, h * 0.65f), Scenery.V(w * 0.8f, h * 0.22f)], Rgb(0x8FE3FF));
        pen.Tri(Scenery.V(-w * 0.8f, h * 0.2f), Scenery.V(w * 0.8f, h * 0.2f), Scenery.V(0, -h * 0.8f), Rgb(0x3AA8F0));
        // Shares its left edge and bottom point with the larger triangle before it, so it
        // recolours that triangle's left part as a lighter facet.
        pen.Tri(Scenery.V(-w * 0.8f, h * 0.2f), Scenery.V(-w * 0.2f, h * 0.2f), Scenery.V(0, -h * 0.8f), Rgb(0x5AC8FA));
        pen.Tri(Scenery.V(-w * 0.3f, h * 0.6f), top, Scenery.V(-w * 0.5f, h * 0.3f), Rgb(0xFFFFFF, 0.7f));
    }

    private static void Slot(Pen pen, SpriteInfo s)
    {
        // Both sizes follow the shorter side, so the rim stays equally thick on a slot that is not
        // square: a shorter side of 100 gives a corner radius of 12 and a rim of 5.
        float r = s.Min * 0.12f, rim = s.Min * 0.05f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x14141C, 0.9f));
        pen.RoundRect(s.Left + rim, s.Bottom + rim, s.Right - rim, s.Top - rim, r * 0.8f, Rgb(0x2A2A38, 0.95f));
        pen.RoundFrame(s.Left + rim, s.Bottom + rim, s.Right - rim, s.Top - rim, r * 0.8f, rim * 0.6f, Rgb(0x7A7A92));
    }
}
