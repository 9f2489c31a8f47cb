namespace Zorvane.Platform;

/// <summary>An asynchronous scene load; a timed sequence can yield it.</summary>
public sealed class SceneLoad : IYieldInstruction
{
    private readonly int frames;
    private int done;

    internal SceneLoad(string name, int frames)
    {
        Name = name;
        this.frames = Math.Max(1, frames);
    }

    public string Name { get; }

    /// <summary>0 to 0.9 while loading, 1 once the scene has replaced the old one.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    public bool AllowSceneActivation { get; set; } = true;

    bool IYieldInstruction.KeepWaiting => !IsDone;

    internal void Advance()
    {
        if (done < frames) done++;
        Progress = 0.9f * done / frames;
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }
}
