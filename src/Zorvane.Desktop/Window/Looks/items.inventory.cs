using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The inventory screen: its panels (bag, equipment, blacksmith, storage), the empty equipment cells with the kind's
/// outline, the item pop-up's parchment frame and small tags, the star rows "item_star_0" … "item_star_6", the
/// enhancement stones "stone_icon_1" … "stone_icon_5", the open and closed locks, the changed-option mark, the
/// worn mark of the equipped-item pop-up, the storage's closed rows, and the option change's slot frame,
/// its gold highlight and its flash (a white plate the code tints orange and black).
/// </summary>
internal sealed class InventoryLooks : ILookSet
{
    /// <summary>Stone colours by grade 1 to 5: grey, green, blue, violet, gold.</summary>
    private static readonly C[] StoneGrade =
        { Rgb(0x9AA0A8), Rgb(0x9AA0A8), Rgb(0x3FC46A), Rgb(0x3AA8F0), Rgb(0xB455D8), Rgb(0xF7C948) };

    public void Register(LookRegistry looks)
    {
        looks.Sprite("inven_panel_bag", (pen, s) => Panel(pen, s, Rgb(0x232638), Rgb(0x3A3F5C)));
        looks.Sprite("inven_panel_eqip", EquipmentPanel);
        looks.Sprite("inven_panel_smith", SmithPanel);
        looks.Sprite("inven_panel_storage", (pen, s) => Panel(pen, s, Rgb(0x2E2418), Rgb(0x6B4A22), opaque: true));
        looks.SpritePrefix("eqip_cell_", EmptyCell);
        looks.Sprite("item_pop_bg", PopFrame);
        looks.Sprite("item_pop_tag", (pen, s) => pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.45f, Rgb(0x1A1410, 0.75f)));
        looks.SpritePrefix("item_star_", StarRow);
        looks.SpritePrefix("stone_icon_", Stone);
        looks.Sprite("item_lock_0", (pen, s) => Lock(pen, s, open: true));
        looks.Sprite("item_lock_1", (pen, s) => Lock(pen, s, open: false));
        looks.Sprite("option_change_mark", ChangeMark);
        looks.Sprite("item_worn_mark", WornMark);
        looks.Sprite("storage_expand_row", ExpandRow);
        looks.Sprite("option_slot_frame", (pen, s) =>
        {
            pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.3f, Rgb(0x1A1410, 0.8f));
            pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.3f, 1.5f, Rgb(0x8A6A3A));
        });
        looks.Sprite("option_slot_highlight", (pen, s) =>
            pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.3f, s.Height * 0.14f, Rgb(0xFFE27A)));
        looks.Sprite("option_slot_flash", (pen, s) => pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.3f, Rgb(0xFFFFFF)));
    }

    private static int Number(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return int.TryParse(name.AsSpan(i), out int n) ? n : 0;
    }

    /// <summary>A panel; an opaque one covers what the screen shows under it in another layout (the heroine's preview).</summary>
    private static void Panel(Pen pen, SpriteInfo s, C face, C rim, bool opaque = false)
    {
        float r = s.Min * 0.04f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x000000, 0.35f));
        pen.RoundRect(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, r, opaque ? face : Alpha(face, 0.92f));
        pen.RoundFrame(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, r, 3, rim);
    }

    /// <summary>The equipment panel: a warm backdrop with a soft light where the heroine stands.</summary>
    private static void EquipmentPanel(Pen pen, SpriteInfo s)
    {
        Panel(pen, s, Rgb(0x2A2333), Rgb(0x5A4A72));
        pen.Ellipse(0, -s.Height * 0.12f, s.Width * 0.26f, s.Height * 0.36f, Rgb(0xFFE9B0, 0.08f));
        pen.Ellipse(0, -s.Height * 0.3f, s.Width * 0.2f, s.Height * 0.04f, Rgb(0x000000, 0.3f));
    }

    /// <summary>The blacksmith's backdrop: soot-dark stone with an anvil and the forge's glow.</summary>
    private static void SmithPanel(Pen pen, SpriteInfo s)
    {
        Panel(pen, s, Rgb(0x2B2220), Rgb(0x8A4A22), opaque: true);
        float glow = 0.12f + 0.04f * MathF.Sin(pen.Clock * 2);
        pen.Ellipse(s.Left + s.Width * 0.25f, s.Bottom + s.Height * 0.2f, s.Width * 0.22f, s.Height * 0.22f, Rgb(0xFF7A22, glow));
        float ax = s.Left + s.Width * 0.25f, ay = s.Bottom + s.Height * 0.18f, w = s.Min * 0.12f;
        pen.Poly([Scenery.V(ax - w * 1.6f, ay + w * 0.5f), Scenery.V(ax + w * 1.2f, ay + w * 0.5f), Scenery.V(ax + w * 1.8f, ay + w * 0.9f),
            Scenery.V(ax - w * 1.6f, ay + w * 0.9f)], Rgb(0x4A4A52, 0.6f));
        pen.Rect(ax - w * 0.4f, ay - w * 0.4f, ax + w * 0.4f, ay + w * 0.5f, Rgb(0x3A3A42, 0.6f));
    }

    /// <summary>An empty equipment cell: the slot with a faint outline of what belongs there.</summary>
    private static void EmptyCell(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2, rim = s.Min * 0.05f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r * 0.24f, Rgb(0x14141C, 0.9f));
        pen.RoundFrame(s.Left + rim, s.Bottom + rim, s.Right - rim, s.Top - rim, r * 0.2f, rim * 0.6f, Rgb(0x6A6A82));
        var ghost = Rgb(0xFFFFFF, 0.16f);
        switch (s.Name["eqip_cell_".Length..])
        {
            case "weap":
                using (pen.Push(0, 0, -45))
                {
                    pen.Rect(-r * 0.1f, -r * 0.2f, r * 0.1f, r * 0.7f, ghost);
                    pen.Rect(-r * 0.35f, -r * 0.3f, r * 0.35f, -r * 0.2f, ghost);
                    pen.Rect(-r * 0.05f, -r * 0.65f, r * 0.05f, -r * 0.3f, ghost);
                }
                break;
            case "armo":
                pen.Poly([Scenery.V(-r * 0.55f, r * 0.45f), Scenery.V(r * 0.55f, r * 0.45f), Scenery.V(r * 0.42f, -r * 0.6f),
                    Scenery.V(-r * 0.42f, -r * 0.6f)], ghost);
                break;
            case "helm":
                pen.Pie(0, -r * 0.1f, r * 0.55f, 0, 180, ghost);
                pen.Rect(-r * 0.55f, -r * 0.35f, r * 0.55f, -r * 0.1f, ghost);
                break;
            case "belt":
                pen.Rect(-r * 0.7f, -r * 0.15f, r * 0.7f, r * 0.15f, ghost);
                pen.RoundFrame(-r * 0.2f, -r * 0.25f, r * 0.2f, r * 0.25f, r * 0.05f, r * 0.06f, ghost);
                break;
            case "ring":
                pen.Arc(0, -r * 0.1f, r * 0.42f, r * 0.1f, 0, 360, ghost);
                pen.Circle(0, r * 0.36f, r * 0.14f, ghost);
                break;
            case "neck":
                pen.Arc(0, r * 0.15f, r * 0.5f, r * 0.06f, 200, 340, ghost);
                pen.Tri(Scenery.V(-r * 0.15f, -r * 0.3f), Scenery.V(r * 0.15f, -r * 0.3f), Scenery.V(0, -r * 0.6f), ghost);
                break;
            case "poti":
                pen.Circle(0, -r * 0.15f, r * 0.4f, ghost);
                pen.Rect(-r * 0.1f, r * 0.2f, r * 0.1f, r * 0.5f, ghost);
                break;
            default:
                pen.Circle(0, -r * 0.1f, r * 0.35f, ghost);
                pen.Circle(-r * 0.3f, r * 0.35f, r * 0.12f, ghost);
                pen.Circle(r * 0.3f, r * 0.35f, r * 0.12f, ghost);
                break;
        }
    }

    /// <summary>The pop-up's frame: dark leather with a gold rim and a lighter band under the name.</summary>
    private static void PopFrame(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.06f;
        pen.RoundRect(s.Left - 3, s.Bottom - 5, s.Right + 3, s.Top + 1, r, Rgb(0x000000, 0.45f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x6B4A22));
        pen.RoundRect(s.Left + 3, s.Bottom + 3, s.Right - 3, s.Top - 3, r * 0.8f, Rgb(0x1E1A24, 0.97f));
        pen.RoundFrame(s.Left + 3, s.Bottom + 3, s.Right - 3, s.Top - 3, r * 0.8f, 1.5f, Rgb(0xC9A227));
        pen.Rect(s.Left + 8, s.Top - s.Height * 0.36f, s.Right - 8, s.Top - s.Height * 0.35f, Rgb(0xC9A227, 0.5f));
        pen.Rect(s.Left + 8, s.Bottom + s.Height * 0.16f, s.Right - 8, s.Bottom + s.Height * 0.17f, Rgb(0xC9A227, 0.35f));
    }

    /// <summary>A row of six star places, the first N gold (the item's star grade).</summary>
    private static void StarRow(Pen pen, SpriteInfo s)
    {
        int stars = Math.Clamp(Number(s.Name), 0, 6);
        float step = s.Width / 6, r = Math.Min(step, s.Height) * 0.48f;
        for (int i = 0; i < 6; i++)
        {
            float x = s.Left + step * (i + 0.5f);
            pen.Star(x, 0, r, i < stars ? Rgb(0xF7C948) : Rgb(0x000000, 0.35f));
            if (i < stars) pen.Star(x, r * 0.1f, r * 0.5f, Rgb(0xFFF3B0, 0.7f));
        }
    }

    /// <summary>An enhancement stone: a cut crystal in its grade's colour, with dots for its grade.</summary>
    private static void Stone(Pen pen, SpriteInfo s)
    {
        int grade = Math.Clamp(Number(s.Name), 0, 5);
        var c = StoneGrade[grade];
        float r = s.Min / 2;
        pen.Poly([Scenery.V(0, r), Scenery.V(r * 0.8f, r * 0.3f), Scenery.V(r * 0.6f, -r * 0.8f), Scenery.V(-r * 0.6f, -r * 0.8f),
            Scenery.V(-r * 0.8f, r * 0.3f)], Darker(c, 0.35f));
        pen.Poly([Scenery.V(0, r * 0.8f), Scenery.V(r * 0.6f, r * 0.25f), Scenery.V(r * 0.45f, -r * 0.6f), Scenery.V(-r * 0.45f, -r * 0.6f),
            Scenery.V(-r * 0.6f, r * 0.25f)], c);
        pen.Tri(Scenery.V(-r * 0.4f, r * 0.2f), Scenery.V(0, r * 0.7f), Scenery.V(-r * 0.1f, r * 0.1f), Rgb(0xFFFFFF, 0.5f));
        for (int i = 0; i < grade; i++) pen.Circle(-r * 0.4f + i * r * 0.2f, -r * 0.45f, r * 0.06f, Rgb(0xFFFFFF, 0.8f));
    }

    /// <summary>A padlock: the shackle raised aside when open.</summary>
    private static void Lock(Pen pen, SpriteInfo s, bool open)
    {
        float r = s.Min / 2;
        var metal = open ? Rgb(0x9AA0A8) : Rgb(0xF7C948);
        using (pen.Push(open ? r * 0.3f : 0, open ? r * 0.2f : 0))
            pen.Arc(0, r * 0.15f, r * 0.4f, r * 0.14f, 0, 180, Darker(metal, 0.3f));
        pen.RoundRect(-r * 0.6f, -r * 0.8f, r * 0.6f, r * 0.2f, r * 0.12f, metal);
        pen.Circle(0, -r * 0.25f, r * 0.14f, Rgb(0x2A2F45));
    }

    /// <summary>The mark of an option changed at the blacksmith: an orange hammer spark.</summary>
    private static void ChangeMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Star(0, 0, r, Rgb(0xFF8A1A));
        pen.Star(0, 0, r * 0.5f, Rgb(0xFFE27A));
    }

    /// <summary>A storage row not bought yet: a shuttered plank over its six places, a gold padlock and "+6".</summary>
    private static void ExpandRow(Pen pen, SpriteInfo s)
    {
        float r = s.Height * 0.18f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x3A2A18, 0.94f));
        for (int i = 1; i < 6; i++)
        {
            float x = s.Left + s.Width * i / 6f;
            pen.Line(x, s.Bottom + 6, x, s.Top - 6, 2, Rgb(0x1E150C, 0.8f));
        }
        pen.RoundFrame(s.Left + 2, s.Bottom + 2, s.Right - 2, s.Top - 2, r, 3, Rgb(0xB07A36));
        float h = s.Height * 0.5f;
        pen.Arc(-h * 0.7f, h * 0.12f, h * 0.24f, h * 0.09f, 0, 180, Rgb(0xC9A035));
        pen.RoundRect(-h * 1.05f, -h * 0.45f, -h * 0.35f, h * 0.12f, h * 0.08f, Rgb(0xF7C948));
        pen.Circle(-h * 0.7f, -h * 0.17f, h * 0.08f, Rgb(0x2A2F45));
        pen.Text("+6", h * 0.5f, 0, h * 0.8f, Rgb(0xFFF1C8));
    }

    /// <summary>"WORN": the equipped-item pop-up's corner ribbon.</summary>
    private static void WornMark(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.3f, Rgb(0x3FA66B));
        pen.Text("WORN", 0, 0, s.Height * 0.7f, Rgb(0xFFFFFF));
    }
}
