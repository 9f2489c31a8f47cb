/*
 * Draws battlefield props as vector shapes, sized from the sprite's frame or set at fixed offsets
 * within it. Register hands one drawing method per name or name prefix to the registry; from then
 * on each drawing depends only on the pen and the SpriteInfo it receives. Sprites that come in
 * numbered pictures get their number from the name through Index, and idle motion comes from
 * pen.Clock, so no method keeps state between frames. Coordinates take x = 0 as the frame's middle
 * and grow upward from Bottom to Top. Shapes are painted back to front, so the order of pen calls
 * decides what covers what.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// What stands on the battlefield: drums, the ground traps (bright so they are seen coming), rolling stones, the
/// trap stage's gate, pillars and torches, the end gate, the key door and the legend items, the arrow tower, the
/// puzzle room, the GO sign, the arrow stage's cover over the move buttons and the white flash.
/// </summary>
internal sealed class BattlefieldPropLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        // Prefix entries serve numbered families: the drawing method receives the full name and
        // reads the number after the last underscore itself. Renaming such a sprite therefore
        // changes its picture as well as its lookup.
        looks.SpritePrefix("drum_", Drum);
        looks.SpritePrefix("trab_", GroundTrap);
        looks.Sprite("rock_roll", RollingStone);
        looks.Sprite("adven_gate", TrapGate);
        // The shared column painter takes a position, height and colour instead of a SpriteInfo,
        // so the lambda stands it on the frame's bottom at full height.
        looks.Sprite("adven_pillar", (pen, s) => BattlefieldBackdropLooks.BrokenColumn(pen, 0, s.Bottom, s.Height, Rgb(0x9A9478)));
        looks.Sprite("adven_torch", TorchPost);
        looks.Sprite("stage_clear_gate", EndGate);
        looks.Sprite("door_legend", KeyDoor);
        looks.SpritePrefix("legend_item_", LegendItem);
        looks.Sprite("arrow_tower", ArrowTower);
        looks.Sprite("puzzle_room", PuzzleRoom);
        looks.Sprite("gogo_sign", GoSign);
        looks.Sprite("act_no_btn_set", MoveLocked);
        // Opaque and independent of the clock, so no fade is produced here.
        looks.Sprite("white", (pen, s) => pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0xFFFFFF)));
    }

    /// <summary>
    /// Parses what follows the last underscore: "legend_item_4" gives 4. Without an underscore
    /// LastIndexOf returns -1, so the whole name is tried. Text that is not an integer, or is too
    /// large for one, gives 0, which callers must accept as a picture number.
    /// </summary>
    private static int Index(string name) => int.TryParse(name.AsSpan(name.LastIndexOf('_') + 1), out int n) ? n : 0;

    // Picture 0 whole, 1 to 4 breaking apart.
    private static void Drum(Pen pen, SpriteInfo s)
    {
        int stage = Index(s.Name);
        float w = s.Width / 2, h = s.Height / 2;
        var wood = Rgb(0xB5773A);
        var hoop = Rgb(0x5A3A22);
        pen.Ellipse(0, s.Bottom + 4, w * 0.9f, 6, Rgb(0x000000, 0.25f));
        if (stage == 0)
        {
            pen.RoundRect(-w * 0.85f, s.Bottom + 4, w * 0.85f, s.Top - 6, w * 0.3f, wood);
            pen.Rect(-w * 0.85f, s.Bottom + h * 0.35f, w * 0.85f, s.Bottom + h * 0.5f, hoop);
            pen.Rect(-w * 0.85f, s.Top - h * 0.55f, w * 0.85f, s.Top - h * 0.4f, hoop);
            pen.Ellipse(0, s.Top - 8, w * 0.8f, 8, Lighter(wood, 0.25f));
            pen.Rect(-w * 0.1f, s.Bottom + 10, w * 0.1f, s.Top - 14, Alpha(Lighter(wood, 0.3f), 0.6f));
            return;
        }
        // Each stage pushes the pieces further out and lower. At stage 1 spread is 0.35w and drop
        // 0.15h, so piece 0 sits at (-0.51w, 0.25h); at stage 4 it has reached (-1.14w, -0.2h),
        // outside the frame's side.
        float spread = stage * w * 0.35f, drop = stage * h * 0.15f;
        for (int i = 0; i < 4; i++)
        {
            // Pieces 0 and 1 fly left, 2 and 3 right; even ones start higher. The factor 0.6 +
            // 0.2i gives each piece its own distance, so the two sides do not mirror each other.
            float dir = i < 2 ? -1 : 1, lift = i % 2 == 0 ? h * 0.4f : -h * 0.1f;
            float cx = dir * (w * 0.3f + spread * (0.6f + 0.2f * i)), cy = lift - drop + (i % 2) * h * 0.3f;
            // The piece is drawn around its own centre, turned further with each stage and in
            // opposite directions on the two sides. The using scope ends the transform before the
            // next piece is placed.
            using (pen.Push(cx, cy, dir * stage * 18))
                pen.RoundRect(-w * 0.3f, -h * 0.35f, w * 0.3f, h * 0.35f, 4, i % 2 == 0 ? wood : Darker(wood, 0.15f));
        }
        // Burst for the first two breaking pictures only; picture 0 has already returned. Its size
        // goes from 0.6w to 0.8w.
        if (stage <= 2) pen.Star(0, 0, w * (0.4f + stage * 0.2f), Rgb(0xFFE27A, 0.8f), stage * 0.3f);
    }

    // Picture 0 at rest, 1 to 3 springing, 4 and 5 retracting: spikes out by a share of their height.
    private static void GroundTrap(Pen pen, SpriteInfo s)
    {
        int picture = Index(s.Name);
        // Indexed by picture number; the clamp below keeps a number outside 0 to 5 on the nearest
        // end. Adding a picture means extending both the table and the clamp.
        float[] outBy = { 0.16f, 0.4f, 0.72f, 1f, 0.6f, 0.3f };
        float up = outBy[Math.Clamp(picture, 0, 5)];
        float w = s.Width / 2, plateTop = s.Bottom + s.Height * 0.16f, full = s.Height * 0.78f;
        var steel = Rgb(0xC9CED8);
        for (int i = 0; i < 4; i++)
        {
            // Spikes stand at -0.72w, -0.24w, 0.24w and 0.72w. With a height of 100 the plate top
            // is 16 above the bottom, and the tip is about 28 above it at rest (16 + 78 × 0.16)
            // and 94 in picture 3.
            float x = -w * 0.72f + i * w * 0.48f, tip = plateTop + full * up;
            pen.Tri(new Vector2(x - w * 0.16f, plateTop), new Vector2(x + w * 0.16f, plateTop), new Vector2(x, tip), steel);
            pen.Tri(new Vector2(x, plateTop), new Vector2(x + w * 0.16f, plateTop), new Vector2(x, tip), Darker(steel, 0.25f));
            pen.Tri(new Vector2(x - w * 0.06f, tip - full * 0.12f * up), new Vector2(x + w * 0.06f, tip - full * 0.12f * up),
                new Vector2(x, tip), Rgb(0xE5484D));
        }
        pen.RoundRect(-w, s.Bottom, w, plateTop, 4, Rgb(0x3A3A44));
        // Warning stripes along the plate, so a trap at rest still reads as one.
        for (int i = 0; i < 6; i++)
        {
            // Six slanted stripes, each leaning w/6 to the right and starting w/3 after the last.
            // The sixth starts at 0.67w and its upper corner ends exactly at w, so the pattern
            // stays on the plate.
            float x = -w + i * w / 3;
            pen.Poly([new Vector2(x, s.Bottom), new Vector2(x + w / 6, s.Bottom), new Vector2(x + w / 3, plateTop),
                new Vector2(x + w / 6, plateTop)], i % 2 == 0 ? Rgb(0xF2C14E) : Rgb(0x2A2A30));
        }
        if (picture == 0)
        {
            // A blinking red eye on the plate: the trap is armed.
            float blink = 0.5f + 0.5f * MathF.Sin(pen.Clock * 5 + s.Width);
            // Opacity moves between 0.5 and 1, so the eye dims but does not vanish. The width
            // serves as phase, which makes traps of equal width blink together.
            pen.Circle(0, (s.Bottom + plateTop) / 2, s.Height * 0.05f, Rgb(0xFF3B30, 0.5f + 0.5f * blink));
        }
        // Glint near the tips, only in the fully extended picture.
        if (picture == 3) pen.Star(0, plateTop + full * 0.9f, w * 0.25f, Rgb(0xFFFFFF, 0.7f));
    }

    /// <summary>
    /// The highlight and cracks keep fixed places around the centre; nothing here reads the clock,
    /// so this method does not turn the stone.
    /// </summary>
    private static void RollingStone(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        var rock = Rgb(0x8A8278);
        pen.Circle(0, 0, r, Darker(rock, 0.25f));
        pen.Circle(-r * 0.08f, r * 0.08f, r * 0.9f, rock);
        pen.Circle(-r * 0.3f, r * 0.35f, r * 0.25f, Lighter(rock, 0.2f));
        pen.Line(-r * 0.6f, -r * 0.1f, r * 0.1f, -r * 0.3f, r * 0.08f, Darker(rock, 0.4f));
        pen.Line(r * 0.1f, -r * 0.3f, r * 0.5f, r * 0.2f, r * 0.07f, Darker(rock, 0.4f));
        pen.Line(-r * 0.2f, r * 0.6f, r * 0.3f, r * 0.5f, r * 0.06f, Darker(rock, 0.35f));
    }

    /// <summary>
    /// The lintel fills the top fifth of the height and is painted after the pillars. The face sits
    /// at 0.9 of the height, the lintel's middle, and its radius of 0.07 fits within the lintel's
    /// half height of 0.1.
    /// </summary>
    private static void TrapGate(Pen pen, SpriteInfo s)
    {
        var stone = Rgb(0x8E8A70);
        float w = s.Width / 2;
        BattlefieldBackdropLooks.StonePillar(pen, -w * 0.72f, s.Bottom, s.Height * 0.8f, stone);
        BattlefieldBackdropLooks.StonePillar(pen, w * 0.72f, s.Bottom, s.Height * 0.8f, stone);
        pen.Rect(-w, s.Bottom + s.Height * 0.8f, w, s.Top, Darker(stone, 0.1f));
        pen.Circle(0, s.Top - s.Height * 0.1f, s.Height * 0.07f, Rgb(0xE5E0C8));
        pen.Circle(-s.Height * 0.025f, s.Top - s.Height * 0.1f, s.Height * 0.015f, Rgb(0x2A2A22));
        pen.Circle(s.Height * 0.025f, s.Top - s.Height * 0.1f, s.Height * 0.015f, Rgb(0x2A2A22));
        pen.Text("!", -w * 0.72f, s.Bottom + s.Height * 0.5f, s.Height * 0.12f, Rgb(0xF2C14E));
        pen.Text("!", w * 0.72f, s.Bottom + s.Height * 0.5f, s.Height * 0.12f, Rgb(0xF2C14E));
    }

    private static void TorchPost(Pen pen, SpriteInfo s)
    {
        pen.Rect(-s.Width * 0.08f, s.Bottom, s.Width * 0.08f, s.Top - s.Height * 0.25f, Rgb(0x5A4A3A));
        // The flame is placed slightly above the post's end. Width is added to the clock as a
        // phase, so torches of equal width flicker alike.
        BattlefieldBackdropLooks.Torch(pen, 0, s.Top - s.Height * 0.22f, Rgb(0xFF9A3A), pen.Clock * 1.1f + s.Width);
    }

    private static void EndGate(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2;
        // Runs from 0.2 to 1 and drives two things together: the inner light's opacity, 0.62 to
        // 0.9, and the halo's radius, 0.18w to 0.9w. The arrow stays still.
        float pulse = 0.6f + 0.4f * MathF.Sin(pen.Clock * 3);
        pen.RoundRect(-w, s.Bottom, w, s.Top, w * 0.6f, Rgb(0xC89B3A));
        pen.RoundRect(-w * 0.78f, s.Bottom, w * 0.78f, s.Top - w * 0.22f, w * 0.5f, Rgb(0xFFF4C2, 0.55f + 0.35f * pulse));
        pen.Circle(0, s.Bottom + s.Height * 0.55f, w * 0.9f * pulse, Rgb(0xFFFFFF, 0.25f));
        float ay = s.Bottom + s.Height * 0.4f;
        pen.Tri(new Vector2(-w * 0.3f, ay + w * 0.25f), new Vector2(-w * 0.3f, ay - w * 0.25f), new Vector2(w * 0.3f, ay), Rgb(0x3FA66B));
    }

    // The doorway of the key door: a stone arch with a dark passage, in which the gate hangs and the lock sits.
    private static void KeyDoor(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2;
        var stone = Rgb(0x7A7468);
        pen.Rect(-w, s.Bottom, -w * 0.62f, s.Top - s.Height * 0.12f, stone);
        pen.Rect(w * 0.62f, s.Bottom, w, s.Top - s.Height * 0.12f, stone);
        // Painted after the jambs, because they reach 0.88 of the height and the lintel starts at
        // 0.8, hiding their upper ends.
        pen.Rect(-w, s.Top - s.Height * 0.2f, w, s.Top, Darker(stone, 0.15f));
        pen.Rect(-w * 0.62f, s.Bottom, w * 0.62f, s.Top - s.Height * 0.2f, Rgb(0x1A1712, 0.85f));
        for (int i = 0; i < 5; i++)
        {
            // Joint lines on both jambs. The fifth lies at 0.74 of the height, just under the
            // lintel; a sixth, at 0.91, would be drawn across it.
            float y = s.Bottom + s.Height * (0.06f + i * 0.17f);
            pen.Rect(-w, y, -w * 0.62f, y + s.Height * 0.012f, Darker(stone, 0.3f));
            pen.Rect(w * 0.62f, y, w, y + s.Height * 0.012f, Darker(stone, 0.3f));
        }
        pen.Tri(new Vector2(-w * 0.2f, s.Top - s.Height * 0.02f), new Vector2(w * 0.2f, s.Top - s.Height * 0.02f),
            new Vector2(0, s.Top - s.Height * 0.18f), Lighter(stone, 0.2f));
    }

    // 1 weapon, 2 helmet, 3 armour, 4 belt, 5 ring, 6 necklace, glowing on a small stand.
    private static void LegendItem(Pen pen, SpriteInfo s)
    {
        int kind = Index(s.Name);
        float r = s.Min / 2;
        float glow = 0.5f + 0.5f * MathF.Sin(pen.Clock * 2.4f);
        pen.Circle(0, 0, r * (0.95f + 0.08f * glow), Rgb(0xFFB83A, 0.25f + 0.2f * glow));
        for (int i = 0; i < 6; i++)
        {
            // Six sparkles 60 degrees apart circle the item as the clock advances. The same angle
            // also turns each star, and they are painted before the item, so it covers them where
            // they meet.
            float a = pen.Clock * 0.8f + i * MathF.PI / 3;
            pen.Star(MathF.Cos(a) * r * 0.8f, MathF.Sin(a) * r * 0.8f, r * 0.08f, Rgb(0xFFF2B0, 0.8f), a);
        }
        var gold = Rgb(0xF2C14E);
        var dark = Rgb(0x8A5A1A);
        switch (kind)
        {
            case 1:
                pen.Line(-r * 0.45f, -r * 0.45f, r * 0.5f, r * 0.5f, r * 0.16f, Rgb(0xE8ECF4));
                // The guard's midpoint, (-0.35r, -0.35r), lies on the blade's diagonal and the two
                // lines are perpendicular; move both together.
                pen.Line(-r * 0.55f, -r * 0.15f, -r * 0.15f, -r * 0.55f, r * 0.12f, gold);
                pen.Circle(-r * 0.55f, -r * 0.55f, r * 0.1f, dark);
                break;
            case 2:
                pen.Pie(0, -r * 0.1f, r * 0.5f, 0, 180, gold);
                pen.Rect(-r * 0.5f, -r * 0.3f, r * 0.5f, -r * 0.1f, dark);
                pen.Tri(new Vector2(-r * 0.1f, r * 0.35f), new Vector2(r * 0.1f, r * 0.35f), new Vector2(0, r * 0.65f), Rgb(0xE5484D));
                break;
            case 3:
                pen.Poly([new Vector2(-r * 0.5f, r * 0.4f), new Vector2(-r * 0.35f, -r * 0.5f), new Vector2(r * 0.35f, -r * 0.5f),
                    new Vector2(r * 0.5f, r * 0.4f), new Vector2(0, r * 0.25f)], gold);
                pen.Line(0, r * 0.25f, 0, -r * 0.45f, r * 0.06f, dark);
                break;
            case 4:
                pen.RoundRect(-r * 0.6f, -r * 0.15f, r * 0.6f, r * 0.15f, r * 0.1f, dark);
                pen.RoundRect(-r * 0.18f, -r * 0.22f, r * 0.18f, r * 0.22f, r * 0.05f, gold);
                break;
            case 5:
                pen.Arc(0, -r * 0.1f, r * 0.35f, r * 0.1f, 0, 360, gold);
                pen.Star(0, r * 0.3f, r * 0.18f, Rgb(0x7FE0FF));
                break;
            // Takes 6 and every other number, including the 0 that Index gives for an unreadable
            // suffix, so some item is always drawn.
            default:
                pen.Arc(0, r * 0.1f, r * 0.45f, r * 0.06f, 180, 360, gold);
                pen.Circle(0, -r * 0.4f, r * 0.16f, Rgb(0xE94B6A));
                break;
        }
    }

    // The top of a stone tower the heroine shoots from; the field lies below it.
    private static void ArrowTower(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2;
        var stone = Rgb(0x9A8E80);
        float deck = s.Top - s.Height * 0.06f;
        pen.Rect(-w * 0.75f, s.Bottom, w * 0.75f, deck, stone);
        pen.Rect(-w * 0.75f, s.Bottom, -w * 0.55f, deck, Darker(stone, 0.2f));
        // Stone courses have a fixed spacing of 44, so a taller tower gets more courses, not
        // thicker ones. The slab painted next covers those within 22 of the deck.
        for (float y = s.Bottom + 30; y < deck; y += 44)
            pen.Rect(-w * 0.75f, y, w * 0.75f, y + 3, Darker(stone, 0.18f));
        pen.Rect(-w, deck - 22, w, deck, Lighter(stone, 0.08f));
        for (int i = 0; i < 5; i++)
        {
            // Five battlements and four gaps share the width in ninths. At a width of 90 they
            // start at -45, -25, -5, 15 and 35, each 10 wide, so the last ends at the right edge.
            float x = -w + i * (s.Width / 4.5f);
            pen.Rect(x, deck - 6, x + s.Width / 9, s.Top + 4, Lighter(stone, 0.04f));
        }
        pen.RoundRect(-w * 0.15f, s.Bottom + s.Height * 0.35f, w * 0.15f, s.Bottom + s.Height * 0.55f, w * 0.12f, Rgb(0x2A2220));
        float sway = MathF.Sin(pen.Clock * 2) * 6;
        pen.Rect(w * 0.85f, deck, w * 0.88f, deck + 120, Rgb(0x5A3A22));
        // Only the two outer corners take the sway, up to 6 either way, so the cloth stays fixed
        // to the pole. The flag reaches past the frame's right side.
        pen.Poly([new Vector2(w * 0.88f, deck + 120), new Vector2(w * 0.88f, deck + 80), new Vector2(w * 1.3f + sway, deck + 92),
            new Vector2(w * 1.3f + sway, deck + 114)], Rgb(0xE5484D));
    }

    // The puzzle room's frame: a temple floor and two columns; the room's background shows through its middle.
    private static void PuzzleRoom(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2;
        var stone = Rgb(0x7A86A8);
        // Heights follow Scenery.Floor while the columns and beam use fixed x positions, so a
        // wider sprite lengthens only the floor.
        pen.Rect(-w, s.Bottom, w, Scenery.Floor - 22, Darker(stone, 0.25f));
        for (float x = -w; x < w; x += 140) pen.Rect(x + 4, Scenery.Floor - 60, x + 136, Scenery.Floor - 26, Darker(stone, 0.1f));
        BattlefieldBackdropLooks.StonePillar(pen, -500, Scenery.Floor - 22, s.Top - Scenery.Floor - 120, stone);
        BattlefieldBackdropLooks.StonePillar(pen, 500, Scenery.Floor - 22, s.Top - Scenery.Floor - 120, stone);
        pen.Rect(-560, s.Top - 110, 560, s.Top - 70, stone);
        pen.Rect(-560, s.Top - 118, 560, s.Top - 110, Lighter(stone, 0.15f));
        // Stars lie midway up the beam, from x = -400 to 400; adding i gives each a different
        // starting turn.
        for (int i = 0; i < 5; i++) pen.Star(-400 + i * 200, s.Top - 90, 12, Rgb(0x9AD0FF, 0.8f), pen.Clock + i);
    }

    private static void GoSign(Pen pen, SpriteInfo s)
    {
        float h = s.Height;
        var fill = Rgb(0xFFD34D);
        var edge = Rgb(0x7A3A10);
        float ax = s.Right - h * 0.55f;
        // The dark triangle goes first and the smaller bright one over it, leaving a rim. At a
        // height of 100 the outer base is 65 left of the right edge, the inner 55, and the inner
        // tip stops 10 short.
        pen.Poly([new Vector2(ax - h * 0.1f, h * 0.45f), new Vector2(s.Right, 0), new Vector2(ax - h * 0.1f, -h * 0.45f)], edge);
        pen.Poly([new Vector2(ax, h * 0.33f), new Vector2(s.Right - h * 0.1f, 0), new Vector2(ax, -h * 0.33f)], fill);
        // Same word in the edge colour, 3 right and 3 down, painted first as a shadow.
        pen.Text("GO", s.Left + s.Width * 0.36f + 3, -3, h * 0.8f, edge);
        pen.Text("GO", s.Left + s.Width * 0.36f, 0, h * 0.8f, fill);
    }

    private static void MoveLocked(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.3f, Rgb(0x10101A, 0.55f));
        var grey = Rgb(0xB0B4C0, 0.8f);
        float r = s.Min * 0.3f;
        foreach (float cx in (ReadOnlySpan<float>)[-s.Width * 0.23f, s.Width * 0.23f])
        {
            // The sign of cx points each arrow outward. With Width 200 and Min 100, the left one
            // is centred at -46 with its tip at -76 and its base at -31.
            float d = cx < 0 ? -1 : 1;
            pen.Tri(new Vector2(cx + d * r, 0), new Vector2(cx - d * r * 0.5f, r * 0.8f), new Vector2(cx - d * r * 0.5f, -r * 0.8f), grey);
        }
        pen.Arc(0, 0, s.Min * 0.42f, s.Min * 0.08f, 0, 360, Rgb(0xE5484D, 0.9f));
        // The ends lie about 0.424 of Min from the centre, so the slash meets the ring of radius
        // 0.42. Keep both sizes in step.
        pen.Line(-s.Min * 0.3f, -s.Min * 0.3f, s.Min * 0.3f, s.Min * 0.3f, s.Min * 0.08f, Rgb(0xE5484D, 0.9f));
    }
}
