using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The dungeon screens: the ranking table's weekday mark and the once-a-day screen's three cards, a horned skull for
/// the boss dungeon, a tower under arrows for the arrow tower and a pit of spikes for the trap dungeon.
/// </summary>
internal sealed class DungeonLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("rank_day_mark", DayMark);
        looks.Sprite("dungeon_day_boss", BossCard);
        looks.Sprite("dungeon_day_arrow", ArrowCard);
        looks.Sprite("dungeon_day_trap", TrapCard);
    }

    /// <summary>A gold tag with a darker rim: the day the table belongs to.</summary>
    private static void DayMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.45f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x8A5A12));
        pen.RoundRect(s.Left + 2, s.Bottom + 2, s.Right - 2, s.Top - 2, r, Rgb(0xE8B23A));
    }

    // A card's stone ground in its own colours with a frame; the picture goes in the middle.
    private static void Card(Pen pen, SpriteInfo s, C top, C bottom)
    {
        float r = s.Min * 0.08f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x1A1A22));
        pen.GradientRect(s.Left + 6, s.Bottom + 6, s.Right - 6, s.Top - 6, top, bottom);
        pen.RoundFrame(s.Left + 6, s.Bottom + 6, s.Right - 6, s.Top - 6, r, 3, Rgb(0xD8C48A, 0.8f));
    }

    private static void BossCard(Pen pen, SpriteInfo s)
    {
        Card(pen, s, Rgb(0x7A1E22), Rgb(0x2A0A0E));
        float u = s.Min * 0.16f, cy = s.Height * 0.04f;
        pen.Tri(new(-u * 1.1f, cy + u * 0.5f), new(-u * 0.5f, cy + u * 0.9f), new(-u * 1.7f, cy + u * 2.1f), Rgb(0xE8DCC0));
        pen.Tri(new(u * 1.1f, cy + u * 0.5f), new(u * 0.5f, cy + u * 0.9f), new(u * 1.7f, cy + u * 2.1f), Rgb(0xE8DCC0));
        pen.Circle(0, cy, u * 1.2f, Rgb(0xF2ECDC));
        pen.Rect(-u * 0.7f, cy - u * 1.6f, u * 0.7f, cy - u * 0.6f, Rgb(0xF2ECDC));
        pen.Circle(-u * 0.45f, cy + u * 0.1f, u * 0.32f, Rgb(0xC0202A));
        pen.Circle(u * 0.45f, cy + u * 0.1f, u * 0.32f, Rgb(0xC0202A));
        for (int i = -1; i <= 1; i++) pen.Rect(i * u * 0.4f - u * 0.08f, cy - u * 1.6f, i * u * 0.4f + u * 0.08f, cy - u * 1.0f, Rgb(0x2A0A0E));
    }

    private static void ArrowCard(Pen pen, SpriteInfo s)
    {
        Card(pen, s, Rgb(0x2A4E8A), Rgb(0x0E1A36));
        float u = s.Min * 0.16f, cy = s.Height * 0.02f;
        pen.Rect(-u * 0.8f, cy - u * 2f, u * 0.8f, cy + u * 1.2f, Rgb(0x8C8A96));
        for (int i = -1; i <= 1; i += 2) pen.Rect(i * u * 0.8f - u * 0.25f, cy + u * 1.2f, i * u * 0.8f + u * 0.25f, cy + u * 1.6f, Rgb(0x8C8A96));
        pen.Rect(-u * 0.25f, cy - u * 2f, u * 0.25f, cy - u * 1.2f, Rgb(0x1A1A22));
        for (int i = 0; i < 3; i++)
        {
            // The arrows fall below the card's caption: their tails end under it, the middle one's tip over the tower.
            float x = -u * 1.6f + i * u * 1.6f, y = cy + u * 1.75f - (i % 2) * u * 0.15f;
            pen.Line(x, y + u * 0.6f, x, y, 3, Rgb(0xE8DCC0));
            pen.Tri(new(x, y - u * 0.35f), new(x - u * 0.2f, y + u * 0.05f), new(x + u * 0.2f, y + u * 0.05f), Rgb(0xD0D4E0));
        }
    }

    private static void TrapCard(Pen pen, SpriteInfo s)
    {
        Card(pen, s, Rgb(0x4E6A2A), Rgb(0x1E2A10));
        float u = s.Min * 0.16f, cy = -s.Height * 0.05f;
        pen.Rect(-u * 2.2f, cy - u * 1.6f, u * 2.2f, cy, Rgb(0x2A1E12));
        for (int i = 0; i < 5; i++)
        {
            float x = -u * 1.8f + i * u * 0.9f;
            pen.Tri(new(x - u * 0.35f, cy - u * 1.6f), new(x + u * 0.35f, cy - u * 1.6f), new(x, cy + u * 0.4f), Rgb(0xC8CCD4));
        }
        pen.Circle(0, cy + u * 1.8f, u * 0.9f, Rgb(0x7A6A5A));
        pen.Circle(-u * 0.25f, cy + u * 2.0f, u * 0.25f, Rgb(0x9A8A7A));
    }
}
