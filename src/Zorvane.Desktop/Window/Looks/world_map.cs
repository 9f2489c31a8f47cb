/*
 * Paints a full background for one of five zones, and two separate sprites. Register ties each
 * drawing to its name. When the scenery is drawn, Chapter turns the digits in the skin into a zone
 * number, which picks both the palette from Zones and the case that paints it. Each case starts
 * with the landscape and adds nearer things over it, so the order of calls decides what covers
 * what. Nothing is kept between frames: movement comes from k.T and pen.Clock, and scattered items
 * come from fixed seeds.
 */
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Looks.Scenery;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>The zones: the home scenery of the furthest zone reached, the map button, and the tutorial box.</summary>
internal sealed class WorldMapLooks : ILookSet
{
    /// <summary>
    /// The scenery spans 1440 by 720 units centred on the origin, with y growing upward. The
    /// scattered flowers and rubble take their range from these bounds too, while houses and trees
    /// have fixed places that must be moved by hand if the bounds change.
    /// </summary>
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
        // Digits anywhere in the skin join into one number, so "chapter3" gives 3 but "a1b2" gives
        // 12, which is out of range and falls back to 1. A skin with no digits leaves 0 and also
        // gives 1.
        foreach (char c in skin) if (char.IsAsciiDigit(c)) n = n * 10 + (c - '0');
        return n >= 1 && n <= 5 ? n : 1;
    }

    private static void HomeScenery(Pen pen, SkeletonInfo k)
    {
        // Always 1 to 5, so the index below needs Zones to hold at least five palettes.
        int chapter = Chapter(k.Skin);
        // Swings between -1 and 1 about every 4.8 units of k.T. Only the trees of zone 1 and the
        // palms of zone 3 use it; the other movement follows the pen's clock.
        float sway = MathF.Sin(k.T * 1.3f);
        float clock = pen.Clock;
        var p = Zones[chapter - 1];
        switch (chapter)
        {
            case 1:
                Landscape(pen, p, X0, Y0, X1, Y1, 11);
                Sun(pen, 430, 240, 38, Rgb(0xFFF4B0));
                Clouds(pen, X0, X1, 120, 280, clock, Rgb(0xFFFFFF, 0.9f), 5, 3);
                // Bases sit 10 to 30 units below Horizon so that things stand on the ground and
                // not on its far edge. Trees next to each other take sway with opposite signs, so
                // they don't lean in step.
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
                Sun(pen, 420, 220, 40, Rgb(0xF4F6E0, 0.8f));
                Clouds(pen, X0, X1, 150, 290, clock, Rgb(0xE8F0E8, 0.6f), 4, 5);
                // The pools go on the bare ground before the trees, huts and reeds, which may then
                // overlap them.
                Pools(pen, p);
                BattlefieldBackdropLooks.DeadTree(pen, -420, Horizon - 18, 190, Rgb(0x3A4434));
                StiltHut(pen, -20, Horizon - 12, 120, 80, Rgb(0xA07A4E), Rgb(0x6E8A4A));
                BattlefieldBackdropLooks.DeadTree(pen, 140, Horizon - 16, 150, Rgb(0x33402E));
                StiltHut(pen, 280, Horizon - 14, 140, 92, Rgb(0x946E44), Rgb(0x5E7A3E));
                Reeds(pen, 420, Horizon - 24, 60, p.Near);
                StiltHut(pen, 570, Horizon - 10, 110, 74, Rgb(0xA07A4E), Rgb(0x7A6A3A));
                StiltHut(pen, -580, Horizon - 12, 120, 80, Rgb(0x946E44), Rgb(0x6E8A4A));
                Reeds(pen, -300, Floor - 60, 50, p.Near);
                Motes(pen, X0, Floor - 40, X1, 120, clock, 24, 6, 2.6f, Alpha(p.Accent, 1), 61, twinkle: true);
                break;
            case 3:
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
            case 4:
                Landscape(pen, p, X0, Y0, X1, Y1, 53);
                Sun(pen, -430, 230, 34, Rgb(0xFFF4D6, 0.9f));
                Clouds(pen, X0, X1, 150, 290, clock, Rgb(0xF2EEE6, 0.75f), 4, 7);
                BattlefieldBackdropLooks.RuinedWall(pen, -560, Horizon - 12, 200, 150, Rgb(0xA49C8C), p.Far);
                BattlefieldBackdropLooks.BrokenColumn(pen, -380, Horizon - 18, 200, Rgb(0xC8C0AC));
                BattlefieldBackdropLooks.RuinedWall(pen, -20, Horizon - 14, 240, 180, Rgb(0xB0A894), p.Far);
                BattlefieldBackdropLooks.BrokenColumn(pen, 170, Horizon - 16, 160, Rgb(0xC8C0AC));
                BattlefieldBackdropLooks.RuinedWall(pen, 330, Horizon - 14, 160, 110, Rgb(0xA49C8C), p.Far);
                BattlefieldBackdropLooks.BrokenColumn(pen, 470, Horizon - 20, 220, Rgb(0xBEB6A2));
                BattlefieldBackdropLooks.RuinedWall(pen, 600, Horizon - 10, 180, 130, Rgb(0xB0A894), p.Far);
                Rubble(pen, p);
                Motes(pen, X0, Floor, X1, 300, clock, 30, 6, 1.8f, Rgb(0xFFFFFF, 0.35f), 59);
                break;
            // Only zone 5 gets here, since Chapter gives nothing above 5.
            default:
                Landscape(pen, p, X0, Y0, X1, Y1, 71);
                Volcano(pen, 300, Horizon, clock);
                // Hung after the volcano is drawn, so its rising smoke passes behind them.
                BattlefieldBackdropLooks.Stalactites(pen, X0, X1, 250, Y1, Darker(p.SkyTop, 0.2f), Alpha(p.Accent, 0.6f), 7);
                var shard = Lighter(p.Far, 0.35f);
                // Each crystal gets the clock one unit further on than the last, so the four don't
                // animate in unison.
                BattlefieldBackdropLooks.Crystal(pen, -40, Horizon - 12, 150, shard, p.Accent, clock);
                BattlefieldBackdropLooks.Crystal(pen, 180, Horizon - 14, 110, shard, p.Accent, clock + 1);
                BattlefieldBackdropLooks.Crystal(pen, 540, Horizon - 10, 170, shard, p.Accent, clock + 2);
                BattlefieldBackdropLooks.Crystal(pen, -560, Horizon - 12, 130, shard, p.Accent, clock + 3);
                LavaCracks(pen, clock);
                Motes(pen, X0, Y0, X1, Y1, clock, 40, 30, 2.4f, Rgb(0xFFB05A, 0.9f), 73, twinkle: true);
                break;
        }
    }

    private static void Flowers(Pen pen, uint seed)
    {
        // The generator starts again from the same seed on each call, which keeps the flowers in
        // place from frame to frame.
        var rng = new LookRandom((int)seed);
        ReadOnlySpan<Zorvane.Platform.Color> colours = [Rgb(0xFFFFFF), Rgb(0xFFD34D), Rgb(0xFF8FB1), Rgb(0xB58CFF)];
        for (int i = 0; i < 40; i++)
        {
            float x = X0 + rng.Next((int)(X1 - X0)), y = Floor - 40 - rng.Next(260);
            // Drops flowers at or beyond the lower edge, so fewer than 40 may show. The test comes
            // after both draws, so a dropped flower doesn't shift the places of those that follow.
            if (y < Y0 + 5) continue;
            pen.Circle(x, y, 3.5f, colours[i % colours.Length]);
            pen.Circle(x, y, 1.4f, Rgb(0xF7C948));
        }
    }

    /// <summary>Still dark pools on the marsh ground, each with a pale glint.</summary>
    private static void Pools(Pen pen, Palette p)
    {
        var water = Lerp(p.SkyLow, p.GroundLow, 0.55f);
        ReadOnlySpan<(float x, float y, float w)> pools = [(-520, -150, 150), (-120, -250, 190), (250, -170, 130), (560, -260, 170)];
        foreach (var (x, y, w) in pools)
        {
            // The width w is a radius: the first pool, with w 150, reaches 150 to each side and 30
            // up and down. Its glint is centred up and to the left, at (-565, -144).
            pen.Ellipse(x, y, w, w * 0.2f, water);
            pen.Ellipse(x - w * 0.3f, y + w * 0.04f, w * 0.3f, w * 0.03f, Rgb(0xFFFFFF, 0.35f));
        }
    }

    /// <summary>A reed hut raised on stilts over the wet ground, a ladder to its door.</summary>
    private static void StiltHut(Pen pen, float x, float y, float w, float h, Zorvane.Platform.Color wall, Zorvane.Platform.Color roof)
    {
        // The hut's floor is raised by about a third of its wall height: h 80 gives a lift of 28.
        // Stilts, ladder and house all measure from it, so they meet at the same level.
        float lift = h * 0.35f;
        // Stepping by 2 visits only -1 and 1, one stilt on each side.
        for (int i = -1; i <= 1; i += 2) pen.Rect(x + i * w * 0.38f - 4, y, x + i * w * 0.38f + 4, y + lift, Darker(wall, 0.35f));
        pen.Rect(x - w * 0.15f, y, x - w * 0.12f, y + lift, Darker(wall, 0.3f));
        pen.Rect(x - w * 0.04f, y, x - w * 0.01f, y + lift, Darker(wall, 0.3f));
        // Three rungs at the quarter points between the two rails, at 7, 14 and 21 for a lift of
        // 28.
        for (int k = 1; k < 4; k++) pen.Rect(x - w * 0.15f, y + k * lift / 4, x - w * 0.01f, y + k * lift / 4 + 3, Darker(wall, 0.3f));
        House(pen, x, y + lift, w, h, wall, roof, Rgb(0xFFD36B));
    }

    private static void Reeds(Pen pen, float x, float y, float h, Zorvane.Platform.Color c)
    {
        for (int i = 0; i < 6; i++)
        {
            // Six stems 9 apart, from x - 24 to x + 21.
            float rx = x + i * 9 - 24;
            // The lean cycles through -6, 0 and 6 while the height alternates between 0.7 and 1.0
            // of h, so the clump looks uneven without random numbers.
            pen.Line(rx, y, rx + (i % 3 - 1) * 6, y + h * (0.7f + (i % 2) * 0.3f), 3, c);
            // Heads go on the even stems, which are the shorter ones. The position repeats the
            // stem's tip, so change both together.
            if (i % 2 == 0) pen.Ellipse(rx + (i % 3 - 1) * 6, y + h * (0.7f + (i % 2) * 0.3f), 3.5f, 10, Rgb(0x6A4A2A));
        }
    }

    /// <summary>Fallen blocks scattered over the old city's ground.</summary>
    private static void Rubble(Pen pen, Palette p)
    {
        var rng = new LookRandom(67);
        for (int i = 0; i < 18; i++)
        {
            // Three draws for each block, in this order. Adding, removing or reordering a draw
            // moves the later blocks.
            float x = X0 + rng.Next((int)(X1 - X0)), y = Floor - 50 - rng.Next(250), w = 10 + rng.Next(14);
            if (y < Y0 + 5) continue;
            // Here w is half the width: w 10 gives a block 20 wide and 8 high, with a darker strip
            // 3 high along its foot.
            pen.Rect(x - w, y, x + w, y + w * 0.8f, Lighter(p.Near, 0.2f));
            pen.Rect(x - w, y, x + w, y + 3, Darker(p.Near, 0.2f));
        }
    }

    private static void Volcano(Pen pen, float x, float y, float clock)
    {
        pen.Poly([V(x - 320, y), V(x - 60, y + 230), V(x + 60, y + 230), V(x + 320, y)], Rgb(0x4A2626));
        pen.Poly([V(x - 60, y + 230), V(x - 20, y + 170), V(x + 25, y + 190), V(x + 60, y + 230)], Rgb(0xFF7A2A));
        for (int i = 0; i < 3; i++)
        {
            // Each puff's life runs from 0 to 1 in four clock units, and the three start a third
            // apart. At clock 0 they stand at 0, 1/3 and 2/3.
            float t = (clock * 0.25f + i / 3f) % 1;
            // A puff climbs 120 units as its radius grows from 26 to 66, and fades from 0.5 to
            // nothing, so it has vanished by the time it jumps back to the crater.
            pen.Circle(x + MathF.Sin(t * 5 + i) * 30, y + 240 + t * 120, 26 + t * 40, Rgb(0x5A4A4A, 0.5f * (1 - t)));
        }
    }

    private static void LavaCracks(Pen pen, float clock)
    {
        // The opacity pulses between 0.4 and 1, so the cracks never go dark.
        float glow = 0.7f + 0.3f * MathF.Sin(clock * 2);
        var c = Rgb(0xFF7A2A, glow);
        // Three cracks of two segments each. The second starts where the first ends and is
        // thinner, so move the shared point in both lines.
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
        // Matches the edge share of 0.07 given to Pill.Draw, so the highlight below keeps clear of
        // the frame.
        float rim = s.Min * 0.07f, w = s.Width, h = s.Height;
        pen.Ellipse(s.Left + w * 0.26f, s.Bottom + h * 0.3f, w * 0.16f, h * 0.13f, Rgb(0xE9D39A));
        pen.Ellipse(s.Left + w * 0.24f, s.Bottom + h * 0.32f, w * 0.1f, h * 0.07f, Rgb(0x6DBA5A));
        pen.Ellipse(s.Right - w * 0.24f, s.Top - h * 0.3f, w * 0.15f, h * 0.14f, Rgb(0xE9D39A));
        pen.Ellipse(s.Right - w * 0.22f, s.Top - h * 0.28f, w * 0.09f, h * 0.08f, Rgb(0x6DBA5A));
        for (int i = 0; i < 7; i++)
        {
            float t = i / 6f;
            // Seven dots run from 0.30 to 0.72 of the width. Squaring t makes the climb slow at
            // first: the middle dot is at 0.51 of the width but only 0.44 of the height. The last,
            // at 0.68 of the height, stops just short of the cross.
            pen.Circle(s.Left + w * (0.3f + 0.42f * t), s.Bottom + h * (0.36f + 0.32f * t * t), s.Min * 0.022f, Rgb(0xFFFFFF, 0.55f));
        }
        // The cross's arms reach 0.06 of s.Min below its centre, and the caption's room in
        // Register starts 0.08 below the same height. Moving or enlarging the cross means changing
        // that room too.
        float cx = s.Right - w * 0.22f, cy = s.Top - h * 0.3f, k = s.Min * 0.06f;
        pen.Line(cx - k, cy - k, cx + k, cy + k, s.Min * 0.035f, Rgb(0xE5282E));
        pen.Line(cx - k, cy + k, cx + k, cy - k, s.Min * 0.035f, Rgb(0xE5282E));
        pen.RoundRect(s.Left + rim * 1.5f, s.Top - rim * 2.6f, s.Right - rim * 1.5f, s.Top - rim * 1.6f, rim * 0.5f, Rgb(0xFFFFFF, 0.2f));
    }

    /// <summary>A wooden chest with iron bands.</summary>
    private static void TutorialBox(Pen pen, SpriteInfo s)
    {
        // Half sizes, since the chest is drawn around the sprite's centre at (0, 0).
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, -h, w * 0.95f, h * 0.12f, Rgb(0x000000, 0.25f));
        pen.RoundRect(-w * 0.9f, -h, w * 0.9f, h * 0.35f, w * 0.08f, Rgb(0x9A6232));
        // The lid starts at 0.25 of h, below the body's top at 0.35, so no gap shows between them.
        pen.RoundRect(-w * 0.95f, h * 0.25f, w * 0.95f, h * 0.8f, w * 0.25f, Rgb(0xB07A45));
        for (int i = -1; i <= 1; i += 2)
            pen.Rect(i * w * 0.62f - w * 0.08f, -h, i * w * 0.62f + w * 0.08f, h * 0.8f, Rgb(0x6E6E78));
        // This band covers the lid's lower edge, so it must come after body and lid; the lock
        // plate and keyhole then go over it.
        pen.Rect(-w * 0.9f, h * 0.2f, w * 0.9f, h * 0.32f, Rgb(0x6E6E78));
        pen.RoundRect(-w * 0.14f, h * 0.02f, w * 0.14f, h * 0.42f, w * 0.05f, Rgb(0xF7C948));
        pen.Circle(0, h * 0.17f, w * 0.05f, Rgb(0x5A3A1A));
    }
}
