namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    private int strikeWait;

    /// <summary>
    /// In a skill-book room: she walks to the first pedestal that does not show its target yet and strikes it, one
    /// strike at a time once its symbol has settled; once the solved room's book has landed she walks over to it. False
    /// once she has taken it, when the battle's own handling (the result buttons) takes over.
    /// </summary>
    private bool Puzzle(game_manager gm)
    {
        var room = gm.puzzle_puzzle_script;
        var heroine = gm.player_obj_player_script.Transform;
        if (room.skill_book_obj.ActiveInHierarchy && room.skill_book_BoxCollider2D.Enabled)
        {
            WalkTo(heroine, room.skill_book_obj.Transform.Position.X, 20);
            return true;
        }
        // Solved: she waits for the book to land, and the result buttons are the battle's once she has it.
        if (player_script.battle_win_bool) return room.skill_book_obj.ActiveInHierarchy;
        wonSeen = false;
        if (!player_script.player_control_bool)
        {
            // The room pays nothing on the field: what she holds on entering is what the result counts from.
            goldAtStart = game_manager.gold_total;
            return true;
        }
        if (PuzzleStrikeTable.Of(room.puzzle_what_int) is not { } rule)
        {
            Fail("the room " + game_manager.game_map_select_string + " has no puzzle to solve");
            return true;
        }
        var numbers = rule.Numbers(room);
        string target = rule.Target(room);
        int pedestal = Enumerable.Range(0, 4).FirstOrDefault(i => numbers[i] != target[i] - '0', -1);
        if (pedestal < 0) return true;
        if (strikeWait > 0) strikeWait--;
        if (puzzle_script.puzzle_player_col_enter_number != pedestal + 1)
        {
            WalkTo(heroine, room.table_BoxCollider2D[pedestal].Transform.Position.X, 10);
            return true;
        }
        if (strikeWait > 0 || (rule.Busy(room) is { } busy && busy[pedestal])) return true;
        Press(GameKey.Attack);
        strikeWait = 15;
        return true;
    }

    private void WalkTo(Transform heroine, float x, float near)
    {
        float dx = x - heroine.Position.X;
        if (MathF.Abs(dx) > near) want.Add(dx > 0 ? GameKey.Right : GameKey.Left);
    }
}
