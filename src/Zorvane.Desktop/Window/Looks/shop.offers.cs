using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The looks of the shop's other offers: six potions told apart by flask and colour, the pet snack bowl, the
/// bundle's bonus box and item slot with its better-item arrow, five pickaxes that grow richer by level, the arrow
/// between two levels, three piles of gold and the offer cards.
/// </summary>
internal sealed class ShopOfferLooks : ILookSet
{
    private static readonly C White = Rgb(0xFFFFFF), Gold = Rgb(0xFFC83D), Wood = Rgb(0x8A5A2B);

    public void Register(LookRegistry looks)
    {
        looks.SpritePrefix("shop_potion_", Potion);
        looks.Sprite("shop_pet_food", PetFood);
        looks.Sprite("shop_box5_bonus", BonusBox);
        looks.Sprite("shop_box5_slot", Slot);
        looks.Sprite("shop_up_mark", UpMark);
        looks.SpritePrefix("shop_pickaxe_", Pickaxe);
        looks.Sprite("shop_next_arrow", NextArrow);
        looks.SpritePrefix("shop_gold_pile_", GoldPile);
        looks.Sprite("shop_offer_card", Card);
    }

    private static int Number(string name) => name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : 0;

    /// <summary>
    /// Potion n: 1 to 4 red, crimson, orange and violet, their flasks growing from a small vial to a great bottle;
    /// 5 the faerie's green with wings, 6 the goddess's gold with a halo.
    /// </summary>
    internal static void Potion(Pen pen, SpriteInfo s)
    {
        int n = Math.Clamp(Number(s.Name), 1, 6);
        float u = s.Min / 100;
        using var scale = pen.Push(0, 0, 0, u, u);
        var liquid = PotionLiquid(n);
        if (n == 5)
            foreach (float side in new[] { -1f, 1f })
                pen.Ellipse(side * 30, 10, 18, 28, Rgb(0xCFFFF0, 0.6f));
        if (n == 6) pen.Arc(0, 44, 26, 4, 0, 360, Alpha(Gold, 0.9f));
        float body = 18 + n * 3, neck = 7 + n * 0.5f;
        pen.Ellipse(0, -44, body, 5, Rgb(0x000000, 0.25f));
        pen.Ellipse(0, -14, body + 2, body + 2, Rgb(0xDDEBFF, 0.55f));
        pen.Pie(0, -14, body, 180, 360, liquid);
        pen.Ellipse(0, -14, body, body * 0.3f, Lighter(liquid, 0.2f));
        pen.Rect(-neck, body - 14, neck, body + 8, Rgb(0xDDEBFF, 0.7f));
        pen.RoundRect(-neck - 3, body + 6, neck + 3, body + 16, 3, Wood);
        pen.Ellipse(-body * 0.4f, -4, body * 0.18f, body * 0.3f, Alpha(White, 0.6f));
        pen.Text(n.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, -20, 18, Alpha(White, 0.9f));
    }

    /// <summary>
    /// The liquid of potion n (1 to 6), the same on the shop's shelf, in the bag and on the battle's potion button, so
    /// a potion bought is the potion found and drunk.
    /// </summary>
    internal static C PotionLiquid(int n) => n switch
    {
        1 => Rgb(0xFF5A5A), 2 => Rgb(0xE0203A), 3 => Rgb(0xFF8A1F), 4 => Rgb(0xA040FF), 5 => Rgb(0x4FE37B), _ => Rgb(0xFFD84A),
    };

    /// <summary>A blue bowl heaped with bone-shaped snacks.</summary>
    private static void PetFood(Pen pen, SpriteInfo s)
    {
        float u = s.Min / 100;
        using var scale = pen.Push(0, 0, 0, u, u);
        foreach (var (x, y, a) in new[] { (-14f, 8f, 20f), (12f, 12f, -25f), (0f, 20f, 5f) })
        {
            using var bone = pen.Push(x, y, a);
            pen.Rect(-14, -4, 14, 4, Rgb(0xF3E2C0));
            foreach (float end in new[] { -14f, 14f })
            {
                pen.Circle(end, 4, 5, Rgb(0xF3E2C0));
                pen.Circle(end, -4, 5, Rgb(0xF3E2C0));
            }
        }
        pen.Pie(0, 0, 40, 180, 360, Rgb(0x2F6FD6));
        pen.Rect(-40, -2, 40, 4, Rgb(0x5B93F0));
        pen.Ellipse(0, -38, 30, 4, Rgb(0x000000, 0.25f));
    }

    /// <summary>The sixth box: a gold gift box tied with a red ribbon and a bow, glinting.</summary>
    private static void BonusBox(Pen pen, SpriteInfo s)
    {
        float u = s.Min / 110;
        using var scale = pen.Push(0, 0, 0, u, u);
        pen.Ellipse(0, -46, 46, 7, Rgb(0x000000, 0.25f));
        pen.RoundRect(-44, -44, 44, 16, 5, Rgb(0xE8A317));
        pen.RoundRect(-48, 12, 48, 32, 6, Gold);
        pen.Rect(-7, -44, 7, 32, Rgb(0xE5282E));
        pen.Ellipse(-16, 40, 16, 9, Rgb(0xE5282E));
        pen.Ellipse(16, 40, 16, 9, Rgb(0xE5282E));
        pen.Circle(0, 38, 6, Rgb(0xB01822));
        float glint = 0.5f + 0.5f * MathF.Sin(pen.Clock * 4);
        pen.Star(34, 34, 5 + 4 * glint, Alpha(White, glint));
        pen.Text("+1", 0, -16, 22, White);
    }

