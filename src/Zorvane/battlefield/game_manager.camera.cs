namespace Zorvane;

public partial class game_manager
{
    /// <summary>Amplitude of the shake that started last; every running shake moves by it.</summary>
    public float shake_float;

    /// <summary>Progress of the skill 5 camera lift, and whether one runs.</summary>
    public float target_y_pos;
    public bool camera_up_chk_bool;

    /// <summary>The white sprite over the battle screen, shown through its alpha.</summary>
    public SpriteRenderer bg_white = null!;

    /// <summary>One shake pattern: its amplitude, its amplitude on arrow stages, and its moves in units of it.</summary>
    internal readonly record struct shake_pattern(float A, float ArrowA, (int x, int y)[] Moves);

    internal static readonly shake_pattern[] shake_patterns =
    {
        new(1.7f, 0.5f, new[] { (-1, -1), (2, 2), (-1, -1), (1, 1), (-1, -1) }),
        new(2.3f, 1.0f, new[] { (-2, -2), (4, 4), (-2, -2), (-1, -1), (2, 2), (-1, -1) }),
        new(3f, 1.5f, new[] { (-3, -2), (4, 4), (-2, -2), (-1, -1), (2, 2), (-1, -1), (-1, -1), (2, 2), (-1, -1) }),
    };

    private static bool arrow_stage() => stage_select_string == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool;

    /// <summary>Shakes the battle camera with strength 1, 2 or 3, unless shaking is switched off in the options.</summary>
    public void camera_shake(int num)
    {
        if (option_script.shake_on_off != 0) return;
        if (num == 3) RunCoroutine(camera_shake_3());
        else if (num == 2) RunCoroutine(camera_shake_2());
        else if (num == 1) RunCoroutine(camera_shake_1());
    }

    public IEnumerator camera_shake_1() => shake_run(0, arrow_stage());

    /// <summary>Shake 2 is as soft as on an arrow stage while skill 9 runs.</summary>
    public IEnumerator camera_shake_2() => shake_run(1, arrow_stage() || player_script.skill_9_act_bool);

    /// <summary>Shake 3 flashes the screen with its second move.</summary>
    public IEnumerator camera_shake_3() => shake_run(2, arrow_stage());

    // Shakes overlap often: a few are kept to run at once, all made with the manager so a session's first
    // crowds of shakes make nothing.
    private readonly Steps<game_manager>?[] shakes = new Steps<game_manager>?[24];

    private void keep_shakes() => Steps<game_manager>.Keep(shakes, this, shake_step);

    // Shake 3 flashes the screen with its second move.
    private IEnumerator shake_run(int pattern, bool soft)
    {
        var run = Steps<game_manager>.Start(shakes, this, shake_step);
        run.Kind = pattern;
        run.Flag = soft;
        return run;
    }

    // The moves scale by the newest amplitude, so overlapping shakes add up; the last step resets only the height.
    private static readonly Func<game_manager, Steps<game_manager>, object?> shake_step = static (o, s) =>
    {
        var pat = shake_patterns[s.Kind];
        var cam = o.camera_main.Transform;
        if (s.At == 0) o.shake_float = s.Flag ? pat.ArrowA : pat.A;
        int i = s.At;
        if (i < pat.Moves.Length)
        {
            var (mx, my) = pat.Moves[i];
            cam.LocalPosition += new Vector3(mx * o.shake_float, my * o.shake_float, 0);
            if (s.Kind == 2 && i == 1) o.RunCoroutine(o.bg_white_act_hit());
            return wait_0033;
        }
        var p = cam.LocalPosition;
        cam.LocalPosition = new Vector3(p.X, arrow_stage() ? -130 : -35, p.Z);
        return StepsEnd.Value;
    };

    /// <summary>The camera lift of skill 5: 40 up over 20 frames, down again in 5, then back at height -35.</summary>
    public IEnumerator camera_up_corou_skill_5() => Steps<game_manager>.Start(ref camera_up_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            if (o.camera_up_chk_bool) return StepsEnd.Value;
            o.camera_up_chk_bool = true;
            o.target_y_pos = 0;
        }
        var cam = o.camera_main.Transform;
        if (o.target_y_pos < 20 && !s.Flag)
        {
            o.target_y_pos += 1;
            cam.LocalPosition += new Vector3(0, 2, 0);
            return null;
        }
        // Flag: the rise is over, the camera comes down.
        s.Flag = true;
        if (o.target_y_pos > 0)
        {
            o.target_y_pos -= 4;
            cam.LocalPosition -= new Vector3(0, 10, 0);
            return null;
        }
        var p = cam.LocalPosition;
        cam.LocalPosition = new Vector3(p.X, -35, p.Z);
        o.camera_up_chk_bool = false;
        return StepsEnd.Value;
    });

    private Steps<game_manager>? camera_up_run;

    /// <summary>The short white flash of the strongest shake and of boss attacks.</summary>
    public IEnumerator bg_white_act_hit() => Steps<game_manager>.Start(white_hits, this, static (o, s) =>
    {
        if (s.At == 0) o.bg_white.Color = new Color(1, 1, 1, 0.1f);
        if (s.At < 2) return wait_0033;
        o.bg_white.Color = new Color(1, 1, 1, 0);
        return StepsEnd.Value;
    });

    // Kept flashes: the bosses' blows and the strongest shakes flash close together.
    private readonly Steps<game_manager>?[] white_hits = new Steps<game_manager>?[4];
}
