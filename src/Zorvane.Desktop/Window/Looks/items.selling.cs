using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// Taking items out of the bag: the empty picture a reset leaves over every slot ("slot_sell_0", nothing drawn),
/// and the bulk pop-ups' star-grade box with its green tick.
/// </summary>
internal sealed class SellingLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("slot_sell_0", (_, _) => { });
        looks.Sprite("check_box", CheckBox);
        looks.Sprite("check_mark", CheckMark);
    }

    /// <summary>A dark plate with a square on its left where the tick goes.</summary>
    private static void CheckBox(Pen pen, SpriteInfo s)
    {
        float r = s.Height * 0.25f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x1A1410, 0.8f));
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, r, 2, Rgb(0x8A6A3A));
        float bx = s.Left + s.Height * 0.55f, h = s.Height * 0.3f;
        pen.Rect(bx - h, -h, bx + h, h, Rgb(0x0E0B08));
        pen.RoundFrame(bx - h, -h, bx + h, h, 2, 2, Rgb(0xD8C08A));
    }

    /// <summary>A bold green tick.</summary>
    private static void CheckMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2, w = s.Min * 0.18f;
        var c = Rgb(0x4BE36A);
        pen.Line(-r * 0.7f, 0, -r * 0.2f, -r * 0.55f, w, c, true);
        pen.Line(-r * 0.2f, -r * 0.55f, r * 0.75f, r * 0.6f, w, c, true);
    }
}
