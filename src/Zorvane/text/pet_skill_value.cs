namespace Zorvane;

/// <summary>A pet skill's value at level L: slope × L + intercept.</summary>
public readonly record struct PetSkillValue(float Slope, float Intercept);
