using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The shop's looks: the free badge, the four product cards and their products (a plain box, a jewelled box, a
/// plain egg, a gem egg), the level tag, the buy buttons of gold and gems, the hatched pet's glow and the reveal's
/// bursts in each grade's colour.
/// </summary>
internal sealed class ShopLooks : ILookSet
{
    private static readonly C White = Rgb(0xFFFFFF), Gold = Rgb(0xFFC83D);

    /// <summary>The reveal's colours by grade name, white (1) to orange (6).</summary>
    private static readonly Dictionary<string, C> RevealColours = new(StringComparer.Ordinal)
    {
        ["white"] = Rgb(0xF2F2F2), ["green"] = Rgb(0x5DEC67), ["blue"] = Rgb(0x4FA8FF),
        ["epic"] = Rgb(0xB65CFF), ["yellow"] = Rgb(0xFFE14A), ["orange"] = Rgb(0xFF8A1F),
    };

    public void Register(LookRegistry looks)
    {
        looks.Sprite("mark_free", FreeMark);
        looks.SpritePrefix("shop_card_", Card);
        looks.SpritePrefix("shop_product_", Product);
        looks.Sprite("shop_lv_mark", LevelTag);
        looks.Sprite("shop_buy_btn_gold", (pen, s) => BuyButton(pen, s, Rgb(0xE8A317)));
        looks.Sprite("shop_buy_btn_gem", (pen, s) => BuyButton(pen, s, Rgb(0x5B6CFF)));
        looks.Sprite("shop_pet_glow", PetGlow);
        looks.EffectPrefix("shop_reveal_", Reveal);
    }

