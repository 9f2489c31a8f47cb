namespace Zorvane;

/// <summary>One thing that <see cref="monster_manager.wave_chk"/> does, in the order it does them.</summary>
public enum WaveStep
{
    HideCounter,
    AllReset,
    RightMove,
    HideBosses,
    StageSave,
    BattleWin,
    TowerNext,
}
