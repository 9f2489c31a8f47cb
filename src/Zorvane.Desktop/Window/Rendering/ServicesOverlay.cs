using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Text;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The game services' built-in screens over the game, as the phone shows them over the app: the title, what the
/// services hold, a close button, and on the saved-game screen a delete button per game. While one is up it takes
/// every press; the back key closes it.
/// </summary>
internal static class ServicesOverlay
{
    private const float PanelW = 820, PanelH = 500, RowH = 60;
    private static readonly Vector2 CloseAt = new(PanelW / 2 - 70, PanelH / 2 - 40);
    private static readonly Vector2 ButtonSize = new(110, 46);

    private static Vector2 RowAt(int i) => new(0, PanelH / 2 - 120 - i * RowH);

    private static Vector2 DeleteAt(int i) => new(PanelW / 2 - 90, RowAt(i).Y);

    private static bool Inside(Vector2 p, Vector2 centre, Vector2 size) =>
        MathF.Abs(p.X - centre.X) <= size.X / 2 && MathF.Abs(p.Y - centre.Y) <= size.Y / 2;

    /// <summary>Takes the frame's input while a screen is up; false when none is, so the game gets it.</summary>
    public static bool Take(List<P.InputEvent> events)
    {
        var screen = P.GameServices.ShownScreen;
        if (screen is null) return false;
        foreach (var e in events)
        {
            if (e.Kind == P.InputEventKind.KeyDown && e.Key == P.GameKey.Back)
            {
                P.GameServices.CloseScreen();
                break;
            }
            if (e.Kind != P.InputEventKind.PointerUp) continue;
            if (Inside(e.Point, CloseAt, ButtonSize))
            {
                P.GameServices.CloseScreen();
                break;
            }
            var games = screen.SavedGames ?? [];
            for (int i = 0; i < games.Length; i++)
            {
                if (!Inside(e.Point, DeleteAt(i), ButtonSize)) continue;
                P.GameServices.Delete(games[i]);
                return true;
            }
        }
        events.Clear();
        return true;
    }

    /// <summary>Notes the texts the screen needs for the fonts, so their glyphs are ready when it draws.</summary>
    public static void WantTexts(TextPainter text)
    {
        var screen = P.GameServices.ShownScreen;
        if (screen is null) return;
        text.Want(screen.Title);
        text.Want("Close");
        text.Want("Delete");
        foreach (var line in screen.Lines) text.Want(line);
    }

    public static void Draw(GameView view, TextPainter text)
    {
        var screen = P.GameServices.ShownScreen;
        if (screen is null) return;
        Raylib.DrawRectangle((int)view.Left, (int)view.Top, (int)view.Width, (int)view.Height, new Color(0, 0, 0, 170));
        Box(view, Vector2.Zero, new Vector2(PanelW, PanelH), new Color(238, 240, 246, 255), new Color(60, 64, 80, 255));
        float s = view.CanvasScale;
        text.DrawCentred(screen.Title, view.CanvasToScreen(new Vector2(0, PanelH / 2 - 40)), 30 * s, new Color(32, 36, 48, 255));
        Button(view, text, CloseAt, "Close", new Color(90, 96, 120, 255));
        var games = screen.SavedGames ?? [];
        for (int i = 0; i < screen.Lines.Length; i++)
        {
            var row = RowAt(i);
            Box(view, row, new Vector2(PanelW - 60, RowH - 8), new Color(255, 255, 255, 255), new Color(200, 204, 216, 255));
            text.DrawCentred(screen.Lines[i], view.CanvasToScreen(row with { X = games.Length > i ? -70 : 0 }), 18 * s,
                new Color(32, 36, 48, 255));
            if (i < games.Length) Button(view, text, DeleteAt(i), "Delete", new Color(190, 70, 60, 255));
        }
    }

    private static void Button(GameView view, TextPainter text, Vector2 at, string caption, Color fill)
    {
        Box(view, at, ButtonSize, fill, new Color(30, 30, 40, 255));
        text.DrawCentred(caption, view.CanvasToScreen(at), 18 * view.CanvasScale, Color.White);
    }

    private static void Box(GameView view, Vector2 centre, Vector2 size, Color fill, Color edge)
    {
        var topLeft = view.CanvasToScreen(centre + new Vector2(-size.X / 2, size.Y / 2));
        var rect = new Rectangle(topLeft.X, topLeft.Y, size.X * view.CanvasScale, size.Y * view.CanvasScale);
        Raylib.DrawRectangleRounded(rect, 0.12f, 6, fill);
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.12f, 6, 2, edge);
    }
}
