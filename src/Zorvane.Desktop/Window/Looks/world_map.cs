using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Looks.Scenery;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>The zones: the home scenery of the furthest zone reached, the map button, and the tutorial box.</summary>
internal sealed class WorldMapLooks : ILookSet
{
    private const float X0 = -720, X1 = 720, Y0 = -360, Y1 = 360;

    public void Register(LookRegistry looks)
    {
        looks.Skeleton("home_scenery", HomeScenery);
        // The caption lies under the red cross of the island at the top right.
        looks.Sprite("btn_map", MapButton, s => new Room(s.Left + s.Min * 0.1f, s.Bottom + s.Min * 0.07f, s.Right - s.Min * 0.1f,
            s.Top - s.Height * 0.3f - s.Min * 0.08f));
        looks.Sprite("tuto_box", TutorialBox);
    }

    /// <summary>The zone number (1 to 5) a skin such as "chapter3" names; other skins get the first zone.</summary>
    public static int Chapter(string skin)
    {
        int n = 0;
        foreach (char c in skin) if (char.IsAsciiDigit(c)) n = n * 10 + (c - '0');
        return n >= 1 && n <= 5 ? n : 1;
    }

    private static void HomeScenery(Pen pen, SkeletonInfo k)
    {
        int chapter = Chapter(k.Skin);
        float sway = MathF.Sin(k.T * 1.3f);
        float clock = pen.Clock;
        var p = Zones[chapter - 1];
        switch (chapter)
        {
            case 1:
                Landscape(pen, p, X0, Y0, X1, Y1, 11);
                Sun(pen, 430, 240, 38, Rgb(0xFFF4B0));
                Clouds(pen, X0, X1, 120, 280, clock, Rgb(0xFFFFFF, 0.9f), 5, 3);
                RoundTree(pen, -410, Horizon - 18, 150, Rgb(0x58B04A), sway);
                House(pen, -20, Horizon - 12, 120, 88, Rgb(0xFFF1D6), Rgb(0xD9534F), Rgb(0xFFE08A));
                RoundTree(pen, 130, Horizon - 16, 130, Rgb(0x4FA845), -sway);
                House(pen, 260, Horizon - 14, 140, 100, Rgb(0xF8E6C4), Rgb(0x4A7BD0), Rgb(0xFFE08A));
                RoundTree(pen, 400, Horizon - 20, 160, Rgb(0x58B04A), sway);
                House(pen, 540, Horizon - 10, 110, 80, Rgb(0xFFF1D6), Rgb(0xE38B3A), Rgb(0xFFE08A));
                House(pen, -570, Horizon - 12, 120, 86, Rgb(0xF3E2C0), Rgb(0x9A5BC2), Rgb(0xFFE08A));
                Flowers(pen, 9);
                break;
            case 2:
                Landscape(pen, p, X0, Y0, X1, Y1, 23);
                Sun(pen, 380, 180, 55, Rgb(0xFFD27A));
                Clouds(pen, X0, X1, 190, 290, clock, Rgb(0xFFF3E0, 0.7f), 3, 5);
                Palm(pen, -420, Horizon - 18, 170, sway);
                DomeHouse(pen, -40, Horizon - 12, 130, 80, Rgb(0xE9C48A), Rgb(0x2FA4A8));
                Palm(pen, 130, Horizon - 16, 150, -sway);
                DomeHouse(pen, 270, Horizon - 14, 150, 96, Rgb(0xF0D09A), Rgb(0xE07A3A));
                BattlefieldBackdropLooks.Cactus(pen, 420, Horizon - 30, 70);
                DomeHouse(pen, 560, Horizon - 10, 120, 76, Rgb(0xE4BC80), Rgb(0x2FA4A8));
                DomeHouse(pen, -580, Horizon - 12, 120, 80, Rgb(0xEBC88E), Rgb(0xC95A4A));
                BattlefieldBackdropLooks.Cactus(pen, -300, Floor - 70, 55);
                break;
            case 3:
                Landscape(pen, p, X0, Y0, X1, Y1, 37);
                Sun(pen, -460, 230, 30, Rgb(0xFFFFFF, 0.9f));
                Clouds(pen, X0, X1, 150, 290, clock, Rgb(0xFFFFFF, 0.85f), 4, 7);
                Pine(pen, -420, Horizon - 18, 170, Rgb(0x2E6B4F), true);
                House(pen, -20, Horizon - 12, 120, 88, Rgb(0x9A6A45), Rgb(0xF4F8FF), Rgb(0xFFD36B));
                Pine(pen, 140, Horizon - 16, 150, Rgb(0x2A6148), true);
                House(pen, 270, Horizon - 14, 140, 98, Rgb(0x8A5C3C), Rgb(0xF4F8FF), Rgb(0xFFD36B));
                Pine(pen, 410, Horizon - 20, 180, Rgb(0x2E6B4F), true);
                Pine(pen, 470, Horizon - 24, 130, Rgb(0x2A6148), true);
                House(pen, 580, Horizon - 10, 110, 80, Rgb(0x9A6A45), Rgb(0xF4F8FF), Rgb(0xFFD36B));
                House(pen, -570, Horizon - 12, 120, 86, Rgb(0x8A5C3C), Rgb(0xF4F8FF), Rgb(0xFFD36B));
                Motes(pen, X0, Y0, X1, Y1, clock, 70, -28, 3.2f, Rgb(0xFFFFFF, 0.9f), 41);
                break;
            case 4:
                Landscape(pen, p, X0, Y0, X1, Y1, 53);
                Motes(pen, X0, 80, X1, Y1, 0, 45, 0, 1.6f, Rgb(0xFFF6D0), 59, twinkle: true);
                Sun(pen, 420, 230, 34, Rgb(0xF4F0FF));
                pen.Circle(436, 242, 30, Rgb(0x3A2E5E));
                RoundTree(pen, -420, Horizon - 18, 170, Rgb(0x2E5A3E), sway);
                Mushroom(pen, -20, Horizon - 14, 120, Rgb(0xD9453F));
                RoundTree(pen, 140, Horizon - 16, 140, Rgb(0x2A523A), -sway);
                Mushroom(pen, 270, Horizon - 16, 140, Rgb(0x9A4FC2));
                RoundTree(pen, 420, Horizon - 20, 180, Rgb(0x2E5A3E), sway);
                Mushroom(pen, 570, Horizon - 10, 100, Rgb(0xE07A3A));
                Mushroom(pen, -580, Horizon - 12, 110, Rgb(0xD9453F));
                Motes(pen, X0, Floor - 40, X1, 120, clock, 24, 6, 2.6f, Rgb(0xD8FF7A), 61, twinkle: true);
                break;
            default:
                Landscape(pen, p, X0, Y0, X1, Y1, 71);
                Volcano(pen, 300, Horizon, clock);
                Tower(pen, -40, Horizon - 12, 70, 150, Rgb(0x4A3A3A), Rgb(0xFF9A3A));
                Tower(pen, 180, Horizon - 14, 60, 110, Rgb(0x523E3A), Rgb(0xFF9A3A));
                Tower(pen, 540, Horizon - 10, 80, 170, Rgb(0x4A3A3A), Rgb(0xFF9A3A));
                Tower(pen, -560, Horizon - 12, 70, 130, Rgb(0x523E3A), Rgb(0xFF9A3A));
                LavaCracks(pen, clock);
                Motes(pen, X0, Y0, X1, Y1, clock, 40, 30, 2.4f, Rgb(0xFFB05A, 0.9f), 73, twinkle: true);
                break;
        }
    }

