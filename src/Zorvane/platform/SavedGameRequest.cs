namespace Zorvane.Platform;

/// <summary>
/// A request to the game services' saved games, answered on a later frame as the phone's services answer; a timed
/// sequence can yield it. Its work runs when the answer is due, so it sees the saved games as they are then.
/// </summary>
public sealed class SavedGameRequest : IYieldInstruction
{
    private readonly int due_frame;
    private Func<SavedGameRequest, bool>? work;

    internal SavedGameRequest(int frames, Func<SavedGameRequest, bool> work)
    {
        due_frame = Time.FrameCount + Math.Max(1, frames);
        this.work = work;
    }

    public SavedGameStatus Status { get; private set; } = SavedGameStatus.Pending;

    /// <summary>The opened game, after a successful open or commit.</summary>
    public SavedGame? Game { get; internal set; }

    /// <summary>The bytes read, after a successful read.</summary>
    public byte[] Data { get; internal set; } = [];

    public bool IsDone => Status != SavedGameStatus.Pending || Answer();

    bool IYieldInstruction.KeepWaiting => !IsDone;

    private bool Answer()
    {
        if (work is null || GameServices.HoldAnswers || Time.FrameCount < due_frame) return false;
        var w = work;
        work = null;
        Status = w(this) ? SavedGameStatus.Success : SavedGameStatus.Failure;
        return true;
    }
}
