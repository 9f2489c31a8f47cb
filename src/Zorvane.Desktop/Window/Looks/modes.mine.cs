using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The mine: the long rock gallery that scrolls past on the way in, the rock she strikes, the cart empty, half and
/// full, the drops (gold, a gem and the five stones, drawn as their own icons), the pickaxes of the five levels,
/// the start, home and battery buttons, the back tab and the repair's sparkle.
/// </summary>
internal sealed class MineLooks : ILookSet
{
    private static readonly C Rock = Rgb(0x4A3F3A), RockDark = Rgb(0x2C2522), Wood = Rgb(0x8B5A2B), Iron = Rgb(0x7D838C),
        White = Rgb(0xFFFFFF);

    private LookRegistry looks = null!;

    public void Register(LookRegistry looks)
    {
        this.looks = looks;
        looks.Sprite("mine_scenery", Gallery);
        looks.Sprite("mine_rock", RockFace);
        looks.SpritePrefix("mine_cart_", Cart);
        looks.SpritePrefix("mine_drop_", Drop);
        looks.SpritePrefix("pickaxe_", (pen, s) => Pickaxe(pen, s.Min / 2, Number(s.Name)));
        looks.Sprite("btn_mine_start", StartButton);
        looks.Sprite("btn_mine_home", HomeButton);
        looks.Sprite("btn_back", BackTab);
        looks.Sprite("battery_off", (pen, s) => Battery(pen, s, false));
        looks.Sprite("battery_on", (pen, s) => Battery(pen, s, true));
        looks.Effect("mine_repair", Sparkle);
    }

    private static int Number(string name)
    {
        int end = name.Length, start = end;
        while (start > 0 && char.IsAsciiDigit(name[start - 1])) start--;
        return start < end ? int.Parse(name.AsSpan(start, end - start), System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>A long gallery of rock: dark walls, timber props every few metres, lamps and glinting ore.</summary>
    private static void Gallery(Pen pen, SpriteInfo s)
    {
        pen.GradientRect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x221B18), Rgb(0x3B302B));
        float floor = s.Bottom + s.Height * 0.28f;
        pen.GradientRect(s.Left, s.Bottom, s.Right, floor, Rgb(0x4E4036), Rgb(0x2E2520));
        var rng = new LookRandom(1207);
        for (int i = 0; i < 60; i++)
        {
            float x = s.Left + rng.Next((int)Math.Max(1, s.Width)), y = floor + rng.Next((int)Math.Max(1, s.Height * 0.7f));
            pen.Ellipse(x, y, 10 + rng.Next(30), 6 + rng.Next(14), Alpha(Lighter(Rock, 0.15f), 0.6f));
        }
        for (int i = 0; i < 24; i++)
        {
            float x = s.Left + rng.Next((int)Math.Max(1, s.Width)), y = floor + 40 + rng.Next((int)Math.Max(1, s.Height * 0.5f));
            var ore = (i % 3) switch { 0 => Rgb(0x6FD3FF), 1 => Rgb(0xF2C14E), _ => Rgb(0xD06BFF) };
            pen.Star(x, y, 5 + rng.Next(5), Alpha(ore, 0.85f));
        }
        // Timber props and a lamp hanging from each beam.
        for (float x = s.Left + 150; x < s.Right; x += 360)
        {
            pen.Rect(x - 14, floor - 10, x + 14, s.Top - 40, Wood);
            pen.Rect(x + 200 - 14, floor - 10, x + 200 + 14, s.Top - 40, Wood);
            pen.Rect(x - 30, s.Top - 70, x + 230, s.Top - 40, Darker(Wood, 0.2f));
            pen.Line(x + 100, s.Top - 70, x + 100, s.Top - 120, 3, Iron);
            pen.Circle(x + 100, s.Top - 132, 26, Rgb(0xFFD27A, 0.25f));
            pen.Circle(x + 100, s.Top - 132, 12, Rgb(0xFFE9A8));
        }
        // The rails along the floor.
        pen.Rect(s.Left, floor - 28, s.Right, floor - 22, Iron);
        for (float x = s.Left; x < s.Right; x += 46) pen.Rect(x, floor - 34, x + 16, floor - 20, Darker(Wood, 0.3f));
    }

