namespace Zorvane;

/// <summary>One step of filling a pet's skill-letter pool: letters added to it, then that many draws from the whole pool.</summary>
public readonly record struct PetLetterStep(string Add, int Draws);
