namespace Zorvane;

/// <summary>
/// The boss's special attack: its kind's row of <see cref="boss_special_table"/> played through one script per
/// form, written in a small vocabulary: warn, wind up, test still ready, cool down, jump, swing, flash, clash,
/// charge, settle. A knock-down in a wind-up replaces "attack_ready" with "groggy", so the strike is skipped.
/// </summary>
public partial class monster_script
{
    // The kept special and its forms' runs; a boss performs one special at a time.
    private Steps<monster_script>? special_run, line_charge_run, jump_run, slime_run, drop_run, special_swing_run;

    /// <summary>The kind's special attack, performed by the AI with long reach and no cool-down running.</summary>
    public IEnumerator boss_special_attack() => Steps<monster_script>.Start(ref special_run, this, static (o, s) =>
    {
        if (s.At > 0) return StepsEnd.Value;
        var row = boss_special_table.Find(o.kind);
        if (row is null) return StepsEnd.Value;
        if (row.NeedsReach && !o.attack_ready && !o.attack_ready_2) return StepsEnd.Value;
        return row.Form switch
        {
            boss_special_table.Form.Jump => o.special_jump(row),
            boss_special_table.Form.Slime => o.special_slime(row),
            boss_special_table.Form.Drop => o.special_drop(row),
            boss_special_table.Form.Swing => o.special_swing(row),
            boss_special_table.Form.LineCharge => o.special_line_charge(row),
            boss_special_table.Form.Sphinx => o.special_sphinx(row),
            boss_special_table.Form.Mino => o.special_mino(row),
            boss_special_table.Form.Wolf => o.special_wolf(row),
            _ => o.special_two_forms(row),
        };
    });

    private static effect_script effects => effect_script.effect_script_singleton;

    private bool still_ready => state == "attack_ready";

    private bool knocked_down => state == "groggy";

    private void call(boss_special_table.Call? c, float at) => c?.Invoke(effects, at, monster_direct);

    // The warning sound, the ready pose, the kind's warning.
    private void warn(boss_special_table.Special row, bool looping, float at)
    {
        sound.warning_1_play();
        monster_SkeletonAnimation.SetAnimation(0, "attack_ready", looping);
        call(row.Warn, at);
    }

    // Draws the wind-up into ai_ran_2 and waits it.
    private WaitForSeconds wind_up(float min, float max)
    {
        ai_ran_2 = Random.Range(min, max);
        random_wait.Seconds = ai_ran_2;
        return random_wait;
    }

    private void cool_down() => RunCoroutine(boss_big_attack_delay_bool_start());

    private IEnumerator jump(float d, string animation = "attack_big")
    {
        jump_start(animation);
        yield return WaitCache.Seconds(d);
    }

    private IEnumerator swing(bool clear_track)
    {
        swing_start(clear_track);
        yield return WaitCache.Seconds(0.2f);
    }

    // Run on the game manager, so the white goes back to nothing even when the boss hides in the middle of it.
    private static void flash() => game_manager.game_manager_singlton.RunCoroutine(game_manager.game_manager_singlton.bg_white_act_hit());

    private static void shake(int n) => game_manager.game_manager_singlton.camera_shake(n);

    private static void clash()
    {
        sound.sword_play();
        sound.thunder_play();
        shake(1);
    }

    // The boss's charge for 0.5 s with its cool-down; the blow's pose and sounds follow unless bare.
    private void charge(string name, bool bare = false)
    {
        RunCoroutine(boss_big_attack(name, boss_charge_table.ChargeTime));
        cool_down();
        if (bare) return;
        monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
        charge_sounds();
    }

    private static void charge_sounds()
    {
        sound.sword_play();
        sound.hit_1_play();
        sound.spin_play();
        shake(1);
    }

    private void settle()
    {
        boss_big_attack_bool = false;
        if (boss_upright) queue_idle();
    }

    // The leap's sounds, pose and cool-down; the wait of d seconds is the caller's.
    private void jump_start(string animation = "attack_big")
    {
        sound.monster_jump_play();
        sound.thunder_play();
        monster_SkeletonAnimation.SetAnimation(0, animation, false);
        cool_down();
        boss_big_attack_bool = true;
    }

    // The swing's cool-down and pose; it lands 0.2 s later.
    private void swing_start(bool clear_track)
    {
        cool_down();
        if (clear_track) monster_SkeletonAnimation.ClearTrack(0);
        monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
    }

    // A form's run, kept in its own place (a kept run keeps its step), with its row.
    private IEnumerator form(ref Steps<monster_script>? kept, boss_special_table.Special row,
        Func<monster_script, Steps<monster_script>, object?> step)
    {
        var run = Steps<monster_script>.Start(ref kept, this, step);
        run.Tag = row;
        return run;
    }

