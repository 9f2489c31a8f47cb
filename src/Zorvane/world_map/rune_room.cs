namespace Zorvane;

/// <summary>A hard-mode rune room: the stage that opens it and the normal room it stands in for.</summary>
public readonly record struct RuneRoom(int Zone, string Code, string Opening, string Paired);
