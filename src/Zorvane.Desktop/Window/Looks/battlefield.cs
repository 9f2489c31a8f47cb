/*
 * Paints a battle stage's background with pen calls, choosing shapes by the stage's theme.
 * Backdrop reads the stage number and layer from the sprite's name and hands over to Sky, Far or
 * Near, which set out a composition and leave single objects to the piece methods at the end.
 * Nothing is kept between calls: scatter comes from a LookRandom seeded with the stage number, so
 * a repaint puts everything back in the same place, and movement comes only from pen.Clock. Later
 * strokes cover earlier ones, so the order of calls is part of the picture.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using static Zorvane.Desktop.Looks.Scenery;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The battlefield backgrounds, "stage_bg_N" with its layers: the sky ("_sky", fixed to the view), the far
/// horizon ("_far", drifting slowly and repeating every <see cref="Period"/>) and the near tiles (the ground,
/// the path the figures walk and what stands along it).
/// </summary>
internal sealed class BattlefieldBackdropLooks : ILookSet
{
    /// <summary>The far layer repeats every tile width, so its drift wraps unseen.</summary>
    private const float Period = 1600;

    public void Register(LookRegistry looks) => looks.SpritePrefix("stage_bg_", Backdrop);

    /// <summary>
    /// Splits the name at the first underscore after the prefix. "stage_bg_12_far" leaves "12_far",
    /// so the cut is 2, the layer "far" and the stage 12; "stage_bg_7" has no cut, so its layer is
    /// empty and the whole rest is the number.
    /// </summary>
    private static void Backdrop(Pen pen, SpriteInfo s)
    {
        var rest = s.Name.AsSpan("stage_bg_".Length);
        int cut = rest.IndexOf('_');
        var layer = cut < 0 ? ReadOnlySpan<char>.Empty : rest[(cut + 1)..];
        // A number that does not parse becomes stage 0 instead of failing, so BattlefieldThemes.Of
        // has to give a usable theme for 0 too.
        int n = int.TryParse(cut < 0 ? rest : rest[..cut], out int v) ? v : 0;
        var theme = BattlefieldThemes.Of(n);
        switch (layer)
        {
            case "sky": Sky(pen, s, theme, n); break;
            case "far": Far(pen, s, theme, n); break;
            // The near tiles have no suffix of their own, so a misspelt layer name also ends up
            // here.
            default: Near(pen, s, theme, n); break;
        }
    }

    // ---- sky -------------------------------------------------------------------------------------------

    private static void Sky(Pen pen, SpriteInfo s, BattlefieldTheme t, int n)
    {
        var p = t.Colours;
        // The gradient stops at the horizon and flat SkyLow carries on below it, so the two
        // rectangles meet in the same colour and no edge shows.
        pen.GradientRect(s.Left, Horizon, s.Right, s.Top, p.SkyTop, p.SkyLow);
        pen.Rect(s.Left, s.Bottom, s.Right, Horizon, p.SkyLow);
        float clock = pen.Clock;
        switch (t.Sky)
        {
            case SkyKind.Day:
                Sun(pen, 420, 250, 46, Rgb(0xFFF4C2));
                // The cloud seed follows the stage number, so two stages that share a sky kind and
                // colours can still differ in their clouds.
                Clouds(pen, s.Left, s.Right, 120, 300, clock, Rgb(0xFFFFFF, 0.85f), 6, (uint)n + 3);
                break;
            case SkyKind.Sunset:
                Sun(pen, -380, 60, 70, Lighter(p.Accent, 0.4f));
                for (int i = 0; i < 4; i++)
                    pen.Rect(s.Left, 100 + i * 46, s.Right, 108 + i * 46, Alpha(Lighter(p.SkyLow, 0.3f), 0.25f));
                Clouds(pen, s.Left, s.Right, 160, 320, clock, Alpha(Lighter(p.SkyTop, 0.35f), 0.7f), 4, (uint)n + 3);
                break;
            case SkyKind.Night:
                Stars(pen, s, clock, (uint)n);
                Sun(pen, 380, 240, 34, Rgb(0xF2F0DA));
                // A disc of sky colour, 14 right of and 10 above the moon's centre, bites into it
                // and leaves a crescent lit at the lower left. It must come after the moon, and
                // the stars before both, or stars would shine through the dark part.
                pen.Circle(394, 250, 30, p.SkyTop);
                Clouds(pen, s.Left, s.Right, 150, 300, clock, Alpha(Lighter(p.SkyTop, 0.2f), 0.6f), 3, (uint)n + 3);
                break;
            case SkyKind.Cave:
                // A glow far back in the rock, then the ceiling's teeth over the fight.
                pen.Circle(300, 120, 260, Alpha(p.Accent, 0.08f));
                pen.Circle(-420, 60, 180, Alpha(p.Accent, 0.06f));
                Stalactites(pen, s.Left, s.Right, 290, s.Top, Darker(p.SkyTop, 0.2f), Alpha(p.Accent, 0.5f), (uint)n);
                break;
            case SkyKind.Indoor:
                Bricks(pen, s.Left, s.Bottom, s.Right, s.Top, p.SkyTop, Lighter(p.SkyTop, 0.08f), 90, 44);
                // Fades the brickwork into SkyLow towards the horizon: clear at 260 above it, 0.8
                // opaque at the horizon itself.
                pen.GradientRect(s.Left, Horizon, s.Right, Horizon + 260, Alpha(p.SkyLow, 0), Alpha(p.SkyLow, 0.8f));
                break;
        }
    }

    /// <summary>
    /// Scatters 70 stars over the sky above y = 60. Each star takes its x, y and size from the
    /// generator in that order, and the clock touches only the opacity, so stars twinkle without
    /// moving.
    /// </summary>
    private static void Stars(Pen pen, SpriteInfo s, float clock, uint seed)
    {
        var rng = new LookRandom((int)seed * 97 + 11);
        for (int i = 0; i < 70; i++)
        {
            // The lower limit of 1 keeps the random range valid when the sprite's top is at or
            // below 60.
            float x = s.Left + rng.Next((int)s.Width), y = 60 + rng.Next((int)Math.Max(1, s.Top - 60));
            // Opacity swings between 0.4 and 1, so a star dims but does not go out; adding i gives
            // each one its own phase.
            float tw = 0.4f + 0.6f * (0.5f + 0.5f * MathF.Sin(clock * 2.5f + i));
            pen.Circle(x, y, 1.6f + rng.Next(3) * 0.6f, Rgb(0xFFFFFF, tw));
        }
    }

    /// <summary>
    /// Lays a dark ground first and insets each brick by 3 on all sides, so the ground shows
    /// through as joints 6 wide. Odd rows start half a brick to the left. Bricks are not clipped,
    /// so the last of a row and the top row can reach past x1 and y1.
    /// </summary>
    private static void Bricks(Pen pen, float x0, float y0, float x1, float y1, C a, C b, float w, float h)
    {
        pen.Rect(x0, y0, x1, y1, Darker(a, 0.25f));
        int row = 0;
        // Colour b goes to bricks whose column plus row divides by three, which sets the lighter
        // bricks on slanting lines instead of in columns.
        for (float y = y0; y < y1; y += h, row++)
            for (float x = x0 - (row % 2) * w / 2; x < x1; x += w)
                pen.Rect(x + 3, y + 3, x + w - 3, y + h - 3, ((int)(x / w) + row) % 3 == 0 ? b : a);
    }

    // ---- far layer ---------------------------------------------------------------------------------------

    private static void Far(Pen pen, SpriteInfo s, BattlefieldTheme t, int n)
    {
        // Lays whole periods side by side until the view is covered with one to spare. The start
        // is a multiple of Period, so the pattern stays tied to x = 0 at any width: for a centred
        // sprite 1600 wide, (800 + 1600) / 1600 rounds up to 2 and the periods begin at -3200,
        // -1600, 0 and 1600.
        var p = t.Colours;
        // The same pattern in every period, so a jump of one period is never seen.
        for (float baseX = -Period * MathF.Ceiling((s.Width / 2 + Period) / Period); baseX < s.Right + Period; baseX += Period)
        {
            // A fresh generator with the same seed for each period is what makes the periods
            // alike; one shared by the whole loop would give each its own scatter and make the
            // wrap visible.
            var rng = new LookRandom(n * 131 + 7);
            FarPeriod(pen, t, p, baseX, ref rng, pen.Clock);
        }
        // Painted last so that this band covers the feet of the shapes, which stand at the horizon
        // or a few units below it.
        pen.Rect(s.Left, Horizon - 30, s.Right, Horizon + 4, p.Far);
    }

    /// <summary>
    /// Draws one period of the far scenery, starting at x0. Count times spacing comes close to
    /// Period in the repeated rows, such as 5 hills at 320 (1600) or 14 pines at 115 (1610), so a
    /// row runs on evenly into its neighbour; a new Period would need new spacings here. Anything
    /// random must come from rng and anything moving from clock, or the periods would stop
    /// matching.
    /// </summary>
    private static void FarPeriod(Pen pen, BattlefieldTheme t, Palette p, float x0, ref LookRandom rng, float clock)
    {
        float y = Horizon;
        var far = p.Far;
        var haze = Lighter(far, 0.25f);
        switch (t.Far)
        {
            case FarKind.Hills:
                // Haze goes down before the darker far colour, so the paler hills read as the more
                // distant ones. Each extra draw from rng shifts the placement of everything drawn
                // after it in the period.
                for (int i = 0; i < 5; i++) pen.Ellipse(x0 + i * 320 + rng.Next(80), y, 220 + rng.Next(120), 80 + rng.Next(70), haze);
                for (int i = 0; i < 4; i++) pen.Ellipse(x0 + 160 + i * 400 + rng.Next(80), y, 200 + rng.Next(80), 50 + rng.Next(40), far);
                House(pen, x0 + 700, y + 20, 60, 44, Rgb(0xF4E3C1), Rgb(0xC8553D), Rgb(0xFFE38A));
                break;
            case FarKind.Forest:
                for (int i = 0; i < 14; i++)
                {
                    float x = x0 + i * 115 + rng.Next(40);
                    Pine(pen, x, y - 6, 160 + rng.Next(120), i % 2 == 0 ? haze : far, false);
                }
                break;
            case FarKind.Dunes:
                for (int i = 0; i < 4; i++) pen.Ellipse(x0 + i * 400 + rng.Next(120), y, 300 + rng.Next(100), 70 + rng.Next(50), haze);
                DomeHouse(pen, x0 + 560, y + 30, 80, 60, Rgb(0xE9C98F), Rgb(0x3FA6A8));
                pen.Poly([V(x0 + 1100, y), V(x0 + 1230, y + 170), V(x0 + 1360, y)], Darker(haze, 0.1f));
                break;
            case FarKind.Mesas:
                for (int i = 0; i < 4; i++)
                {
                    float x = x0 + i * 400 + rng.Next(100), w = 120 + rng.Next(100), h = 120 + rng.Next(120);
                    pen.Poly([V(x - w - 30, y), V(x - w, y + h), V(x + w, y + h), V(x + w + 30, y)], i % 2 == 0 ? far : haze);
                    pen.Rect(x - w, y + h - 10, x + w, y + h, Lighter(far, 0.35f));
                }
                break;
            case FarKind.RuinedCity:
                for (int i = 0; i < 4; i++)
                {
                    float x = x0 + i * 400 + rng.Next(80);
                    // The wall's arch is painted, not cut out, so it is given a colour close to
                    // the low sky behind it.
                    RuinedWall(pen, x, y - 6, 200 + rng.Next(80), 150 + rng.Next(90), i % 2 == 0 ? haze : far, Darker(p.SkyLow, 0.1f));
                    BrokenColumn(pen, x + 240 + rng.Next(40), y - 6, 120 + rng.Next(100), far);
                }
                break;
            case FarKind.CrystalSpires:
                for (int i = 0; i < 9; i++)
                {
                    float x = x0 + i * 180 + rng.Next(60), h = 140 + rng.Next(220), w = 30 + rng.Next(30);
                    pen.Tri(V(x - w, y), V(x + w, y), V(x, y + h), i % 2 == 0 ? far : haze);
                    pen.Tri(V(x - w * 0.2f, y), V(x + w * 0.5f, y), V(x, y + h), Alpha(p.Accent, 0.35f));
                }
                break;
            case FarKind.Mushrooms:
                for (int i = 0; i < 5; i++)
                    Mushroom(pen, x0 + i * 320 + rng.Next(80), y - 8, 160 + rng.Next(120), Alpha(Lighter(far, 0.2f), 1));
                break;
            case FarKind.DeadTrees:
                for (int i = 0; i < 8; i++) DeadTree(pen, x0 + i * 200 + rng.Next(80), y - 6, 150 + rng.Next(120), haze);
                pen.Ellipse(x0 + 800, y + 4, 700, 26, Alpha(p.Accent, 0.12f));
                break;
            case FarKind.Volcanoes:
                for (int i = 0; i < 2; i++)
                {
                    float x = x0 + 400 + i * 800, h = 240 + rng.Next(80);
                    pen.Poly([V(x - 360, y), V(x - 70, y + h), V(x + 70, y + h), V(x + 360, y)], far);
                    // The accent shape shares the two corners of the cone's flat top and dips 60
                    // and 40 below it, so it looks like glowing matter spilling over the rim.
                    pen.Poly([V(x - 70, y + h), V(x - 30, y + h - 60), V(x + 30, y + h - 40), V(x + 70, y + h)], p.Accent);
                    for (int k = 0; k < 3; k++)
                    {
                        // Each puff's phase runs from 0 to 1 every 5 units of clock; the three
                        // puffs are a third apart and the two volcanoes half a cycle. At phase 0.5
                        // a puff is 100 above the rim, 55 in radius and 0.25 opaque. Opacity
                        // reaches 0 as the phase reaches 1, so the jump back to the rim is not
                        // seen.
                        float ph = (clock * 0.2f + k / 3f + i * 0.5f) % 1;
                        pen.Circle(x + MathF.Sin(ph * 5 + k) * 30, y + h + 20 + ph * 160, 30 + ph * 50, Rgb(0x4A3A3A, 0.5f * (1 - ph)));
                    }
                }
                break;
            case FarKind.Castle:
                Tower(pen, x0 + 300, y - 6, 90, 240, far, p.Accent);
                Tower(pen, x0 + 520, y - 6, 70, 170, haze, p.Accent);
                pen.Rect(x0 + 300, y - 6, x0 + 520, y + 120, far);
                // Five battlements 24 wide at steps of 44 cover 310 to 510, which keeps them on
                // the wall between the tower centres at 300 and 520.
                for (int k = 0; k < 5; k++) pen.Rect(x0 + 310 + k * 44, y + 120, x0 + 334 + k * 44, y + 145, far);
                Tower(pen, x0 + 1100, y - 6, 80, 200, haze, p.Accent);
                break;
            case FarKind.Arches:
            case FarKind.TowerHall:
                for (int i = 0; i < 4; i++)
                {
                    float x = x0 + i * 400 + 200;
                    pen.Rect(x - 150, y, x - 110, y + 330, far);
                    pen.Rect(x + 110, y, x + 150, y + 330, far);
                    // The arch's radius of 130 is the middle of each pier, whose sides are at 110
                    // and 150, and its thickness of 40 is the pier's width. Change these together
                    // or the arch no longer sits on its piers.
                    pen.Arc(x, y + 300, 130, 40, 0, 180, far);
                    if (t.Far == FarKind.TowerHall)
                    {
                        // The tower's tall windows look out on the night far below.
                        pen.RoundRect(x - 70, y + 90, x + 70, y + 330, 70, Rgb(0x141A44));
                        // The stars stay at least 20 inside the window's sides, and the bars are
                        // drawn after them so that none lies in front of the frame.
                        for (int k = 0; k < 5; k++) pen.Circle(x - 50 + rng.Next(100), y + 150 + rng.Next(160), 2.2f, Rgb(0xFFFFFF, 0.9f));
                        pen.Rect(x - 3, y + 90, x + 3, y + 330, far);
                        pen.Rect(x - 70, y + 200, x + 70, y + 206, far);
                    }
                    else
                    {
                        pen.RoundRect(x - 40, y + 160, x + 40, y + 300, 40, Alpha(p.Accent, 0.12f));
                        pen.Line(x - 110, y + 290, x - 60, y + 200, 4, Rgb(0x6A6270));
                        pen.Line(x + 110, y + 290, x + 60, y + 200, 4, Rgb(0x6A6270));
                    }
                }
                break;
            case FarKind.Columns:
                for (int i = 0; i < 5; i++)
                {
                    float x = x0 + i * 320 + rng.Next(80), h = 160 + rng.Next(160);
                    pen.Rect(x - 24, y, x + 24, y + h, haze);
                    pen.Rect(x - 34, y + h, x + 34, y + h + 16, haze);
                    pen.Ellipse(x + 10, y + h * 0.6f, 40, 18, Alpha(Rgb(0x3E7A3E), 0.8f));
                }
                pen.Poly([V(x0 + 900, y), V(x0 + 1040, y + 210), V(x0 + 1180, y)], far);
                break;
            case FarKind.Plains:
                for (int i = 0; i < 6; i++) pen.Ellipse(x0 + i * 270 + rng.Next(80), y, 200 + rng.Next(80), 30 + rng.Next(30), haze);
                for (int i = 0; i < 3; i++) RoundTree(pen, x0 + 200 + i * 500 + rng.Next(100), y - 4, 70 + rng.Next(30), far, 0);
                break;
        }
    }

    /// <summary>
    /// A bare tree scaled from its height h, with its foot at (x, y). The small twig starts at
    /// (-0.2h, 0.77h), two thirds of the way along the left branch, so moving that branch means
    /// moving the twig. The trunk is h / 20 wide but at least 2, which takes over below a height of
    /// 40.
    /// </summary>
    internal static void DeadTree(Pen pen, float x, float y, float h, C c)
    {
        float w = Math.Max(2, h * 0.05f);
        pen.Line(x, y, x, y + h, w, c);
        pen.Line(x, y + h * 0.6f, x - h * 0.3f, y + h * 0.85f, w * 0.7f, c);
        pen.Line(x, y + h * 0.45f, x + h * 0.28f, y + h * 0.7f, w * 0.7f, c);
        pen.Line(x - h * 0.2f, y + h * 0.77f, x - h * 0.25f, y + h * 0.95f, w * 0.5f, c);
    }

    // ---- near tiles ---------------------------------------------------------------------------------------

    private static void Near(Pen pen, SpriteInfo s, BattlefieldTheme t, int n)
    {
        var p = t.Colours;
        bool indoor = t.Near is NearKind.Dungeon or NearKind.TowerHall;
        pen.GradientRect(s.Left, s.Bottom, s.Right, Horizon, p.Ground, p.GroundLow);
        if (indoor)
        {
            for (float x = s.Left; x < s.Right; x += 100)
                pen.Line(x, s.Bottom, x + (x / 8), Horizon, 2, Darker(p.Ground, 0.2f), false);
            for (float y = Horizon - 40; y > s.Bottom; y -= 60) pen.Rect(s.Left, y, s.Right, y + 2, Darker(p.Ground, 0.2f));
        }
        // This one generator serves the props first and the ground marks after them. Each prop
        // takes three numbers (x, y, scale) and NearProp draws none itself, so a prop's shape can
        // change without moving the marks, but another prop or another draw here moves them all.
        var rng = new LookRandom(n * 53 + 1);
        // Props stay inside the tile, so neighbouring tiles join without a seam.
        for (int i = 0; i < 6; i++)
        {
            // Positions run from -680 to about 730, and the scale passed on from 0.8 to about 1.2.
            float x = -680 + i * 270 + rng.Next(60);
            NearProp(pen, t, p, x, Horizon - 10 - rng.Next(12), 0.8f + rng.Next(40) / 100f, i, pen.Clock);
        }
        pen.Rect(s.Left, Floor - 22, s.Right, Floor + 14, p.Path);
        pen.Rect(s.Left, Floor + 14, s.Right, Floor + 18, Darker(p.Path, 0.15f));
        pen.Rect(s.Left, Floor - 26, s.Right, Floor - 22, Darker(p.Path, 0.15f));
        for (int i = 0; i < 16; i++)
        {
            // Marks lie from 40 below the floor line down to about 20 above the tile's bottom. If
            // 300 units lie between those 40 and the bottom, the range is 280; the minimum of 1
            // keeps it valid on a shallow tile.
            float x = -760 + rng.Next(1520), y = Floor - 40 - rng.Next(Math.Max(1, (int)(Floor - 40 - s.Bottom) - 20));
            Ground(pen, t, p, x, y, ref rng);
        }
        Atmosphere(pen, s, t, p, n);
    }

    /// <summary>
    /// Draws the prop in slot i, 0 to 5, with k as its scale; some pieces, such as fences, pillars
    /// and torches, have a fixed size and ignore k. The slot also picks the variant: in a meadow i
    /// % 3 == 2 puts fences in slots 2 and 5 and trees in the rest.
    /// </summary>
    private static void NearProp(Pen pen, BattlefieldTheme t, Palette p, float x, float y, float k, int i, float clock)
    {
        // Sways between -1 and 1, with i shifting the phase so that neighbours do not move in
        // step.
        float sway = MathF.Sin(clock * 1.3f + i);
        switch (t.Near)
        {
            case NearKind.Meadow:
                if (i % 3 == 2) Fence(pen, x, y, Rgb(0xB98A5A));
                else RoundTree(pen, x, y, 190 * k, i % 2 == 0 ? Rgb(0x58B04A) : Rgb(0x6BC25A), sway);
                break;
            case NearKind.Forest:
                RoundTree(pen, x, y, 230 * k, i % 2 == 0 ? Rgb(0x2F7A3C) : Rgb(0x3C8A44), sway);
                if (i % 2 == 1) Mushroom(pen, x + 70, y - 2, 40, Rgb(0xD9453F));
                break;
            case NearKind.Palms:
                if (i % 3 == 1) Cactus(pen, x, y, 90 * k);
                else Palm(pen, x, y, 200 * k, sway);
                break;
            case NearKind.Ruins:
                BrokenColumn(pen, x, y, 150 * k, Rgb(0xD9A06A));
                break;
            case NearKind.RuinedCity:
                if (i % 2 == 0) BrokenColumn(pen, x, y, 190 * k, Lighter(p.Near, 0.25f));
                else RuinedWall(pen, x, y, 150 * k, 130 * k, p.Near, Darker(p.Ground, 0.25f));
                break;
            case NearKind.Crystals:
                Crystal(pen, x, y, 120 * k, Lighter(p.Far, 0.35f), p.Accent, clock + i);
                break;
            case NearKind.Mushrooms:
                Mushroom(pen, x, y, 150 * k, i % 2 == 0 ? Rgb(0xD9453F) : Rgb(0x9A4FC2));
                break;
            case NearKind.Swamp:
                DeadTree(pen, x, y, 200 * k, Rgb(0x2A2A22));
                pen.Ellipse(x + 60, y + 6, 90, 10, Alpha(p.Accent, 0.2f));
                break;
            case NearKind.Lava:
                pen.Poly([V(x - 50 * k, y), V(x - 20 * k, y + 110 * k), V(x + 30 * k, y + 80 * k), V(x + 55 * k, y)], Rgb(0x3A2626));
                // The pool's opacity swings between 0.5 and 1, so it glows without fading away.
                pen.Ellipse(x + 110, y - 2, 60, 9, Rgb(0xFF7A2A, 0.75f + 0.25f * MathF.Sin(clock * 3 + i)));
                break;
            case NearKind.Fortress:
                Banner(pen, x, y, 190 * k, Rgb(0x8A1E2A), sway);
                break;
            case NearKind.Dungeon:
            case NearKind.TowerHall:
                if (i % 2 == 0) StonePillar(pen, x, y, 300, t.Colours.Near);
                else Torch(pen, x, y + 120, t.Colours.Accent, clock + i);
                break;
            case NearKind.Temple:
                if (i % 2 == 0) BrokenColumn(pen, x, y, 170 * k, Rgb(0xB8B08A));
                else Vines(pen, x, y, 120 * k);
                break;
            case NearKind.Archery:
                if (i % 2 == 0) Target(pen, x, y, 80 * k);
                else Fence(pen, x, y, Rgb(0xA0703E));
                break;
        }
    }

    /// <summary>
    /// Draws one small mark on the ground. The generator comes by reference because the caller's
    /// loop goes on drawing from it for the next position. Cracks take no number and the other
    /// marks take one, so moving a theme from one group to the other rearranges its whole ground.
    /// </summary>
    private static void Ground(Pen pen, BattlefieldTheme t, Palette p, float x, float y, ref LookRandom rng)
    {
        switch (t.Near)
        {
            case NearKind.Dungeon or NearKind.TowerHall:
                pen.Ellipse(x, y, 14 + rng.Next(10), 5, Darker(p.Ground, 0.3f));
                break;
            case NearKind.Lava:
                pen.Line(x - 30, y, x + 30, y - 4, 3, Rgb(0xFF7A2A, 0.6f), false);
                break;
            case NearKind.Crystals:
                pen.Line(x - 30, y, x + 30, y - 4, 3, Alpha(p.Accent, 0.55f), false);
                break;
            case NearKind.Palms or NearKind.Ruins or NearKind.RuinedCity or NearKind.Fortress:
                pen.Ellipse(x, y, 10 + rng.Next(8), 5, Darker(p.Ground, 0.15f));
                break;
            // A near kind not named above gets grass tufts here, while NearProp would draw nothing
            // for it until it has a case of its own.
            default:
                Tuft(pen, x, y, 8 + rng.Next(6), Darker(p.Ground, 0.2f));
                break;
        }
    }

    private static void Atmosphere(Pen pen, SpriteInfo s, BattlefieldTheme t, Palette p, int n)
    {
        float clock = pen.Clock;
        switch (t.Motes)
        {
            case MoteKind.Fireflies:
                Motes(pen, s.Left, Floor - 30, s.Right, 220, clock, 24, 5, 2.6f, Alpha(p.Accent, 1), (uint)n + 5, twinkle: true);
                break;
            case MoteKind.Embers: Motes(pen, s.Left, s.Bottom, s.Right, 500, clock, 40, 26, 2.4f, Rgb(0xFFB05A, 0.9f), (uint)n + 5, twinkle: true); break;
            case MoteKind.Dust: Motes(pen, s.Left, Floor, s.Right, 400, clock, 30, 6, 1.8f, Rgb(0xFFFFFF, 0.3f), (uint)n + 5); break;
            // The negated clock runs the motes' motion backwards compared with the other kinds.
            case MoteKind.Leaves: Motes(pen, s.Left, Floor, s.Right, 500, -clock, 18, 20, 3, Rgb(0x9ACD5A, 0.8f), (uint)n + 5); break;
        }
    }

    // ---- pieces ------------------------------------------------------------------------------------------

    private static void Fence(Pen pen, float x, float y, C wood)
    {
        for (int i = 0; i < 4; i++) pen.Rect(x - 60 + i * 40, y, x - 52 + i * 40, y + 50, wood);
        pen.Rect(x - 66, y + 30, x + 66, y + 36, Darker(wood, 0.15f));
        pen.Rect(x - 66, y + 12, x + 66, y + 18, Darker(wood, 0.15f));
    }

    /// <summary>
    /// Each arm is an upright plus a square-cornered bar that reaches 0.02h into the trunk. All the
    /// parts share one colour, so the overlaps vanish and the shape reads as one; a gap or a second
    /// shade would show the joints.
    /// </summary>
    internal static void Cactus(Pen pen, float x, float y, float h)
    {
        var c = Rgb(0x4E9A50);
        pen.RoundRect(x - h * 0.12f, y, x + h * 0.12f, y + h, h * 0.12f, c);
        pen.RoundRect(x - h * 0.42f, y + h * 0.4f, x - h * 0.26f, y + h * 0.75f, h * 0.08f, c);
        pen.Rect(x - h * 0.42f, y + h * 0.4f, x - h * 0.1f, y + h * 0.52f, c);
        pen.RoundRect(x + h * 0.26f, y + h * 0.5f, x + h * 0.42f, y + h * 0.85f, h * 0.08f, c);
        pen.Rect(x + h * 0.1f, y + h * 0.5f, x + h * 0.42f, y + h * 0.62f, c);
    }

    /// <summary>
    /// The top breaks off unevenly: 0.85h at the left, a peak of h right of the middle and 0.7h at
    /// the right. The two grooves stop at 0.7h, the lowest point of the break, so they stay on the
    /// stone. With h = 100, w is 16 and the grooves start at x - 1.6 and x + 5.6.
    /// </summary>
    internal static void BrokenColumn(Pen pen, float x, float y, float h, C stone)
    {
        float w = h * 0.16f;
        pen.Rect(x - w * 1.4f, y, x + w * 1.4f, y + h * 0.08f, Darker(stone, 0.1f));
        pen.Poly([V(x - w, y), V(x - w, y + h * 0.85f), V(x + w * 0.2f, y + h), V(x + w, y + h * 0.7f), V(x + w, y)], stone);
        for (int i = 1; i < 3; i++) pen.Rect(x - w * 0.55f + i * w * 0.45f, y + h * 0.08f, x - w * 0.45f + i * w * 0.45f, y + h * 0.7f,
            Darker(stone, 0.15f));
    }

    internal static void Crystal(Pen pen, float x, float y, float h, C c, C glow, float t)
    {
        pen.Poly([V(x - h * 0.18f, y), V(x - h * 0.12f, y + h * 0.7f), V(x, y + h), V(x + h * 0.12f, y + h * 0.7f), V(x + h * 0.18f, y)], c);
        pen.Poly([V(x + h * 0.1f, y), V(x + h * 0.3f, y + h * 0.45f), V(x + h * 0.4f, y + h * 0.55f), V(x + h * 0.38f, y)],
            Darker(c, 0.1f));
        // The inner gleam pulses between 0.2 and 0.8 opacity; callers shift t to put crystals out
        // of step.
        pen.Tri(V(x - h * 0.05f, y + h * 0.1f), V(x + h * 0.03f, y + h * 0.1f), V(x, y + h * 0.9f), Alpha(glow, 0.5f + 0.3f * MathF.Sin(t * 2)));
    }

    /// <summary>A stretch of fallen city wall: a jagged top, an arch through it showing what lies behind, a few fallen blocks.</summary>
    internal static void RuinedWall(Pen pen, float x, float y, float w, float h, C stone, C behind)
    {
        // The arch is laid over the solid wall in the behind colour, a rectangle up to 0.42h
        // topped by a half disc of the same width. Callers must therefore pass a colour that
        // matches the backdrop.
        pen.Poly([V(x - w / 2, y), V(x - w / 2, y + h * 0.8f), V(x - w * 0.3f, y + h), V(x - w * 0.1f, y + h * 0.86f),
            V(x + w * 0.12f, y + h * 0.95f), V(x + w * 0.3f, y + h * 0.6f), V(x + w / 2, y + h * 0.5f), V(x + w / 2, y)], stone);
        pen.Rect(x - w * 0.2f, y, x + w * 0.2f, y + h * 0.42f, behind);
        pen.Pie(x, y + h * 0.42f, w * 0.2f, 0, 180, behind);
        // Three courses at 0.2h, 0.42h and 0.64h end at -0.24w, just short of the arch, whose side
        // is at -0.2w.
        for (int i = 0; i < 3; i++)
            pen.Rect(x - w / 2, y + h * (0.2f + i * 0.22f), x - w * 0.24f, y + h * (0.2f + i * 0.22f) + 3, Darker(stone, 0.15f));
        // The fallen blocks reach 0.7w to the right of x while the wall ends at 0.5w, so the piece
        // needs more room on that side.
        pen.Rect(x + w * 0.5f, y, x + w * 0.66f, y + h * 0.12f, Darker(stone, 0.1f));
        pen.Rect(x + w * 0.6f, y, x + w * 0.7f, y + h * 0.07f, stone);
    }

    /// <summary>Rock teeth hanging from a cave's ceiling (y1) down towards y0, a few tipped with a glow.</summary>
    internal static void Stalactites(Pen pen, float x0, float x1, float y0, float y1, C rock, C glow, uint seed)
    {
        var rng = new LookRandom((int)seed * 37 + 3);
        pen.Rect(x0, y0 + 30, x1, y1, rock);
        // The random step is drawn after the body's own numbers, so an extra draw inside the loop
        // moves every later tooth.
        for (float x = x0; x < x1; x += 50 + rng.Next(60))
        {
            float w = 20 + rng.Next(30), len = 40 + rng.Next(130);
            // The roots sit 2 above the slab's lower edge, so no gap opens between tooth and
            // ceiling. The tip leans up to 5 to either side.
            pen.Tri(V(x - w, y0 + 32), V(x + w, y0 + 32), V(x + rng.Next(10) - 5, y0 + 32 - len), rock);
            // About one tooth in four gets a glow, roughly halfway down: a length of 100 spans y0
            // + 32 to y0 - 68, and the glow sits at y0 - 20.
            if (rng.Next(4) == 0) pen.Circle(x, y0 + 40 - len * 0.6f, 4, glow);
        }
    }

    private static void Banner(Pen pen, float x, float y, float h, C cloth, float sway)
    {
        pen.Rect(x - 3, y, x + 3, y + h, Rgb(0x2A1A1A));
        float top = y + h, dx = sway * 6;
        // The edge on the pole stays fixed while the free edge moves by dx, up to 6 for a sway of
        // -1 to 1. The emblem moves by half as much because it lies about midway across the cloth.
        pen.Poly([V(x + 3, top), V(x + 3, top - h * 0.4f), V(x + 40 + dx, top - h * 0.46f), V(x + 46 + dx, top - 4)], cloth);
        pen.Circle(x + 24 + dx / 2, top - h * 0.2f, 8, Rgb(0xFFB04A, 0.8f));
    }

    internal static void StonePillar(Pen pen, float x, float y, float h, C stone)
    {
        pen.Rect(x - 34, y, x + 34, y + h, stone);
        pen.Rect(x - 34, y, x - 20, y + h, Darker(stone, 0.2f));
        pen.Rect(x - 44, y + h - 18, x + 44, y + h, Lighter(stone, 0.1f));
        pen.Rect(x - 44, y, x + 44, y + 16, Lighter(stone, 0.05f));
    }

    /// <summary>
    /// Here y is the height of the cup, not the foot: the handle hangs 50 below it and the flame
    /// stands above.
    /// </summary>
    internal static void Torch(Pen pen, float x, float y, C flame, float t)
    {
        pen.Rect(x - 5, y - 50, x + 5, y, Rgb(0x5A3A22));
        pen.RoundRect(x - 12, y - 6, x + 12, y + 6, 4, Rgb(0x3A2A22));
        // Two sines of different speed make an uneven flicker, with f staying between 0.75 and
        // 1.25.
        float f = 1 + 0.15f * MathF.Sin(t * 9) + 0.1f * MathF.Sin(t * 13);
        pen.Circle(x, y + 22, 30 * f, Alpha(flame, 0.18f));
        pen.Ellipse(x, y + 18, 11 * f, 20 * f, flame);
        pen.Ellipse(x, y + 14, 6, 11 * f, Rgb(0xFFF2B0));
    }

    /// <summary>
    /// Three strands 26 apart, each 20 shorter than the last, so h must be well over 40 for the
    /// third to have any length. Leaves sit at each fifth of a strand and alternate between two
    /// offsets.
    /// </summary>
    private static void Vines(Pen pen, float x, float y, float h)
    {
        var leaf = Rgb(0x3E8A4A);
        for (int i = 0; i < 3; i++)
        {
            float vx = x + i * 26;
            pen.Line(vx, y, vx + 10, y + h - i * 20, 3, Darker(leaf, 0.2f));
            for (int k = 1; k < 5; k++) pen.Ellipse(vx + 5 + (k % 2) * 8, y + k * (h - i * 20) / 5, 9, 5, leaf);
        }
    }

    private static void Target(Pen pen, float x, float y, float h)
    {
        pen.Line(x - h * 0.3f, y, x, y + h * 0.6f, 4, Rgb(0x7A4E2D));
        pen.Line(x + h * 0.3f, y, x, y + h * 0.6f, 4, Rgb(0x7A4E2D));
        // The board's centre at 0.75h and radius of 0.42h put its lower edge at 0.33h, so it hides
        // the point at 0.6h where the legs meet. The rings go from largest to smallest, since each
        // covers the middle of the one before.
        float cy = y + h * 0.75f;
        pen.Circle(x, cy, h * 0.42f, Rgb(0xFFFFFF));
        pen.Circle(x, cy, h * 0.32f, Rgb(0xE5484D));
        pen.Circle(x, cy, h * 0.2f, Rgb(0xFFFFFF));
        pen.Circle(x, cy, h * 0.09f, Rgb(0xE5484D));
    }
}