    /// <summary>The rock she strikes: a grey boulder with cracks and veins of ore.</summary>
    private static void RockFace(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Poly([Scenery.V(-r, -r * 0.9f), Scenery.V(-r * 0.8f, r * 0.3f), Scenery.V(-r * 0.2f, r * 0.9f), Scenery.V(r * 0.6f, r * 0.7f),
            Scenery.V(r, -r * 0.1f), Scenery.V(r * 0.9f, -r * 0.9f)], Rgb(0x6E6660));
        pen.Poly([Scenery.V(-r * 0.7f, -r * 0.9f), Scenery.V(-r * 0.5f, r * 0.2f), Scenery.V(0, r * 0.6f), Scenery.V(r * 0.5f, r * 0.45f),
            Scenery.V(r * 0.7f, -r * 0.9f)], Rgb(0x8A827A));
        pen.Line(-r * 0.3f, r * 0.4f, 0, 0, 4, RockDark);
        pen.Line(0, 0, r * 0.3f, -r * 0.4f, 4, RockDark);
        pen.Star(r * 0.35f, r * 0.15f, r * 0.12f, Rgb(0x6FD3FF));
        pen.Star(-r * 0.4f, -r * 0.4f, r * 0.1f, Rgb(0xF2C14E));
    }

    /// <summary>The mine cart on its wheels: empty, heaped half with stones, or full to the brim.</summary>
    private static void Cart(Pen pen, SpriteInfo s)
    {
        int fill = Math.Clamp(Number(s.Name), 0, 2);
        float w = s.Width / 2, h = s.Height / 2;
        var rng = new LookRandom(77);
        if (fill > 0)
        {
            float top = fill == 1 ? h * 0.35f : h * 0.95f;
            pen.Ellipse(0, h * 0.1f, w * 0.8f, top, Rgb(0x6E6660));
            for (int i = 0; i < 6 * fill; i++)
            {
                var c = (i % 4) switch { 0 => Rgb(0x6FD3FF), 1 => Rgb(0xF2C14E), 2 => Rgb(0x5DEC67), _ => Rgb(0xD06BFF) };
                pen.Star(-w * 0.6f + rng.Next((int)(w * 1.2f)), h * 0.1f + rng.Next((int)Math.Max(1, top)), 6, c);
            }
        }
        pen.Poly([Scenery.V(-w, h * 0.3f), Scenery.V(w, h * 0.3f), Scenery.V(w * 0.8f, -h * 0.5f), Scenery.V(-w * 0.8f, -h * 0.5f)], Iron);
        pen.Rect(-w, h * 0.2f, w, h * 0.32f, Darker(Iron, 0.3f));
        pen.Rect(-w * 0.1f, -h * 0.45f, w * 0.1f, h * 0.25f, Darker(Iron, 0.2f));
        for (int side = -1; side <= 1; side += 2)
        {
            pen.Circle(side * w * 0.5f, -h * 0.6f, h * 0.3f, RockDark);
            pen.Circle(side * w * 0.5f, -h * 0.6f, h * 0.12f, Iron);
        }
    }

    /// <summary>A drop: the coin, the gem or the stone it is, with a glint.</summary>
    private void Drop(Pen pen, SpriteInfo s)
    {
        string icon = Number(s.Name) switch
        {
            1 => "icon_gold", 2 => "icon_gem", 3 => "stone_icon_1", 4 => "stone_icon_2", 5 => "stone_icon_3", 6 => "stone_icon_4",
            7 => "stone_icon_5", _ => "",
        };
        if (icon.Length == 0) return;
        looks.FindSprite(icon).Draw(pen, new SpriteInfo(icon, s.Width, s.Height));
        pen.Star(s.Right * 0.6f, s.Top * 0.6f, s.Min * 0.15f, Alpha(White, 0.5f + 0.5f * MathF.Sin(pen.Clock * 8)));
    }

