namespace Zorvane;

/// <summary>One arrow of a zone's graph: once <see cref="From"/> is in the record, the buttons of <see cref="To"/> show.</summary>
public sealed record UnlockRule(string From, string[] To);
