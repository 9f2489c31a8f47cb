namespace Zorvane;

/// <summary>One pet kind: its letter, its own skill letter, the skin of its skeleton, its icon and its English name.</summary>
public readonly record struct PetKind(char Kind, char OwnLetter, string Skin, int IconIndex, string EnglishName);
