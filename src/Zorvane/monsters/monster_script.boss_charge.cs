namespace Zorvane;

/// <summary>
/// The boss's charges, which run beside its AI carrying a collider that hurts the heroine, and the 3 s cool-down
/// that every special attack starts.
/// </summary>
public partial class monster_script
{
    public GameObject boss_big_attack_col_obj = null!, boss_big_attack_col_obj_reptilian = null!,
        boss_big_attack_col_obj_bearwolf = null!, boss_big_attack_col_obj_bebop = null!,
        boss_big_attack_col_obj_sphinx = null!, boss_big_attack_col_obj_gladiator = null!,
        boss_big_attack_col_obj_werewolf = null!, boss_big_attack_col_obj_orcking = null!,
        boss_big_attack_col_obj_frogking = null!;

    // Kept charges and cool-downs; a special may start the next before the last has run out.
    private readonly Steps<monster_script>?[] charge_runs = new Steps<monster_script>?[3];
    private readonly Steps<monster_script>?[] cool_down_runs = new Steps<monster_script>?[3];

    /// <summary>A charge of the named row for attack_time seconds of frame time; a name outside the table does nothing.</summary>
    public IEnumerator boss_big_attack(string boss_name, float attack_time)
    {
        // Kind is the row's place in the table (-1 for none), Arg the time, Tag the collider carried.
        var run = Steps<monster_script>.Start(charge_runs, this, static (o, s) => o.charge_step(s));
        var row = boss_charge_table.Find(boss_name);
        run.Kind = row is null ? -1 : Array.IndexOf(boss_charge_table.Charges, row);
        run.Arg = attack_time;
        return run;
    }

    private object? charge_step(Steps<monster_script> s)
    {
        if (s.Kind < 0) return StepsEnd.Value;
        var row = boss_charge_table.Charges[s.Kind];
        float attack_time = s.Arg;
        if (s.At == 0)
        {
            var shown = boss_charge_table.Object(this, row.Collider);
            s.Tag = shown;
            attack_time_chk = 0;
            if (attack_time >= row.ShownFrom) shown.SetActive(true);
            // Turned to the run, so its look trails behind it; the box is the same either way.
            var turn = shown.Transform.LocalScale;
            shown.Transform.LocalScale = new Vector3(monster_direct == 1 ? 1 : -1, turn.Y, turn.Z);
            if (row.ShockWave) place(shown, x);
        }
        var col = (GameObject)s.Tag!;
        if (attack_time_chk <= attack_time && state != "groggy")
        {
            if (Time.TimeScale == 1)
            {
                attack_time_chk += Time.DeltaTime;
                if (state == row.Animation)
                {
                    move_delta = Time.DeltaTime * monster_direct * boss_charge_table.Speed;
                    if (row.ShockWave) place(col, col.Transform.LocalPosition.X + move_delta);
                    else if (!past_limit)
                    {
                        place_x(x + move_delta);
                        place(col, x);
                    }
                }
            }
            return null;
        }
        if (monster_hp_now > 0) queue_idle();
        col.SetActive(false);
        return StepsEnd.Value;
    }

    // Facing right beyond the right limit, or left beyond the left one.
    private bool past_limit => (monster_direct == 1 && x > right_limit) || (monster_direct == -1 && x < left_limit);

    private void place(GameObject o, float at)
    {
        var p = Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(at, p.Y, p.Z);
    }

    /// <summary>The cool-down: the next special waits 3 s; overlapping ones are counted.</summary>
    public IEnumerator boss_big_attack_delay_bool_start() => Steps<monster_script>.Start(cool_down_runs, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.boss_big_attack_count_chk += 1;
            o.boss_big_attack_delay_bool = true;
            return WaitCache.Seconds(3);
        }
        o.boss_big_attack_delay_bool = false;
        o.boss_big_attack_count_chk -= 1;
        return StepsEnd.Value;
    });

    /// <summary>Waits, a frame at a time, until the charge has run 0.35 s; it changes nothing.</summary>
    public IEnumerator ground_col_hide()
    {
        while (attack_time_chk <= 0.35f) yield return null;
    }

    /// <summary>Ends the charge colliders' showing: at the fade's full black none is left out for the next battle.</summary>
    public void boss_charge_colliders_hide()
    {
        foreach (var c in boss_charge_table.Colliders) boss_charge_table.Object(this, c.Field).SetActive(false);
    }
}
