using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The gem popup's looks: its six pack cards and the gem piles on them, from a few gems for pack 1 to a heaped
/// mound crowned by a great gem for pack 6, so each pack reads bigger than the last.
/// </summary>
internal sealed class ShopGemLooks : ILookSet
{
    private static readonly C[] GemColours = { Rgb(0x4FC3FF), Rgb(0x7B5CFF), Rgb(0x39E0D0), Rgb(0xB65CFF), Rgb(0x5B8CFF) };

    /// <summary>The gems of each pack's pile, bottom row first.</summary>
    private static readonly int[][] Rows =
    {
        new[] { 2, 1 }, new[] { 3, 2 }, new[] { 3, 2, 1 }, new[] { 4, 3, 2 }, new[] { 4, 3, 2, 1 }, new[] { 5, 4, 3, 2, 1 },
    };

    public void Register(LookRegistry looks)
    {
        looks.Sprite("gem_pack_card", PackCard);
        looks.SpritePrefix("gem_pile_", Pile);
    }

    /// <summary>A deep blue card with a lighter window behind the pile.</summary>
    private static void PackCard(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2, r = s.Min * 0.08f;
        var tint = Rgb(0x24406E);
        pen.RoundRect(-w, -h, w, h, r, Darker(tint, 0.5f));
        pen.RoundRect(-w + 4, -h + 4, w - 4, h - 4, r * 0.8f, tint);
        pen.RoundRect(-w + 12, -h * 0.2f, w - 12, h - 12, r * 0.6f, Lighter(tint, 0.2f));
        pen.RoundFrame(-w + 4, -h + 4, w - 4, h - 4, r * 0.8f, 2, Alpha(Rgb(0xFFFFFF), 0.35f));
    }

    private static int Number(string name) => name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : 1;

    /// <summary>Pack n's pile: rows of faceted gems, more and more of them; the two largest packs rest on a gold tray.</summary>
    private static void Pile(Pen pen, SpriteInfo s)
    {
        int n = Math.Clamp(Number(s.Name), 1, 6);
        var rows = Rows[n - 1];
        float cell = s.Width / (rows[0] + 0.6f);
        float r = cell * 0.5f;
        float y = s.Bottom + r * 0.9f;
        if (n >= 5)
        {
            pen.Ellipse(0, s.Bottom + r * 0.35f, s.Width * 0.5f, r * 0.45f, Rgb(0xB07A1A));
            pen.Ellipse(0, s.Bottom + r * 0.5f, s.Width * 0.46f, r * 0.35f, Rgb(0xFFC83D));
        }
        int k = 0;
        foreach (int count in rows)
        {
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * cell;
                Gem(pen, x, y, r * 0.95f, GemColours[(k++ + n) % GemColours.Length]);
            }
            y += r * 1.25f;
        }
        if (n == 6) Gem(pen, 0, y + r * 0.1f, r * 1.3f, Rgb(0xFF5CA8));
        float glint = 0.5f + 0.5f * MathF.Sin(pen.Clock * 3 + n);
        pen.Star(s.Width * 0.3f, s.Top - r * 0.6f, r * 0.45f * glint, Alpha(Rgb(0xFFFFFF), 0.9f));
    }

    /// <summary>One cut gem: a flat crown over a pointed pavilion, with a light facet.</summary>
    private static void Gem(Pen pen, float x, float y, float r, C c)
    {
        Span<Vector2> outline = stackalloc Vector2[]
        {
            new(x - r * 0.55f, y + r * 0.55f), new(x + r * 0.55f, y + r * 0.55f), new(x + r, y + r * 0.1f),
            new(x, y - r), new(x - r, y + r * 0.1f),
        };
        pen.Poly(outline, Darker(c, 0.35f));
        Span<Vector2> inner = stackalloc Vector2[]
        {
            new(x - r * 0.45f, y + r * 0.45f), new(x + r * 0.45f, y + r * 0.45f), new(x + r * 0.85f, y + r * 0.08f),
            new(x, y - r * 0.82f), new(x - r * 0.85f, y + r * 0.08f),
        };
        pen.Poly(inner, c);
        pen.Tri(new(x - r * 0.45f, y + r * 0.45f), new(x + r * 0.05f, y + r * 0.45f), new(x - r * 0.2f, y + r * 0.08f), Lighter(c, 0.55f));
        pen.Line(x - r * 0.85f, y + r * 0.08f, x + r * 0.85f, y + r * 0.08f, Math.Max(1, r * 0.08f), Lighter(c, 0.3f));
    }
}
