using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>The shop's marks: the "free" badge on anything that can be had for nothing now.</summary>
internal sealed class ShopLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("mark_free", FreeMark);
    }

    /// <summary>A red badge with a white rim and an exclamation.</summary>
    private static void FreeMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        float pulse = 1 + 0.06f * MathF.Sin(pen.Clock * 5);
        using var beat = pen.Push(0, 0, 0, pulse, pulse);
        pen.Circle(0, 0, r, Rgb(0xFFFFFF));
        pen.Circle(0, 0, r * 0.82f, Rgb(0xE5282E));
        pen.Line(0, r * 0.42f, 0, -r * 0.08f, r * 0.24f, Rgb(0xFFFFFF));
        pen.Circle(0, -r * 0.4f, r * 0.13f, Rgb(0xFFFFFF));
    }
}
