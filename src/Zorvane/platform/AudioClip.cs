namespace Zorvane.Platform;

/// <summary>A sound by name; the window synthesizes each one.</summary>
public sealed record AudioClip(string Name, float Length = 1f);
