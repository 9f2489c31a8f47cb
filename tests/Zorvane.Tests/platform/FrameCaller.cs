using Zorvane.Platform;

namespace Zorvane.Tests.platform;

/// <summary>Writes its object's name to a shared log at each frame call, then does what it is given for the frame.</summary>
internal sealed class FrameCaller : Component
{
    public List<string>? Log;
    public Action? OnFrame;

    protected internal override void Update()
    {
        Log?.Add(Name);
        var once = OnFrame;
        OnFrame = null;
        once?.Invoke();
    }
}
