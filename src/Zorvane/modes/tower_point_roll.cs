namespace Zorvane;

/// <summary>
/// One row of a stat-point roll: the draws From to To (0 to 20) give Stat, or Fallback while Stat is at its cap; a Stat of
/// 0 draws one of the three basic stats (hit points, attack, defence) instead.
/// </summary>
public readonly record struct TowerPointRoll(int From, int To, int Stat, int Fallback);
