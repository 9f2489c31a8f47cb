namespace Zorvane.Platform;

/// <summary>A sequence its owner keeps to start again: told when the scheduler stops it before its end.</summary>
internal interface IKeptSequence
{
    void Stopped();

    /// <summary>Told which sequence runs it, when it is started as a sequence of its own.</summary>
    void RunBy(Coroutine runner);
}
