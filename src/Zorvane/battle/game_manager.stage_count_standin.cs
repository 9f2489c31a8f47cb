namespace Zorvane;

public partial class game_manager
{
    /// <summary>
    /// Recounts the cleared stages from the ten clear records, four characters a code, less the normal skill-book
    /// rooms of the normal records, which are not stages.
    /// </summary>
    public void game_stage_clear_chk()
    {
        string[] normal = { game_stage_clear_a, game_stage_clear_b, game_stage_clear_c, game_stage_clear_d, game_stage_clear_e };
        string[] hard =
        {
            game_stage_clear_hard_a, game_stage_clear_hard_b, game_stage_clear_hard_c, game_stage_clear_hard_d,
            game_stage_clear_hard_e,
        };
        int count = (normal.Sum(r => r.Length) + hard.Sum(r => r.Length)) / 4;
        foreach (var room in StageTable.NormalRooms)
            foreach (var record in normal)
                if (record.Contains(room.Code, StringComparison.Ordinal)) count--;
        game_stage_clear = count;
    }
}
