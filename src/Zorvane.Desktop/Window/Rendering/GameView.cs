using System.Numerics;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Where the game is shown in the window: the largest rectangle of a shape between 16:9 and 18:9, centred,
/// with black bars beyond; and the mappings of world and canvas units onto it (both with y up).
/// </summary>
internal readonly struct GameView
{
    public const float MinAspect = 16f / 9f;
    public const float MaxAspect = 2f;

    public GameView(int windowWidth, int windowHeight)
    {
        float w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        float aspect = w / h;
        if (aspect > MaxAspect) { Height = h; Width = h * MaxAspect; }
        else if (aspect < MinAspect) { Width = w; Height = w / MinAspect; }
        else { Width = w; Height = h; }
        Left = MathF.Floor((w - Width) / 2);
        Top = MathF.Floor((h - Height) / 2);
    }

    public float Left { get; }
    public float Top { get; }
    public float Width { get; }
    public float Height { get; }

    public Vector2 Centre => new(Left + Width / 2, Top + Height / 2);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float CanvasScale => Height / P.Canvas.ReferenceHeight;

    public Vector2 CanvasToScreen(Vector2 c) => new(Centre.X + c.X * CanvasScale, Centre.Y - c.Y * CanvasScale);

    public Vector2 ScreenToCanvas(Vector2 s) => new((s.X - Centre.X) / CanvasScale, (Centre.Y - s.Y) / CanvasScale);

    /// <summary>Screen pixels per world unit through a camera.</summary>
    public float WorldScale(P.Camera camera) => Height / Math.Max(1e-3f, camera.ViewHeight);

    public bool Contains(Vector2 s) => s.X >= Left && s.X < Left + Width && s.Y >= Top && s.Y < Top + Height;
}
