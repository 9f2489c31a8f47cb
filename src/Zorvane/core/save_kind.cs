using System.Globalization;

namespace Zorvane;

/// <summary>The kind of value a save key is always written and read with.</summary>
public enum SaveKind { Int, Float, String }
