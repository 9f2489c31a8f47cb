/*
 * Draws the pictures shown when a battle ends, all from plain shapes instead of image files.
 * Register ties each look name to a drawing method; the banner is registered as a skeleton, so it
 * alone reads an animation, its time and a skin, while the others depend only on the sprite's
 * bounds. The methods are static and share no state, so a picture follows entirely from its
 * arguments. Shapes are placed around the origin with y pointing up, and later calls paint over
 * earlier ones, so the order of the pen calls matters.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The battle's outcome: the result banner in its clear, time-out and game-over skins, the reward panels with the
/// coin and the experience star, the three reward boxes closed and open, the edge arrows, the revive button and
/// light, and the picture of the game-over map button.
/// </summary>
internal sealed class BattleOutcomeLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Skeleton("result_banner", ResultBanner);
        looks.Sprite("reward_strip", RewardStrip);
        looks.Sprite("reward_coin", Coin);
        looks.Sprite("reward_exp", (pen, s) => pen.Star(0, 0, s.Min * 0.48f, Rgb(0x5DEC67)));
        // The number in the name packs two facts, grade * 2 plus 1 when open: box 4 is grade 2
        // closed, box 5 is grade 2 open. Both are copied into locals inside the loop because the
        // lambda captures variables, not values; using i directly would leave all six looks
        // reading 6.
        for (int i = 0; i < 6; i++)
        {
            int grade = i / 2;
            bool open = i % 2 == 1;
            looks.Sprite("reward_box_" + i, (pen, s) => RewardBox(pen, s, grade, open));
        }
        looks.Sprite("edge_arrow_left", (pen, s) => EdgeArrow(pen, s, -1));
        looks.Sprite("edge_arrow_right", (pen, s) => EdgeArrow(pen, s, 1));
        // The caption stands after the play mark.
        looks.Sprite("btn_revive", ReviveButton, s => new Room(s.Left + s.Height * 0.71f, s.Bottom, s.Right - s.Min * 0.1f, s.Top));
        looks.Sprite("btn_map_way", MapButton);
        looks.Sprite("revive_light", ReviveLight);
    }

    private static void ResultBanner(Pen pen, SkeletonInfo k)
    {
        // Sizes below are multiplied by the inverse of the unit scale, so a scale of 0.5 gives u =
        // 2. The absolute value keeps u positive for a negative scale, and the floor avoids
        // dividing by zero.
        float u = 1 / Math.Max(Math.Abs(k.UnitScale), 1e-6f);
        // It pops in with the first animation and shrinks away with "bubble_off".
        float grow = k.Animation == "bubble_off" ? Math.Max(0, 1 - k.T / 0.3f) : k.Animation == "face_1" ? 1 : Math.Min(1, k.T / 0.3f);
        // Zero comes at the very start of the pop-in and from 0.3 onwards in "bubble_off";
        // halfway, at 0.15, both give 0.5.
        if (grow <= 0) return;
        var (ribbon, title) = k.Skin switch
        {
            "timeout" => (Rgb(0x6B6F80), "TIME OUT"),
            "gameover" => (Rgb(0x9B2C2C), "GAME OVER"),
            _ => (Rgb(0xD9A521), "CLEAR!"),
        };
        // w is a half width but h a full height: at full size the ribbon spans 540u by 56u.
        float w = 270 * u * grow, h = 56 * u * grow;
        // The tails go first, their inner edges 10u inside the ribbon's ends, so the ribbon covers
        // the joints.
        pen.Tri(new(-w - 44 * u * grow, -h * 0.2f), new(-w + 10 * u, h * 0.4f), new(-w + 10 * u, -h * 0.8f), Darker(ribbon, 0.35f));
        pen.Tri(new(w + 44 * u * grow, -h * 0.2f), new(w - 10 * u, h * 0.4f), new(w - 10 * u, -h * 0.8f), Darker(ribbon, 0.35f));
        pen.RoundRect(-w, -h / 2, w, h / 2, h * 0.3f, ribbon);
        pen.RoundRect(-w, h * 0.05f, w, h / 2 - 4 * u, h * 0.25f, Rgb(0xFFFFFF, 0.18f));
        // The title's size does not follow grow, so it waits for the full-size ribbon instead of
        // spilling over a small one.
        if (grow >= 1) pen.Text(title, 0, 0, 36 * u, Rgb(0xFFFFFF));
    }

    private static void RewardStrip(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.35f;
        pen.RoundRect(s.Left, s.Bottom - 3, s.Right, s.Top - 3, r, Rgb(0x000000, 0.35f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x2A2F45, 0.92f));
        // The 1.5 minimum takes over once s.Min is below 25, keeping the frame visible on small
        // strips.
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, r, Math.Max(s.Min * 0.06f, 1.5f), Rgb(0xF7C948, 0.8f));
    }

    private static void Coin(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        // Shifted down by 8% of the radius, this darker disc shows below the face as the coin's
        // thickness.
        pen.Circle(0, -r * 0.08f, r, Rgb(0x8A5A0A));
        pen.Circle(0, 0, r, Rgb(0xC9901E));
        pen.Circle(0, 0, r * 0.78f, Rgb(0xF7C948));
        pen.Rect(-r * 0.12f, -r * 0.36f, r * 0.12f, r * 0.36f, Rgb(0xFFE27A));
    }

    // The field box stands on the lower part of its tall frame, so its centre can sit at the height the clear gives it.
    private static void RewardBox(Pen pen, SpriteInfo s, int grade, bool open)
    {
        var (wood, band) = grade switch
        {
            2 => (Rgb(0x5B3A8C), Rgb(0xF7C948)),
            1 => (Rgb(0x2E6FA8), Rgb(0xDDE8F0)),
            _ => (Rgb(0x9A6232), Rgb(0xC9A227)),
        };
        // Taking the smaller side keeps the box's proportions in a tall frame: 100 by 200 gives h
        // = 50, and the closed lid ends 80 above the bottom.
        float w = s.Width / 2, h = Math.Min(s.Height, s.Width) / 2;
        float bottom = s.Bottom;
        float top = bottom + h * 1.6f;
        pen.Ellipse(0, bottom, w * 0.95f, h * 0.12f, Rgb(0x000000, 0.28f));
        pen.RoundRect(-w * 0.9f, bottom, w * 0.9f, bottom + h * 1.05f, w * 0.08f, wood);
        pen.Rect(-w * 0.9f, bottom + h * 0.9f, w * 0.9f, bottom + h * 1.05f, band);
        if (open)
        {
            pen.Ellipse(0, bottom + h * 1.05f, w * 0.8f, h * 0.16f, Rgb(0xFFF2A8, 0.9f));
            // The raised lid's top edge slants, its right corner highest at 1.9h above the bottom;
            // since h is at most half the height, it stays within the frame.
            pen.Quad(new(-w * 0.95f, bottom + h * 1.05f), new(w * 0.95f, bottom + h * 1.05f), new(w * 0.8f, top + h * 0.3f),
                new(-w * 0.8f, top + h * 0.1f), Lighter(wood, 0.15f));
        }
        else
        {
            // The lid starts at 1.0h, slightly below the body's top at 1.05h, so no gap shows; the
            // clasp comes last to lie across the seam.
            pen.RoundRect(-w * 0.95f, bottom + h * 1.0f, w * 0.95f, top, w * 0.3f, Lighter(wood, 0.12f));
            pen.Rect(-w * 0.95f, bottom + h * 1.0f, w * 0.95f, bottom + h * 1.12f, band);
            pen.RoundRect(-w * 0.15f, bottom + h * 0.75f, w * 0.15f, bottom + h * 1.25f, w * 0.05f, band);
        }
        if (grade == 2) pen.Star(w * 0.55f, top, h * 0.22f, Rgb(0xFFFFFF, 0.9f));
    }

    private static void EdgeArrow(Pen pen, SpriteInfo s, int dir)
    {
        // The sign of dir carries into x, so one set of points serves both arrows: with a width of
        // 100 the tip is at 50 or -50.
        float x = s.Width / 2 * dir, y = s.Height / 2;
        var red = Rgb(0xE5484D, 0.9f);
        pen.Tri(new Vector2(x, 0), new Vector2(-x * 0.2f, y), new Vector2(-x * 0.2f, -y), Rgb(0x000000, 0.4f));
        pen.Tri(new Vector2(x * 0.9f, 0), new Vector2(-x * 0.1f, y * 0.8f), new Vector2(-x * 0.1f, -y * 0.8f), red);
        pen.Rect(-x * 0.9f, -y * 0.28f, -x * 0.05f, y * 0.28f, red);
    }

    private static void ReviveButton(Pen pen, SpriteInfo s)
    {
        Pill.Draw(pen, s, Rgb(0xE0B43A), Rgb(0x8A6A10));
        // A small play mark: the revive comes after a video.
        float c = s.Left + s.Height * 0.45f, k = s.Height * 0.16f;
        // For a height of 100 the tip lies 61 from the left edge, clear of the caption room that
        // Register starts at 71; change the two together.
        pen.Tri(new(c - k * 0.6f, k), new(c - k * 0.6f, -k), new(c + k, 0), Rgb(0xFFFFFF, 0.95f));
    }

    private static void MapButton(Pen pen, SpriteInfo s)
    {
        Pill.Draw(pen, s, Rgb(0x4A9BF0), Rgb(0x2C5E8A), shine: 0);
        // A folded map: three panels with a dotted way and a red mark.
        float h = s.Height * 0.3f, w = h * 0.75f;
        var paper = Rgb(0xF3E6C4);
        // Neighbouring panels repeat the same two corners at their fold, so moving one means
        // moving its twin or a gap opens.
        pen.Quad(new(-w * 1.5f, -h), new(-w * 0.5f, -h * 0.8f), new(-w * 0.5f, h * 1.1f), new(-w * 1.5f, h * 0.9f), paper);
        pen.Quad(new(-w * 0.5f, -h * 0.8f), new(w * 0.5f, -h), new(w * 0.5f, h * 0.9f), new(-w * 0.5f, h * 1.1f), Darker(paper, 0.1f));
        pen.Quad(new(w * 0.5f, -h), new(w * 1.5f, -h * 0.8f), new(w * 1.5f, h * 1.1f), new(w * 0.5f, h * 0.9f), paper);
        for (int i = 0; i < 4; i++) pen.Circle(-w * 1.1f + i * w * 0.6f, -h * 0.3f + (i % 2) * h * 0.4f, h * 0.08f, Rgb(0x9A6A12));
        pen.Line(w * 0.9f, h * 0.2f, w * 1.3f, h * 0.6f, h * 0.12f, Rgb(0xE5484D));
        pen.Line(w * 0.9f, h * 0.6f, w * 1.3f, h * 0.2f, h * 0.12f, Rgb(0xE5484D));
    }

    private static void ReviveLight(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        // The layers get narrower and more opaque, so the light builds up towards the middle.
        pen.Ellipse(0, 0, w, h, Rgb(0xFFF6C8, 0.25f));
        pen.Ellipse(0, 0, w * 0.7f, h * 0.9f, Rgb(0xFFF2A8, 0.35f));
        pen.Rect(-w * 0.25f, -h, w * 0.25f, h, Rgb(0xFFFFFF, 0.45f));
    }
}
