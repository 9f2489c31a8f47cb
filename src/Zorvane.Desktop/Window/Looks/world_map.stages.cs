/*
 * Paints the world map's charts, stage stones, gates, buttons, icons and keys from plain shapes,
 * plus the burst shown for hard mode. Register ties names and prefixes to painters, which run
 * later with a pen and the sprite's bounds; numbered families take their zone, boss or key from
 * the digits ending the name. Zone colours come from Scenery.Zones through ZonePalette, and
 * StageStone, Skull, Temple, Key and StagePill are shared bodies that several sprites recolour or
 * draw over. Painters keep no state: movement comes from the pen's clock or the effect's progress,
 * and scattered details from fixed seeds.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The world map: the five zone charts and their hard-mode shade, the stage, room, boss and hunting buttons with
/// their sword, book and marker icons, the zone row, the hard-mode switch and banner, and the stage pop-ups' pieces.
/// </summary>
internal sealed class WorldMapStageLooks : ILookSet
{
    /// <summary>
    /// Entries that share a painter differ only in colours or a flag passed by their lambda, so a
    /// change to StagePill or Temple shows in several sprites at once.
    /// </summary>
    public void Register(LookRegistry looks)
    {
        // This prefix also begins "map_zone_hard_" and "map_zone_bar", so which painter those
        // names get depends on how the registry ranks a longer prefix and an exact name. Keep that
        // in mind when adding another name that starts with it.
        looks.SpritePrefix("map_zone_", ZoneChart);
        looks.SpritePrefix("map_zone_hard_", HardShade);
        looks.Sprite("map_zone_bar", ZoneBar);
        looks.SpritePrefix("zone_btn_", ZoneButton);
        looks.Sprite("map_stage", (pen, s) => StageStone(pen, s, Rgb(0xB8783A), Rgb(0x4A2A12)));
        looks.Sprite("map_stage_boss", BossNormalStone);
        looks.Sprite("map_stage_trap", TrapStone);
        looks.Sprite("map_stage_arrow", ArrowStone);
        looks.Sprite("map_boss", BossGate);
        looks.Sprite("map_world_boss", WorldBossGate);
        looks.Sprite("map_hunt_rabbit", (pen, s) => HuntBadge(pen, s, rabbit: true));
        looks.Sprite("map_hunt_mimic", (pen, s) => HuntBadge(pen, s, rabbit: false));
        looks.Sprite("map_room", (pen, s) => Temple(pen, s, Rgb(0x5A7BD0), Rgb(0x2E3F7A)));
        looks.Sprite("map_rune_room", (pen, s) => Temple(pen, s, Rgb(0xB455D8), Rgb(0x5A2470)));
        looks.Sprite("map_marker", Marker);
        looks.Sprite("map_sword", Sword);
        looks.Sprite("map_book", Book);
        looks.Sprite("map_path_dot", (pen, s) => pen.Circle(0, 0, s.Min / 2, Rgb(0x6B4A22, 0.8f)));
        looks.Sprite("map_tower", TowerEntrance);
        looks.Sprite("map_mark_new", NewMark);
        looks.Sprite("map_no_key", NoKey);
        looks.Sprite("map_drop_empty", (pen, s) => pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.2f, Rgb(0x000000, 0.35f)));
        looks.Sprite("hard_banner", HardBanner);
        // The digit in these button names is part of an exact name and is not parsed: it selects
        // one of two colour pairs.
        looks.Sprite("btn_hard_0", (pen, s) => StagePill(pen, s, Rgb(0x3A6FB0), Rgb(0x1F3C66)));
        looks.Sprite("btn_hard_1", (pen, s) => StagePill(pen, s, Rgb(0xD0443A), Rgb(0x6E1B16)));
        looks.Sprite("btn_battle", (pen, s) => StagePill(pen, s, Rgb(0xE0702A), Rgb(0x7A3210)));
        looks.Sprite("btn_hunt_1", (pen, s) => StagePill(pen, s, Rgb(0x3FA66B), Rgb(0x1F5A38)));
        looks.Sprite("btn_hunt_0", (pen, s) => StagePill(pen, s, Rgb(0x7A7F8C), Rgb(0x3A3E48)));
        looks.SpritePrefix("boss_icon_", BossIcon);
        looks.SpritePrefix("key_icon_", (pen, s) => Key(pen, s, KeyColour(Number(s.Name)), 1));
        // The key's number is ignored here, so the empty slots share one faint black outline,
        // while key_icon_ sprites are coloured by number.
        looks.SpritePrefix("key_empty_", (pen, s) => Key(pen, s, Rgb(0x000000), 0.35f));
        looks.Effect("hard_mode", HardFlames);
    }

    /// <summary>
    /// Reads the digits that end the name: "boss_icon_22" gives 22, and no digits give 0. Only
    /// ASCII digits count, so Parse gets nothing but 0 to 9, though a value beyond int's range
    /// still throws.
    /// </summary>
    private static int Number(string name)
    {
        int end = name.Length, start = end;
        while (start > 0 && char.IsAsciiDigit(name[start - 1])) start--;
        return start < end ? int.Parse(name.AsSpan(start, end - start), System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>
    /// Zones count from 1 and the array from 0. Clamping sends 0 to the first palette and 9 to the
    /// fifth, so an odd sprite name still gets colours; the array must hold at least five entries.
    /// </summary>
    private static Palette ZonePalette(int zone) => Scenery.Zones[Math.Clamp(zone, 1, 5) - 1];

    /// <summary>An old chart of the zone: land in the zone's colours on parchment, with a few of its landmarks.</summary>
    private static void ZoneChart(Pen pen, SpriteInfo s)
    {
        int zone = Number(s.Name);
        var p = ZonePalette(zone);
        float r = s.Min * 0.05f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x6B4A22));
        // The layers step inwards: dark edge at 0, parchment at 6 units and land at 14. HardShade
        // uses the same 14 to cover just the land, so change both together.
        pen.RoundRect(s.Left + 6, s.Bottom + 6, s.Right - 6, s.Top - 6, r, Rgb(0xE9D7AE));
        pen.GradientRect(s.Left + 14, s.Bottom + 14, s.Right - 14, s.Top - 14, Lerp(p.Ground, Rgb(0xE9D7AE), 0.35f),
            Lerp(p.GroundLow, Rgb(0xE9D7AE), 0.45f));
        // The seed depends on the zone alone, so a chart repainted each frame keeps its landmarks
        // in place, and zones differ from each other.
        var rng = new LookRandom(zone * 7919);
        for (int i = 0; i < 14; i++)
        {
            // The margins keep landmarks off the border, and Max holds the bound at 1 or more when
            // the sprite is narrower than 80 or lower than 60. The order of the draws, x, y, then
            // size, is part of the layout: an extra draw would shift the landmarks that follow.
            float x = s.Left + 40 + rng.Next((int)Math.Max(1, s.Width - 80)), y = s.Bottom + 30 + rng.Next((int)Math.Max(1, s.Height - 60));
            Landmark(pen, zone, x, y, 16 + rng.Next(14), p);
        }
        pen.RoundFrame(s.Left + 14, s.Bottom + 14, s.Right - 14, s.Top - 14, r, 2, Rgb(0x6B4A22, 0.6f));
        // A compass rose in the corner tells a chart from a picture.
        float cx = s.Right - 60, cy = s.Bottom + 60;
        // The disc of radius 26 is painted over the landmarks and dims those behind it, and the
        // four points, 24 long, stay inside its edge.
        pen.Circle(cx, cy, 26, Rgb(0xE9D7AE, 0.9f));
        pen.Tri(new(cx, cy + 24), new(cx - 6, cy), new(cx + 6, cy), Rgb(0xB03A2E));
        pen.Tri(new(cx, cy - 24), new(cx - 6, cy), new(cx + 6, cy), Rgb(0x6B4A22));
        pen.Tri(new(cx - 24, cy), new(cx, cy - 5), new(cx, cy + 5), Rgb(0x6B4A22));
        pen.Tri(new(cx + 24, cy), new(cx, cy - 5), new(cx, cy + 5), Rgb(0x6B4A22));
    }

    /// <summary>
    /// Draws one mark standing on the point x, y and about h tall, with the measures scaled by h so
    /// that sizes can vary. The ink is partly transparent, which lets the land show through.
    /// </summary>
    private static void Landmark(Pen pen, int zone, float x, float y, float h, Palette p)
    {
        var ink = Alpha(Darker(p.Near, 0.35f), 0.55f);
        switch (zone)
        {
            case 1:
                pen.Circle(x, y + h * 0.6f, h * 0.5f, ink);
                pen.Rect(x - h * 0.08f, y, x + h * 0.08f, y + h * 0.3f, ink);
                break;
            case 2:
                pen.Ellipse(x, y, h * 0.9f, h * 0.3f, Alpha(Rgb(0x3A6A5A), 0.45f));
                // The three stalks start 0.25h apart and end 0.35h apart, so they fan out, with
                // the middle one upright.
                for (int i = -1; i <= 1; i++) pen.Line(x + i * h * 0.25f, y, x + i * h * 0.35f, y + h * 0.8f, 2, ink);
                break;
            case 3:
                pen.Pie(x, y, h * 0.75f, 0, 180, Alpha(Rgb(0xC9934B), 0.5f));
                pen.Rect(x + h * 0.4f, y, x + h * 0.52f, y + h * 0.75f, ink);
                pen.Rect(x + h * 0.24f, y + h * 0.3f, x + h * 0.46f, y + h * 0.38f, ink);
                break;
            case 4:
                pen.Rect(x - h * 0.5f, y, x - h * 0.3f, y + h * 0.9f, ink);
                pen.Rect(x + h * 0.3f, y, x + h * 0.5f, y + h * 0.6f, ink);
                // A quarter turn only, so the arch between the two unequal pillars stays broken.
                pen.Arc(x, y + h * 0.55f, h * 0.4f, h * 0.1f, 90, 180, ink);
                break;
            default:
                // Zone 5, and also numbers outside 1 to 5, since the switch sees the raw number
                // while the palette is clamped.
                pen.Tri(new(x - h * 0.3f, y), new(x + h * 0.1f, y), new(x - h * 0.15f, y + h), Alpha(p.Accent, 0.6f));
                pen.Tri(new(x, y), new(x + h * 0.35f, y), new(x + h * 0.2f, y + h * 0.7f), Alpha(Lighter(p.Far, 0.3f), 0.7f));
                // This one points down: its base is at 1.3h and its tip at 0.9h, above the two
                // crystals.
                pen.Tri(new(x - h * 0.7f, y + h * 1.3f), new(x + h * 0.7f, y + h * 1.3f), new(x, y + h * 0.9f), ink);
                break;
        }
    }

    /// <summary>Hard mode darkens the chart with a red dusk and thorny edges.</summary>
    private static void HardShade(Pen pen, SpriteInfo s)
    {
        // The sine is moved into the range 0 to 1, so the shade's opacity swings between 0.35 and
        // 0.40 and the frame's between 0.6 and 0.9.
        float pulse = 0.5f + 0.5f * MathF.Sin(pen.Clock * 1.5f);
        pen.RoundRect(s.Left + 14, s.Bottom + 14, s.Right - 14, s.Top - 14, s.Min * 0.05f, Rgb(0x5A0A14, 0.35f + 0.05f * pulse));
        // Thorns are 18 wide at a step of 36, which makes the gaps as wide as the thorns. Their
        // bases lie on the land's edge and their tips reach 20 units inwards, from above and from
        // below.
        for (float x = s.Left + 20; x < s.Right - 20; x += 36)
        {
            pen.Tri(new(x, s.Top - 14), new(x + 18, s.Top - 14), new(x + 9, s.Top - 34), Rgb(0x2A0508, 0.7f));
            pen.Tri(new(x, s.Bottom + 14), new(x + 18, s.Bottom + 14), new(x + 9, s.Bottom + 34), Rgb(0x2A0508, 0.7f));
        }
        pen.RoundFrame(s.Left + 14, s.Bottom + 14, s.Right - 14, s.Top - 14, s.Min * 0.05f, 4, Rgb(0xD0443A, 0.6f + 0.3f * pulse));
    }

    private static void ZoneBar(Pen pen, SpriteInfo s)
    {
        pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x3A2614));
        pen.Rect(s.Left, s.Top - 6, s.Right, s.Top, Rgb(0xC0803F));
        // Plank seams 60 units apart stop below the 6-unit strip along the top, so that strip
        // stays unbroken.
        for (float x = s.Left; x < s.Right; x += 60) pen.Line(x, s.Bottom, x, s.Top - 6, 1, Rgb(0x000000, 0.2f));
    }

    /// <summary>Zone buttons: odd sprites the unselected tab, even ones the selected tab, in the zone's colour.</summary>
    private static void ZoneButton(Pen pen, SpriteInfo s)
    {
        int n = Number(s.Name);
        // Two sprites per zone, so halving after adding 1 pairs them: 1 and 2 give zone 1, 3 and 4
        // give zone 2, 9 and 10 give zone 5. Max covers a name without a number.
        int zone = Math.Max(1, (n + 1) / 2);
        // Zero is even too, so the first test keeps a name without a number from looking selected.
        bool selected = n > 0 && n % 2 == 0;
        var c = ZonePalette(zone).Near;
        float r = s.Min * 0.3f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Darker(c, 0.55f));
        pen.RoundRect(s.Left + 3, s.Bottom + 3, s.Right - 3, s.Top - 3, r * 0.8f, selected ? Lighter(c, 0.1f) : Darker(c, 0.3f));
        // The gold outline lies 2 units outside the sprite's bounds, so neighbouring buttons need
        // that much room.
        if (selected) pen.RoundFrame(s.Left - 2, s.Bottom - 2, s.Right + 2, s.Top + 2, r, 3, Rgb(0xF7C948));
    }

    /// <summary>An open stage: a round stone on the path with a dark rim.</summary>
    private static void StageStone(Pen pen, SpriteInfo s, C face, C rim)
    {
        float rad = s.Min / 2;
        // The shadow reaches 1.07 radii down, so only a thin crescent shows beneath the stone that
        // covers it.
        pen.Ellipse(0, -rad * 0.12f, rad, rad * 0.95f, Rgb(0x000000, 0.3f));
        pen.Circle(0, 0, rad, rim);
        pen.Circle(0, 0, rad * 0.84f, face);
        pen.Ellipse(-rad * 0.25f, rad * 0.45f, rad * 0.38f, rad * 0.14f, Rgb(0xFFFFFF, 0.3f));
    }

    private static void BossNormalStone(Pen pen, SpriteInfo s)
    {
        // The stone goes first because it paints the whole disc and would hide the spikes.
        StageStone(pen, s, Rgb(0xD0542A), Rgb(0x6A1A0A));
        float rad = s.Min / 2;
        for (int i = 0; i < 3; i++)
        {
            // Crown points stand at -0.45, 0 and 0.45 radii; they rise from the rim to 1.15 radii,
            // above the stone.
            float x = (i - 1) * rad * 0.45f;
            pen.Tri(new(x - rad * 0.16f, rad * 0.82f), new(x + rad * 0.16f, rad * 0.82f), new(x, rad * 1.15f), Rgb(0xF7C948));
        }
    }

    private static void TrapStone(Pen pen, SpriteInfo s)
    {
        StageStone(pen, s, Rgb(0x6A707A), Rgb(0x2A2E36));
        float rad = s.Min / 2;
        for (int i = 0; i < 4; i++)
        {
            // Four spikes centred at -0.6, -0.2, 0.2 and 0.6 radii, each 0.28 wide, which leaves
            // gaps of 0.12.
            float x = -rad * 0.6f + i * rad * 0.4f;
            pen.Tri(new(x - rad * 0.14f, -rad * 0.75f), new(x + rad * 0.14f, -rad * 0.75f), new(x, -rad * 0.4f), Rgb(0xDDE3EE));
        }
    }

    private static void ArrowStone(Pen pen, SpriteInfo s)
    {
        StageStone(pen, s, Rgb(0x4E8A34), Rgb(0x223A12));
        float rad = s.Min / 2;
        pen.Line(-rad * 0.55f, -rad * 0.55f, rad * 0.5f, rad * 0.5f, rad * 0.1f, Rgb(0x5A3A1A));
        // The head mirrors itself about the diagonal, and its base crosses the shaft at 0.375,
        // before the shaft's end at 0.5, so no gap opens between them.
        pen.Tri(new(rad * 0.62f, rad * 0.62f), new(rad * 0.25f, rad * 0.5f), new(rad * 0.5f, rad * 0.25f), Rgb(0x3A3E48));
    }

    /// <summary>The boss stage: a dark gate with a horned skull.</summary>
    private static void BossGate(Pen pen, SpriteInfo s)
    {
        // Here w and h are half sizes, so the gate stretches with its sprite, but the arch's
        // radius follows the width alone.
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h * 0.6f, w * 0.3f, Rgb(0x3A1418));
        pen.Pie(0, h * 0.2f, w, 0, 180, Rgb(0x3A1418));
        pen.RoundRect(-w * 0.8f, -h * 0.85f, w * 0.8f, h * 0.5f, w * 0.25f, Rgb(0x8A2A2A));
        Skull(pen, 0, 0, w * 0.55f, Rgb(0xF2E8D8));
    }

    private static void WorldBossGate(Pen pen, SpriteInfo s)
    {
        // The glow runs from 0 to 1 and moves only the halo's opacity, from 0.25 to 0.45. Circle
        // radii follow the width; the height only places the skull and the star.
        float w = s.Width / 2, h = s.Height / 2, glow = 0.5f + 0.5f * MathF.Sin(pen.Clock * 3);
        pen.Circle(0, 0, w * 1.05f, Rgb(0xB455D8, 0.25f + 0.2f * glow));
        pen.Circle(0, 0, w * 0.9f, Rgb(0x2A1440));
        pen.Circle(0, 0, w * 0.75f, Rgb(0x6A2A9A));
        Skull(pen, 0, -h * 0.05f, w * 0.5f, Rgb(0xF7C948));
        pen.Star(0, h * 0.7f, w * 0.22f, Rgb(0xF7C948));
    }

    /// <summary>
    /// The radius r is a scale, not the outer limit: the horns reach 1.2r sideways and upwards.
    /// BossGate passes 0.55w, so the tips end at 0.66w, inside its 0.8w face. The horns go first so
    /// that the round head covers their roots, and the eyes go last.
    /// </summary>
    private static void Skull(Pen pen, float x, float y, float r, C bone)
    {
        pen.Tri(new(x - r * 0.9f, y + r * 0.4f), new(x - r * 0.5f, y + r * 0.6f), new(x - r * 1.2f, y + r * 1.2f), bone);
        pen.Tri(new(x + r * 0.9f, y + r * 0.4f), new(x + r * 0.5f, y + r * 0.6f), new(x + r * 1.2f, y + r * 1.2f), bone);
        pen.Circle(x, y + r * 0.15f, r * 0.75f, bone);
        pen.RoundRect(x - r * 0.45f, y - r * 0.6f, x + r * 0.45f, y, r * 0.15f, bone);
        pen.Circle(x - r * 0.3f, y + r * 0.15f, r * 0.2f, Rgb(0x1A0A0A));
        pen.Circle(x + r * 0.3f, y + r * 0.15f, r * 0.2f, Rgb(0x1A0A0A));
    }

    /// <summary>A hunting stage: a rabbit's head, or a treasure chest with teeth for the mimic hunt.</summary>
    private static void HuntBadge(Pen pen, SpriteInfo s, bool rabbit)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x2F6B3A));
        pen.Circle(0, 0, r * 0.86f, Rgb(0x7CC46A));
        if (rabbit)
        {
            // The ears reach down to -0.03r and the head up to 0.21r, so the white shapes merge
            // into one outline.
            pen.Ellipse(-r * 0.22f, r * 0.35f, r * 0.12f, r * 0.38f, Rgb(0xFFFFFF));
            pen.Ellipse(r * 0.22f, r * 0.35f, r * 0.12f, r * 0.38f, Rgb(0xFFFFFF));
            pen.Circle(0, -r * 0.15f, r * 0.36f, Rgb(0xFFFFFF));
            pen.Circle(-r * 0.12f, -r * 0.1f, r * 0.05f, Rgb(0x1A1A1A));
            pen.Circle(r * 0.12f, -r * 0.1f, r * 0.05f, Rgb(0x1A1A1A));
            pen.Circle(0, -r * 0.25f, r * 0.05f, Rgb(0xF08AA0));
        }
        else
        {
            pen.RoundRect(-r * 0.5f, -r * 0.45f, r * 0.5f, r * 0.05f, r * 0.08f, Rgb(0x8A5A2A));
            pen.RoundRect(-r * 0.5f, r * 0.1f, r * 0.5f, r * 0.4f, r * 0.1f, Rgb(0xA86C33));
            for (int i = 0; i < 4; i++)
            {
                // Teeth hang from just under the lid at 0.08r, cross the gap and end over the
                // chest's body at -0.1r; the body and lid must therefore be painted before them.
                float x = -r * 0.38f + i * r * 0.25f;
                pen.Tri(new(x - r * 0.08f, r * 0.08f), new(x + r * 0.08f, r * 0.08f), new(x, -r * 0.1f), Rgb(0xFFFFFF));
            }
            pen.Rect(-r * 0.06f, -r * 0.3f, r * 0.06f, -r * 0.1f, Rgb(0xF7C948));
        }
    }

    /// <summary>A skill-book room: a small temple with columns, blue for a book, violet for a rune.</summary>
    private static void Temple(Pen pen, SpriteInfo s, C stone, C dark)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Tri(new(-w, h * 0.3f), new(w, h * 0.3f), new(0, h), dark);
        // The lighter triangle sits inside the dark one, leaving an outline around the roof.
        pen.Tri(new(-w * 0.85f, h * 0.36f), new(w * 0.85f, h * 0.36f), new(0, h * 0.85f), stone);
        pen.Rect(-w, -h, w, -h * 0.75f, dark);
        for (int i = 0; i < 4; i++)
        {
            // Columns are centred at -0.72w, -0.24w, 0.24w and 0.72w, and fill the height from the
            // plinth's top at -0.75h to the roof's base at 0.3h.
            float x = -w * 0.72f + i * w * 0.48f;
            pen.Rect(x - w * 0.1f, -h * 0.75f, x + w * 0.1f, h * 0.3f, stone);
        }
    }

    /// <summary>The hard-mode marker of an unpassed room: a red exclamation badge.</summary>
    private static void Marker(Pen pen, SpriteInfo s)
    {
        // The sine moves the badge up and down by 0.15r. Each shape below adds the same offset;
        // one that left it out would slide about on the badge.
        float r = s.Min / 2, bob = MathF.Sin(pen.Clock * 5) * r * 0.15f;
        pen.Circle(0, bob, r, Rgb(0x7A1F1B));
        pen.Circle(0, bob, r * 0.8f, Rgb(0xE5484D));
        pen.Rect(-r * 0.12f, bob - r * 0.05f, r * 0.12f, bob + r * 0.55f, Rgb(0xFFFFFF));
        pen.Circle(0, bob - r * 0.35f, r * 0.13f, Rgb(0xFFFFFF));
    }

    /// <summary>A stage not yet won: a small crossed sword.</summary>
    private static void Sword(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x25284A, 0.85f));
        pen.Line(-r * 0.55f, -r * 0.55f, r * 0.6f, r * 0.6f, r * 0.22f, Rgb(0xDDE3EE));
        pen.Line(-r * 0.55f, r * 0.05f, -r * 0.05f, -r * 0.55f, r * 0.18f, Rgb(0xF7C948));
    }

    /// <summary>A room not yet passed: a closed book.</summary>
    private static void Book(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w * 0.8f, -h * 0.9f, w * 0.8f, h * 0.9f, w * 0.12f, Rgb(0x8A2A2A));
        // The page strip starts at -0.6w while the cover starts at -0.8w, and the uncovered part
        // on the left reads as the spine.
        pen.Rect(-w * 0.6f, -h * 0.9f, w * 0.8f, -h * 0.7f, Rgb(0xF2E8D8));
        pen.Star(w * 0.05f, h * 0.1f, w * 0.35f, Rgb(0xF7C948));
    }

    private static void TowerEntrance(Pen pen, SpriteInfo s)
    {
        StagePill(pen, s, Rgb(0x6A5A8A), Rgb(0x2E2452));
        float h = s.Height / 2;
        // The tower is placed by fixed units from the left end, so a wider button does not move or
        // stretch it; only its height follows the sprite. The roof runs from 10 to 34, 4 units
        // past the wall on both sides.
        pen.Rect(s.Left + 14, -h * 0.6f, s.Left + 30, h * 0.5f, Rgb(0xC9CED8, 0.8f));
        pen.Tri(new(s.Left + 10, h * 0.5f), new(s.Left + 34, h * 0.5f), new(s.Left + 22, h * 0.85f), Rgb(0xC9CED8, 0.8f));
    }

    private static void NewMark(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.4f, Rgb(0xE5484D));
        pen.Text("NEW", 0, 0, s.Height * 0.7f, Rgb(0xFFFFFF));
    }

    private static void NoKey(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Arc(0, 0, r * 0.85f, r * 0.15f, 0, 360, Rgb(0xE5484D));
        // The slash ends 0.6 times the root of 2, about 0.85r, from the centre, which is the
        // ring's own radius, so it meets the ring.
        pen.Line(-r * 0.6f, -r * 0.6f, r * 0.6f, r * 0.6f, r * 0.15f, Rgb(0xE5484D));
    }

    private static void HardBanner(Pen pen, SpriteInfo s)
    {
        float h = s.Height / 2;
        // The ribbon ends stick out 30 units beyond the sprite and run 10 units under the centre
        // band, which is painted afterwards and hides their straight edges.
        pen.Tri(new(s.Left - 30, 0), new(s.Left + 10, h), new(s.Left + 10, -h), Rgb(0x6E1B16));
        pen.Tri(new(s.Right + 30, 0), new(s.Right - 10, h), new(s.Right - 10, -h), Rgb(0x6E1B16));
        pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0xB0302A));
        pen.Rect(s.Left, s.Top - 6, s.Right, s.Top, Rgb(0xF7C948));
        pen.Rect(s.Left, s.Bottom, s.Right, s.Bottom + 6, Rgb(0xF7C948));
    }

    /// <summary>A rounded button of two tones with a lit top.</summary>
    private static void StagePill(Pen pen, SpriteInfo s, C face, C rim) =>
        Pill.Draw(pen, s, face, rim, shine: 0.22f, round: 0.4f, band: 0.38f);

    /// <summary>Boss icons: 0 a horned skull, 22 to 26 the world boss of zones 1 to 5 in its zone's colour.</summary>
    private static void BossIcon(Pen pen, SpriteInfo s)
    {
        int n = Number(s.Name);
        float r = s.Min / 2;
        // Subtracting 21 turns 22 to 26 into zones 1 to 5. Other numbers, not only 0, fall through
        // to the plain skull, and the return keeps its discs from covering the world boss.
        if (n >= 22 && n <= 26)
        {
            var c = ZonePalette(n - 21).Accent;
            pen.Circle(0, 0, r, Darker(c, 0.5f));
            pen.Circle(0, 0, r * 0.85f, c);
            Skull(pen, 0, -r * 0.05f, r * 0.45f, Rgb(0xF7C948));
            pen.Star(0, r * 0.62f, r * 0.2f, Rgb(0xFFFFFF));
            return;
        }
        pen.Circle(0, 0, r, Rgb(0x3A1418));
        pen.Circle(0, 0, r * 0.85f, Rgb(0x8A2A2A));
        Skull(pen, 0, -r * 0.05f, r * 0.45f, Rgb(0xF2E8D8));
    }

    /// <summary>
    /// Colours keys 1 to 10; 0 or a larger number gets gold instead of failing.
    /// </summary>
    private static C KeyColour(int key) => key switch
    {
        1 => Rgb(0x5DBB5D),
        2 => Rgb(0x3FA4D8),
        3 => Rgb(0xE0B050),
        4 => Rgb(0x6A4A9A),
        5 => Rgb(0x9A6A3A),
        6 => Rgb(0x2A4A8A),
        7 => Rgb(0xD85A9A),
        8 => Rgb(0xC9CED8),
        9 => Rgb(0x8A8A8A),
        10 => Rgb(0xB03A2E),
        _ => Rgb(0xF7C948),
    };

    /// <summary>A key: a ring, a shaft and two teeth.</summary>
    private static void Key(Pen pen, SpriteInfo s, C c, float alpha)
    {
        float r = s.Min / 2;
        var body = Alpha(c, alpha);
        pen.Arc(-r * 0.45f, 0, r * 0.3f, r * 0.16f, 0, 360, body);
        pen.Line(-r * 0.15f, 0, r * 0.8f, 0, r * 0.16f, body, false);
        pen.Rect(r * 0.45f, -r * 0.3f, r * 0.58f, 0, body);
        pen.Rect(r * 0.68f, -r * 0.22f, r * 0.8f, 0, body);
        // The glint is for a full key only; its own opacity is fixed, so on a faint empty key it
        // would stand out.
        if (alpha >= 1) pen.Circle(-r * 0.52f, r * 0.1f, r * 0.06f, Rgb(0xFFFFFF, 0.6f));
    }

    /// <summary>The switch to hard mode: red embers bursting from the button.</summary>
    private static void HardFlames(Pen pen, EffectInfo e)
    {
        // Dividing by the unit scale keeps the embers the same size and spread whatever scale the
        // effect is drawn at. The lower bound prevents a division by zero, and Abs keeps a
        // mirrored scale from making sizes negative.
        float u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        float p = e.Progress, fade = 1 - p;
        for (int i = 0; i < 16; i++)
        {
            // Mixes the seed with the ember's index; the unsigned arithmetic is meant to wrap. The
            // same seed gives the same numbers in each frame, so an ember keeps its direction and
            // speed with nothing stored.
            uint h = e.Seed * 2654435761u + (uint)i * 40503u;
            // Different bits of the hash set the angle, 0 to 359 degrees, and the reach, 20 to 109
            // units. With a reach of 60, an ember is 30 units out at half progress.
            float a = (h % 360) * MathF.PI / 180f, d = (20 + (h >> 9) % 90) * u * p;
            var c = Lerp(Rgb(0xFFD27A), Rgb(0xD0443A), p);
            // Embers also drift up by as much as 30 units while they shrink and fade. The added u
            // keeps the radius above zero to the end, when the opacity has reached 0.
            pen.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d + 30 * u * p, (4 + (h >> 5) % 5) * u * fade + u, Alpha(c, fade));
        }
    }
}
