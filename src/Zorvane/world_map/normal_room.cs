namespace Zorvane;

/// <summary>A skill-book room that every mode shows: the stage that opens it and the stage its pop-up replays once passed.</summary>
public readonly record struct NormalRoom(int Zone, string Code, string Opening, string Replay);
