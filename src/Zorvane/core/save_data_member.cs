namespace Zorvane;

/// <summary>One member of the cloud save record: its name, its kind and the game state static it copies.</summary>
public readonly record struct SaveDataMember(string Name, SaveDataKind Kind, string Static);
