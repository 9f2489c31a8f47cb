namespace Zorvane.Tests.fuzz;

/// <summary>One mutated save, what was done to it, and how the start and the quit save went.</summary>
public sealed record SaveFuzzResult(int Case, string Mutation, SaveFuzzOutcome Outcome, string? Failure);