    private static void Flowers(Pen pen, uint seed)
    {
        var rng = new LookRandom((int)seed);
        ReadOnlySpan<Zorvane.Platform.Color> colours = [Rgb(0xFFFFFF), Rgb(0xFFD34D), Rgb(0xFF8FB1), Rgb(0xB58CFF)];
        for (int i = 0; i < 40; i++)
        {
            float x = X0 + rng.Next((int)(X1 - X0)), y = Floor - 40 - rng.Next(260);
            if (y < Y0 + 5) continue;
            pen.Circle(x, y, 3.5f, colours[i % colours.Length]);
            pen.Circle(x, y, 1.4f, Rgb(0xF7C948));
        }
    }

    private static void Volcano(Pen pen, float x, float y, float clock)
    {
        pen.Poly([V(x - 320, y), V(x - 60, y + 230), V(x + 60, y + 230), V(x + 320, y)], Rgb(0x4A2626));
        pen.Poly([V(x - 60, y + 230), V(x - 20, y + 170), V(x + 25, y + 190), V(x + 60, y + 230)], Rgb(0xFF7A2A));
        for (int i = 0; i < 3; i++)
        {
            float t = (clock * 0.25f + i / 3f) % 1;
            pen.Circle(x + MathF.Sin(t * 5 + i) * 30, y + 240 + t * 120, 26 + t * 40, Rgb(0x5A4A4A, 0.5f * (1 - t)));
        }
    }

