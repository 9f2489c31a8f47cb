namespace Zorvane;

/// <summary>
/// One save key: its value kind, the field it fills (empty when none) and who reads it. A whole number below
/// <see cref="Low"/> reads as <see cref="BelowReads"/>; a string longer than <see cref="MaxLength"/> is cut to it.
/// </summary>
public readonly record struct SaveKey(string Key, SaveKind Kind, string Field, SaveReader Reader,
    int Low = int.MinValue, int BelowReads = 0, int MaxLength = int.MaxValue);
