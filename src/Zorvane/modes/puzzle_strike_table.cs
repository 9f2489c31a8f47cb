/*
 * Describes each puzzle kind's strike as data, so one strike routine can serve them all. The rows
 * hold delegates rather than objects: each takes the running puzzle_script and reads its arrays,
 * flags and target at the moment of the call, so this static table keeps no state of any room. Of
 * picks the row for a kind, and the caller then passes its own puzzle_script to the row's
 * delegates.
 */
namespace Zorvane;

/// <summary>The strike rule of every puzzle kind, in the order the kinds are looked up.</summary>
public static class PuzzleStrikeTable
{
    /// <summary>
    /// Top has to reach every digit the target can contain, or the puzzle cannot be solved: time
    /// targets are drawn from "1234" and have Top 4, gem and number targets from "1234567" and have
    /// Top 7.
    /// </summary>
    public static readonly PuzzleStrikeRule[] Rules =
    {
        new(PuzzleRoomTable.Number, 7, p => p.table_number, p => p.number_ani_bool,
            p => (p.table_number_SpriteRenderer, p.table_number_sprite_script), true,
            (p, n) => p.StartCoroutine(p.number_ani_corou(n)), p => p.puzzle_ran_string_final,
            p => p.StartCoroutine(p.puzzle_end_delay()), 1),
        new(PuzzleRoomTable.Shape, 7, p => p.table_shape_number, p => p.shape_ani_bool,
            p => (p.shape_table_SpriteRenderer, p.puzzle_shape_table_sprite_script), true,
            (p, n) => p.StartCoroutine(p.shape_ani_corou(n)), p => p.puzzle_ran_string_final,
            p => p.StartCoroutine(p.puzzle_end_delay_shape()), 2),
        new(PuzzleRoomTable.Gem, 7, p => p.table_gem_number, _ => null,
            p => (p.table_gem_SpriteRenderer, p.puzzle_gem_sprite_script), true,
            (p, n) => p.StartCoroutine(p.gem_ani_corou(n)), p => p.puzzle_ran_string_final,
            p => p.StartCoroutine(p.puzzle_end_delay()), 0),
        new(PuzzleRoomTable.Picture, 4, p => p.table_nemo_number, p => p.roll_bool, _ => null, false,
            (p, n) => p.StartCoroutine(p.nemo_roll_ani(n)), p => p.nemo_ok_string,
            p => p.StartCoroutine(p.puzzle_end_delay_nemo()), 0),
        new(PuzzleRoomTable.Circle, 4, p => p.table_circle_number, p => p.roll_bool, _ => null, false,
            (p, n) => p.StartCoroutine(p.circle_roll_ani(n)), _ => CircleTarget,
            p => p.StartCoroutine(p.puzzle_end_delay_circle()), 0),
        new(PuzzleRoomTable.Time, 4, p => p.table_time_number, p => p.time_ani_bool,
            p => (p.table_time_SpriteRenderer, p.table_time_sprite_script), true,
            (p, n) => p.StartCoroutine(p.time_ani_corou(n)), p => p.puzzle_ran_string_final,
            p => p.StartCoroutine(p.puzzle_end_delay()), 0),
    };

    /// <summary>Every circle at its fourth quarter.</summary>
    public const string CircleTarget = "4444";

    /// <summary>The rule of a kind, or null for kind 0 and any other number.</summary>
    public static PuzzleStrikeRule? Of(int kind)
    {
        // Matches on Kind, not on array position, so rows can move freely while their kinds stay
        // distinct; of two equal kinds the earlier row wins.
        foreach (var rule in Rules)
            if (rule.Kind == kind) return rule;
        return null;
    }
}
