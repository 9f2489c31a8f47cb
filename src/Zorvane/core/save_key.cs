using System.Globalization;

namespace Zorvane;

/// <summary>One save key: its value kind, the field it fills (empty when none) and who reads it.</summary>
public readonly record struct SaveKey(string Key, SaveKind Kind, string Field, SaveReader Reader);
