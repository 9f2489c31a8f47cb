namespace Zorvane;

/// <summary>
/// How a strike works in one puzzle kind: its symbol numbers and their top value (which leads back to 1), the busy
/// flags that guard a pedestal while its animation runs (none in the gem puzzle), the symbol pictures set at the
/// advance and whether the shine follows, the animation, the target, the end delay and the hint (0 none, 1 the
/// number hint, 2 the shape hint).
/// </summary>
public sealed record PuzzleStrikeRule(
    int Kind,
    int Top,
    Func<puzzle_script, int[]> Numbers,
    Func<puzzle_script, bool[]?> Busy,
    Func<puzzle_script, (SpriteRenderer[] Renderers, sprite_script List)?> Symbols,
    bool Shine,
    Action<puzzle_script, int> Animate,
    Func<puzzle_script, string> Target,
    Action<puzzle_script> EndDelay,
    int Hint);
