namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // A ground trap's strike is out for about a second in a cycle of about 2.3 s; she learns each part's own rhythm by
    // watching it, and until she has seen it spring twice she counts on these.
    private const int TrapOutFrames = 60, TrapCycleFrames = 138;
    // Frames of slack on each side of a strike's spell out, and how far ahead she looks at the traps on her way.
    private const int TrapSlack = 10;
    private const float TrapLookAhead = 240;
    // How near the first part of a trap she stops to dash over it.
    private const float TrapEdge = 20;
    // A stone rolling at her from nearer than this is met with strikes; she starts a little before it is in reach.
    private const float StoneWatch = 420, StoneStrike = 230;

    private sealed class TrapRhythm
    {
        public int OutAt = -1, InAt = -1, Cycle = TrapCycleFrames, Out = TrapOutFrames;
        public bool WasOut;
    }

    private readonly Dictionary<trab_ground_script, TrapRhythm> rhythms = new();
    private readonly HashSet<GameObject> stonesMet = new();
    private int trapFrame;
    private bool waitingAtTrap;

    /// <summary>Times she stopped at a ground trap's edge for her dash to cool down.</summary>
    public int TrapWaits { get; private set; }

    /// <summary>Times she dashed over a ground trap she could not walk over between its strikes.</summary>
    public int TrapDashes { get; private set; }

    /// <summary>Rolling stones she broke before they reached her.</summary>
    public int StonesBroken { get; private set; }

    private static bool TrapStage() => game_manager.stage_select_string == StageTable.TrapKind;

    /// <summary>Each frame of a trap stage: notes when each trap part's strike comes out and goes in again.</summary>
    private void WatchTraps(bg_script bg)
    {
        trapFrame++;
        foreach (var parts in bg.trab_trab_ground_script)
        foreach (var part in parts)
        {
            if (!rhythms.TryGetValue(part, out var r)) rhythms[part] = r = new TrapRhythm();
            bool isOut = part.this_col_obj.ActiveSelf;
            if (isOut && !r.WasOut)
            {
                if (r.OutAt >= 0) r.Cycle = trapFrame - r.OutAt;
                r.OutAt = trapFrame;
            }
            else if (!isOut && r.WasOut)
            {
                r.InAt = trapFrame;
                if (r.OutAt >= 0) r.Out = trapFrame - r.OutAt;
            }
            r.WasOut = isOut;
        }
    }

    /// <summary>
    /// The next ground trap on her way right: how far its first part lies ahead of her front (negative once she is
    /// over it), and whether walking on now would take her over one of its parts while its strike is out, reckoned
    /// part by part from the frames she would be over it at her walking speed against the spells its rhythm has it out.
    /// </summary>
    private (bool inTheWay, float gap, float across)? NextTrap(game_manager gm)
    {
        var body = gm.player_obj_player_script.player_area_BoxCollider2D.Bounds;
        float speed = MathF.Max(1, game_manager.player_move_speed);
        (bool, float, float)? next = null;
        foreach (var parts in gm.bg_bg_script.trab_trab_ground_script)
        {
            float first = float.MaxValue, last = float.MinValue;
            bool strikes = false;
            foreach (var part in parts)
            {
                if (part.this_col_obj.GetComponent<BoxCollider2D>() is not { } col) continue;
                var (min, max) = col.Bounds;
                first = MathF.Min(first, min.X);
                last = MathF.Max(last, max.X);
                // From the frame her front reaches it to the frame her back has left it, two frames for the key to act.
                float from = trapFrame + 2 + MathF.Max(0, (min.X - body.max.X) / speed) - TrapSlack;
                float to = trapFrame + 2 + MathF.Max(0, (max.X - body.min.X) / speed) + TrapSlack;
                if (max.X >= body.min.X && OutBetween(rhythms.GetValueOrDefault(part), from, to)) strikes = true;
            }
            // Behind her, or too far ahead to matter yet.
            if (last < body.min.X || first - body.max.X > TrapLookAhead) continue;
            float gap = first - body.max.X;
            if (next is null || gap < next.Value.Item2) next = (strikes, gap, last - body.min.X);
        }
        return next;
    }

    /// <summary>Whether a trap part of this rhythm is out at any frame between the two (unknown: it may be).</summary>
    private static bool OutBetween(TrapRhythm? r, float from, float to)
    {
        if (r is null || r.OutAt < 0 || r.WasOut) return true;
        for (float start = r.OutAt; start <= to; start += r.Cycle)
            if (start + r.Out >= from && start <= to) return true;
        return false;
    }

    /// <summary>
    /// On the way right through a trap stage. A trap she can walk over between its strikes she walks over; otherwise
    /// she walks up to its edge and dashes across it (a dash takes no blow), waiting there while the dash cools down.
    /// True when that decided this frame's move; false when she simply walks on.
    /// </summary>
    private bool PastTrap(game_manager gm)
    {
        if (!TrapStage() || NextTrap(gm) is not var (inTheWay, gap, across) || !inTheWay || gap < 0)
        {
            waitingAtTrap = false;
            return false;
        }
        if (gap > TrapEdge)
        {
            // Up to the edge: her walk stops short of the first part.
            want.Add(GameKey.Right);
            return true;
        }
        if (!skill_script.dash_coll_bool && !player_script.dash_start_bool)
        {
            want.Add(GameKey.Right);
            Press(GameKey.Dash);
            TrapDashes++;
            waitingAtTrap = false;
            Log.Notice(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"autoplay: she dashes over a trap ({(int)across} across)"));
            return true;
        }
        if (!waitingAtTrap)
        {
            waitingAtTrap = true;
            TrapWaits++;
        }
        return true;
    }

    /// <summary>
    /// A rolling stone coming at her: she turns to it and strikes as it comes into reach, which breaks it. True
    /// while one is on its way to her.
    /// </summary>
    private bool MeetStone(game_manager gm, Transform heroine)
    {
        if (!TrapStage()) return false;
        float x = heroine.LocalPosition.X;
        GameObject? coming = null;
        float best = float.MaxValue;
        foreach (var stone in gm.bg_bg_script.stone_roll_obj_trab_rock_roll_script)
        {
            var o = stone.GameObject;
            float dx = o.Transform.LocalPosition.X - x;
            if (!o.ActiveSelf)
            {
                if (stonesMet.Remove(o) && game_manager.stone_rock_roll_chk_int == 1 && player_script.player_control_bool)
                {
                    StonesBroken++;
                    Log.Notice("autoplay: she breaks a rolling stone");
                }
                continue;
            }
            // Only a stone rolling toward her, and near.
            if (MathF.Sign(stone.dir) == MathF.Sign(dx) || MathF.Abs(dx) > StoneWatch) continue;
            if (MathF.Abs(dx) < best) (best, coming) = (MathF.Abs(dx), o);
        }
        if (coming is null) return false;
        stonesMet.Add(coming);
        float to = coming.Transform.LocalPosition.X - x;
        var toward = to > 0 ? GameKey.Right : GameKey.Left;
        bool facing = (heroine.LocalScale.X > 0) == (to > 0);
        if (!facing)
        {
            // A tap toward the stone turns her round.
            if (faceWait == 0)
            {
                want.Add(toward);
                faceWait = 10;
            }
            else faceWait--;
            return true;
        }
        if (faceWait > 0) faceWait--;
        if (MathF.Abs(to) <= StoneStrike) want.Add(GameKey.Attack);
        return true;
    }
}