    private static boss_special_table.Special row_of(Steps<monster_script> s) => (boss_special_table.Special)s.Tag!;

    // Crab, ogre and ogreboss: the ogreboss leaps toward where she stood at the warning.
    private IEnumerator special_jump(boss_special_table.Special row) => form(ref jump_run, row, static (o, s) =>
    {
        var row = row_of(s);
        switch (s.At)
        {
            case 0:
                float at = o.x;
                if (row.AimsAtHer)
                {
                    o.player_pos_x = o.player_x;
                    at = o.player_pos_x;
                }
                o.warn(row, true, at);
                return o.wind_up(row.WindMin, row.WindMax);
            case 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.jump_start();
                return WaitCache.Seconds(0.5f);
            case 2:
                if (o.boss_upright)
                {
                    flash();
                    o.call(row.Strike, o.x);
                    sound.bomb_play_1();
                    sound.bomb_play_1();
                    shake(2);
                }
                return WaitCache.Seconds(row.WaitAfter);
            default:
                return StepsEnd.Value;
        }
    });

    // Once the leap has begun the eruption comes whatever befalls the slime. Kind 1: the leap is under way.
    private IEnumerator special_slime(boss_special_table.Special row) => form(ref slime_run, row, static (o, s) =>
    {
        var row = row_of(s);
        if (s.At == 0)
        {
            sound.warning_1_play();
            o.call(row.Warn, o.x);
            o.monster_SkeletonAnimation.SetAnimation(0, "attack_ready", true);
            o.player_pos_x = o.player_x;
            return o.wind_up(row.WindMin, row.WindMax);
        }
        if (s.At == 1 && o.still_ready)
        {
            sound.monster_jump_play();
            o.monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
            o.cool_down();
            o.boss_big_attack_bool = true;
            s.Kind = 1;
            return WaitCache.Seconds(0.4f);
        }
        if (s.Kind == 1)
        {
            o.call(row.Strike, o.x);
            shake(1);
            if (o.attack_ready && !o.attack_ready_2) game_manager.game_manager_singlton.player_damage(5, -o.monster_direct);
            s.Kind = 2;
            return WaitCache.Seconds(row.WaitAfter);
        }
        if (s.Kind == 0)
        {
            s.Kind = 2;
            return WaitCache.Seconds(row.WaitAfter);
        }
        return StepsEnd.Value;
    });

    // Golem, executioner, lich, ent and naga: the drop or ground hit first, then the boss's own blow.
    private IEnumerator special_drop(boss_special_table.Special row) => form(ref drop_run, row, static (o, s) =>
    {
        var row = row_of(s);
        if (s.At == 0)
        {
            o.warn(row, true, o.x);
            return o.wind_up(row.WindMin, row.WindMax);
        }
        if (s.At == 1 && o.still_ready)
        {
            o.call(row.Strike, o.x);
            o.cool_down();
            if (row.ClearTrack) o.monster_SkeletonAnimation.ClearTrack(0);
            o.monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
            if (row.BombAfter) sound.bomb_play_1();
            shake(1);
            return WaitCache.Seconds(1);
        }
        o.settle();
        return StepsEnd.Value;
    });

    // Orcknight, lizardman, sking, croc, scorpionking and medusa; medusa warns her with a mark instead of a circle.
    private IEnumerator special_swing(boss_special_table.Special row) => form(ref special_swing_run, row, static (o, s) =>
    {
        var row = row_of(s);
        switch (s.At)
        {
            case 0:
                o.warn(row, false, o.x);
                if (row.TurnsFirst) game_manager.game_manager_singlton.static_void_player_e_emark();
                return o.wind_up(row.WindMin, row.WindMax);
            case 1:
                if (!o.still_ready) return StepsEnd.Value;
                if (row.TurnsFirst) o.face_toward_player();
                o.swing_start(row.ClearTrack);
                return WaitCache.Seconds(0.2f);
            case 2:
                if (o.boss_upright)
                {
                    flash();
                    if (row.Strike2 is null) o.call(row.Strike, o.x);
                    else o.medusa_variant(row);
                    if (row.Clash) clash();
                    else
                    {
                        sound.sword_play();
                        sound.bomb_play_1();
                        shake(1);
                    }
                }
                return WaitCache.Seconds(row.WaitAfter);
            default:
                return StepsEnd.Value;
        }
    });

    // Never a second slow gaze while one is out.
    private void medusa_variant(boss_special_table.Special row)
    {
        ai_ran_2 = Random.Range(0, 2);
        call(ai_ran_2 != 0 || effect_script.medusa_col_2_act_bool ? row.Strike : row.Strike2, x);
    }

