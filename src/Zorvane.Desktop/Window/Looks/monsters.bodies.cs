/*
 * Draws monsters from plain shapes, one method for each body plan. Draw picks the method by the
 * look's Body and Marks adds the signs of the pose; both take the look for size and colours and
 * the pose for movement, and neither keeps anything between frames. Shapes are painted back to
 * front, so the order of calls decides what covers what. Heads, limbs, weapons and wings come
 * mostly from MonsterParts, drawn inside a Push that moves the origin to the joint and is undone
 * when its using ends. Lift and Squash are not read by these methods, so they have to be applied
 * around them.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>The body plans of the monsters, each facing +x from its feet, in thousandths of a skeleton unit.</summary>
internal static partial class MonsterBodies
{
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Has no default case, so a body without a line here is drawn as nothing and raises no error.
    /// Spider and Arachne share a method and differ by withRider.
    /// </summary>
    public static void Draw(Pen pen, MonsterLook s, MonsterPose p)
    {
        switch (s.Body)
        {
            case MonsterBody.Slime: Slime(pen, s, p); break;
            case MonsterBody.Humanoid: Humanoid(pen, s, p); break;
            case MonsterBody.Naga: Naga(pen, s, p); break;
            case MonsterBody.Frog: Frog(pen, s, p); break;
            case MonsterBody.Beetle: Beetle(pen, s, p); break;
            case MonsterBody.Spider: Spider(pen, s, p, withRider: false); break;
            case MonsterBody.Arachne: Spider(pen, s, p, withRider: true); break;
            case MonsterBody.Bat: Bat(pen, s, p); break;
            case MonsterBody.Bee: Bee(pen, s, p); break;
            case MonsterBody.Harpy: Harpy(pen, s, p); break;
            case MonsterBody.Rabbit: Rabbit(pen, s, p); break;
            case MonsterBody.Mimic: Mimic(pen, s, p); break;
            case MonsterBody.Ent: Ent(pen, s, p); break;
            case MonsterBody.Golem: Golem(pen, s, p); break;
            case MonsterBody.Crab: Crab(pen, s, p); break;
            case MonsterBody.Scorpion: Scorpion(pen, s, p); break;
            case MonsterBody.Worm: Worm(pen, s, p); break;
            case MonsterBody.Sphinx: Sphinx(pen, s, p); break;
            case MonsterBody.Reaper: Reaper(pen, s, p); break;
        }
    }

    /// <summary>What the pose adds over the body: dizzy stars when down, a red glow while a strike gathers, a hit
    /// flash.</summary>
    public static void Marks(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height;
        // Fall reaches 1 after 0.35 s, so the stars wait until the monster is down. The name test
        // leaves out "fly_groggy" and the lying stance, which also set Fall.
        if (p.Fall >= 1 && p.Name == "groggy")
        {
            for (int i = 0; i < 3; i++)
            {
                // Three stars 120 degrees apart turn at 240 degrees a second, one round in 1.5 s,
                // on a path three times as wide as it is high so that it looks seen from the side.
                float a = (p.T * 240 + i * 120) * MathF.PI / 180;
                pen.Star(-h * 0.4f + MathF.Cos(a) * h * 0.12f, h * 0.32f + MathF.Sin(a) * h * 0.04f, 14 + h * 0.02f,
                    Rgb(0xFFE066));
            }
        }
        // The glow follows Charge, which pulses between 0.2 and 1 in "attack_ready" and stays at 1
        // in the big attacks. Its opacity never passes 0.14, so the body stays visible.
        if (p.Charge > 0)
            pen.Ellipse(0, h * 0.5f, h * 0.45f * s.Bulk, h * 0.6f, Rgb(0xFF3A2A, 0.14f * p.Charge));
        if (p.Hurt > 0)
            pen.Star(h * 0.1f, h * 0.6f, 20 + h * 0.08f * p.Hurt, Rgb(0xFFFFFF, 0.7f * p.Hurt), p.T * 200);
        // The swipe in front is widest and brightest as Strike begins at 1, and thins from 26 to
        // 10 while it fades.
        if (p.Strike > 0)
            pen.Arc(h * 0.25f, h * 0.45f, h * 0.45f * s.Bulk, 10 + 16 * p.Strike, -70, 80, Rgb(0xFFFFFF, 0.7f * p.Strike));
    }

    private static void Slime(Pen pen, MonsterLook s, MonsterPose p)
    {
        // Falling lowers the slime and spreads it. A height of 200 gives h = 200 and w = 124 when
        // upright, and h = 90 and w = 161 when down.
        float h = s.Height * (1 - 0.55f * p.Fall), w = s.Height * 0.62f * s.Bulk * (1 + 0.3f * p.Fall);
        float bounce = p.Name == "walk" ? 1 + 0.08f * MathF.Sin(p.T * MathF.Tau * 3.2f) : 1;
        // A slime does not topple: it flattens.
        using var squash = pen.Push(0, 0, -p.Tilt, 1 / bounce, bounce);
        pen.Ellipse(0, h * 0.3f, w, h * 0.3f, s.Cloth);
        // Slightly lower than the ellipse in Cloth beneath it, so a thin rim of that colour shows
        // along the bottom.
        pen.Ellipse(0, h * 0.3f, w, h * 0.28f, s.Skin);
        // The half disc has radius w and is scaled in height by 0.7 h / w, so it rises 0.7 h from
        // its base at 0.3 h and its top is exactly h.
        using (pen.Push(0, h * 0.3f, 0, 1, h * 0.7f / w))
            pen.Pie(0, 0, w, 0, 180, s.Skin);
        pen.Ellipse(-w * 0.35f, h * 0.72f, w * 0.16f, h * 0.1f, Rgb(0xFFFFFF, 0.55f));
        float eye = h * 0.09f;
        // Crosses replace the eyes once the fall is complete; on the way down they stay open.
        if (p.Fall >= 1)
        {
            Cross(pen, w * 0.18f, h * 0.45f, eye, Rgb(0x1A1A2A));
            Cross(pen, w * 0.5f, h * 0.45f, eye, Rgb(0x1A1A2A));
        }
        else
        {
            pen.Ellipse(w * 0.18f, h * 0.48f, eye * 0.8f, eye, Rgb(0x1A1A2A));
            pen.Ellipse(w * 0.5f, h * 0.48f, eye * 0.8f, eye, Rgb(0x1A1A2A));
            pen.Circle(w * 0.2f, h * 0.52f, eye * 0.3f, Rgb(0xFFFFFF));
            pen.Circle(w * 0.52f, h * 0.52f, eye * 0.3f, Rgb(0xFFFFFF));
        }
        pen.Arc(w * 0.34f, h * 0.34f, eye * 0.9f, eye * 0.35f, 200, 340, Darker(s.Cloth, 0.3f));
        // The base of the crown sits a little under the top of the dome, so no gap shows.
        if (s.Crown) Crown(pen, w * 0.05f, h * 0.98f, h * 0.3f, s.Accent);
        if (s.Helmet)
        {
            pen.Pie(0, h * 0.88f, h * 0.4f, 0, 180, s.Accent);
            pen.Rect(-h * 0.42f, h * 0.82f, h * 0.42f, h * 0.9f, Darker(s.Accent, 0.25f));
            pen.Tri(V(0, h * 1.2f), V(-h * 0.25f, h * 1.35f), V(h * 0.05f, h * 1.38f), Rgb(0xD83A4A));
        }
        // Resting poses hold Arm near 20, so subtracting 20 leaves the sword unturned at rest. The
        // same angle goes to both the push and the arm argument, and the two must stay equal.
        if (s.Weapon == MonsterWeapon.Sword)
            using (pen.Push(w * 0.9f, h * 0.35f, p.Arm - 20))
                MonsterParts.Weapon(pen, MonsterWeapon.Sword, h * 2f, s.Accent, arm: p.Arm - 20);
    }

    /// <summary>
    /// Draws an X centred on (x, y) that reaches r each way, with strokes that thicken with r.
    /// </summary>
    private static void Cross(Pen pen, float x, float y, float r, C c)
    {
        pen.Line(x - r, y - r, x + r, y + r, r * 0.45f, c);
        pen.Line(x - r, y + r, x + r, y - r, r * 0.45f, c);
    }

    /// <summary>Two legs, a body, a head and the weapon arm; robes, armour, capes, shields, wings and tails by the
    /// kind.</summary>
    private static void Humanoid(Pen pen, MonsterLook s, MonsterPose p)
    {
        // The proportions hang on these: legs end at 0.4 h, shoulders are at 0.7 h, and Bulk
        // widens w without making the figure taller.
        float h = s.Height, w = h * 0.2f * s.Bulk;
        float hip = h * 0.4f, shoulder = h * 0.7f;
        var skinDark = Darker(s.Skin, 0.2f);
        var cloth = s.Cloth;

        // Wings, cape, tail and far arm come first because the body must cover their roots. Flap
        // is squeezed from the range -1 to 1 into -0.2 to 0.8, a smaller beat than that of the
        // fliers.
        if (s.Wings) MonsterParts.BatWing(pen, -w * 0.3f, shoulder, h * 0.75f, s.Cloth, p.Flap * 0.5f + 0.3f);
        if (s.Cape) pen.Poly([V(-w * 0.9f, shoulder), V(w * 0.2f, shoulder), V(-w * 0.2f, h * 0.05f),
            V(-w * 1.7f, h * 0.1f)], Rgb(0x7A1A26));
        // Just the tip moves, by 0.04 h, on the pose's clock, so the tail sways in every
        // animation.
        if (s.Tail) pen.Line(-w * 0.6f, hip, -w * 2.2f, h * 0.12f + MathF.Sin(p.T * 3) * h * 0.04f, w * 0.45f, skinDark);

        // The far arm, behind the body.
        MonsterParts.Limb(pen, -w * 0.55f, shoulder, -p.Step * 25 - 10, h * 0.3f, w * 0.38f, Darker(cloth, 0.15f), skinDark);

        // A robe takes the place of legs and hips, so Step shows in the far arm alone.
        if (s.Robe)
        {
            pen.Poly([V(-w * 1.15f, 0), V(w * 1.15f, 0), V(w * 0.8f, shoulder), V(-w * 0.8f, shoulder)], cloth);
            pen.Poly([V(-w * 0.25f, 0), V(w * 0.25f, 0), V(w * 0.15f, shoulder), V(-w * 0.15f, shoulder)],
                Lighter(cloth, 0.15f));
            pen.Rect(-w * 1.15f, 0, w * 1.15f, h * 0.05f, s.Accent);
        }
        else
        {
            // The legs take Step with opposite signs and swing up to 28 degrees apart from the
            // upright. The far one is darker and drawn first, so the near one passes in front of
            // it.
            MonsterParts.Limb(pen, -w * 0.45f, hip, -p.Step * 28, hip * 0.95f, w * 0.5f, Darker(cloth, 0.3f),
                Darker(skinDark, 0.2f));
            MonsterParts.Limb(pen, w * 0.45f, hip, p.Step * 28, hip * 0.95f, w * 0.5f, Darker(cloth, 0.15f), skinDark);
            pen.RoundRect(-w * 1.05f, hip - h * 0.06f, w * 1.05f, hip + h * 0.08f, w * 0.2f, Darker(cloth, 0.1f));
        }

        // The body: bare skin, then cloth or armour over it.
        pen.RoundRect(-w, hip, w, shoulder + h * 0.04f, w * 0.45f, s.Head is MonsterHead.Skull ? Darker(s.Skin,
            0.1f) : s.Skin);
        // Ribs are for an unarmoured skull. They are drawn before the clothes, so a Robe covers
        // them again.
        if (s.Head is MonsterHead.Skull && !s.Armor)
            for (int i = 0; i < 3; i++) pen.Line(-w * 0.7f, hip + h * (0.08f + i * 0.07f), w * 0.7f,
                hip + h * (0.08f + i * 0.07f), w * 0.18f, Rgb(0x2A2A30, 0.5f));
        // Skull and Hood keep a bare chest unless Armor or Robe is set; other heads always get a
        // covering. Armor takes the Accent colour, anything else Cloth.
        if (s.Head is not (MonsterHead.Skull or MonsterHead.Hood) || s.Armor || s.Robe)
            pen.RoundRect(-w * 0.95f, hip, w * 0.95f, shoulder - h * 0.03f, w * 0.35f, s.Armor ? s.Accent : cloth);
        if (s.Armor)
        {
            pen.Line(-w * 0.8f, shoulder - h * 0.12f, w * 0.8f, shoulder - h * 0.12f, w * 0.12f, Darker(s.Accent,
                0.25f), false);
            pen.Circle(-w * 0.95f, shoulder - h * 0.02f, w * 0.42f, Darker(s.Accent, 0.1f));
            pen.Circle(w * 0.95f, shoulder - h * 0.02f, w * 0.42f, s.Accent);
        }
        // The belt is drawn for every humanoid and comes after the clothes, so it hides the seam
        // at the hips.
        pen.Rect(-w, hip + h * 0.02f, w, hip + h * 0.06f, Darker(cloth, 0.35f));

        // The head turns back a fifth of the body's tilt: at 80 degrees when down it turns by -16,
        // so it does not look rigidly fixed to the trunk.
        using (pen.Push(w * 0.15f, shoulder + h * 0.13f, -p.Tilt * 0.2f))
        {
            // The square root keeps heads from growing as fast as bodies: a bulk of 1.7 makes the
            // head 1.3 times larger. The look is passed whole because Crown and Helmet are not
            // drawn in this method.
            MonsterParts.Head(pen, s, h * 0.14f * MathF.Sqrt(s.Bulk), p);
        }

        if (s.Shield) MonsterParts.Shield(pen, w * 1.05f, h * 0.5f, h * 0.17f, s.Accent, cloth);
        // Inside this push the origin is the near shoulder and Arm turns weapon and arm together.
        // The weapon is drawn first so that the arm lies over its grip.
        using (pen.Push(w * 0.6f, shoulder, p.Arm))
        {
            // The value of at equals the length of the limb below, 0.3 h, which puts the grip in
            // the hand; change one and the other must follow.
            MonsterParts.Weapon(pen, s.Weapon, h, s.Accent, at: h * 0.3f, arm: p.Arm);
            MonsterParts.Limb(pen, 0, 0, 0, h * 0.3f, w * 0.4f, cloth, s.Skin);
        }
    }

    private static void Naga(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.18f * s.Bulk;
        float waist = h * 0.42f, shoulder = h * 0.72f;
        var scale = Darker(s.Skin, 0.1f);
        // The coiled tail, from the tip behind up to the waist.
        float sway = MathF.Sin(p.T * MathF.Tau * 0.8f) * h * 0.04f;
        // The points run from the tip to the waist. Sway is added to the second one alone, so the
        // tip stays on the ground and the tail stays joined to the body.
        ReadOnlySpan<Vector2> pts = [V(-h * 0.75f, h * 0.05f), V(-h * 0.45f, h * 0.1f + sway), V(-h * 0.1f, h * 0.07f),
            V(w * 0.3f, h * 0.15f), V(0, waist)];
        for (int i = 0; i < pts.Length - 1; i++)
        {
            // Thickness grows with the index, from 0.5 w at the tip to 1.475 w in the fourth and
            // last segment.
            float thick = w * (0.5f + 1.3f * i / (pts.Length - 1));
            pen.Line(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, thick, scale);
            // A lighter, narrower line set a fifth of the thickness lower makes the belly stripe.
            pen.Line(pts[i].X, pts[i].Y - thick * 0.2f, pts[i + 1].X, pts[i + 1].Y - thick * 0.2f, thick * 0.4f,
                Lighter(s.Cloth, 0.45f));
        }
        // The far arm hangs at a fixed angle and is drawn before the trunk, which covers its
        // shoulder.
        MonsterParts.Limb(pen, -w * 0.5f, shoulder, -10, h * 0.28f, w * 0.4f, Darker(s.Skin, 0.2f), Darker(s.Skin, 0.2f));
        pen.RoundRect(-w, waist, w, shoulder + h * 0.03f, w * 0.45f, s.Skin);
        pen.RoundRect(-w * 0.95f, waist + h * 0.1f, w * 0.95f, shoulder - h * 0.02f, w * 0.35f,
            s.Armor ? s.Accent : s.Cloth);
        using (pen.Push(w * 0.15f, shoulder + h * 0.12f))
            MonsterParts.Head(pen, s, h * 0.13f * MathF.Sqrt(s.Bulk), p);
        using (pen.Push(w * 0.6f, shoulder, p.Arm))
        {
            // As with the humanoid, at must match the arm's length, here 0.28 h, or the weapon
            // leaves the hand.
            MonsterParts.Weapon(pen, s.Weapon, h, s.Accent, at: h * 0.28f, arm: p.Arm);
            MonsterParts.Limb(pen, 0, 0, 0, h * 0.28f, w * 0.4f, s.Skin, s.Skin);
        }
    }

    private static void Frog(Pen pen, MonsterLook s, MonsterPose p)
    {
        // Dividing by 1.2 makes that bulk the neutral one: frogking, with height 560 and bulk 2,
        // gets w of about 513.
        float h = s.Height, w = h * 0.55f * s.Bulk / 1.2f;
        // This hop comes on top of the pose's Lift. Both use the absolute sine at 1.6 turns a
        // second, so they rise and land together.
        float hop = p.Name == "walk" ? MathF.Abs(MathF.Sin(p.T * MathF.Tau * 1.6f)) * h * 0.2f : 0;
        using var lift = pen.Push(0, hop);
        pen.Ellipse(-w * 0.6f, h * 0.2f, w * 0.45f, h * 0.2f, Darker(s.Skin, 0.2f));
        // Drawn after the hind leg but before the body, so the cape hangs behind the trunk.
        if (s.Cape) pen.Poly([V(-w * 0.3f, h * 0.75f), V(-w * 1.3f, h * 0.1f), V(-w * 0.2f, h * 0.1f)], s.Cloth);
        pen.Ellipse(0, h * 0.4f, w, h * 0.36f, s.Skin);
        pen.Ellipse(w * 0.15f, h * 0.3f, w * 0.7f, h * 0.22f, s.Cloth);
        pen.Ellipse(w * 0.7f, h * 0.12f, w * 0.25f, h * 0.1f, Darker(s.Skin, 0.1f));
        pen.Circle(w * 0.1f, h * 0.78f, h * 0.15f, s.Skin);
        pen.Circle(w * 0.6f, h * 0.78f, h * 0.15f, s.Skin);
        pen.Circle(w * 0.14f, h * 0.8f, h * 0.09f, Rgb(0xFFFFFF));
        pen.Circle(w * 0.64f, h * 0.8f, h * 0.09f, Rgb(0xFFFFFF));
        pen.Circle(w * 0.18f, h * 0.8f, h * 0.05f, Rgb(0x1A1A1A));
        pen.Circle(w * 0.68f, h * 0.8f, h * 0.05f, Rgb(0x1A1A1A));
        pen.Arc(w * 0.45f, h * 0.55f, w * 0.45f, h * 0.03f, 200, 330, Darker(s.Skin, 0.45f));
        // The tongue follows Strike: it shoots out to 2.2 w as the strike lands and draws back to
        // 0.8 w as the value fades.
        if (p.Strike > 0) pen.Line(w * 0.8f, h * 0.5f, w * (0.8f + 1.4f * p.Strike), h * 0.45f, h * 0.05f, Rgb(0xE0607A));
        if (s.Crown) Crown(pen, w * 0.35f, h * 0.9f, h * 0.28f, s.Accent);
    }

    private static void Beetle(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.95f * s.Bulk;
        for (int i = 0; i < 3; i++)
        {
            // Three legs swing a phase of 2 radians apart so that they do not move as one. Outside
            // "walk" the factor is 0 and they stand still.
            float x = -w * 0.5f + i * w * 0.45f, swing = MathF.Sin(p.T * 12 + i * 2) * (p.Name == "walk" ? 12 : 0);
            pen.Line(x, h * 0.3f, x + w * 0.12f + swing, 0, h * 0.05f, Darker(s.Cloth, 0.2f));
        }
        // The shell is a half disc, and the flat ellipse across its base hides the straight edge
        // and the tops of the legs.
        pen.Pie(0, h * 0.2f, w * 0.85f, 0, 180, s.Skin);
        pen.Ellipse(0, h * 0.2f, w * 0.85f, h * 0.12f, s.Cloth);
        pen.Line(0, h * 0.2f, -w * 0.1f, h * 0.95f, h * 0.035f, Darker(s.Skin, 0.35f));
        pen.Ellipse(-w * 0.35f, h * 0.7f, w * 0.2f, h * 0.1f, Rgb(0xFFFFFF, 0.35f));
        pen.Circle(w * 0.85f, h * 0.3f, h * 0.2f, s.Cloth);
        pen.Circle(w * 0.95f, h * 0.36f, h * 0.05f, s.Accent);
        pen.Tri(V(w * 1.0f, h * 0.22f), V(w * 1.35f, h * 0.12f), V(w * 1.05f, h * 0.3f), Darker(s.Cloth, 0.3f));
        pen.Tri(V(w * 1.0f, h * 0.18f), V(w * 1.3f, h * 0.32f), V(w * 1.02f, h * 0.1f), Darker(s.Cloth, 0.2f));
        // A crown on this plan is a horn that rises forward from the head.
        if (s.Crown)
            pen.Poly([V(w * 0.9f, h * 0.42f), V(w * 1.0f, h * 0.46f), V(w * 1.25f, h * 0.95f), V(w * 1.05f,
                h * 0.6f)], s.Accent);
    }

    private static void Spider(Pen pen, MonsterLook s, MonsterPose p, bool withRider)
    {
        float h = s.Height, w = h * 0.6f * s.Bulk;
        // With a rider the spider part is lower, 0.32 h instead of 0.45 h, which leaves the height
        // above it for the woman while the whole still measures h.
        float body = withRider ? h * 0.32f : h * 0.45f;
        // Arachne's spider half takes the dark colour; her skin is the woman's.
        var legs = withRider ? s.Cloth : s.Skin;
        for (int i = 0; i < 4; i++)
        {
            // The pairs stand 0.35 w apart, with phases that differ by 1.7 radians. The far leg
            // adds step and the near one subtracts it, so the two of a pair move against each
            // other.
            float kx = -w * 0.45f + i * w * 0.35f, step = p.Name == "walk" ? MathF.Sin(p.T * 14 + i * 1.7f) * w * 0.08f : 0;
            // Knees are placed above the body, at 1.5 times its height here, which gives the
            // arched legs of a spider.
            Knee(pen, kx - w * 0.05f, body, kx - w * 0.3f, body * 1.5f, kx - w * 0.4f + step, 0, h * 0.04f,
                Darker(legs, 0.25f));
            Knee(pen, kx + w * 0.05f, body, kx + w * 0.35f, body * 1.4f, kx + w * 0.45f - step, 0, h * 0.045f, legs);
        }
        pen.Ellipse(-w * 0.55f, body * 1.05f, w * 0.55f, body * 0.7f, legs);
        pen.Ellipse(-w * 0.6f, body * 1.15f, w * 0.25f, body * 0.3f, withRider ? s.Accent : s.Cloth);
        pen.Ellipse(w * 0.25f, body * 0.95f, w * 0.35f, body * 0.45f, Darker(legs, 0.1f));
        if (withRider)
        {
            float top = h;
            pen.RoundRect(w * 0.05f, body * 1.1f, w * 0.5f, top * 0.78f, w * 0.15f, s.Skin);
            pen.RoundRect(w * 0.05f, body * 1.5f, w * 0.5f, top * 0.72f, w * 0.12f, s.Cloth);
            // The with expression makes a copy whose head is Human, so the rider has a face
            // whatever the look says and the shared look stays unchanged.
            using (pen.Push(w * 0.3f, top * 0.88f))
                MonsterParts.Head(pen, s with { Head = MonsterHead.Human }, h * 0.11f, p);
            pen.Ellipse(w * 0.1f, top * 0.95f, h * 0.09f, h * 0.16f, s.Accent);
            using (pen.Push(w * 0.5f, top * 0.74f, p.Arm))
                MonsterParts.Limb(pen, 0, 0, 0, h * 0.25f, h * 0.05f, s.Skin, s.Skin);
            // The rider takes the place of the spider's own eyes and fang, so the method stops
            // before them.
            return;
        }
        for (int i = 0; i < 3; i++) pen.Circle(w * 0.45f + i * w * 0.05f, body * (1.05f + (i % 2) * 0.12f),
            h * 0.025f, s.Accent);
        pen.Line(w * 0.55f, body * 0.7f, w * 0.65f, body * 0.45f, h * 0.03f, Rgb(0xEEEEEE));
    }

    /// <summary>
    /// Draws a leg in two strokes, hip to knee and knee to foot, the lower one at 0.8 of the
    /// thickness. The caller gives all three points, so nothing keeps the leg's length constant.
    /// </summary>
    private static void Knee(Pen pen, float x0, float y0, float x1, float y1, float x2, float y2, float t, C c)
    {
        pen.Line(x0, y0, x1, y1, t, c);
        pen.Line(x1, y1, x2, y2, t * 0.8f, c);
    }

    private static void Bat(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, y = h * 0.5f, r = h * 0.14f;
        MonsterParts.BatWing(pen, 0, y, h * 0.55f, s.Skin, p.Flap);
        // A width scale of -1 mirrors the second wing. The push already moves the origin to the
        // body, so the wing itself starts at 0, 0. Both wings get the same Flap and beat together.
        using (pen.Push(0, y, 0, -1, 1)) MonsterParts.BatWing(pen, 0, 0, h * 0.55f, Darker(s.Skin, 0.2f), p.Flap);
        // The body follows the wings so that it covers the place where they meet.
        pen.Ellipse(0, y, r, r * 1.2f, s.Cloth);
        pen.Tri(V(-r * 0.6f, y + r), V(-r * 0.2f, y + r * 1.8f), V(0, y + r), s.Cloth);
        pen.Tri(V(r * 0.6f, y + r), V(r * 0.2f, y + r * 1.8f), V(0, y + r), s.Cloth);
        pen.Circle(r * 0.35f, y + r * 0.3f, r * 0.2f, s.Accent);
        pen.Circle(-r * 0.15f, y + r * 0.3f, r * 0.2f, s.Accent);
        pen.Tri(V(r * 0.05f, y - r * 0.3f), V(r * 0.15f, y - r * 0.65f), V(r * 0.25f, y - r * 0.3f), Rgb(0xFFFFFF));
    }

    private static void Bee(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, y = h * 0.5f, r = h * 0.16f;
        // Brings Flap from the range -1 to 1 into 0 to 1. The wings stretch and rise with it
        // rather than turn.
        float beat = 0.5f + 0.5f * p.Flap;
        pen.Ellipse(-r * 0.3f, y + r * (1.1f + beat * 0.4f), r * 0.5f, r * (0.9f + beat * 0.3f), Alpha(s.Accent, 0.7f));
        pen.Ellipse(r * 0.2f, y + r * (1.0f + beat * 0.3f), r * 0.4f, r * (0.7f + beat * 0.3f), Alpha(s.Accent, 0.8f));
        pen.Ellipse(-r * 0.5f, y, r * 1.3f, r, s.Skin);
        // The stripes are 0.25 r wide and start at -1.2 r, -0.6 r and 0. They are plain
        // rectangles, nearly as tall as the body.
        for (int i = 0; i < 3; i++) pen.Rect(-r * (1.2f - i * 0.6f), y - r * 0.95f, -r * (0.95f - i * 0.6f),
            y + r * 0.95f, s.Cloth);
        pen.Tri(V(-r * 1.7f, y - r * 0.1f), V(-r * 2.3f, y - r * 0.2f), V(-r * 1.7f, y + r * 0.2f), s.Cloth);
        pen.Circle(r * 0.9f, y + r * 0.1f, r * 0.6f, s.Cloth);
        pen.Circle(r * 1.15f, y + r * 0.25f, r * 0.18f, Rgb(0xFFFFFF));
        pen.Line(r * 1.0f, y + r * 0.6f, r * 1.3f, y + r * 1.2f, r * 0.08f, s.Cloth);
    }

    private static void Harpy(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.14f * s.Bulk, hip = h * 0.35f, shoulder = h * 0.62f;
        // One wing is drawn before the body and the other after it, so the harpy sits between
        // them.
        MonsterParts.FeatherWing(pen, -w * 0.4f, shoulder, h * 0.6f, s.Cloth, p.Flap);
        pen.Line(-w * 0.3f, hip, -w * 0.5f, hip - h * 0.16f, w * 0.35f, s.Accent);
        pen.Line(w * 0.3f, hip, w * 0.4f, hip - h * 0.16f, w * 0.35f, s.Accent);
        pen.Tri(V(w * 0.4f, hip - h * 0.16f), V(w * 0.8f, hip - h * 0.2f), V(w * 0.2f, hip - h * 0.22f),
            Darker(s.Accent, 0.3f));
        pen.Ellipse(0, hip + h * 0.05f, w * 1.2f, h * 0.08f, s.Cloth);
        pen.RoundRect(-w, hip, w, shoulder + h * 0.03f, w * 0.45f, s.Skin);
        pen.RoundRect(-w * 0.9f, shoulder - h * 0.12f, w * 0.9f, shoulder, w * 0.3f, s.Cloth);
        // The head is forced to Human here, which is why entries that use this plan need not set
        // it.
        using (pen.Push(w * 0.15f, shoulder + h * 0.11f))
            MonsterParts.Head(pen, s with { Head = MonsterHead.Human }, h * 0.1f, p);
        // The front wing is mirrored and also gets the opposite Flap; its sign belongs with the
        // mirroring, so change them together.
        using (pen.Push(w * 0.2f, shoulder, 0, -1, 1)) MonsterParts.FeatherWing(pen, 0, 0, h * 0.5f, Lighter(s.Cloth,
            0.1f), -p.Flap);
    }

    private static void Rabbit(Pen pen, MonsterLook s, MonsterPose p)
    {
        // The hop rises to 0.3 h at 2.2 turns a second, quicker than the walking Lift in the pose,
        // so the two drift in and out of step.
        float h = s.Height, hop = p.Name == "walk" ? MathF.Abs(MathF.Sin(p.T * MathF.Tau * 2.2f)) * h * 0.3f : 0;
        // Held to the end of the method, so every shape of the rabbit rises with the hop.
        using var lift = pen.Push(0, hop);
        pen.Circle(-h * 0.42f, h * 0.32f, h * 0.1f, Rgb(0xFFFFFF));
        pen.Ellipse(-h * 0.05f, h * 0.3f, h * 0.38f, h * 0.28f, s.Skin);
        pen.Ellipse(h * 0.1f, h * 0.05f, h * 0.16f, h * 0.06f, Darker(s.Skin, 0.05f));
        pen.Circle(h * 0.25f, h * 0.55f, h * 0.2f, s.Skin);
        pen.Ellipse(h * 0.12f, h * 0.9f, h * 0.07f, h * 0.25f, s.Skin);
        pen.Ellipse(h * 0.12f, h * 0.9f, h * 0.035f, h * 0.18f, s.Cloth);
        pen.Ellipse(h * 0.28f, h * 0.92f, h * 0.07f, h * 0.24f, s.Skin);
        pen.Ellipse(h * 0.28f, h * 0.92f, h * 0.035f, h * 0.17f, s.Cloth);
        pen.Circle(h * 0.34f, h * 0.6f, h * 0.035f, s.Accent);
        pen.Circle(h * 0.44f, h * 0.52f, h * 0.025f, Rgb(0xF08AA0));
    }

    private static void Mimic(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.6f;
        // The lid swings through its full range in "attack" and "walk". Other animations, the big
        // attack among them, keep it at 0.15.
        float open = p.Name is "attack" or "walk" ? 0.5f + 0.5f * MathF.Sin(p.T * 10) : 0.15f;
        pen.RoundRect(-w, 0, w, h * 0.5f, h * 0.05f, s.Skin);
        pen.Rect(-w, h * 0.15f, w, h * 0.21f, s.Cloth);
        pen.Rect(-w * 0.8f, 0, -w * 0.65f, h * 0.5f, s.Cloth);
        pen.Rect(w * 0.65f, 0, w * 0.8f, h * 0.5f, s.Cloth);
        pen.Rect(-w * 0.95f, h * 0.45f, w * 0.95f, h * 0.52f, Rgb(0x2A0E12));
        // The origin moves to the hinge at the back edge, so coordinates inside run from 0 to 2 w.
        // The lid turns by 35 degrees times open, about 5 degrees at rest.
        using (pen.Push(-w, h * 0.5f, 35 * open))
        {
            pen.Rect(0, 0, w * 2, h * 0.08f, Rgb(0x2A0E12));
            pen.Pie(w, h * 0.05f, w, 0, 180, Darker(s.Skin, 0.05f));
            pen.Rect(0, h * 0.05f, w * 2, h * 0.12f, s.Cloth);
            // These teeth point down and turn with the lid; the six drawn after the push point up
            // and stay with the chest.
            for (int i = 0; i < 6; i++) pen.Tri(V(w * 0.2f + i * w * 0.3f, 0), V(w * 0.35f + i * w * 0.3f,
                -h * 0.1f), V(w * 0.5f + i * w * 0.3f, 0), Rgb(0xFFFFFF));
        }
        for (int i = 0; i < 6; i++) pen.Tri(V(-w * 0.8f + i * w * 0.3f, h * 0.5f), V(-w * 0.65f + i * w * 0.3f,
            h * 0.6f), V(-w * 0.5f + i * w * 0.3f, h * 0.5f), Rgb(0xFFFFFF));
        // The tongue appears once the lid is open wide enough, so at rest, with 0.15, it stays
        // hidden.
        if (open > 0.4f) pen.Line(w * 0.2f, h * 0.52f, w * 0.9f, h * 0.42f, h * 0.07f, s.Accent);
        pen.Circle(w * 0.5f, h * 0.36f, h * 0.05f, Rgb(0xFFE04A));
        pen.Circle(w * 0.5f, h * 0.36f, h * 0.02f, Rgb(0x1A1A1A));
    }

    private static void Ent(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.16f * s.Bulk;
        float sway = MathF.Sin(p.T * 1.6f) * 4;
        pen.Line(-w, h * 0.05f, -w * 1.8f, 0, w * 0.4f, Darker(s.Skin, 0.2f));
        pen.Line(w, h * 0.05f, w * 1.9f, 0, w * 0.4f, Darker(s.Skin, 0.2f));
        // The trunk reaches 0.7 h while the crown turns about 0.62 h, so the two overlap and no
        // gap opens when the crown sways.
        pen.Poly([V(-w * 1.1f, 0), V(w * 1.1f, 0), V(w * 0.8f, h * 0.7f), V(-w * 0.8f, h * 0.7f)], s.Skin);
        for (int i = 0; i < 4; i++) pen.Line(-w * 0.6f + i * w * 0.4f, h * 0.05f, -w * 0.5f + i * w * 0.38f,
            h * 0.62f, w * 0.08f, Darker(s.Skin, 0.25f));
        // Branches and leaves sway together by up to 4 degrees about the top of the trunk; the
        // face is drawn outside the push and stays still.
        using (pen.Push(0, h * 0.62f, sway))
        {
            pen.Line(w * 0.5f, 0, w * 2.2f, h * 0.2f, w * 0.3f, s.Skin);
            pen.Line(-w * 0.5f, 0, -w * 2.0f, h * 0.15f, w * 0.3f, Darker(s.Skin, 0.1f));
            pen.Circle(-w * 1.6f, h * 0.22f, h * 0.16f, Darker(s.Cloth, 0.15f));
            pen.Circle(w * 1.7f, h * 0.25f, h * 0.16f, s.Cloth);
            pen.Circle(0, h * 0.25f, h * 0.24f, s.Cloth);
            pen.Circle(-w * 0.8f, h * 0.32f, h * 0.14f, Lighter(s.Cloth, 0.12f));
            pen.Circle(w * 0.9f, h * 0.3f, h * 0.13f, Lighter(s.Cloth, 0.1f));
        }
        pen.Ellipse(-w * 0.35f, h * 0.48f, w * 0.16f, w * 0.12f, Rgb(0x1A0E06));
        pen.Ellipse(w * 0.35f, h * 0.48f, w * 0.16f, w * 0.12f, Rgb(0x1A0E06));
        pen.Circle(-w * 0.35f, h * 0.48f, w * 0.07f, s.Accent);
        pen.Circle(w * 0.35f, h * 0.48f, w * 0.07f, s.Accent);
        // The mouth has no movement of its own beyond this: it opens by 0.1 w for as long as a
        // strike lasts.
        pen.Ellipse(0, h * 0.32f, w * 0.4f, w * 0.12f + (p.Strike > 0 ? w * 0.1f : 0), Rgb(0x1A0E06));
        // The arm hangs straight down at angle 0 and Arm swings it forward and up; it comes last,
        // so it passes in front of the trunk.
        using (pen.Push(w * 0.8f, h * 0.55f, p.Arm))
            pen.Line(0, 0, 0, -h * 0.35f, w * 0.3f, Darker(s.Skin, 0.05f));
    }

    private static void Golem(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.18f * s.Bulk;
        var rock = s.Skin;
        var dark = s.Cloth;
        // Step moves just the left edge of the two legs, in opposite directions and by up to 0.2
        // w. Their right edges stay put, so the legs widen and narrow instead of sliding.
        pen.RoundRect(-w * 0.9f - p.Step * w * 0.2f, 0, -w * 0.1f, h * 0.35f, w * 0.15f, dark);
        pen.RoundRect(w * 0.1f + p.Step * w * 0.2f, 0, w * 0.9f, h * 0.35f, w * 0.15f, dark);
        // The far arm hangs from its own shoulder and is drawn before the chest, which covers its
        // top.
        using (pen.Push(-w * 1.1f, h * 0.7f, -p.Step * 15))
            pen.RoundRect(-w * 0.4f, -h * 0.45f, w * 0.4f, 0, w * 0.2f, Darker(rock, 0.15f));
        pen.Poly([V(-w * 1.3f, h * 0.3f), V(w * 1.3f, h * 0.3f), V(w * 1.5f, h * 0.78f), V(-w * 1.4f,
            h * 0.8f)], rock);
        pen.Line(-w * 0.6f, h * 0.45f, w * 0.2f, h * 0.6f, w * 0.08f, dark);
        pen.Line(w * 0.2f, h * 0.6f, w * 0.5f, h * 0.42f, w * 0.08f, dark);
        pen.Circle(0, h * 0.55f, w * 0.25f, Alpha(s.Accent, 0.8f));
        pen.RoundRect(-w * 0.5f, h * 0.78f, w * 0.7f, h, w * 0.15f, Lighter(rock, 0.05f));
        pen.Rect(w * 0.05f, h * 0.86f, w * 0.55f, h * 0.91f, s.Accent);
        // Shoulder, arm and fist turn as one with Arm. The fist's centre lies just past the end of
        // the arm, so the two shapes overlap. Weapon has no effect on this plan.
        using (pen.Push(w * 1.2f, h * 0.72f, p.Arm))
        {
            pen.RoundRect(-w * 0.45f, -h * 0.45f, w * 0.45f, 0, w * 0.2f, rock);
            pen.Circle(0, -h * 0.48f, w * 0.55f, Lighter(rock, 0.08f));
        }
    }

    private static void Crab(Pen pen, MonsterLook s, MonsterPose p)
    {
        // Bulk is divided by 1.3, so the crab in the table, with height 620 and bulk 1.6, gets w
        // of about 458.
        float h = s.Height, w = h * 0.6f * s.Bulk / 1.3f;
        for (int i = 0; i < 3; i++)
        {
            // Step is added to the rear set of feet and subtracted from the front set, so they
            // shuffle towards and away from each other.
            float x = -w * 0.6f + i * w * 0.35f, step = p.Name == "walk" ? MathF.Sin(p.T * 12 + i) * w * 0.06f : 0;
            Knee(pen, x, h * 0.3f, x - w * 0.2f, h * 0.3f, x - w * 0.25f + step, 0, h * 0.045f, s.Cloth);
            Knee(pen, x + w * 0.3f, h * 0.3f, x + w * 0.5f, h * 0.3f, x + w * 0.55f - step, 0, h * 0.045f,
                Darker(s.Skin, 0.1f));
        }
        pen.Ellipse(0, h * 0.42f, w, h * 0.26f, s.Skin);
        pen.Ellipse(-w * 0.2f, h * 0.52f, w * 0.45f, h * 0.1f, Lighter(s.Skin, 0.2f));
        pen.Line(w * 0.2f, h * 0.6f, w * 0.25f, h * 0.78f, h * 0.03f, s.Cloth);
        pen.Line(w * 0.5f, h * 0.6f, w * 0.55f, h * 0.78f, h * 0.03f, s.Cloth);
        pen.Circle(w * 0.25f, h * 0.8f, h * 0.05f, s.Accent);
        pen.Circle(w * 0.55f, h * 0.8f, h * 0.05f, s.Accent);
        pen.Circle(w * 0.27f, h * 0.8f, h * 0.025f, Rgb(0x1A1A1A));
        pen.Circle(w * 0.57f, h * 0.8f, h * 0.025f, Rgb(0x1A1A1A));
        // The claw points straight up at angle 0, unlike arms that hang down, so 20 is taken off
        // to keep it upright in a resting pose.
        using (pen.Push(w * 0.8f, h * 0.5f, p.Arm - 20))
        {
            pen.Line(0, 0, 0, h * 0.35f, h * 0.07f, s.Skin);
            pen.Pie(0, h * 0.45f, h * 0.14f, -60, 200, s.Skin);
            pen.Tri(V(h * 0.02f, h * 0.45f), V(h * 0.18f, h * 0.62f), V(h * 0.12f, h * 0.4f), s.Cloth);
        }
    }

    private static void Scorpion(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.55f * s.Bulk / 1.4f;
        for (int i = 0; i < 4; i++)
        {
            float x = -w * 0.5f + i * w * 0.3f;
            Knee(pen, x, h * 0.2f, x - w * 0.1f, h * 0.26f, x - w * 0.18f, 0, h * 0.03f, Darker(s.Skin, 0.2f));
        }
        pen.Ellipse(0, h * 0.22f, w * 0.8f, h * 0.17f, s.Skin);
        for (int i = 0; i < 4; i++) pen.Line(-w * 0.5f + i * w * 0.3f, h * 0.1f, -w * 0.45f + i * w * 0.3f,
            h * 0.36f, h * 0.02f, Darker(s.Skin, 0.2f));
        // A strike bends the tail by up to 25 degrees; otherwise it sways by 5 either way.
        float curl = p.Strike > 0 ? 25 * p.Strike : MathF.Sin(p.T * 2) * 5;
        float x0 = -w * 0.7f, y0 = h * 0.25f;
        for (int i = 0; i < 5; i++)
        {
            // Segments start at 125 degrees and turn 32 further each time. The curl is shared out
            // by i / 4, so the root does not move and the last segment gets the whole of it: -3
            // degrees without curl, -28 at the height of a strike.
            float a = (125 - i * 32 - curl * i / 4) * MathF.PI / 180;
            float x1 = x0 + MathF.Cos(a) * h * 0.16f, y1 = y0 + MathF.Sin(a) * h * 0.16f;
            pen.Line(x0, y0, x1, y1, h * (0.09f - i * 0.01f), i % 2 == 0 ? s.Skin : Darker(s.Skin, 0.12f));
            // Each segment starts where the one before ended, which keeps the chain joined at any
            // curl; after the loop the pair holds the tip, where the sting goes.
            x0 = x1; y0 = y1;
        }
        pen.Tri(V(x0, y0), V(x0 + h * 0.12f, y0 - h * 0.05f), V(x0 + h * 0.02f, y0 - h * 0.14f), s.Accent);
        pen.Circle(w * 0.7f, h * 0.26f, h * 0.1f, s.Cloth);
        // The pincer follows Arm at 0.4 of its swing: 20 gives -2 degrees and 160 gives 54, so it
        // lifts without turning right over.
        using (pen.Push(w * 0.8f, h * 0.25f, p.Arm * 0.4f - 10))
        {
            pen.Line(0, 0, h * 0.25f, h * 0.1f, h * 0.05f, s.Skin);
            pen.Pie(h * 0.32f, h * 0.12f, h * 0.1f, -140, 140, s.Skin);
        }
        if (s.Crown) Crown(pen, w * 0.7f, h * 0.34f, h * 0.16f, s.Accent);
    }

    private static void Worm(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.13f * s.Bulk;
        // Drawn first, so the lowest segment rises out of it.
        pen.Ellipse(0, 0, w * 2.4f, h * 0.05f, Darker(s.Cloth, 0.2f));
        float sway = MathF.Sin(p.T * 2.2f) * w * 0.6f;
        for (int i = 0; i < 8; i++)
        {
            // Two movements add up: a wave that travels along the body, and a lean that grows with
            // i from nothing at the ground to 7/8 of sway. The head takes the full sway and so
            // continues the curve.
            float y = h * 0.05f + i * h * 0.1f, x = MathF.Sin(i * 0.6f + p.T * 2.2f) * w * 0.3f + sway * i / 8;
            pen.Ellipse(x, y, w * (1.3f - i * 0.06f), h * 0.07f, i % 2 == 0 ? s.Skin : Darker(s.Skin, 0.12f));
        }
        float tx = sway, ty = h * 0.88f;
        pen.Circle(tx, ty, w * 1.05f, s.Cloth);
        // The dark mouth is set 0.2 w towards +x, so the worm seems to look the way it faces; the
        // teeth use the same offset and must move with it.
        pen.Circle(tx + w * 0.2f, ty, w * 0.7f, Rgb(0x3A0E0E));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            // The first and third points lie on the mouth's rim at 0.7 w and the middle one at
            // 0.35 w, so the teeth point inwards.
            pen.Tri(V(tx + w * 0.2f + MathF.Cos(a) * w * 0.7f, ty + MathF.Sin(a) * w * 0.7f),
                V(tx + w * 0.2f + MathF.Cos(a + 0.2f) * w * 0.35f, ty + MathF.Sin(a + 0.2f) * w * 0.35f),
                V(tx + w * 0.2f + MathF.Cos(a - 0.2f) * w * 0.7f, ty + MathF.Sin(a - 0.2f) * w * 0.7f), s.Accent);
        }
    }

    private static void Sphinx(Pen pen, MonsterLook s, MonsterPose p)
    {
        // Bulk counts from 1.5 here, so height 640 and bulk 1.8 give w of about 422.
        float h = s.Height, w = h * 0.55f * s.Bulk / 1.5f;
        pen.Line(-w * 0.95f, h * 0.35f, -w * 1.4f, h * 0.55f + MathF.Sin(p.T * 3) * h * 0.05f, h * 0.04f,
            Darker(s.Skin, 0.2f));
        // Two darker legs go behind the body and two lighter ones in front of it. The signs of
        // Step pair each far leg with the near leg at the other end, so diagonal feet move
        // together.
        pen.Line(-w * 0.6f, h * 0.3f, -w * 0.7f - p.Step * w * 0.1f, 0, h * 0.09f, Darker(s.Skin, 0.2f));
        pen.Line(w * 0.4f, h * 0.3f, w * 0.5f + p.Step * w * 0.1f, 0, h * 0.09f, Darker(s.Skin, 0.2f));
        pen.Ellipse(-w * 0.15f, h * 0.38f, w * 0.9f, h * 0.2f, s.Skin);
        pen.Line(-w * 0.4f, h * 0.3f, -w * 0.35f + p.Step * w * 0.1f, 0, h * 0.1f, s.Skin);
        pen.Line(w * 0.6f, h * 0.35f, w * 0.7f - p.Step * w * 0.1f, 0, h * 0.1f, s.Skin);
        pen.Ellipse(w * 0.55f, h * 0.55f, w * 0.3f, h * 0.2f, s.Skin);
        // The striped headdress and the human face.
        float hx = w * 0.7f, hy = h * 0.76f, r = h * 0.15f;
        pen.Poly([V(hx - r * 1.3f, hy - r * 1.6f), V(hx + r * 0.9f, hy - r * 1.6f), V(hx + r * 0.9f, hy + r),
            V(hx - r * 1.1f, hy + r)], s.Cloth);
        // Four stripes 0.25 r high at steps of 0.6 r, kept to the back part of the cloth. The face
        // is drawn after them and covers what reaches under it.
        for (int i = 0; i < 4; i++) pen.Rect(hx - r * 1.25f, hy - r * 1.5f + i * r * 0.6f, hx - r * 0.5f,
            hy - r * 1.25f + i * r * 0.6f, s.Accent);
        pen.Circle(hx + r * 0.2f, hy, r * 0.8f, Lighter(s.Skin, 0.08f));
        pen.Ellipse(hx + r * 0.5f, hy + r * 0.15f, r * 0.12f, r * 0.08f, Rgb(0x1A1A2A));
        pen.Rect(hx - r * 0.4f, hy + r * 0.7f, hx + r * 0.9f, hy + r, s.Accent);
        pen.Line(hx + r * 0.3f, hy - r * 0.8f, hx + r * 0.35f, hy - r * 1.3f, r * 0.2f, s.Cloth);
    }

    private static void Reaper(Pen pen, MonsterLook s, MonsterPose p)
    {
        float h = s.Height, w = h * 0.16f * s.Bulk;
        float drift = MathF.Sin(p.T * 2) * w * 0.15f;
        var cloak = s.Cloth;
        // Drift is added to the two lower corners alone, so the hem swings while the shoulders
        // stay under the head.
        pen.Poly([V(-w * 1.4f + drift, h * 0.05f), V(w * 1.1f + drift, h * 0.02f), V(w * 0.9f, h * 0.7f),
            V(-w * 0.9f, h * 0.72f)], cloak);
        for (int i = 0; i < 5; i++)
            pen.Tri(V(-w * 1.4f + i * w * 0.5f + drift, h * 0.05f), V(-w * 1.15f + i * w * 0.5f + drift, -h * 0.06f),
                V(-w * 0.9f + i * w * 0.5f + drift, h * 0.05f), cloak);
        pen.Line(-w * 0.7f, h * 0.2f, w * 0.6f, h * 0.6f, w * 0.1f, Alpha(s.Accent, 0.5f));
        // The hooded skull is drawn here and not by MonsterParts, so neither Head nor the pose
        // alters it.
        using (pen.Push(w * 0.1f, h * 0.84f))
        {
            pen.Circle(0, 0, h * 0.15f, cloak);
            pen.Pie(h * 0.02f, h * 0.02f, h * 0.17f, 60, 250, Darker(cloak, 0.1f));
            pen.Circle(h * 0.04f, -h * 0.01f, h * 0.09f, s.Skin);
            pen.Circle(h * 0.08f, h * 0.01f, h * 0.022f, s.Accent);
            pen.Circle(h * 0.01f, h * 0.01f, h * 0.022f, s.Accent);
        }
        using (pen.Push(w * 0.7f, h * 0.62f, p.Arm))
        {
            // The scythe is fixed whatever the look's Weapon says; at matches the arm's length of
            // 0.25 h so that the hand holds it.
            MonsterParts.Weapon(pen, MonsterWeapon.Scythe, h, s.Accent, at: h * 0.25f, arm: p.Arm);
            MonsterParts.Limb(pen, 0, 0, 0, h * 0.25f, w * 0.35f, cloak, s.Skin);
        }
    }

    /// <summary>
    /// x is the middle and y the lower edge, so callers pass the top of the head. The crown is 1.2
    /// times size wide; the outer points reach 0.55 of size and the middle one 0.65.
    /// </summary>
    private static void Crown(Pen pen, float x, float y, float size, C gold)
    {
        float w = size * 0.6f, band = size * 0.28f;
        pen.Rect(x - w, y, x + w, y + band, gold);
        // The outer points stand straight up from the ends of the band, and small gaps of 0.05 w
        // separate them from the middle one.
        pen.Tri(V(x - w, y + band), V(x - w * 0.4f, y + band), V(x - w, y + size * 0.55f), gold);
        pen.Tri(V(x - w * 0.35f, y + band), V(x + w * 0.35f, y + band), V(x, y + size * 0.65f), gold);
        pen.Tri(V(x + w * 0.4f, y + band), V(x + w, y + band), V(x + w, y + size * 0.55f), gold);
        pen.Circle(x, y + size * 0.15f, size * 0.08f, Rgb(0xE0304A));
    }
}
