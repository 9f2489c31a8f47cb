namespace Zorvane;

/// <summary>A grade's skill-letter pool: what it holds before the kind's own letter, then its steps. Draws never empty the pool.</summary>
public sealed record PetLetterPlan(string First, PetLetterStep[] Steps);