    /// <summary>An opened box's slot: a dark card with a lighter well for the item.</summary>
    private static void Slot(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h, 10, Rgb(0x1B1E2E, 0.92f));
        pen.RoundRect(-w + 8, h * 0.1f, w - 8, h - 8, 8, Rgb(0x34395A));
        pen.RoundFrame(-w, -h, w, h, 10, 2, Alpha(Gold, 0.6f));
    }

    /// <summary>The better-item mark: a green arrow up in a white ring, bobbing.</summary>
    private static void UpMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        using var bob = pen.Push(0, MathF.Sin(pen.Clock * 6) * r * 0.08f);
        pen.Circle(0, 0, r, White);
        pen.Circle(0, 0, r * 0.84f, Rgb(0x2DB84A));
        pen.Tri(new Vector2(0, r * 0.62f), new Vector2(-r * 0.5f, 0), new Vector2(r * 0.5f, 0), White);
        pen.Rect(-r * 0.2f, -r * 0.55f, r * 0.2f, 0.02f, White);
    }

    /// <summary>
    /// Pickaxe of level n: the head turns from stone (1) to iron, gold, crystal and a glowing ruby (5), with one more
    /// stud on the haft a level.
    /// </summary>
    private static void Pickaxe(Pen pen, SpriteInfo s)
    {
        int n = Math.Clamp(Number(s.Name), 1, 5);
        float u = s.Min / 120;
        using var scale = pen.Push(0, 0, 0, u, u);
        var head = n switch { 1 => Rgb(0x8C8C8C), 2 => Rgb(0xC9D3DE), 3 => Gold, 4 => Rgb(0x4FD8FF), _ => Rgb(0xFF3B5C) };
        if (n >= 4)
            for (int i = 3; i >= 1; i--) pen.Circle(0, 28, 30 + i * 8, Alpha(head, 0.08f * i));
        using (pen.Push(0, 0, -35))
        {
            pen.RoundRect(-5, -52, 5, 40, 4, Wood);
            for (int i = 0; i < n; i++) pen.Circle(0, -40 + i * 10, 3, Lighter(head, 0.2f));
        }
        using (pen.Push(6, 30, -35))
        {
            pen.Poly(stackalloc Vector2[] { new(-52, -6), new(-10, 8), new(10, 8), new(52, -6), new(10, -2), new(-10, -2) }, head);
            pen.Line(-44, -2, 44, -2, 2, Darker(head, 0.35f));
            pen.RoundRect(-10, -8, 10, 12, 3, Darker(head, 0.25f));
        }
        if (n == 5)
        {
            float glint = 0.5f + 0.5f * MathF.Sin(pen.Clock * 3);
            pen.Star(40, 52, 5 + 4 * glint, Alpha(White, glint));
        }
    }

    /// <summary>A golden arrow pointing from the current level to the next.</summary>
    private static void NextArrow(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Rect(-w, -h * 0.3f, w * 0.2f, h * 0.3f, Gold);
        pen.Tri(new Vector2(w * 0.1f, h), new Vector2(w, 0), new Vector2(w * 0.1f, -h), Gold);
    }

    /// <summary>Gold pile n: one stack of coins, three stacks, or a heap with a sack.</summary>
    private static void GoldPile(Pen pen, SpriteInfo s)
    {
        int n = Math.Clamp(Number(s.Name), 1, 3);
        float u = s.Min / 90;
        using var scale = pen.Push(0, 0, 0, u, u);
        if (n == 3)
        {
            pen.Ellipse(22, 4, 26, 30, Rgb(0xB07A3C));
            pen.Rect(14, 30, 30, 38, Rgb(0x7A5233));
            pen.Text("G", 22, 0, 22, Gold);
        }
        int stacks = n == 1 ? 1 : 3;
        for (int st = 0; st < stacks; st++)
        {
            float x = stacks == 1 ? 0 : -28 + st * 22;
            int coins = 3 + st % 2 * 2 + n;
            for (int i = 0; i < coins; i++)
            {
                pen.Ellipse(x, -30 + i * 7, 14, 5, Darker(Gold, 0.3f));
                pen.Ellipse(x, -28 + i * 7, 14, 5, Gold);
            }
        }
    }

    /// <summary>An offer's card: a dark rounded panel with a gold rim.</summary>
    private static void Card(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h, 12, Rgb(0x262A44));
        pen.RoundRect(-w + 6, h * 0.2f, w - 6, h - 6, 10, Rgb(0x343A5E));
        pen.RoundFrame(-w, -h, w, h, 12, 2, Alpha(Gold, 0.5f));
    }
}
