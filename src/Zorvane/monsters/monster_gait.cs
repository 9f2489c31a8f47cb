namespace Zorvane;

/// <summary>
/// How a monster's AI moves once it has drawn: a walk's seconds drawn from walk_min up to walk_max (excluded), a
/// pause of pause_step seconds a unit; a flyer neither pauses nor backs away and does not wait out its walks.
/// </summary>
internal readonly record struct monster_gait(int walk_min, int walk_max, float pause_step, bool flying, bool holds_ground);
