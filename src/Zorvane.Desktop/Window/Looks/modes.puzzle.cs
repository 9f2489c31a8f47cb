/*
 * Paints the puzzle rooms' pictures from code, with no image files. Register ties sprite names to
 * static drawing methods, and the numbered ones read which variant to draw from the end of the
 * name through Tail. A drawer works from the sprite's box, with y pointing up, and paints back to
 * front, so the order of its pen calls decides what stays visible. Nothing is kept between draws:
 * movement comes from the pen's clock or an effect's progress. The picture pieces take a longer
 * path, through StripPen, which clips shapes to one strip before they reach the pen.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The skill-book rooms: the statue, the pedestals and their shines, the centre stone, seven gems, four clocks with
/// their hours, seven numerals with the partners that make 9 with them, four ringed circle designs, seven shapes,
/// four pictures cut into four pieces each, the guide arrow, the two books with their glow and the success burst.
/// </summary>
internal sealed class PuzzleLooks : ILookSet
{
    // One colour per symbol number 1 to 7: the gems' stones, the shines' glow, the shapes' paint.
    private static readonly C[] Hues =
    {
        Rgb(0xFFFFFF), Rgb(0xE5484D), Rgb(0xF08A24), Rgb(0xF2D23A), Rgb(0x3FBF6A), Rgb(0x3A7BE0), Rgb(0xA04FD8), Rgb(0xD8F4FF),
    };

    /// <summary>
    /// Indexed by clock number, which counts quarters of the dial: entry n is the hour 3 * n, so 2
    /// gives "VI". Entry 0 is a filler that keeps the numbering from 1.
    /// </summary>
    private static readonly string[] Hours = { "", "III", "VI", "IX", "XII" };

    /// <summary>
    /// Exact names go in with Sprite, numbered families with SpritePrefix. A new numbered family
    /// needs its number last in the name, after an underscore, because that is where Tail looks.
    /// </summary>
    public void Register(LookRegistry looks)
    {
        looks.Sprite("puzzle_statue", Statue);
        looks.SpritePrefix("puzzle_pedestal_", Pedestal);
        looks.SpritePrefix("puzzle_shine_", Shine);
        looks.Sprite("puzzle_center", (pen, s) => Slab(pen, s, Rgb(0x5C6078)));
        looks.Sprite("puzzle_shape_centre", (pen, s) => Slab(pen, s, Rgb(0x4E6A5C)));
        looks.SpritePrefix("puzzle_gem_", Gem);
        looks.SpritePrefix("puzzle_clock_", Clock);
        looks.SpritePrefix("puzzle_time_centre_", HourTile);
        looks.SpritePrefix("puzzle_numeral_", Numeral);
        looks.SpritePrefix("puzzle_partner_", Partner);
        // This name also begins with the prefix on the next line, as the shape centre and the flag
        // begin with "puzzle_shape_", so each needs its own exact entry. Sent through Circle,
        // "frame" would read as number 0 and give a plain grey ring.
        looks.Sprite("puzzle_circle_frame", CircleFrame);
        looks.SpritePrefix("puzzle_circle_", Circle);
        looks.SpritePrefix("puzzle_shape_", Shape);
        looks.Sprite("puzzle_shape_flag", Flag);
        looks.Sprite("puzzle_picture_board", (pen, s) => pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.08f, Rgb(0x3A2A1C)));
        looks.Sprite("puzzle_picture_cover", Cover);
        looks.SpritePrefix("puzzle_piece_", Piece);
        looks.Sprite("puzzle_arrow", Arrow);
        looks.Sprite("skill_book_0", (pen, s) => Book(pen, s, rune: false));
        looks.Sprite("skill_book_1", (pen, s) => Book(pen, s, rune: true));
        looks.Sprite("puzzle_book_glow", BookGlow);
        looks.Effect("puzzle_ok", Burst);
    }

    /// <summary>The number at the end of a sprite's name, or of the part before its last underscore (pos 1 and 2).</summary>
    private static int Tail(string name, int pos = 1)
    {
        // For "puzzle_circle_3_2", pos 1 reads 2 and pos 2 reads 3. Only bare digits parse; a
        // word, a sign or a number too large for an int gives 0, which the drawers treat as plain
        // or empty. The name must have at least pos parts, or the index throws.
        var parts = name.Split('_');
        return int.TryParse(parts[^pos], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture,
            out int n) ? n : 0;
    }

    /// <summary>
    /// Corners run counter-clockwise from the angle turn, in degrees, and r reaches to a corner,
    /// not to a side. The default of 90 puts the first corner at the top; four sides with turn 45
    /// give a square with level edges.
    /// </summary>
    private static Vector2[] Regular(int sides, float r, float turn = 90, float cx = 0, float cy = 0)
    {
        var pts = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = (turn + 360f * i / sides) * MathF.PI / 180;
            pts[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return pts;
    }

    // A robed guardian holding up an orb, the temple's keeper.
    private static void Statue(Pen pen, SpriteInfo s)
    {
        // Heights are measured up from the bottom edge b and widths out from x = 0, so the figure
        // stands on the box's base and expects the box to be centred sideways.
        float w = s.Width, h = s.Height, b = s.Bottom;
        var stone = Rgb(0x9AA0B4);
        var shade = Darker(stone, 0.25f);
        pen.Rect(-w * 0.42f, b, w * 0.42f, b + h * 0.1f, shade);
        pen.Rect(-w * 0.36f, b + h * 0.1f, w * 0.36f, b + h * 0.14f, Lighter(stone, 0.1f));
        pen.Poly([new Vector2(-w * 0.3f, b + h * 0.14f), new Vector2(w * 0.3f, b + h * 0.14f), new Vector2(w * 0.14f, b + h * 0.66f),
            new Vector2(-w * 0.14f, b + h * 0.66f)], stone);
        pen.Line(-w * 0.02f, b + h * 0.2f, -w * 0.06f, b + h * 0.6f, w * 0.02f, shade);
        pen.Line(w * 0.08f, b + h * 0.2f, w * 0.05f, b + h * 0.6f, w * 0.02f, shade);
        pen.Circle(0, b + h * 0.73f, w * 0.12f, stone);
        pen.Ellipse(0, b + h * 0.77f, w * 0.14f, w * 0.06f, shade);
        pen.Line(-w * 0.12f, b + h * 0.6f, -w * 0.2f, b + h * 0.86f, w * 0.07f, stone);
        pen.Line(w * 0.12f, b + h * 0.6f, w * 0.2f, b + h * 0.86f, w * 0.07f, stone);
        // The sine swings this between 0.35 and 0.85. The orb uses it directly as its opacity and
        // the halo a quarter of it, so both brighten and dim together.
        float glow = 0.6f + 0.25f * MathF.Sin(pen.Clock * 2.4f);
        pen.Circle(0, b + h * 0.9f, w * 0.2f, Rgb(0x9AD0FF, 0.25f * glow));
        pen.Circle(0, b + h * 0.9f, w * 0.12f, Rgb(0xBFE6FF, glow));
    }

    // Style 1 is the warm temple stone with a gold band, style 2 the cold blue stone with runes; 0 is plain.
    private static void Pedestal(Pen pen, SpriteInfo s)
    {
        int style = Tail(s.Name);
        var stone = style switch { 1 => Rgb(0xB8A27A), 2 => Rgb(0x4A5A86), _ => Rgb(0x8A8A92) };
        float w = s.Width / 2, b = s.Bottom, h = s.Height;
        // Foot, shaft and cap share their edges at 18% and 82% of the height, so moving one edge
        // means moving its neighbour too. The shaft is three quarters as wide as the other two.
        pen.Rect(-w, b, w, b + h * 0.18f, Darker(stone, 0.3f));
        pen.Rect(-w * 0.75f, b + h * 0.18f, w * 0.75f, b + h * 0.82f, stone);
        pen.Rect(-w, b + h * 0.82f, w, s.Top, Lighter(stone, 0.15f));
        if (style == 1) pen.Rect(-w * 0.75f, b + h * 0.45f, w * 0.75f, b + h * 0.55f, Rgb(0xE8C050));
        if (style == 2)
            for (int i = 0; i < 3; i++)
                pen.Star(-w * 0.45f + i * w * 0.45f, b + h * 0.5f, h * 0.09f, Rgb(0x9AD0FF, 0.85f), i * 0.3f);
    }

    private static void Shine(Pen pen, SpriteInfo s)
    {
        int n = Tail(s.Name);
        // Zero has to be caught before the clamp, which would lift it to 1 and turn a plain white
        // shine red. Numbers above 7 take the last hue.
        var hue = n == 0 ? Rgb(0xFFFFFF) : Hues[Math.Clamp(n, 1, 7)];
        float r = s.Min / 2;
        // The three see-through discs overlap, so opacity builds up towards the middle and gives a
        // soft falloff without a gradient.
        pen.Circle(0, 0, r, Alpha(hue, 0.18f));
        pen.Circle(0, 0, r * 0.7f, Alpha(hue, 0.28f));
        pen.Circle(0, 0, r * 0.45f, Alpha(Lighter(hue, 0.4f), 0.35f));
    }

    // The centre stone: a carved slab with four sockets for the targets.
    private static void Slab(Pen pen, SpriteInfo s, C stone)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.15f, Darker(stone, 0.35f));
        pen.RoundRect(s.Left + s.Min * 0.06f, s.Bottom + s.Min * 0.06f, s.Right - s.Min * 0.06f, s.Top - s.Min * 0.06f, s.Min * 0.12f, stone);
        // These two lines start just under the top edge and run on to 1.6 times its height, well
        // above the sprite's own box. Scaling Left, Right and Top like this works because the box
        // is centred on the origin.
        pen.Line(s.Left * 0.9f, s.Top * 0.96f, s.Left * 0.9f, s.Top * 1.6f, s.Min * 0.04f, Rgb(0x3A3A40));
        pen.Line(s.Right * 0.9f, s.Top * 0.96f, s.Right * 0.9f, s.Top * 1.6f, s.Min * 0.04f, Rgb(0x3A3A40));
        // The sockets sit at x = -0.66, -0.22, 0.22 and 0.66 in fixed units, while their radius
        // follows the box. Resizing the slab therefore changes their size but not their spacing.
        for (int i = 0; i < 4; i++) pen.Circle(-0.66f + 0.44f * i, 0, s.Min * 0.36f, Darker(stone, 0.45f));
    }

    // Seven gems that differ in colour and in cut: round, square, triangle, emerald, hexagon, rhombus, star.
    private static void Gem(Pen pen, SpriteInfo s)
    {
        int n = Tail(s.Name);
        float r = s.Min / 2;
        // A missing or unknown number ends up here too, since Tail turns it into 0, and shows a
        // faint empty ring. The check also keeps the Hues lookup below in range and leaves 7 as
        // the only value for the last cut.
        if (n < 1 || n > 7)
        {
            pen.Arc(0, 0, r * 0.6f, r * 0.08f, 0, 360, Rgb(0x000000, 0.35f));
            return;
        }
        var hue = Hues[n];
        Vector2[] cut = n switch
        {
            1 => Regular(16, r * 0.8f),
            2 => Regular(4, r * 0.85f, 45),
            3 => Regular(3, r * 0.95f),
            4 => new[] { new Vector2(-r * 0.5f, -r * 0.85f), new Vector2(r * 0.5f, -r * 0.85f), new Vector2(r * 0.7f, -r * 0.6f),
                new Vector2(r * 0.7f, r * 0.6f), new Vector2(r * 0.5f, r * 0.85f), new Vector2(-r * 0.5f, r * 0.85f),
                new Vector2(-r * 0.7f, r * 0.6f), new Vector2(-r * 0.7f, -r * 0.6f) },
            5 => Regular(6, r * 0.85f, 0),
            6 => new[] { new Vector2(0, -r * 0.95f), new Vector2(r * 0.6f, 0), new Vector2(0, r * 0.95f), new Vector2(-r * 0.6f, 0) },
            _ => Star(r * 0.95f, r * 0.5f, 8),
        };
        // Rim and facet are the same outline scaled about the origin, so a new cut must be centred
        // there to get an even rim. The longest cuts reach 0.95 * 1.12 = 1.064 of r, a little past
        // the radius.
        pen.Poly(cut.Select(p => p * 1.12f).ToArray(), Darker(hue, 0.5f));
        pen.Poly(cut, hue);
        pen.Poly(cut.Select(p => p * 0.55f + new Vector2(-r * 0.08f, r * 0.1f)).ToArray(), Lighter(hue, 0.35f));
        // Adding n shifts the glint's phase, so gems of different kinds do not twinkle in step.
        pen.Star(-r * 0.3f, r * 0.35f, r * 0.14f, Rgb(0xFFFFFF, 0.85f), pen.Clock * 0.5f + n);
    }

    /// <summary>
    /// Returns corners for Poly, alternating outer and inner radius from the top: 5 points make 10
    /// corners, 36 degrees apart. Unlike pen.Star it only builds the outline, so Gem and Shape can
    /// scale it or layer it.
    /// </summary>
    private static Vector2[] Star(float outer, float inner, int points)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = (90 + 180f * i / points) * MathF.PI / 180, r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return pts;
    }

    // A pedestal clock: its hour hand at 3, 6, 9 or 12 o'clock, the minute hand at 12.
    private static void Clock(Pen pen, SpriteInfo s)
    {
        int n = Tail(s.Name);
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x6B4A22));
        pen.Circle(0, 0, r * 0.86f, Rgb(0xF4EAD0));
        // An unknown number leaves a blank face with no hands, so it cannot be taken for a real
        // hour.
        if (n < 1 || n > 4) return;
        for (int t = 0; t < 12; t++)
        {
            // Sine gives x and cosine gives y, the reverse of the usual order, so angles start at
            // 12 and run clockwise as on a dial: t = 3 is 90 degrees and lands on the right.
            float a = t * 30 * MathF.PI / 180;
            float len = t % 3 == 0 ? 0.2f : 0.1f;
            pen.Line(MathF.Sin(a) * r * 0.8f, MathF.Cos(a) * r * 0.8f, MathF.Sin(a) * r * (0.8f - len), MathF.Cos(a) * r * (0.8f - len),
                r * 0.05f, Rgb(0x3A2A1C));
        }
        // Each step of n is three hours of 30 degrees: n = 2 gives 180 and points down to 6. At n
        // = 4 both hands point up, and the minute hand still shows because it is longer, 0.65 of r
        // against 0.45.
        float hour = n * 3 * 30 * MathF.PI / 180;
        pen.Line(0, 0, 0, r * 0.65f, r * 0.06f, Rgb(0x3A2A1C));
        pen.Line(0, 0, MathF.Sin(hour) * r * 0.45f, MathF.Cos(hour) * r * 0.45f, r * 0.12f, Rgb(0xC0392B));
        pen.Circle(0, 0, r * 0.09f, Rgb(0x3A2A1C));
    }

    // The centre's hour for each pedestal, written as an old numeral on its own tile.
    private static void HourTile(Pen pen, SpriteInfo s)
    {
        int n = Tail(s.Name);
        Tile(pen, s, Rgb(0x2E3550));
        // Uses the same numbering as Clock, so tile n names the hour that clock n shows. Other
        // numbers leave the tile blank.
        if (n >= 1 && n <= 4) pen.Text(Hours[n], 0, 0, s.Height * 0.42f, Rgb(0xF2D23A));
    }

    /// <summary>
    /// The border is the darker rectangle left showing round a smaller one, 7% of the short side
    /// wide. HourTile and Partner write their text over it afterwards.
    /// </summary>
    private static void Tile(Pen pen, SpriteInfo s, C fill)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.18f, Darker(fill, 0.4f));
        pen.RoundRect(s.Left + s.Min * 0.07f, s.Bottom + s.Min * 0.07f, s.Right - s.Min * 0.07f, s.Top - s.Min * 0.07f, s.Min * 0.14f, fill);
    }

    // A pedestal's numeral 1 to 7, gold on a round stone.
    private static void Numeral(Pen pen, SpriteInfo s)
    {
        int n = Tail(s.Name);
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x4A3A28));
        pen.Circle(0, 0, r * 0.84f, Rgb(0x7A6248));
        if (n >= 1 && n <= 7) pen.Text(n.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, s.Height * 0.6f, Rgb(0xFFD34D));
    }

    // The centre's partner of numeral d: the number that makes 9 with it, blue on its own tile.
    private static void Partner(Pen pen, SpriteInfo s)
    {
        int d = Tail(s.Name);
        Tile(pen, s, Rgb(0x23324E));
        // The range check comes before the subtraction because an unreadable name gives d = 0,
        // which would otherwise print 9. Valid numerals 1 to 7 give 8 down to 2.
        if (d >= 1 && d <= 7)
            pen.Text((9 - d).ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, s.Height * 0.55f, Rgb(0x8FD3FF));
    }

    // The circles' plate, with a mark over each circle where its arrow belongs.
    private static void CircleFrame(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.2f, Rgb(0x3A3448));
        pen.RoundRect(s.Left + s.Min * 0.05f, s.Bottom + s.Min * 0.05f, s.Right - s.Min * 0.05f, s.Top - s.Min * 0.05f, s.Min * 0.16f,
            Rgb(0x56506A));
        for (int i = 0; i < 4; i++)
        {
            // The marks stand at x = -0.9, -0.3, 0.3 and 0.9, tips pointing down to y = 0.28.
            // These are fixed units that do not follow the plate's size, so they must be kept in
            // line with the circles by hand.
            float x = -0.9f + 0.6f * i, top = 0.34f;
            pen.Tri(new Vector2(x, top - 0.06f), new Vector2(x - 0.05f, top), new Vector2(x + 0.05f, top), Rgb(0xF2D23A));
        }
    }

    /// <summary>
    /// Entry 0 is the grey used when the design number cannot be read. Circle clamps its index to 0
    /// to 4, so a further design needs a new entry here, a wider clamp and its own case in the
    /// switch.
    /// </summary>
    private static readonly (C Ring, C Mark)[] Designs =
    {
        (Rgb(0x888888), Rgb(0xFFFFFF)), (Rgb(0xD9A520), Rgb(0xFFF1A8)), (Rgb(0x3F9F5A), Rgb(0xC8F5C0)), (Rgb(0x2F6FC0), Rgb(0xBFE2FF)),
        (Rgb(0xC8452F), Rgb(0xFFD0A0)),
    };

    // A ringed circle of design d (sun, leaf, wave, flame) for circle n: its arrow points up when it stands as drawn.
    private static void Circle(Pen pen, SpriteInfo s)
    {
        // The design comes first in the name and the circle's number last: "puzzle_circle_3_2" is
        // design 3 on circle 2.
        int n = Tail(s.Name), d = Math.Clamp(Tail(s.Name, 2), 0, 4);
        var (ring, mark) = Designs[d];
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Darker(ring, 0.45f));
        pen.Circle(0, 0, r * 0.9f, ring);
        // The end angle is 390, so the ring passes 360 and stops at 30, leaving a gap of 80
        // degrees. The inner ring leaves an equal gap from 120 to 200.
        pen.Arc(0, 0, r * 0.72f, r * 0.07f, 110, 430 - 40, Darker(ring, 0.35f));
        pen.Arc(0, 0, r * 0.5f, r * 0.06f, 200, 480, Lighter(ring, 0.3f));
        // Design 0 matches no case and keeps only the rings, the dots and the arrow.
        switch (d)
        {
            case 1:
                pen.Circle(r * 0.15f, -r * 0.1f, r * 0.25f, mark);
                for (int i = 0; i < 5; i++)
                {
                    // Five rays, 45 degrees apart, from -120 to 60, so they fan round the lower
                    // right of the off-centre sun.
                    float a = (i * 45 - 120) * MathF.PI / 180;
                    pen.Line(r * 0.15f + MathF.Cos(a) * r * 0.3f, -r * 0.1f + MathF.Sin(a) * r * 0.3f, r * 0.15f + MathF.Cos(a) * r * 0.45f,
                        -r * 0.1f + MathF.Sin(a) * r * 0.45f, r * 0.06f, mark);
                }
                break;
            case 2:
                pen.Ellipse(r * 0.1f, -r * 0.15f, r * 0.18f, r * 0.38f, mark);
                pen.Line(r * 0.1f, -r * 0.5f, r * 0.1f, r * 0.2f, r * 0.04f, Darker(ring, 0.3f));
                break;
            case 3:
                for (int i = 0; i < 3; i++) pen.Arc(-r * 0.2f + i * r * 0.2f, -r * 0.25f, r * 0.14f, r * 0.06f, 0, 180, mark);
                break;
            case 4:
                pen.Poly([new Vector2(r * 0.1f, r * 0.2f), new Vector2(r * 0.35f, -r * 0.35f), new Vector2(-r * 0.15f, -r * 0.35f)], mark);
                pen.Circle(r * 0.1f, -r * 0.3f, r * 0.15f, mark);
                break;
        }
        // One dot per circle number, in a row starting at the lower left, tells circles of the
        // same design apart. Number 0 draws none.
        for (int i = 0; i < n; i++) pen.Circle(-r * 0.45f + i * r * 0.14f, -r * 0.62f, r * 0.05f, mark);
        // The arrow at the top: where it points shows how far the circle is turned.
        pen.Tri(new Vector2(0, r * 0.98f), new Vector2(-r * 0.18f, r * 0.62f), new Vector2(r * 0.18f, r * 0.62f), Rgb(0xF2D23A));
        pen.Line(0, r * 0.62f, 0, r * 0.3f, r * 0.1f, Rgb(0xF2D23A));
    }

    // Seven shapes, each its own outline and colour: circle, triangle, square, star, heart, crescent, cross.
    private static void Shape(Pen pen, SpriteInfo s)
    {
        int n = Tail(s.Name);
        float r = s.Min / 2;
        if (n < 1 || n > 7)
        {
            pen.Arc(0, 0, r * 0.55f, r * 0.06f, 0, 360, Rgb(0x000000, 0.3f));
            return;
        }
        var c = Hues[n];
        var dark = Darker(c, 0.5f);
        switch (n)
        {
            case 1:
                pen.Circle(0, 0, r * 0.85f, dark);
                // Outlines here are made by painting the shape in the dark shade and then a
                // smaller copy on top, so the two calls cannot be swapped.
                pen.Circle(0, 0, r * 0.7f, c);
                break;
            case 2:
                pen.Poly(Regular(3, r * 0.95f), dark);
                pen.Poly(Regular(3, r * 0.75f), c);
                break;
            case 3:
                pen.Rect(-r * 0.75f, -r * 0.75f, r * 0.75f, r * 0.75f, dark);
                pen.Rect(-r * 0.6f, -r * 0.6f, r * 0.6f, r * 0.6f, c);
                break;
            case 4:
                pen.Poly(Star(r * 0.95f, r * 0.42f, 5), dark);
                pen.Poly(Star(r * 0.75f, r * 0.33f, 5), c);
                break;
            case 5:
                pen.Circle(-r * 0.33f, r * 0.2f, r * 0.38f, c);
                pen.Circle(r * 0.33f, r * 0.2f, r * 0.38f, c);
                pen.Tri(new Vector2(-r * 0.7f, r * 0.08f), new Vector2(r * 0.7f, r * 0.08f), new Vector2(0, -r * 0.8f), c);
                break;
            case 6:
                pen.Circle(0, 0, r * 0.8f, c);
                // The crescent is what this second disc leaves uncovered. The disc is painted, not
                // cut out, so its colour has to go with whatever lies behind the shape.
                pen.Circle(r * 0.35f, r * 0.2f, r * 0.65f, Rgb(0x1C2230));
                break;
            default:
                pen.Rect(-r * 0.25f, -r * 0.8f, r * 0.25f, r * 0.8f, c);
                pen.Rect(-r * 0.8f, -r * 0.25f, r * 0.8f, r * 0.25f, c);
                break;
        }
    }

    private static void Flag(Pen pen, SpriteInfo s)
    {
        float w = s.Width, h = s.Height;
        pen.Rect(s.Left + w * 0.1f, s.Bottom, s.Left + w * 0.18f, s.Top, Rgb(0x5A3A22));
        // Only the free tip moves, by up to 6% of the width either way; the two corners on the
        // pole stay fixed so the cloth remains attached.
        float sway = MathF.Sin(pen.Clock * 3) * w * 0.06f;
        pen.Poly([new Vector2(s.Left + w * 0.18f, s.Top), new Vector2(s.Right + sway, s.Top - h * 0.14f),
            new Vector2(s.Left + w * 0.18f, s.Top - h * 0.3f)], Rgb(0xE5484D));
    }

    private static void Cover(Pen pen, SpriteInfo s)
    {
        pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x4A3626));
        pen.Rect(s.Left, s.Bottom, s.Right, s.Bottom + s.Height * 0.08f, Rgb(0x7A5A3A));
        pen.Rect(s.Left, s.Top - s.Height * 0.08f, s.Right, s.Top, Rgb(0x7A5A3A));
    }

    // A piece of the pictures: piece i is strip (i-1)/4+1 of picture (i-1)%4+1. Each picture is four strips wide and
    // one high; its shapes are clipped to the strip the piece shows.
    private static void Piece(Pen pen, SpriteInfo s)
    {
        int i = Tail(s.Name);
        if (i < 1 || i > 16)
        {
            pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x222222));
            return;
        }
        // Strip counts from 0 here because StripPen uses it as an x position. Piece 7 gives
        // picture 6 % 4 + 1 = 3 and strip 6 / 4 = 1, the second from the left.
        int picture = (i - 1) % 4 + 1, strip = (i - 1) / 4;
        var clip = new StripPen(pen, s, strip);
        switch (picture)
        {
            case 1: // a sunset over the sea with a sail and a bird
                clip.Rect(0, -0.5f, 4, 0.5f, Rgb(0xF6A04D));
                clip.Rect(0, 0.1f, 4, 0.5f, Rgb(0xF7C66B));
                clip.Circle(2, -0.05f, 0.3f, Rgb(0xFF6A3A));
                // The sea goes on after the sun, which reaches down to -0.35, and hides it below
                // -0.15 so that it seems to be setting. Pictures are laid out with x from 0 to 4
                // and y from -0.5 to 0.5.
                clip.Rect(0, -0.5f, 4, -0.15f, Rgb(0x2F6FB0));
                clip.Poly([new Vector2(0.45f, -0.15f), new Vector2(0.45f, 0.3f), new Vector2(0.85f, -0.15f)], Rgb(0xFFFFFF));
                clip.Rect(0.3f, -0.25f, 0.9f, -0.15f, Rgb(0x5A3A22));
                // The bird is not convex, but it lies wholly inside the last strip, so clipping
                // keeps or drops it whole. Moving it across a strip edge would cut a shape that
                // Clip is not meant for.
                clip.Poly([new Vector2(3.3f, 0.3f), new Vector2(3.5f, 0.2f), new Vector2(3.7f, 0.3f), new Vector2(3.5f, 0.24f)],
                    Rgb(0x2A2A2A));
                break;
            case 2: // a snowy mountain over a green valley and a pine
                clip.Rect(0, -0.5f, 4, 0.5f, Rgb(0x9AD0FF));
                clip.Poly([new Vector2(0.2f, -0.3f), new Vector2(2, 0.45f), new Vector2(3.8f, -0.3f)], Rgb(0x6A7088));
                clip.Poly([new Vector2(1.6f, 0.28f), new Vector2(2, 0.45f), new Vector2(2.4f, 0.28f)], Rgb(0xFFFFFF));
                clip.Rect(0, -0.5f, 4, -0.28f, Rgb(0x3FA650));
                clip.Poly([new Vector2(3.25f, -0.28f), new Vector2(3.5f, 0.2f), new Vector2(3.75f, -0.28f)], Rgb(0x1F6A30));
                break;
            case 3: // a night with the moon, stars and a house with a lit window
                clip.Rect(0, -0.5f, 4, 0.5f, Rgb(0x1C2450));
                clip.Circle(0.5f, 0.2f, 0.2f, Rgb(0xFFF1A8));
                // A disc in the exact sky colour bites the crescent out of the moon, so the two
                // colours must change together.
                clip.Circle(0.6f, 0.26f, 0.17f, Rgb(0x1C2450));
                foreach (var (x, y) in new[] { (1.2f, 0.35f), (1.7f, 0.15f), (2.2f, 0.38f), (1.5f, 0.42f) }) clip.Circle(x, y, 0.03f, Rgb(0xFFFFFF));
                clip.Rect(0, -0.5f, 4, -0.35f, Rgb(0x24402A));
                clip.Rect(2.5f, -0.35f, 3.6f, 0.05f, Rgb(0x8A5A3A));
                clip.Poly([new Vector2(2.4f, 0.05f), new Vector2(3.05f, 0.4f), new Vector2(3.7f, 0.05f)], Rgb(0xB03A2E));
                clip.Rect(2.85f, -0.2f, 3.2f, -0.02f, Rgb(0xFFD34D));
                break;
            default: // a big flower in a meadow under the sun
                clip.Rect(0, -0.5f, 4, 0.5f, Rgb(0xCFEFFF));
                clip.Rect(0, -0.5f, 4, -0.1f, Rgb(0x6CC24A));
                clip.Circle(3.55f, 0.3f, 0.17f, Rgb(0xFFD34D));
                clip.Rect(1.96f, -0.5f, 2.04f, 0.1f, Rgb(0x2F7A30));
                for (int p = 0; p < 6; p++)
                {
                    float a = p * 60 * MathF.PI / 180;
                    // The flower is centred on x = 2, the border of two strips, so two pieces each
                    // show half of it and meet when placed side by side.
                    clip.Circle(2 + MathF.Cos(a) * 0.22f, 0.15f + MathF.Sin(a) * 0.22f, 0.14f, Rgb(0xE85A9A));
                }
                clip.Circle(2, 0.15f, 0.12f, Rgb(0xFFD34D));
                clip.Poly([new Vector2(0.4f, -0.5f), new Vector2(0.55f, -0.05f), new Vector2(0.7f, -0.5f)], Rgb(0x3A8A30));
                break;
        }
        // Drawn with the plain pen and after the picture, so each piece gets a full frame round
        // its own box, whichever strip it shows.
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.04f, s.Min * 0.03f, Rgb(0x000000, 0.35f));
    }

    /// <summary>Draws a four-strip picture's shapes clipped to one strip and to the picture's height, mapped onto the piece's box.</summary>
    private readonly struct StripPen
    {
        private readonly Pen pen;
        private readonly SpriteInfo s;
        /// <summary>
        /// The strip's left and right edges in picture units, always one unit apart.
        /// </summary>
        private readonly float x0, x1;

        public StripPen(Pen pen, SpriteInfo s, int strip)
        {
            this.pen = pen;
            this.s = s;
            x0 = strip;
            x1 = strip + 1;
        }

        /// <summary>
        /// Stretches the one-unit strip over the box: in strip 2, x = 2.5 lands halfway across. Y
        /// is only scaled, which fits a box centred on the origin vertically.
        /// </summary>
        private Vector2 Map(Vector2 p) => new(s.Left + (p.X - x0) * s.Width, p.Y * s.Height);

        public void Rect(float a0, float b0, float a1, float b1, C c) =>
            Poly([new Vector2(a0, b0), new Vector2(a1, b0), new Vector2(a1, b1), new Vector2(a0, b1)], c);

        /// <summary>
        /// Clipping works on corners, so a circle is turned into a 20-sided polygon first.
        /// </summary>
        public void Circle(float cx, float cy, float r, C c) => Poly(Regular(20, r, 0, cx, cy), c);

        public void Poly(Vector2[] pts, C c)
        {
            // Four cuts in turn keep what lies right of x0, left of x1, above -0.5 and below 0.5.
            // A shape outside the strip ends with no corners, and one that only touches an edge
            // may keep one or two, hence the minimum of three.
            var clipped = Clip(Clip(Clip(Clip(pts, x0, true, true), x1, true, false), -0.5f, false, true), 0.5f, false, false);
            if (clipped.Count >= 3) pen.Poly(clipped.Select(Map).ToArray(), c);
        }

        // One side of a convex polygon cut at a vertical (onX) or horizontal line.
        private static List<Vector2> Clip(IReadOnlyList<Vector2> pts, float at, bool onX, bool keepAbove)
        {
            var result = new List<Vector2>();
            for (int i = 0; i < pts.Count; i++)
            {
                var a = pts[i];
                // The index wraps so that the edge from the last corner back to the first is cut
                // as well.
                var b = pts[(i + 1) % pts.Count];
                float va = onX ? a.X : a.Y, vb = onX ? b.X : b.Y;
                bool ina = keepAbove ? va >= at : va <= at, inb = keepAbove ? vb >= at : vb <= at;
                if (ina) result.Add(a);
                // Adds the crossing point where an edge changes side. An edge from x = 0 to 4 cut
                // at 1 gives 0.25, a quarter of the way along. The division cannot be by zero,
                // because two ends on different sides have different values.
                if (ina != inb) result.Add(Vector2.Lerp(a, b, (at - va) / (vb - va)));
            }
            return result;
        }
    }

    private static void Arrow(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        var edge = Rgb(0x7A3A10);
        // The arrow points down, with its tip at -h. The dark shapes go first and smaller gold
        // ones cover them to leave a rim; the gold shaft starts slightly inside the gold head so
        // no dark seam shows between them.
        pen.Tri(new Vector2(0, -h), new Vector2(-w, 0), new Vector2(w, 0), edge);
        pen.Rect(-w * 0.42f, 0, w * 0.42f, h, edge);
        pen.Tri(new Vector2(0, -h * 0.8f), new Vector2(-w * 0.75f, -h * 0.08f), new Vector2(w * 0.75f, -h * 0.08f), Rgb(0xFFD34D));
        pen.Rect(-w * 0.28f, -h * 0.1f, w * 0.28f, h * 0.9f, Rgb(0xFFD34D));
    }

    // The skill book is blue with a sword on its cover, the rune book purple with a rune circle.
    private static void Book(Pen pen, SpriteInfo s, bool rune)
    {
        float w = s.Width / 2, h = s.Height / 2;
        var cover = rune ? Rgb(0x8A3FC0) : Rgb(0x2F5FC0);
        pen.RoundRect(-w * 0.8f, -h * 0.9f, w * 0.8f, h * 0.9f, s.Min * 0.06f, Darker(cover, 0.4f));
        // The pages go between back and front cover: the front stops at 0.55 of w, so a strip of
        // paper stays visible on the right.
        pen.Rect(w * 0.55f, -h * 0.8f, w * 0.75f, h * 0.8f, Rgb(0xF4EAD0));
        pen.RoundRect(-w * 0.75f, -h * 0.85f, w * 0.55f, h * 0.85f, s.Min * 0.05f, cover);
        pen.Rect(-w * 0.75f, -h * 0.85f, -w * 0.55f, h * 0.85f, Darker(cover, 0.2f));
        var gold = Rgb(0xF2D23A);
        if (rune)
        {
            pen.Arc(-w * 0.1f, 0, s.Min * 0.22f, s.Min * 0.04f, 0, 360, gold);
            pen.Star(-w * 0.1f, 0, s.Min * 0.12f, gold);
        }
        else
        {
            pen.Line(-w * 0.1f, -h * 0.5f, -w * 0.1f, h * 0.55f, s.Min * 0.06f, gold);
            pen.Line(-w * 0.35f, -h * 0.22f, w * 0.15f, -h * 0.22f, s.Min * 0.05f, gold);
        }
    }

    private static void BookGlow(Pen pen, SpriteInfo s)
    {
        // Pulse runs from 0.5 to 1, so the glow shrinks to half size but never grows past r.
        float r = s.Min / 2, pulse = 0.75f + 0.25f * MathF.Sin(pen.Clock * 5);
        pen.Circle(0, 0, r * pulse, Rgb(0xFFE680, 0.25f));
        pen.Circle(0, 0, r * 0.65f * pulse, Rgb(0xFFF6C8, 0.35f));
        for (int i = 0; i < 4; i++)
        {
            // The stars stay a quarter turn apart and circle together as the clock runs.
            float a = pen.Clock * 1.5f + i * MathF.PI / 2;
            pen.Star(MathF.Cos(a) * r * 0.8f, MathF.Sin(a) * r * 0.8f, r * 0.1f, Rgb(0xFFFFFF, 0.8f), a);
        }
    }

    // The success burst: a ring of stars flies out and fades.
    private static void Burst(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        // Over the effect's life the ring grows from 0.15 to 0.75 in fixed units, while the stars
        // shrink from 0.07 to 0.01 and fade out. Adding p to the angle below makes the ring twist
        // slightly as it opens.
        float r = 0.15f + 0.6f * p, fade = 1 - p;
        pen.Circle(0, 0, r * 0.6f, Rgb(0xFFF6C8, 0.3f * fade));
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5 + p;
            pen.Star(MathF.Cos(a) * r, MathF.Sin(a) * r, 0.06f * fade + 0.01f, Rgb(0xFFE680, fade), a);
        }
    }
}