    private IEnumerator special_line_charge(boss_special_table.Special row) => form(ref line_charge_run, row, static (o, s) =>
    {
        var row = row_of(s);
        switch (s.At)
        {
            case 0:
                o.warn(row, false, o.x);
                return o.wind_up(row.WindMin, row.WindMax);
            case 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.charge(row.Charge);
                if (row.Thunder) sound.thunder_play();
                return WaitCache.Seconds(row.WaitAfter);
            default:
                return StepsEnd.Value;
        }
    });

    private IEnumerator special_sphinx(boss_special_table.Special row) => form(ref sphinx_run, row, static (o, s) =>
    {
        var row = row_of(s);
        switch (s.At)
        {
            case 0:
                o.warn(row, false, o.x);
                return o.wind_up(row.WindMin, row.WindMax);
            case 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.charge(row.Charge);
                sound.thunder_play();
                return WaitCache.Seconds(0.6f);
            case 2:
                if (o.knocked_down) return StepsEnd.Value;
                o.face_toward_player();
                sound.warning_1_play();
                o.call(row.Warn, o.x);
                o.monster_SkeletonAnimation.SetAnimation(0, "attack_ready", false);
                return o.wind_up(row.WindMin, row.WindMax);
            case 3:
                if (o.knocked_down) return StepsEnd.Value;
                o.charge(row.Charge, bare: true);
                o.monster_SkeletonAnimation.ClearTrack(0);
                o.monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
                charge_sounds();
                sound.thunder_play();
                return WaitCache.Seconds(row.WaitAfter);
            default:
                return StepsEnd.Value;
        }
    });

    private Steps<monster_script>? sphinx_run;

    // Tried only on a roll of 0 and not while already winding up or running. Kind: 1 the first run, 2 the second
    // wind-up, 3 the second run.
    private IEnumerator special_mino(boss_special_table.Special row) => form(ref mino_run_kept, row, static (o, s) =>
    {
        var row = row_of(s);
        if (s.At == 0)
        {
            if (o.ai_ran != 0 || o.state is "attack_ready" or "attack_big") return StepsEnd.Value;
            o.warn(row, true, o.x);
            return o.wind_up(row.WindMin, row.WindMax);
        }
        switch (s.Kind)
        {
            case 0 when o.still_ready:
                s.Kind = 1;
                return o.mino_run_start(row);
            case 1 when !o.knocked_down:
                o.face_toward_player();
                o.warn(row, true, o.x);
                s.Kind = 2;
                return o.wind_up(row.WindMin, row.WindMax2);
            case 2 when o.still_ready:
                s.Kind = 3;
                return o.mino_run_start(row);
        }
        o.settle();
        return StepsEnd.Value;
    });

    private Steps<monster_script>? mino_run_kept, wolf_run;

    // A run along the line with its cool-down; the wait after it is returned.
    private WaitForSeconds mino_run_start(boss_special_table.Special row)
    {
        RunCoroutine(boss_big_attack(row.Charge, boss_charge_table.MinoTime));
        cool_down();
        monster_SkeletonAnimation.SetAnimation(0, "attack_big", true);
        sound.boss_run_play();
        shake(1);
        return WaitCache.Seconds(row.WaitAfter);
    }

    // Two short dashes with slashes (no collider, no cool-down), then the charge; a knock-down skips the rest.
    // Kind 1: the last wait, after the charge or the cut.
    private IEnumerator special_wolf(boss_special_table.Special row) => form(ref wolf_run, row, static (o, s) =>
    {
        var row = row_of(s);
        if (s.Kind == 1) return StepsEnd.Value;
        switch (s.At)
        {
            case 0:
                o.warn(row, false, o.x);
                return o.wind_up(row.WindMin, row.WindMax);
            case 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.face_toward_player();
                if (o.knocked_down) break;
                sound.kill_play_1();
                o.RunCoroutine(o.boss_big_attack(row.Charge, boss_charge_table.DashTime));
                o.monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
                return WaitCache.Seconds(0.2f);
            case 2:
            case 4:
                if (o.knocked_down) break;
                o.call(row.Strike, o.x);
                return WaitCache.Seconds(0.2f);
            case 3:
                if (o.knocked_down) break;
                sound.hit_1_play();
                o.RunCoroutine(o.boss_big_attack(row.Charge, boss_charge_table.DashTime));
                o.monster_SkeletonAnimation.SetAnimation(0, "attack", false).TimeScale = 2;
                return WaitCache.Seconds(0.2f);
            case 5:
                if (o.knocked_down) break;
                o.face_toward_player();
                o.charge(row.Charge);
                sound.thunder_play();
                return WaitCache.Seconds(row.WaitAfter);
        }
        // The charge's wait is over, or a knock-down cut the rest.
        s.Kind = 1;
        return row.ExtraWait > 0 ? WaitCache.Seconds(row.ExtraWait) : StepsEnd.Value;
    });
}
