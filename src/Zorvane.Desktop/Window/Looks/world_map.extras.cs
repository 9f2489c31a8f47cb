/*
 * Paints booster icons, the advertisement button, gate, lock, key slots and map marks from plain
 * shapes. Register hands the registry a painter for a sprite name or name prefix, and the
 * registry's user calls it later with a pen and the sprite's name and bounds. Painters for a
 * numbered family read the number from the end of that name through Number. Coordinates run
 * upwards with 0,0 as the sprite's middle, and later shapes cover earlier ones, so the order of
 * the pen calls matters. Nothing is stored between calls.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The map's extras: the five booster icons with their frame, the advertisement button and countdown panel, the key
/// door's gate and lock with the pop-up's key slots, and the artifact, captive and zone marks on the map.
/// </summary>
internal sealed class WorldMapExtrasLooks : ILookSet
{
    /// <summary>
    /// The names here are the keys that sprites are asked for by, so renaming one cuts its picture
    /// off from its users. Prefix entries serve a numbered family; the others match one name.
    /// </summary>
    public void Register(LookRegistry looks)
    {
        looks.SpritePrefix("booster_icon_", BoosterIcon);
        looks.Sprite("booster_frame", BoosterFrame);
        looks.Sprite("booster_time_panel", (pen, s) =>
            pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.3f, Rgb(0x000000, 0.45f)));
        // The third argument tells where the caption may go; it must agree with where AdButton
        // paints its play mark, hence the constants they share.
        looks.Sprite("btn_ad", AdButton, AdCaptionRoom);
        looks.Sprite("door_gate", Gate);
        looks.Sprite("door_lock", Padlock);
        looks.Sprite("key_slot", (pen, s) =>
        {
            pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.12f, Rgb(0x2A2E44));
            pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.12f, 2, Rgb(0x6A7090));
        });
        looks.Sprite("map_ex_mark", ExMark);
        looks.Sprite("map_artifact_marker", ArtifactMarker);
        looks.Sprite("people_marker", (pen, s) =>
        {
            // The tail's base corners lie about 0.85r from the centre, inside the blue ring that
            // runs from 0.84r to r, so pin and tail join without a gap. The tip at -1.25r hangs
            // below the circle.
            float r = s.Min / 2;
            pen.Circle(0, 0, r, Rgb(0x2E6FB0));
            pen.Circle(0, 0, r * 0.84f, Rgb(0xE9F2FF));
            pen.Tri(new Vector2(-r * 0.3f, -r * 0.8f), new Vector2(r * 0.3f, -r * 0.8f), new Vector2(0, -r * 1.25f), Rgb(0x2E6FB0));
        });
        looks.SpritePrefix("people_face_", Face);
    }

    /// <summary>
    /// Walks back from the end over ASCII digits and parses what it passed: "booster_icon_3" gives
    /// 3, and a name with no digits at its end gives 0. The result is never negative, but a number
    /// too large for int makes Parse throw.
    /// </summary>
    private static int Number(string name)
    {
        int end = name.Length, start = end;
        while (start > 0 && char.IsAsciiDigit(name[start - 1])) start--;
        return start < end ? int.Parse(name.AsSpan(start, end - start), System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>1 gold coins, 2 an experience star, 3 a drumstick, 4 a winged boot, 5 a potion, each on its own colour.</summary>
    private static void BoosterIcon(Pen pen, SpriteInfo s)
    {
        int n = Number(s.Name);
        float r = s.Min / 2;
        C[] grounds = [Rgb(0xB8860B), Rgb(0x6A4FC8), Rgb(0xB5532E), Rgb(0x2E8AA8), Rgb(0xB0306A)];
        // The clamp keeps the index between 0 and 4 even for a name without a number. Only the
        // colour is clamped: the switch below takes the raw number, so whatever is not 1 to 4
        // draws the potion.
        var ground = grounds[Math.Clamp(n, 1, 5) - 1];
        pen.RoundRect(-r, -r, r, r, r * 0.25f, Darker(ground, 0.3f));
        pen.RoundRect(-r * 0.9f, -r * 0.9f, r * 0.9f, r * 0.9f, r * 0.22f, ground);
        var white = Rgb(0xFFFFFF);
        switch (n)
        {
            case 1:
                for (int i = 0; i < 3; i++)
                {
                    // Coins stack upwards at -0.45r, -0.15r and 0.15r. Each is 0.36r tall, so it
                    // overlaps the one below, and its light face sits 0.05r above its dark copy to
                    // leave an edge showing.
                    float y = -r * 0.45f + i * r * 0.3f;
                    pen.Ellipse(0, y, r * 0.5f, r * 0.18f, Rgb(0x7A5A08));
                    pen.Ellipse(0, y + r * 0.05f, r * 0.5f, r * 0.18f, Rgb(0xFFD84A));
                }
                pen.Text("x2", r * 0.2f, r * 0.3f, r * 0.5f, white);
                break;
            case 2:
                pen.Star(0, r * 0.05f, r * 0.6f, Rgb(0xFFE46A));
                pen.Text("EXP", -r * 0.45f, -r * 0.85f, r * 0.4f, white);
                break;
            case 3:
                pen.Ellipse(-r * 0.12f, r * 0.12f, r * 0.45f, r * 0.35f, Rgb(0x8A4A1E));
                pen.Line(r * 0.15f, -r * 0.12f, r * 0.55f, -r * 0.55f, r * 0.16f, Rgb(0xF4E6C8));
                pen.Circle(r * 0.6f, -r * 0.6f, r * 0.12f, Rgb(0xF4E6C8));
                break;
            case 4:
                // Leg and foot share one colour and the same lower left corner, so the two
                // rectangles read as a single L-shaped boot.
                pen.Rect(-r * 0.35f, -r * 0.6f, r * 0.05f, r * 0.25f, Rgb(0x7A4A22));
                pen.Rect(-r * 0.35f, -r * 0.6f, r * 0.45f, -r * 0.35f, Rgb(0x7A4A22));
                pen.Tri(new Vector2(-r * 0.35f, r * 0.1f), new Vector2(-r * 0.85f, r * 0.55f), new Vector2(-r * 0.35f, r * 0.45f), white);
                pen.Text("1s", r * 0.1f, r * 0.25f, r * 0.45f, white);
                break;
            default:
                // Bottle, neck and cork meet exactly at 0.15r and 0.45r; move one edge and its
                // neighbour must follow.
                pen.RoundRect(-r * 0.4f, -r * 0.65f, r * 0.4f, r * 0.15f, r * 0.2f, Rgb(0xE8334A));
                pen.Rect(-r * 0.15f, r * 0.15f, r * 0.15f, r * 0.45f, Rgb(0xD8E4F0));
                pen.Rect(-r * 0.2f, r * 0.45f, r * 0.2f, r * 0.6f, Rgb(0x7A4A22));
                pen.Text("+50", -r * 0.35f, -r * 0.45f, r * 0.3f, white);
                break;
        }
    }

    private static void BoosterFrame(Pen pen, SpriteInfo s)
    {
        // The outer frame thickens with the sprite, while the white inner line stays 2 units wide
        // and 4 units in.
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.2f, s.Min * 0.07f, Rgb(0xFFF07A));
        pen.RoundFrame(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, s.Min * 0.17f, 2, Rgb(0xFFFFFF, 0.8f));
    }

    private static void AdButton(Pen pen, SpriteInfo s)
    {
        float r = s.Height * 0.45f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x1F5A38));
        // The face is inset 4 units below but only 2 above, so more of the dark rim shows at the
        // bottom and the button looks raised.
        pen.RoundRect(s.Left + 3, s.Bottom + 4, s.Right - 3, s.Top - 2, r, Rgb(0x3FA66B));
        // The mark is placed by height, not width, so a wider button keeps it at the same distance
        // from the left end. At height 100 it spans from 31.8 to 67 units from the left.
        float x = s.Left + s.Height * PlayAt, h = s.Height * PlayHalf;
        pen.Tri(new Vector2(x - h * 0.6f, -h), new Vector2(x - h * 0.6f, h), new Vector2(x + h, 0), Rgb(0xFFFFFF));
    }

    /// <summary>
    /// Fractions of the button's height, used by both the painter and the caption room. At height
    /// 100 the caption starts 77 units from the left, 10 past the mark's tip, and ends 25 before
    /// the right.
    /// </summary>
    private const float PlayAt = 0.45f, PlayHalf = 0.22f;

    /// <summary>A long caption ("Смотреть рекламу") keeps a gap after the play mark and clear of the rounded right end.</summary>
    private static Room AdCaptionRoom(SpriteInfo s) =>
        new(s.Left + s.Height * (PlayAt + PlayHalf + 0.1f), s.Bottom, s.Right - s.Height * 0.25f, s.Top);

    /// <summary>An iron portcullis: bars and crossbars with spiked feet, in proportion to its size.</summary>
    private static void Gate(Pen pen, SpriteInfo s)
    {
        var iron = Rgb(0x3E424E);
        float w = s.Width, h = s.Height;
        pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x000000, 0.25f));
        for (int i = 0; i < 5; i++)
        {
            // Five bars centred at 10, 30, 50, 70 and 90 percent of the width, so the side gaps
            // are half the spacing.
            float x = s.Left + w * (0.1f + i * 0.2f);
            // The bar starts at 4 percent of the height and the spike's base lies at 5 percent,
            // and this small overlap hides the seam.
            pen.Rect(x - w * 0.035f, s.Bottom + h * 0.04f, x + w * 0.035f, s.Top, iron);
            pen.Tri(new Vector2(x - w * 0.05f, s.Bottom + h * 0.05f), new Vector2(x + w * 0.05f, s.Bottom + h * 0.05f),
                new Vector2(x, s.Bottom), Darker(iron, 0.2f));
        }
        for (int i = 0; i < 4; i++)
        {
            // Crossbars come after the bars to lie over them, at 18, 40, 62 and 84 percent of the
            // height.
            float y = s.Bottom + h * (0.18f + i * 0.22f);
            pen.Rect(s.Left, y, s.Right, y + h * 0.035f, Lighter(iron, 0.12f));
        }
    }

    /// <summary>A golden padlock with its shackle and keyhole.</summary>
    private static void Padlock(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        var gold = Rgb(0xD9A521);
        // The half ring ends at 0.1r, below the body's top edge at 0.15r, so the body painted next
        // hides both ends.
        pen.Arc(0, r * 0.1f, r * 0.45f, r * 0.18f, 0, 180, Rgb(0xB0B4C0));
        pen.RoundRect(-r * 0.7f, -r, r * 0.7f, r * 0.15f, r * 0.2f, Darker(gold, 0.25f));
        pen.RoundRect(-r * 0.62f, -r * 0.92f, r * 0.62f, r * 0.08f, r * 0.18f, gold);
        pen.Circle(0, -r * 0.3f, r * 0.16f, Rgb(0x2A2A22));
        pen.Rect(-r * 0.06f, -r * 0.7f, r * 0.06f, -r * 0.3f, Rgb(0x2A2A22));
    }

    private static void ExMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x8A1A1A));
        pen.Circle(0, 0, r * 0.85f, Rgb(0xE8403A));
        // The bar ends at -0.1r and the dot begins at -0.27r, which leaves the gap that makes an
        // exclamation mark.
        pen.RoundRect(-r * 0.14f, -r * 0.1f, r * 0.14f, r * 0.62f, r * 0.1f, Rgb(0xFFFFFF));
        pen.Circle(0, -r * 0.42f, r * 0.15f, Rgb(0xFFFFFF));
    }

    /// <summary>A glowing violet gem over the artifact stage.</summary>
    private static void ArtifactMarker(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0xC070FF, 0.35f));
        var top = new Vector2(0, r * 0.85f);
        var left = new Vector2(-r * 0.6f, r * 0.2f);
        var right = new Vector2(r * 0.6f, r * 0.2f);
        var bottom = new Vector2(0, -r * 0.85f);
        pen.Tri(left, right, top, Rgb(0xE0B0FF));
        pen.Tri(left, right, bottom, Rgb(0x8A3AD0));
        // Both halves of the gem share the edge from left to right; this line is painted last to
        // cover the join.
        pen.Line(left.X, left.Y, right.X, right.Y, r * 0.08f, Rgb(0xFFFFFF, 0.8f));
    }

    /// <summary>One of the four captives' faces: hair and clothes of their own colour.</summary>
    private static void Face(Pen pen, SpriteInfo s)
    {
        int n = Number(s.Name);
        float r = s.Min / 2;
        C[] hair = [Rgb(0x777777), Rgb(0x6A3A1A), Rgb(0xE0B040), Rgb(0x2A2A2A), Rgb(0xB03A2A)];
        C[] cloth = [Rgb(0x777777), Rgb(0x3A7A3A), Rgb(0x3A5AB0), Rgb(0xB05A9A), Rgb(0xC08A2A)];
        // Entry 0 in both tables is the grey look for a name without a number. The tables must
        // stay the same length, as one index serves both.
        int i = Math.Clamp(n, 0, 4);
        pen.Rect(-r * 0.7f, -r, r * 0.7f, -r * 0.45f, cloth[i]);
        pen.Circle(0, r * 0.05f, r * 0.55f, Rgb(0xF2C9A0));
        // Hair has a radius of 0.6r against the head's 0.55r, so it overhangs the sides, and it
        // stops at 0.15r, above the eyes.
        pen.Pie(0, r * 0.15f, r * 0.6f, 0, 180, hair[i]);
        pen.Circle(-r * 0.2f, 0, r * 0.07f, Rgb(0x2A2A2A));
        pen.Circle(r * 0.2f, 0, r * 0.07f, Rgb(0x2A2A2A));
    }
}