    /// <summary>A red badge with a white rim and an exclamation.</summary>
    private static void FreeMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        float pulse = 1 + 0.06f * MathF.Sin(pen.Clock * 5);
        using var beat = pen.Push(0, 0, 0, pulse, pulse);
        pen.Circle(0, 0, r, Rgb(0xFFFFFF));
        pen.Circle(0, 0, r * 0.82f, Rgb(0xE5282E));
        pen.Line(0, r * 0.42f, 0, -r * 0.08f, r * 0.24f, Rgb(0xFFFFFF));
        pen.Circle(0, -r * 0.4f, r * 0.13f, Rgb(0xFFFFFF));
    }

    private static int Number(string name) => name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : 0;

    /// <summary>A product card: a panel tinted by product, with a lighter band behind the product picture.</summary>
    private static void Card(Pen pen, SpriteInfo s)
    {
        var tint = Number(s.Name) switch
        {
            2 => Rgb(0x5A3F8C),
            3 => Rgb(0x3F7A4A),
            4 => Rgb(0x2F5E9E),
            _ => Rgb(0x7A5233),
        };
        float w = s.Width / 2, h = s.Height / 2, r = s.Min * 0.08f;
        pen.RoundRect(-w, -h, w, h, r, Darker(tint, 0.45f));
        pen.RoundRect(-w + 4, -h + 4, w - 4, h - 4, r * 0.8f, tint);
        pen.RoundRect(-w + 12, h * 0.0f, w - 12, h * 0.74f, r * 0.6f, Lighter(tint, 0.25f));
        pen.RoundFrame(-w + 4, -h + 4, w - 4, h - 4, r * 0.8f, 2, Alpha(White, 0.35f));
    }

    /// <summary>Product n: 1 (and 0) a plain wooden box, 2 a jewelled box, 3 a plain egg, 4 a gem egg.</summary>
    private static void Product(Pen pen, SpriteInfo s)
    {
        float u = s.Min / 120;
        using var scale = pen.Push(0, 0, 0, u, u);
        switch (Number(s.Name))
        {
            case 2: Box(pen, Rgb(0x6B2F9E), Gold, jewels: true); break;
            case 3: Egg(pen, Rgb(0xF3E6C8), Rgb(0x9BBF6B), gem: false); break;
            case 4: Egg(pen, Rgb(0xB9D8FF), Rgb(0x7B5CFF), gem: true); break;
            default: Box(pen, Rgb(0x9A6434), Rgb(0x6B6B73), jewels: false); break;
        }
    }

    private static void Box(Pen pen, C wood, C trim, bool jewels)
    {
        pen.Ellipse(0, -46, 50, 8, Rgb(0x000000, 0.25f));
        pen.RoundRect(-48, -44, 48, 14, 6, wood);
        pen.RoundRect(-52, 10, 52, 36, 8, Lighter(wood, 0.15f));
        pen.Rect(-52, 8, 52, 14, Darker(wood, 0.35f));
        pen.Rect(-8, -44, 8, 36, trim);
        pen.RoundRect(-12, -4, 12, 18, 3, Lighter(trim, 0.2f));
        pen.Circle(0, 6, 3.5f, Darker(trim, 0.5f));
        foreach (float x in new[] { -40f, 40f }) pen.Rect(x - 4, -44, x + 4, 36, Darker(trim, 0.15f));
        if (!jewels) return;
        pen.Star(-28, 24, 7, Rgb(0xFF4F7B), pen.Clock * 20);
        pen.Star(28, 24, 7, Rgb(0x4FE3FF), -pen.Clock * 20);
        pen.Circle(-26, -16, 6, Rgb(0x5DEC67));
        pen.Circle(26, -16, 6, Rgb(0xFFE14A));
        float glint = 0.5f + 0.5f * MathF.Sin(pen.Clock * 3);
        pen.Star(36, 40, 5 + 3 * glint, Alpha(White, glint));
    }

    private static void Egg(Pen pen, C shell, C mark, bool gem)
    {
        pen.Ellipse(0, -50, 34, 7, Rgb(0x000000, 0.25f));
        float wobble = MathF.Sin(pen.Clock * 2.2f) * 3;
        using var tilt = pen.Push(0, -48, wobble);
        pen.Ellipse(0, 46, 40, 50, Darker(shell, 0.2f));
        pen.Ellipse(0, 48, 37, 47, shell);
        pen.Ellipse(-12, 70, 10, 14, Alpha(White, 0.55f));
        if (!gem)
        {
            pen.Circle(14, 36, 7, mark);
            pen.Circle(-16, 22, 5, mark);
            pen.Circle(6, 76, 4, mark);
            return;
        }
        // A zigzag band of colour around the middle and a cut gem set in it.
        for (int i = 0; i < 6; i++)
        {
            float x0 = -36 + i * 12;
            pen.Tri(new Vector2(x0, 40), new Vector2(x0 + 6, 52), new Vector2(x0 + 12, 40), mark);
        }
        pen.Rect(-36, 34, 36, 40, mark);
        var facet = Rgb(0xFF4FD8);
        pen.Poly(stackalloc Vector2[] { new(0, 62), new(12, 50), new(0, 34), new(-12, 50) }, facet);
        pen.Tri(new Vector2(0, 62), new Vector2(-12, 50), new Vector2(0, 50), Lighter(facet, 0.4f));
        float glint = 0.5f + 0.5f * MathF.Sin(pen.Clock * 3.3f);
        pen.Star(22, 84, 4 + 3 * glint, Alpha(White, glint));
    }

    /// <summary>The boxes' level tag: a dark pill with "Lv" at its left.</summary>
    private static void LevelTag(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h, h, Rgb(0x1B1E2E, 0.9f));
        pen.Text("Lv", -w * 0.62f, 0, h * 1.1f, Gold);
    }

    /// <summary>A rounded buy button in its currency's colour, lighter on top.</summary>
    private static void BuyButton(Pen pen, SpriteInfo s, C c)
    {
        float w = s.Width / 2, h = s.Height / 2, r = Math.Min(h, s.Min * 0.4f);
        pen.RoundRect(-w, -h, w, h, r, Darker(c, 0.4f));
        pen.RoundRect(-w + 3, -h + 5, w - 3, h - 2, r * 0.9f, c);
        pen.RoundRect(-w + 8, 0, w - 8, h - 6, r * 0.6f, Alpha(Lighter(c, 0.45f), 0.7f));
    }

    /// <summary>A soft round glow behind a hatched pet, breathing slowly.</summary>
    private static void PetGlow(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2 * (0.94f + 0.06f * MathF.Sin(pen.Clock * 2));
        for (int i = 5; i >= 1; i--) pen.Circle(0, 0, r * i / 5, Rgb(0xFFF2B0, 0.12f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4 + pen.Clock * 0.4f;
            pen.Line(MathF.Cos(a) * r * 0.4f, MathF.Sin(a) * r * 0.4f, MathF.Cos(a) * r, MathF.Sin(a) * r, r * 0.06f, Rgb(0xFFF2B0, 0.18f));
        }
    }

    /// <summary>The reveal: a ring and rays in the grade's colour flying out, with stars; higher grades add a second ring.</summary>
    private static void Reveal(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1 || e.Age < 0) return;
        string grade = e.Name["shop_reveal_".Length..];
        var c = RevealColours.GetValueOrDefault(grade, White);
        float fade = 1 - p;
        pen.Circle(0, 0, 30 + 40 * p, Alpha(c, 0.25f * fade));
        pen.Arc(0, 0, 50 + 110 * p, 8 * fade + 1, 0, 360, Alpha(c, 0.8f * fade));
        if (grade is "yellow" or "orange" or "epic") pen.Arc(0, 0, 30 + 160 * p, 5 * fade + 1, 0, 360, Alpha(White, 0.5f * fade));
        for (int i = 0; i < 12; i++)
        {
            float a = (i * 30 + e.Seed % 30) * MathF.PI / 180, d0 = 30 + 60 * p, d1 = d0 + 40 + 60 * p;
            pen.Line(MathF.Cos(a) * d0, MathF.Sin(a) * d0, MathF.Cos(a) * d1, MathF.Sin(a) * d1, 5 * fade + 1, Alpha(c, fade));
            if (i % 3 == 0) pen.Star(MathF.Cos(a + 0.26f) * d1, MathF.Sin(a + 0.26f) * d1, 8 * fade + 2, Alpha(i % 2 == 0 ? c : White, fade));
        }
    }
}
