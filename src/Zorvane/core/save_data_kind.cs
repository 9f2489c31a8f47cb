namespace Zorvane;

/// <summary>The two kinds of member the cloud save record holds.</summary>
public enum SaveDataKind { Int32, String }
