using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>The daily bonus calendar's day tiles and claim button, and the event gift's pet egg.</summary>
internal sealed class ServerExtrasLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("day_tile", DayTile);
        looks.Sprite("btn_day_get", ClaimButton);
        looks.Sprite("event_pet_egg", PetEgg);
    }

    /// <summary>A calendar page: a dark card with a red binding strip along its top.</summary>
    private static void DayTile(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.1f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x1B1E2C));
        pen.RoundRect(s.Left + 3, s.Bottom + 3, s.Right - 3, s.Top - 3, r * 0.8f, Rgb(0x2E3350));
        pen.RoundRect(s.Left + 3, s.Top - s.Height * 0.2f, s.Right - 3, s.Top - 3, r * 0.8f, Rgb(0xB8343A));
    }

    /// <summary>A golden pill with a small gift box on it, gently pulsing to ask for the tap.</summary>
    private static void ClaimButton(Pen pen, SpriteInfo s)
    {
        float pulse = 1 + 0.05f * MathF.Sin(pen.Clock * 6);
        using var beat = pen.Push(0, 0, 0, pulse, pulse);
        Pill.Draw(pen, s, Rgb(0xF2C230), Rgb(0x8A6A10));
        float k = s.Min * 0.32f;
        pen.Rect(-k, -k, k, k * 0.6f, Rgb(0xD8343A));
        pen.Rect(-k * 1.1f, k * 0.4f, k * 1.1f, k * 0.8f, Rgb(0xE84A50));
        pen.Rect(-k * 0.15f, -k, k * 0.15f, k * 0.8f, Rgb(0xFFF3B0));
    }

    /// <summary>A pale speckled egg with a violet band: the pet egg of the event gift.</summary>
    private static void PetEgg(Pen pen, SpriteInfo s)
    {
        float rx = s.Width * 0.4f, ry = s.Height * 0.46f;
        pen.Ellipse(0, 0, rx, ry, Rgb(0x6A4C93));
        pen.Ellipse(0, 0, rx * 0.92f, ry * 0.94f, Rgb(0xFFF6E0));
        pen.Rect(-rx * 0.9f, -ry * 0.12f, rx * 0.9f, ry * 0.12f, Rgb(0xA56CD8));
        pen.Circle(-rx * 0.35f, ry * 0.45f, rx * 0.12f, Rgb(0xE0C9A0));
        pen.Circle(rx * 0.3f, ry * 0.3f, rx * 0.09f, Rgb(0xE0C9A0));
        pen.Circle(rx * 0.1f, -ry * 0.5f, rx * 0.1f, Rgb(0xE0C9A0));
    }
}
