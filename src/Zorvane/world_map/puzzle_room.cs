namespace Zorvane;

/// <summary>
/// A skill-book room's puzzle: its code, its kind (1 gem, 2 time, 3 circle, 4 shape, 5 picture, 6 number) and, for
/// the circle and picture rooms, the design or picture it shows (1 to 4, or 0 for one drawn at random).
/// </summary>
public readonly record struct PuzzleRoom(string Code, int Kind, int Design);
