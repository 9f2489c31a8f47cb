/*
 * Paints the pieces that different monsters share, straight onto the pen in whatever frame the
 * caller has pushed. Sizes are fractions of a length passed in (h, r, span, size), so one drawing
 * serves small and large monsters; +x is forward and +y is up. Later shapes cover earlier ones, so
 * the order of the calls is part of each picture. Weapon works out how the hand is turned and
 * leaves the shapes to DrawWeapon, while Head picks a face and then puts Helmet and Crown over it.
 * Nothing is remembered between calls: movement comes in through angles, beats and the pose.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>The parts the monsters share: limbs, heads facing +x, weapons held in a hand, shields and wings.</summary>
internal static class MonsterParts
{
    private static readonly C Ink = Rgb(0x1A1420);
    private static readonly C White = Rgb(0xFFFFFF);
    private static readonly C Wood = Rgb(0x7A4E2A);
    private static readonly C Steel = Rgb(0xD8DCE6);

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>An arm or leg hanging from (x, y) along -y, turned by the angle: upper part, lower part, hand or
    /// foot.</summary>
    public static void Limb(Pen pen, float x, float y, float angle, float length, float thick, C upper, C lower)
    {
        // The pushed frame lasts only for this block, so the caller's frame is back in place for
        // the next part.
        using (pen.Push(x, y, angle))
        {
            // The joint sits at 55% of the length: a limb of 100 bends at -55 and ends at -100.
            // Both segments share that point, so it has to change in both lines together.
            pen.Line(0, 0, 0, -length * 0.55f, thick, upper);
            pen.Line(0, -length * 0.55f, 0, -length, thick * 0.85f, lower);
            // The hand or foot is centred on the limb's end, nudged towards +x so that it points
            // the way the monster faces. A weapon meant for this hand needs the same length as its
            // distance down the arm.
            pen.Circle(thick * 0.15f, -length, thick * 0.6f, Darker(lower, 0.1f));
        }
    }

    /// <summary>
    /// A weapon in the hand at distance <paramref name="at"/> down the arm's frame, which is turned by
    /// <paramref name="arm"/>: blades are held forward across the arm, a bow upright, a staff with its orb up.
    /// </summary>
    public static void Weapon(Pen pen, MonsterWeapon weapon, float h, C accent, float at = 0, float arm = 0)
    {
        // The wrist turn is added to the arm's own turn. For a bow it cancels the arm: with arm 30
        // the wrist is -30 and the bow stays upright. For a staff the sum is 180, because
        // DrawWeapon puts the orb on the -y side and a half turn brings it up. The other weapons
        // ignore the arm value and swing along with the arm at a fixed angle. The arm value must
        // therefore match the turn already in the frame.
        float wrist = weapon switch
        {
            MonsterWeapon.Bow => -arm,
            MonsterWeapon.Staff => 180 - arm,
            MonsterWeapon.Spear or MonsterWeapon.Trident => 95,
            MonsterWeapon.Claws or MonsterWeapon.Rock => 0,
            _ => 70,
        };
        // The grip frame stays pushed until the method returns, so DrawWeapon runs inside it with
        // the hand at the origin.
        using var grip = pen.Push(0, -at, wrist);
        DrawWeapon(pen, weapon, h, accent);
    }

    /// <summary>
    /// Draws a weapon with the hand at the origin and its business end towards -y, the way an arm
    /// hangs; the turn to its held position has already been made by Weapon. A value without a case
    /// draws nothing, so a new weapon needs a case here, and a wrist angle in Weapon if 70 does not
    /// suit it.
    /// </summary>
    private static void DrawWeapon(Pen pen, MonsterWeapon weapon, float h, C accent)
    {
        // The height of the grip; shapes at +y stick out behind the hand and those at -y reach
        // away from it.
        const float y = 0;
        switch (weapon)
        {
            case MonsterWeapon.Sword:
                pen.Line(0, y + h * 0.03f, 0, y - h * 0.03f, h * 0.025f, Wood, false);
                pen.Line(-h * 0.05f, y - h * 0.035f, h * 0.05f, y - h * 0.035f, h * 0.02f, Rgb(0xC9A227));
                // The blade starts just past the guard and narrows to a point: with h = 200 it
                // runs from -8 to -68.
                pen.Poly([V(-h * 0.018f, y - h * 0.04f), V(h * 0.018f, y - h * 0.04f), V(h * 0.012f,
                    y - h * 0.3f), V(0, y - h * 0.34f),
                    V(-h * 0.012f, y - h * 0.3f)], accent);
                break;
            case MonsterWeapon.Spear:
                pen.Line(0, y + h * 0.25f, 0, y - h * 0.5f, h * 0.018f, Wood, false);
                pen.Tri(V(-h * 0.03f, y - h * 0.48f), V(h * 0.03f, y - h * 0.48f), V(0, y - h * 0.6f), accent);
                break;
            case MonsterWeapon.Trident:
                pen.Line(0, y + h * 0.25f, 0, y - h * 0.5f, h * 0.02f, Rgb(0xC9A227), false);
                pen.Line(-h * 0.05f, y - h * 0.5f, h * 0.05f, y - h * 0.5f, h * 0.02f, accent);
                // The three prongs stand at -0.05h, 0 and 0.05h, so the outer two rise from the
                // ends of the crossbar.
                for (int i = -1; i <= 1; i++)
                    pen.Tri(V(i * h * 0.05f - h * 0.012f, y - h * 0.5f), V(i * h * 0.05f + h * 0.012f, y - h * 0.5f),
                        V(i * h * 0.05f, y - h * 0.62f), accent);
                break;
            case MonsterWeapon.Pickaxe:
                pen.Line(0, y + h * 0.03f, 0, y - h * 0.3f, h * 0.022f, Wood, false);
                // The arc is the lower part of a circle, lowest at 270 degrees, which is -0.32h.
                // That lies just beyond the handle's end at -0.3h, so the head curves across the
                // tip.
                pen.Arc(0, y - h * 0.22f, h * 0.1f, h * 0.025f, 200, 340, accent);
                break;
            case MonsterWeapon.Staff:
                pen.Line(0, y + h * 0.2f, 0, y - h * 0.45f, h * 0.022f, Wood, false);
                // The translucent halo goes first so that the smaller solid orb stays bright on
                // top of it.
                pen.Circle(0, y - h * 0.48f, h * 0.05f, Alpha(accent, 0.45f));
                pen.Circle(0, y - h * 0.48f, h * 0.03f, accent);
                break;
            case MonsterWeapon.Bow:
                // The arc's ends at 110 and 250 degrees fall near x = -0.048h and y = ±0.188h,
                // which is where the string below is tied. Changing the radius or the angles means
                // moving the string too.
                pen.Arc(h * 0.02f, y, h * 0.2f, h * 0.018f, 110, 250, Wood);
                pen.Line(-h * 0.05f, y + h * 0.19f, -h * 0.05f, y - h * 0.19f, h * 0.004f, White);
                break;
            case MonsterWeapon.Rock:
                pen.Circle(0, y - h * 0.04f, h * 0.055f, accent);
                pen.Circle(-h * 0.015f, y - h * 0.025f, h * 0.02f, Lighter(accent, 0.3f));
                break;
            case MonsterWeapon.Axe:
                pen.Line(0, y + h * 0.05f, 0, y - h * 0.38f, h * 0.025f, Wood, false);
                pen.Poly([V(0, y - h * 0.26f), V(h * 0.14f, y - h * 0.22f), V(h * 0.16f, y - h * 0.36f), V(0,
                    y - h * 0.36f)], accent);
                // A pale line along the outer side of the head reads as the sharpened edge.
                pen.Line(h * 0.15f, y - h * 0.22f, h * 0.16f, y - h * 0.36f, h * 0.012f, White);
                break;
            case MonsterWeapon.Club:
                pen.Poly([V(-h * 0.015f, y + h * 0.03f), V(h * 0.015f, y + h * 0.03f), V(h * 0.05f,
                    y - h * 0.3f), V(-h * 0.05f, y - h * 0.3f)], Wood);
                pen.Circle(0, y - h * 0.3f, h * 0.055f, Darker(Wood, 0.1f));
                break;
            case MonsterWeapon.Mace:
                pen.Line(0, y + h * 0.03f, 0, y - h * 0.26f, h * 0.022f, Wood, false);
                // Six spikes stand 60 degrees apart around the head's centre at -0.3h. Each has
                // its base at radius 0.05h, between a and a + 0.5 radians, and its tip halfway
                // between them at 0.09h.
                for (int i = 0; i < 6; i++)
                {
                    float a = i * MathF.Tau / 6;
                    pen.Tri(V(MathF.Cos(a) * h * 0.05f, y - h * 0.3f + MathF.Sin(a) * h * 0.05f),
                        V(MathF.Cos(a + 0.5f) * h * 0.05f, y - h * 0.3f + MathF.Sin(a + 0.5f) * h * 0.05f),
                        V(MathF.Cos(a + 0.25f) * h * 0.09f, y - h * 0.3f + MathF.Sin(a + 0.25f) * h * 0.09f), Steel);
                }
                // Drawn after the spikes: its radius of 0.055h hides their bases at 0.05h and
                // leaves 0.035h of each tip showing.
                pen.Circle(0, y - h * 0.3f, h * 0.055f, accent);
                break;
            case MonsterWeapon.Scythe:
                pen.Line(0, y + h * 0.3f, 0, y - h * 0.45f, h * 0.02f, Rgb(0x3A2A2A), false);
                // The circle's centre is one radius to the side of the shaft, so the blade passes
                // through the shaft's top end at 180 degrees and hooks away from it.
                pen.Arc(h * 0.16f, y - h * 0.45f, h * 0.16f, h * 0.035f, 90, 200, Steel);
                // A thin tinted line on the same circle, 5 degrees shorter at both ends so that it
                // stays within the steel.
                pen.Arc(h * 0.16f, y - h * 0.45f, h * 0.16f, h * 0.01f, 95, 195, Alpha(accent, 0.8f));
                break;
            case MonsterWeapon.Claws:
                // The claws start 0.015h apart and end 0.025h apart, so they fan out, and the
                // added 0.01h leans all three towards +x.
                for (int i = -1; i <= 1; i++) pen.Line(i * h * 0.015f, y, i * h * 0.025f + h * 0.01f, y - h * 0.07f,
                    h * 0.008f, White);
                break;
        }
    }

    /// <summary>
    /// Draws a shield centred near (x, y) with a flat top and a pointed foot. The field is a
    /// smaller copy of the metal shape laid over it, so the metal left showing forms the rim: with
    /// size 100 the top corners lie at 45 and 33 from the middle, a rim 12 wide at the sides.
    /// </summary>
    public static void Shield(Pen pen, float x, float y, float size, C metal, C field)
    {
        pen.Poly([V(x - size * 0.45f, y + size * 0.6f), V(x + size * 0.45f, y + size * 0.6f),
            V(x + size * 0.4f, y - size * 0.2f), V(x, y - size * 0.65f),
            V(x - size * 0.4f, y - size * 0.2f)], metal);
        pen.Poly([V(x - size * 0.33f, y + size * 0.5f), V(x + size * 0.33f, y + size * 0.5f),
            V(x + size * 0.3f, y - size * 0.15f), V(x, y - size * 0.5f),
            V(x - size * 0.3f, y - size * 0.15f)], field);
        pen.Circle(x, y + size * 0.1f, size * 0.12f, metal);
    }

    /// <summary>A leathery wing from a shoulder at (x, y), spreading up and back; the beat lifts it.</summary>
    public static void BatWing(Pen pen, float x, float y, float span, C c, float beat)
    {
        // The beat turns the whole wing about the shoulder: 0 gives 20 degrees, 1 gives 55 and -1
        // gives -15.
        using (pen.Push(x, y, 20 + beat * 35))
        {
            // The tip is shared by two of the membrane triangles and the bone, which keeps them
            // joined when the span changes.
            var tip = V(-span, span * 0.35f);
            pen.Tri(V(0, 0), tip, V(-span * 0.55f, -span * 0.15f), c);
            pen.Tri(V(0, 0), V(-span * 0.55f, -span * 0.15f), V(-span * 0.2f, -span * 0.2f), Darker(c, 0.1f));
            pen.Tri(tip, V(-span * 0.85f, -span * 0.05f), V(-span * 0.55f, -span * 0.15f), Darker(c, 0.05f));
            // The bone along the leading edge comes last so that the membrane does not cover it.
            pen.Line(0, 0, tip.X, tip.Y, span * 0.04f, Darker(c, 0.35f));
        }
    }

    /// <summary>A feathered wing from a shoulder, as the harpies have for arms.</summary>
    public static void FeatherWing(Pen pen, float x, float y, float span, C c, float beat)
    {
        using (pen.Push(x, y, 25 + beat * 35))
        {
            // Five feathers fan out from the shoulder, each 12 degrees further round and 13% of
            // the span shorter than the one before, so the last has 48% of the span and is turned
            // by -48 degrees.
            for (int i = 0; i < 5; i++)
            {
                float l = span * (1 - i * 0.13f);
                // Each feather's turn is undone before the next, so the angles do not add up. The
                // ellipse is centred half its length out, which puts its inner end on the
                // shoulder.
                using (pen.Push(0, 0, -i * 12))
                    pen.Ellipse(-l * 0.5f, 0, l * 0.5f, span * 0.08f, i % 2 == 0 ? c : Darker(c, 0.12f));
            }
        }
    }

    /// <summary>A head of radius r centred on the frame, facing +x; what it wears by the kind.</summary>
    public static void Head(Pen pen, MonsterLook s, float r, MonsterPose p)
    {
        var skin = s.Skin;
        // A finished fall shuts the eyes. This reaches only the heads that call Eyes; Skull,
        // Lizard, Croc and Frog draw their own eyes and look the same either way.
        bool down = p.Fall >= 1;
        switch (s.Head)
        {
            case MonsterHead.Goblin:
                // The ear goes before the head so that the skull covers its root.
                pen.Tri(V(-r * 0.3f, r * 0.2f), V(-r * 1.6f, r * 0.7f), V(-r * 0.5f, -r * 0.3f), Darker(skin, 0.1f));
                pen.Circle(0, 0, r, skin);
                pen.Tri(V(r * 0.7f, r * 0.1f), V(r * 1.45f, -r * 0.25f), V(r * 0.75f, -r * 0.35f), Darker(skin, 0.08f));
                Eyes(pen, r * 0.45f, r * 0.2f, r * 0.2f, Rgb(0xFFE04A), down);
                pen.Line(r * 0.2f, -r * 0.55f, r * 0.6f, -r * 0.5f, r * 0.08f, Ink);
                break;
            case MonsterHead.Dog:
            case MonsterHead.Wolf:
            {
                bool wolf = s.Head == MonsterHead.Wolf;
                pen.Tri(V(-r * 0.5f, r * 0.6f), V(-r * 0.2f, r * (wolf ? 1.7f : 1.4f)), V(r * 0.1f, r * 0.8f),
                    Darker(skin, 0.15f));
                pen.Circle(0, 0, r, skin);
                // The muzzle reaches from 0.2r to 1.7r, and the nose at 1.65r sits on its tip.
                pen.Ellipse(r * 0.95f, -r * 0.25f, r * 0.75f, r * 0.42f, Lighter(skin, 0.1f));
                pen.Circle(r * 1.65f, -r * 0.15f, r * 0.16f, Ink);
                // Only the dog gets spots, three of them stepping forward and down from (-0.3r,
                // 0.45r) to (0.2r, 0.25r).
                if (!wolf) for (int i = 0; i < 3; i++) pen.Circle(-r * 0.3f + i * r * 0.25f,
                    r * 0.45f - i * r * 0.1f, r * 0.1f, Darker(skin, 0.3f));
                Eyes(pen, r * 0.45f, r * 0.25f, r * 0.17f, wolf ? s.Accent : Rgb(0x1A1420), down);
                if (wolf) pen.Tri(V(r * 1.0f, -r * 0.55f), V(r * 1.15f, -r * 0.85f), V(r * 1.25f, -r * 0.55f), White);
                break;
            }
            case MonsterHead.Skull:
                pen.Circle(0, r * 0.05f, r, skin);
                pen.RoundRect(-r * 0.1f, -r * 1.0f, r * 0.85f, -r * 0.35f, r * 0.2f, skin);
                pen.Circle(r * 0.55f, r * 0.05f, r * 0.26f, Ink);
                pen.Circle(r * 0.05f, r * 0.05f, r * 0.24f, Ink);
                // A boss gets a glowing point centred in the front eye socket, so it must follow
                // the dark socket circle.
                if (s.Boss) pen.Circle(r * 0.55f, r * 0.05f, r * 0.1f, s.Accent);
                pen.Tri(V(r * 0.8f, -r * 0.25f), V(r * 0.7f, -r * 0.45f), V(r * 0.9f, -r * 0.45f), Ink);
                for (int i = 0; i < 3; i++) pen.Line(r * (0.1f + i * 0.25f), -r * 0.6f, r * (0.1f + i * 0.25f),
                    -r * 0.95f, r * 0.05f, Ink);
                break;
            case MonsterHead.Orc:
            case MonsterHead.Ogre:
            case MonsterHead.Boar:
            {
                pen.Circle(0, 0, r * 1.05f, skin);
                pen.Ellipse(r * 0.6f, -r * 0.35f, r * 0.55f, r * 0.45f, Lighter(skin, 0.08f));
                // The boar's snout, nostril and bristles go in before the tusks, which then lie
                // over the snout.
                if (s.Head == MonsterHead.Boar)
                {
                    pen.Ellipse(r * 1.05f, -r * 0.2f, r * 0.35f, r * 0.3f, Rgb(0xD89A8A));
                    pen.Circle(r * 1.15f, -r * 0.15f, r * 0.07f, Ink);
                    pen.Tri(V(-r * 0.4f, r * 0.7f), V(-r * 0.1f, r * 1.3f), V(r * 0.1f, r * 0.75f), Darker(skin, 0.2f));
                }
                // The front tusk is shorter on an orc; ogres and boars share the longer one.
                Tusk(pen, r * 0.75f, -r * 0.6f, r * (s.Head == MonsterHead.Orc ? 0.35f : 0.45f));
                Tusk(pen, r * 0.35f, -r * 0.65f, r * 0.3f);
                pen.Line(r * 0.1f, r * 0.4f, r * 0.65f, r * 0.3f, r * 0.12f, Darker(skin, 0.45f));
                Eyes(pen, r * 0.45f, r * 0.15f, r * (s.Head == MonsterHead.Ogre ? 0.12f : 0.16f), Rgb(0xFF3A2A), down);
                break;
            }
            case MonsterHead.Lizard:
            case MonsterHead.Croc:
            {
                bool croc = s.Head == MonsterHead.Croc;
                pen.Circle(0, 0, r * 0.9f, skin);
                // The jaw's length as a multiple of r; the lighter lower jaw ends 0.1r short of
                // it.
                float jaw = croc ? 2.1f : 1.4f;
                pen.RoundRect(0, -r * 0.55f, r * jaw, r * 0.3f, r * 0.25f, skin);
                pen.RoundRect(0, -r * 0.75f, r * (jaw - 0.1f), -r * 0.4f, r * 0.15f, Lighter(skin, 0.15f));
                // Teeth are 0.24r wide and start every 0.25r from 0.4r, so they nearly touch. The
                // count goes with the jaw length: the seventh crocodile tooth starts at 1.9r under
                // a snout of 2.1r, and the third lizard tooth ends at 1.14r under one of 1.4r.
                for (int i = 0; i < (croc ? 7 : 3); i++)
                    pen.Tri(V(r * (0.4f + i * 0.25f), -r * 0.42f), V(r * (0.52f + i * 0.25f), -r * 0.6f),
                        V(r * (0.64f + i * 0.25f), -r * 0.42f), White);
                pen.Circle(r * 0.35f, r * 0.35f, r * 0.22f, Rgb(0xFFE04A));
                pen.Rect(r * 0.31f, r * 0.2f, r * 0.39f, r * 0.5f, Ink);
                if (!croc) pen.Tri(V(-r * 0.7f, r * 0.5f), V(-r * 1.2f, r * 1.2f), V(-r * 0.1f, r * 0.9f), s.Accent);
                break;
            }
            case MonsterHead.Bull:
                // Both horns come before the head, which hides their roots.
                pen.Arc(-r * 0.1f, r * 0.6f, r * 1.1f, r * 0.3f, 110, 175, White);
                pen.Arc(r * 0.2f, r * 0.6f, r * 1.1f, r * 0.3f, 10, 75, White);
                pen.Circle(0, 0, r * 1.05f, skin);
                pen.Ellipse(r * 0.8f, -r * 0.4f, r * 0.5f, r * 0.4f, Rgb(0xD8A89A));
                pen.Circle(r * 0.9f, -r * 0.42f, r * 0.08f, Ink);
                pen.Arc(r * 0.9f, -r * 0.65f, r * 0.2f, r * 0.06f, 200, 340, Rgb(0xE0B848));
                Eyes(pen, r * 0.45f, r * 0.2f, r * 0.16f, Rgb(0xFF3A2A), down);
                break;
            case MonsterHead.Goat:
                // The horn is one long arc of 260 degrees; the negative start lets it run through
                // 0 without a break. Both ends lie inside the head circle drawn next, so only the
                // curl above it shows.
                pen.Arc(-r * 0.35f, r * 0.5f, r * 0.7f, r * 0.3f, -40, 220, Rgb(0x3A2E2A));
                pen.Circle(0, 0, r * 0.95f, skin);
                pen.Poly([V(r * 0.2f, -r * 0.3f), V(r * 1.2f, -r * 0.5f), V(r * 1.0f, -r * 0.9f), V(r * 0.2f,
                    -r * 0.8f)], Lighter(skin, 0.1f));
                pen.Tri(V(r * 0.5f, -r * 0.9f), V(r * 0.8f, -r * 0.9f), V(r * 0.6f, -r * 1.5f), Rgb(0x2A2024));
                Eyes(pen, r * 0.45f, r * 0.2f, r * 0.16f, s.Accent, down);
                break;
            case MonsterHead.Hood:
                pen.Circle(0, 0, r * 1.1f, s.Cloth);
                pen.Tri(V(-r * 0.6f, r * 0.8f), V(-r * 0.1f, r * 1.6f), V(r * 0.4f, r * 0.85f), s.Cloth);
                // A darker disc set towards the front makes the hollow of the hood. No skin is
                // drawn, so only the eyes show inside it.
                pen.Circle(r * 0.35f, -r * 0.05f, r * 0.7f, Darker(s.Cloth, 0.4f));
                Eyes(pen, r * 0.45f, r * 0.05f, r * 0.13f, Rgb(0xFF3A2A), down);
                break;
            case MonsterHead.Frog:
                pen.Ellipse(r * 0.2f, -r * 0.1f, r * 1.2f, r * 0.8f, skin);
                // The bulges rise above the head first, then the whites and pupils go on them.
                // Pupils sit 0.05r ahead of the whites, so the frog looks forward.
                pen.Circle(-r * 0.2f, r * 0.6f, r * 0.4f, skin);
                pen.Circle(r * 0.6f, r * 0.6f, r * 0.4f, skin);
                pen.Circle(-r * 0.15f, r * 0.65f, r * 0.25f, White);
                pen.Circle(r * 0.65f, r * 0.65f, r * 0.25f, White);
                pen.Circle(-r * 0.1f, r * 0.65f, r * 0.12f, Ink);
                pen.Circle(r * 0.7f, r * 0.65f, r * 0.12f, Ink);
                pen.Arc(r * 0.5f, -r * 0.1f, r * 0.7f, r * 0.08f, 210, 330, Darker(skin, 0.45f));
                break;
            case MonsterHead.Bear:
                pen.Circle(-r * 0.55f, r * 0.75f, r * 0.35f, Darker(skin, 0.1f));
                pen.Circle(r * 0.35f, r * 0.85f, r * 0.35f, skin);
                pen.Circle(0, 0, r * 1.1f, skin);
                pen.Ellipse(r * 0.85f, -r * 0.3f, r * 0.6f, r * 0.45f, Lighter(skin, 0.2f));
                pen.Circle(r * 1.3f, -r * 0.2f, r * 0.16f, Ink);
                Eyes(pen, r * 0.45f, r * 0.25f, r * 0.15f, s.Accent, down);
                for (int i = 0; i < 2; i++) pen.Tri(V(r * (0.8f + i * 0.3f), -r * 0.6f), V(r * (0.9f + i * 0.3f),
                    -r * 0.85f), V(r * (1.0f + i * 0.3f), -r * 0.6f), White);
                break;
            case MonsterHead.Crystal:
                pen.Poly([V(-r * 0.8f, -r * 0.7f), V(r * 0.9f, -r * 0.7f), V(r * 1.0f, r * 0.4f), V(0,
                    r * 0.95f), V(-r * 0.9f, r * 0.4f)], skin);
                // The spikes follow the head here, so their lower ends overlap the crystal instead
                // of vanishing behind it.
                pen.Tri(V(-r * 0.6f, r * 0.5f), V(-r * 0.3f, r * 1.7f), V(0, r * 0.7f), s.Accent);
                pen.Tri(V(-r * 0.1f, r * 0.7f), V(r * 0.2f, r * 1.4f), V(r * 0.45f, r * 0.6f), Lighter(s.Accent, 0.2f));
                Eyes(pen, r * 0.45f, r * 0.05f, r * 0.17f, s.Accent, down);
                pen.Line(r * 0.2f, -r * 0.4f, r * 0.8f, -r * 0.45f, r * 0.08f, Ink);
                break;
            case MonsterHead.Human:
            case MonsterHead.Snakes:
            {
                bool snakes = s.Head == MonsterHead.Snakes;
                // Snakes are green, a harpy's hair takes the look's cloth colour, and everyone
                // else has brown hair.
                var hair = snakes ? Rgb(0x3E8A4A) : s.Body == MonsterBody.Harpy ? s.Cloth : Rgb(0x3A2A22);
                if (snakes)
                {
                    for (int i = 0; i < 6; i++)
                    {
                        // Snakes start 30 degrees apart from 60 to 210, and each sways up to 10
                        // degrees either way. Adding i to the sine's phase keeps neighbours out of
                        // step. The result is in radians for Cos and Sin, unlike the degrees that
                        // the pen takes.
                        float a = (60 + i * 30 + MathF.Sin(p.T * 4 + i) * 10) * MathF.PI / 180;
                        // The minus sign runs the fan from back to front: without sway, snake 0
                        // ends near (-0.85r, 1.3r) and snake 5 near (1.47r, -0.75r).
                        float ex = -MathF.Cos(a) * r * 1.7f, ey = MathF.Sin(a) * r * 1.5f;
                        pen.Line(0, 0, ex, ey, r * 0.2f, i % 2 == 0 ? hair : Darker(hair, 0.15f));
                        pen.Circle(ex, ey, r * 0.15f, hair);
                        pen.Circle(ex + r * 0.05f, ey + r * 0.05f, r * 0.04f, Rgb(0xFF3A2A));
                    }
                }
                else pen.Circle(-r * 0.15f, r * 0.1f, r * 1.05f, hair);
                // The face covers the middle of the hair disc, or the point where all the snakes
                // meet, so it has to follow them.
                pen.Circle(r * 0.1f, -r * 0.05f, r * 0.85f, skin);
                Eyes(pen, r * 0.45f, r * 0.05f, r * 0.14f, snakes ? Rgb(0xFFE04A) : Ink, down);
                pen.Line(r * 0.45f, -r * 0.45f, r * 0.7f, -r * 0.43f, r * 0.07f, Rgb(0xA83A4A));
                // A lock of hair behind the cheek is laid over the back edge of the face.
                if (!snakes) pen.Ellipse(-r * 0.6f, -r * 0.5f, r * 0.3f, r * 0.6f, hair);
                break;
            }
            default:
                pen.Circle(0, 0, r, skin);
                Eyes(pen, r * 0.45f, r * 0.15f, r * 0.16f, Ink, down);
                break;
        }
        // Headgear comes last so that it covers the face and hair; a look with both flags set gets
        // the crown drawn over the helmet.
        if (s.Helmet) Helmet(pen, r, s.Accent, s.Kind);
        if (s.Crown) Crown(pen, r, s.Accent);
    }

    /// <summary>
    /// Draws one eye, which looks towards +x: the iris and pupil are shifted forward within the
    /// white. With size 10 the iris is centred at 3 with radius 6, so it ends at 9 and stays
    /// inside. A closed eye is a single line of the same width.
    /// </summary>
    private static void Eyes(Pen pen, float x, float y, float size, C iris, bool closed)
    {
        if (closed)
        {
            pen.Line(x - size, y, x + size, y, size * 0.35f, Ink);
            return;
        }
        pen.Circle(x, y, size, White);
        pen.Circle(x + size * 0.3f, y, size * 0.6f, iris);
        pen.Circle(x + size * 0.45f, y, size * 0.25f, Ink);
    }

    /// <summary>
    /// The point (x, y) is the middle of the tusk's root; the tip stands len above it and leans
    /// slightly forward.
    /// </summary>
    private static void Tusk(Pen pen, float x, float y, float len) =>
        pen.Tri(V(x - len * 0.2f, y), V(x + len * 0.2f, y), V(x + len * 0.05f, y + len), White);

    /// <summary>
    /// Draws a domed helmet with a brow band, nose guard and plume. The kind is compared exactly,
    /// and "goblin_mage" gets a pointed hat in fixed purples, with the metal colour used only for
    /// its star.
    /// </summary>
    private static void Helmet(Pen pen, float r, C metal, string kind)
    {
        if (kind == "goblin_mage")
        {
            // A pointed hat rather than a helmet.
            pen.Tri(V(-r * 1.1f, r * 0.5f), V(r * 1.1f, r * 0.5f), V(-r * 0.6f, r * 2.3f), Rgb(0x6A3FA8));
            pen.Rect(-r * 1.2f, r * 0.4f, r * 1.2f, r * 0.6f, Rgb(0x4A2A80));
            pen.Star(-r * 0.2f, r * 1.1f, r * 0.2f, metal);
            return;
        }
        // The upper half disc is a little larger than a head of radius r, so that head does not
        // show around its rim.
        pen.Pie(0, r * 0.15f, r * 1.08f, 0, 180, metal);
        pen.Rect(-r * 1.1f, r * 0.05f, r * 1.1f, r * 0.25f, Darker(metal, 0.25f));
        pen.Rect(r * 0.3f, -r * 0.4f, r * 0.45f, r * 0.2f, Darker(metal, 0.2f));
        pen.Ellipse(-r * 0.2f, r * 1.3f, r * 0.55f, r * 0.2f, Rgb(0xD83A4A));
    }

    private static void Crown(Pen pen, float r, C gold)
    {
        // The band rests at 0.75r and is 0.25r high. With r = 20 it spans 15 to 20, the side
        // points reach 29 and the middle one 32.
        float y = r * 0.75f, w = r * 0.75f, band = r * 0.25f;
        pen.Rect(-w, y, w, y + band, gold);
        pen.Tri(V(-w, y + band), V(-w * 0.45f, y + band), V(-w, y + r * 0.7f), gold);
        pen.Tri(V(-w * 0.3f, y + band), V(w * 0.3f, y + band), V(0, y + r * 0.85f), gold);
        pen.Tri(V(w * 0.45f, y + band), V(w, y + band), V(w, y + r * 0.7f), gold);
        pen.Circle(0, y + band * 0.5f, r * 0.1f, Rgb(0xE0304A));
    }
}
