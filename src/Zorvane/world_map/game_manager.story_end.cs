namespace Zorvane;

public partial class game_manager
{
    /// <summary>
    /// A won battle on the story's last stage, played as that stage in normal mode by a player who has not seen
    /// the ending through, raises the last-stage-clear flag: the next fade transition plays the story ending.
    /// Hard mode replays the stages and does not end the story.
    /// </summary>
    public void story_end_chk()
    {
        var stage = stage_info;
        if (hard_mode_chk != 0 || game_ending_chk != 0 || !stage.IsStoryEnd) return;
        // A dungeon or tower floor keeps the last chosen code; only the stage's own battle counts.
        if (stage_select_string != StageCode.Derive(stage.Code, false).Kind) return;
        game_ending_last_stage_clear_bool = true;
    }
}
