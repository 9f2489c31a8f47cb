namespace Zorvane;

/// <summary>
/// One artifact's line: how its value is written, the marker that ends a capped value, whether its name shows in
/// gold, and its ability name in each language (columns of <see cref="Languages.Codes"/>).
/// </summary>
public sealed record ArtifactTextRow(int Number, ArtifactValueKind Kind, string CapMarker, bool Gold, string[] Names);
