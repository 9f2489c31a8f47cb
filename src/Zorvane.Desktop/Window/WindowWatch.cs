using Raylib_cs;
using Zorvane.Platform;

namespace Zorvane.Desktop;

/// <summary>Tells the engine when the window loses or regains focus, and when it is minimised or restored.</summary>
internal sealed class WindowWatch
{
    private bool focused = true;
    private bool minimised;

    public bool Minimised => minimised;

    /// <summary>Called once a frame; returns true when focus was lost this frame (held buttons should let go).</summary>
    public bool Update(Engine engine)
    {
        bool lost = false;
        bool f = Raylib.IsWindowFocused();
        if (f != focused)
        {
            focused = f;
            Log.Write(f ? "window: focus back" : "window: focus lost");
            engine.Focus(f);
            lost = !f;
        }
        bool m = Raylib.IsWindowMinimized();
        if (m != minimised)
        {
            minimised = m;
            Log.Write(m ? "window: minimised" : "window: restored");
            engine.Pause(m);
        }
        return lost;
    }
}
