using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Text;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Rendering;

/// <summary>Maps a local frame (y up) onto screen pixels: origin plus the screen vectors of one local x and y unit.</summary>
internal readonly record struct Affine(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
{
    public Vector2 Map(float x, float y) => Origin + AxisX * x + AxisY * y;

    public Vector2 Map(Vector2 p) => Map(p.X, p.Y);

    /// <summary>A frame inside this one: moved, turned (degrees, counter-clockwise) and scaled.</summary>
    public Affine Then(float x, float y, float degrees, float sx, float sy)
    {
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        return new Affine(Map(x, y), (AxisX * c + AxisY * s) * sx, (AxisY * c - AxisX * s) * sy);
    }

    /// <summary>Screen pixels per local unit (area-preserving average of the two axes).</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(AxisX.X * AxisY.Y - AxisX.Y * AxisY.X));
}