    /// <summary>A pickaxe: a wooden haft and an iron head that turns bronze, silver, gold and crystal as it levels.</summary>
    private static void Pickaxe(Pen pen, float r, int level)
    {
        var head = Math.Clamp(level, 0, 5) switch
        {
            1 => Iron, 2 => Rgb(0xC07A3A), 3 => Rgb(0xD8DEE6), 4 => Rgb(0xF2C14E), 5 => Rgb(0x6FD3FF), _ => Rgb(0x555555),
        };
        pen.Line(-r * 0.7f, -r * 0.8f, r * 0.45f, r * 0.45f, r * 0.14f, Wood);
        using (pen.Push(r * 0.4f, r * 0.4f, 45))
        {
            pen.Poly([Scenery.V(-r * 0.8f, -r * 0.05f), Scenery.V(0, r * 0.18f), Scenery.V(r * 0.8f, -r * 0.05f), Scenery.V(0, r * 0.04f)], head);
            pen.Rect(-r * 0.1f, -r * 0.08f, r * 0.1f, r * 0.2f, Darker(head, 0.3f));
        }
        for (int i = 1; i < level; i++) pen.Star(-r * 0.7f + i * r * 0.22f, -r * 0.95f, r * 0.08f, Rgb(0xFFE14A));
    }

    private static void StartButton(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height / 2, Rgb(0xE0702A));
        pen.RoundRect(s.Left + 4, s.Bottom + 8, s.Right - 4, s.Top - 4, s.Height / 2 - 4, Rgb(0xF08A3E));
        using (pen.Push(-s.Width * 0.18f, 0)) Pickaxe(pen, s.Height * 0.35f, 1);
        float x = s.Width * 0.15f, r = s.Height * 0.25f;
        pen.Tri(Scenery.V(x - r * 0.6f, r), Scenery.V(x - r * 0.6f, -r), Scenery.V(x + r, 0), White);
    }

    private static void HomeButton(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x3A6FB0));
        pen.Circle(0, 0, r * 0.88f, Rgb(0x4F8AD0));
        // A small tent: the way back to camp.
        pen.Tri(Scenery.V(-r * 0.55f, -r * 0.4f), Scenery.V(r * 0.55f, -r * 0.4f), Scenery.V(0, r * 0.5f), White);
        pen.Tri(Scenery.V(-r * 0.12f, -r * 0.4f), Scenery.V(r * 0.12f, -r * 0.4f), Scenery.V(0, r * 0.05f), Rgb(0x3A6FB0));
    }

    private static void BackTab(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height / 2, Rgb(0x2A2F45, 0.9f));
        float x = s.Left + s.Height * 0.45f;
        pen.Tri(Scenery.V(x + 10, s.Height * 0.25f), Scenery.V(x + 10, -s.Height * 0.25f), Scenery.V(x - 8, 0), White);
    }

    /// <summary>The battery switch: a battery with a leaf while saving is on, a full bolt while it is off.</summary>
    private static void Battery(Pen pen, SpriteInfo s, bool saving)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h, h * 0.4f, saving ? Rgb(0x2E9E4F) : Rgb(0x4A4F63));
        pen.RoundFrame(-w * 0.55f, -h * 0.5f, w * 0.4f, h * 0.5f, 4, 3, White);
        pen.Rect(w * 0.4f, -h * 0.2f, w * 0.5f, h * 0.2f, White);
        if (saving)
        {
            pen.Rect(-w * 0.5f, -h * 0.45f, -w * 0.1f, h * 0.45f, Rgb(0xB8F5C8));
            pen.Ellipse(w * 0.7f, h * 0.45f, w * 0.14f, h * 0.25f, Rgb(0xB8F5C8));
        }
        else
        {
            pen.Rect(-w * 0.5f, -h * 0.45f, w * 0.35f, h * 0.45f, Rgb(0xFFE14A));
            pen.Poly([Scenery.V(-w * 0.05f, h * 0.4f), Scenery.V(-w * 0.25f, 0), Scenery.V(0, 0), Scenery.V(-w * 0.1f, -h * 0.4f),
                Scenery.V(w * 0.15f, h * 0.05f), Scenery.V(-w * 0.05f, h * 0.05f)], Rgb(0x4A4F63));
        }
    }

    /// <summary>The repair: a ring of golden sparks round the pickaxe.</summary>
    private static void Sparkle(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1 || e.Age < 0) return;
        float fade = 1 - p;
        pen.Arc(0, 0, 30 + 60 * p, 6 * fade + 1, 0, 360, Rgb(0xFFE14A, 0.8f * fade));
        for (int i = 0; i < 10; i++)
        {
            float a = (i * 36 + e.Seed % 36) * MathF.PI / 180, d = 20 + 70 * p;
            pen.Star(MathF.Cos(a) * d, MathF.Sin(a) * d, 9 * fade + 2, Rgb(i % 2 == 0 ? 0xFFF3B0u : 0xFFC83Du, fade));
        }
    }
}