    private static void LavaCracks(Pen pen, float clock)
    {
        float glow = 0.7f + 0.3f * MathF.Sin(clock * 2);
        var c = Rgb(0xFF7A2A, glow);
        pen.Line(-650, -150, -520, -180, 4, c);
        pen.Line(-520, -180, -470, -250, 3, c);
        pen.Line(-100, -200, 40, -170, 4, c);
        pen.Line(40, -170, 160, -230, 3, c);
        pen.Line(380, -130, 520, -160, 4, c);
        pen.Line(520, -160, 640, -140, 3, c);
    }

    /// <summary>A sea chart in a wooden frame: islands, a dotted route and a red cross, dark enough for a white caption.</summary>
    private static void MapButton(Pen pen, SpriteInfo s)
    {
        Pill.Draw(pen, s, Rgb(0x2F6E9E), Rgb(0x6B3E1E), shine: 0, round: 0.14f, edge: 0.07f);
        float rim = s.Min * 0.07f, w = s.Width, h = s.Height;
        pen.Ellipse(s.Left + w * 0.26f, s.Bottom + h * 0.3f, w * 0.16f, h * 0.13f, Rgb(0xE9D39A));
        pen.Ellipse(s.Left + w * 0.24f, s.Bottom + h * 0.32f, w * 0.1f, h * 0.07f, Rgb(0x6DBA5A));
        pen.Ellipse(s.Right - w * 0.24f, s.Top - h * 0.3f, w * 0.15f, h * 0.14f, Rgb(0xE9D39A));
        pen.Ellipse(s.Right - w * 0.22f, s.Top - h * 0.28f, w * 0.09f, h * 0.08f, Rgb(0x6DBA5A));
        for (int i = 0; i < 7; i++)
        {
            float t = i / 6f;
            pen.Circle(s.Left + w * (0.3f + 0.42f * t), s.Bottom + h * (0.36f + 0.32f * t * t), s.Min * 0.022f, Rgb(0xFFFFFF, 0.55f));
        }
        float cx = s.Right - w * 0.22f, cy = s.Top - h * 0.3f, k = s.Min * 0.06f;
        pen.Line(cx - k, cy - k, cx + k, cy + k, s.Min * 0.035f, Rgb(0xE5282E));
        pen.Line(cx - k, cy + k, cx + k, cy - k, s.Min * 0.035f, Rgb(0xE5282E));
        pen.RoundRect(s.Left + rim * 1.5f, s.Top - rim * 2.6f, s.Right - rim * 1.5f, s.Top - rim * 1.6f, rim * 0.5f, Rgb(0xFFFFFF, 0.2f));
    }

    /// <summary>A wooden chest with iron bands.</summary>
    private static void TutorialBox(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, -h, w * 0.95f, h * 0.12f, Rgb(0x000000, 0.25f));
        pen.RoundRect(-w * 0.9f, -h, w * 0.9f, h * 0.35f, w * 0.08f, Rgb(0x9A6232));
        pen.RoundRect(-w * 0.95f, h * 0.25f, w * 0.95f, h * 0.8f, w * 0.25f, Rgb(0xB07A45));
        for (int i = -1; i <= 1; i += 2)
            pen.Rect(i * w * 0.62f - w * 0.08f, -h, i * w * 0.62f + w * 0.08f, h * 0.8f, Rgb(0x6E6E78));
        pen.Rect(-w * 0.9f, h * 0.2f, w * 0.9f, h * 0.32f, Rgb(0x6E6E78));
        pen.RoundRect(-w * 0.14f, h * 0.02f, w * 0.14f, h * 0.42f, w * 0.05f, Rgb(0xF7C948));
        pen.Circle(0, h * 0.17f, w * 0.05f, Rgb(0x5A3A1A));
    }
}
