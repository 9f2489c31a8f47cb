namespace Zorvane;

/// <summary>
/// The special attacks that pick one of two forms each time, by the draw t kept in <see cref="ai_ran_2"/>: the
/// arachne's web or leap, the deathworm's balls or leap, the cgking's balls or bomb, the gladiator's stomp or run,
/// the bearwolf's charge and leap or its blow in place, the bebop's charge or double leap, the baphomet's line or
/// thunder, and the ripper's teleport or rock rain. Written in the vocabulary of the one-form attacks.
/// </summary>
public partial class monster_script
{
    private IEnumerator special_two_forms(boss_special_table.Special row) => row.Kind switch
    {
        "arachne" => special_arachne(row),
        "deathworm" => special_deathworm(row),
        "cgking" => special_cgking(row),
        "gladiator" => special_gladiator(row),
        "bearwolf" => special_bearwolf(row),
        "bebop" => special_bebop(row),
        "baphomet" => special_baphomet(row),
        _ => special_ripper(row),
    };

    // Draws t into ai_ran_2 from the kind's range.
    private float draw_form(boss_special_table.Special row) => ai_ran_2 = Random.Range(row.WindMin, row.WindMax);

    private WaitForSeconds wait_t(float t)
    {
        random_wait.Seconds = t;
        return random_wait;
    }

    private void ready_pose(bool looping) => monster_SkeletonAnimation.SetAnimation(0, "attack_ready", looping);

    private void play_once(string animation) => monster_SkeletonAnimation.SetAnimation(0, animation, false);

    private static void emark() => game_manager.game_manager_singlton.static_void_player_e_emark();

    private void land_bombs()
    {
        sound.bomb_play_1();
        sound.bomb_play_1();
        shake(2);
    }

    // Web: a mark over her and a swing sending the web. Leap: a circle under her, and the arachne lands there.
    // Kind: 1 the web, 2 the leap, 3 the pause after the landing.
    private IEnumerator special_arachne(boss_special_table.Special row) => form(ref arachne_run, row, static (o, s) =>
    {
        if (s.At == 0)
        {
            sound.warning_1_play();
            o.ready_pose(false);
            float t = o.draw_form(row_of(s));
            if (t < 1)
            {
                emark();
                s.Kind = 1;
                return o.wait_t(t);
            }
            o.player_pos_x = o.player_x;
            effects.arachne_ground_warning_start(o.player_x);
            if (!o.still_ready) return StepsEnd.Value;
            o.face_toward_player();
            o.jump_start("attack_big_ripper");
            s.Kind = 2;
            return WaitCache.Seconds(0.8f);
        }
        switch (s.Kind)
        {
            case 1 when s.At == 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.face_toward_player();
                o.swing_start(false);
                return WaitCache.Seconds(0.2f);
            case 1:
                if (o.boss_upright)
                {
                    flash();
                    clash();
                    effects.arachne_big_attact_start_stun(o.x, o.monster_direct);
                }
                return StepsEnd.Value;
            case 2:
                if (s.At == 1 && o.boss_upright)
                {
                    o.place_x(o.player_pos_x);
                    return WaitCache.Seconds(0.3f);
                }
                if (o.boss_upright)
                {
                    flash();
                    effects.arachne_ParticleSystem_start();
                    o.land_bombs();
                }
                s.Kind = 3;
                return WaitCache.Seconds(0.7f);
            default:
                return StepsEnd.Value;
        }
    });

    private Steps<monster_script>? arachne_run;

    // Balls onto four circles about her, or a leap out of the ground where she stood at the warning.
    // Kind: 1 the balls, 2 the leap, 3 the swing before the balls.
    private IEnumerator special_deathworm(boss_special_table.Special row) => form(ref deathworm_run, row, static (o, s) =>
    {
        switch (s.Kind)
        {
            case 0:
                sound.warning_1_play();
                o.ready_pose(false);
                float t = o.draw_form(row_of(s));
                o.player_pos_x = o.player_x;
                if (t < 1)
                {
                    effects.deathworm_ground_warning_start_ball(o.x);
                    s.Kind = 1;
                    return o.wait_t(t);
                }
                effects.deathworm_ground_warning_start(o.player_x);
                s.Kind = 2;
                return o.wait_t(t * 0.5f);
            case 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.face_toward_player();
                if (!o.boss_upright) return StepsEnd.Value;
                o.swing_start(false);
                s.Kind = 3;
                return WaitCache.Seconds(0.2f);
            case 2 when s.At == 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.face_toward_player();
                sound.monster_jump_play();
                sound.thunder_play();
                o.play_once("attack_big_ripper");
                o.cool_down();
                return WaitCache.Seconds(0.8f);
            case 2 when s.At == 2:
                if (o.boss_upright)
                {
                    o.place_x(o.player_pos_x);
                    flash();
                    effects.deathworm_ParticleSystem_start();
                    o.land_bombs();
                }
                return WaitCache.Seconds(0.5f);
            case 3:
                if (o.boss_upright)
                {
                    flash();
                    clash();
                    effects.deathworm_rock_drop_start();
                }
                return StepsEnd.Value;
            default:
                return StepsEnd.Value;
        }
    });

    private Steps<monster_script>? deathworm_run, cgking_run, gladiator_run, bearwolf_run, bebop_run, baphomet_run, ripper_run;

    // Balls ahead of itself after a wind-up, or at once the bomb toward her.
    // Kind: 1 the balls' wind-up, 2 the bomb, 3 the swing before the balls, 4 the wait after the bomb.
    private IEnumerator special_cgking(boss_special_table.Special row) => form(ref cgking_run, row, static (o, s) =>
    {
        if (s.Kind == 0)
        {
            sound.warning_1_play();
            o.ready_pose(false);
            float t = o.draw_form(row_of(s));
            o.player_pos_x = o.player_x;
            if (t < 1)
            {
                effects.cgking_ground_warning_start_ball(o.x, o.monster_direct);
                s.Kind = 1;
                return o.wait_t(t);
            }
            effects.cgking_ground_warning_start_bomb(o.x, o.monster_direct);
            s.Kind = 2;
        }
        switch (s.Kind)
        {
            case 1:
            case 2:
                if (!o.still_ready) return StepsEnd.Value;
                o.face_toward_player();
                if (s.Kind == 1)
                {
                    o.swing_start(false);
                    s.Kind = 3;
                    return WaitCache.Seconds(0.2f);
                }
                sound.monster_jump_play();
                o.play_once("attack_big_ripper");
                o.cool_down();
                if (o.boss_upright)
                {
                    effects.cgking_bomb_drop_start();
                    flash();
                    shake(2);
                }
                s.Kind = 4;
                return WaitCache.Seconds(0.5f);
            case 3:
                if (o.boss_upright)
                {
                    flash();
                    clash();
                    effects.cgking_rock_drop_start();
                }
                return StepsEnd.Value;
            default:
                return StepsEnd.Value;
        }
    });

    // A stomp throwing three pairs of stones, or a run along its line. Arg: where it stood at the start.
    // Kind: 1 the run's wind-up, 3 the stomp's wind-up, 4 the stomp, 5 and 6 the second and third pair, 7 the last
    // wait.
    private IEnumerator special_gladiator(boss_special_table.Special row) => form(ref gladiator_run, row, static (o, s) =>
    {
        switch (s.Kind)
        {
            case 0:
            {
                s.Arg = o.x;
                sound.warning_1_play();
                float t = o.draw_form(row_of(s));
                if (t >= 1)
                {
                    effects.gladiator_ground_warning_start_run(o.x, -o.monster_direct);
                    o.play_once("attack_big_ripper");
                    o.face_toward_player();
                    s.Kind = 1;
                    return WaitCache.Seconds(0.9f);
                }
                effects.gladiator_ground_warning_start(o.x);
                o.ready_pose(true);
                s.Kind = 3;
                return o.wait_t(t * 0.7f);
            }
            case 1:
                if (o.boss_upright)
                {
                    o.charge("gladiator", bare: true);
                    charge_sounds();
                    sound.thunder_play();
                }
                s.Kind = 7;
                return WaitCache.Seconds(0.5f);
            case 3:
                if (!o.still_ready || !o.boss_upright) return StepsEnd.Value;
                sound.monster_jump_play();
                sound.thunder_play();
                o.play_once("attack_big");
                o.cool_down();
                s.Kind = 4;
                return WaitCache.Seconds(0.4f);
            case 4:
                if (!o.boss_upright)
                {
                    s.Kind = 7;
                    return WaitCache.Seconds(0.5f);
                }
                o.stone_pair(s.Arg, 400);
                s.Kind = 5;
                return game_manager.wait_0033;
            case 5:
                o.stone_pair(s.Arg, 750);
                s.Kind = 6;
                return game_manager.wait_0033;
            case 6:
                o.stone_pair(s.Arg, 550);
                flash();
                effects.gladiator_ParticleSystem_start();
                sound.bomb_play_2();
                shake(2);
                s.Kind = 7;
                return WaitCache.Seconds(0.5f);
            default:
                return StepsEnd.Value;
        }
    });

    // Two stones from where the boss stands, landing d either side of at.
    private void stone_pair(float at, float d)
    {
        var p = Transform.LocalPosition;
        var fly = fly_script_manager.fly_script_manager_singlton;
        fly.stone_attack(p.X, p.Y, p.Z, at + d, 1);
        fly.stone_attack(p.X, p.Y, p.Z, at - d, 1);
    }

    // A charge and a leap onto her when she is out of reach or t is low; otherwise a blow in place at once.
    // Kind: 1 the charge's wind-up, 2 the charge, 3 the leap's rise, 4 its fall, 5 the blow in place, 6 the last wait.
    private IEnumerator special_bearwolf(boss_special_table.Special row) => form(ref bearwolf_run, row, static (o, s) =>
    {
        switch (s.Kind)
        {
            case 0:
                float t = o.draw_form(row_of(s));
                bool in_reach = o.attack_ready || o.attack_ready_2;
                if (t >= 1 && !in_reach) t = o.ai_ran_2 = 0.9f;
                sound.warning_1_play();
                o.ready_pose(false);
                if (t < 1)
                {
                    effects.bearwolf_ground_warning_start_run(o.x, -o.monster_direct);
                    s.Kind = 1;
                    return o.wait_t(t);
                }
                effects.bearwolf_ground_warning_start(o.x, o.monster_direct);
                if (!o.still_ready) return StepsEnd.Value;
                o.cool_down();
                o.monster_SkeletonAnimation.ClearTrack(0);
                o.play_once("attack_big_ripper");
                s.Kind = 5;
                return WaitCache.Seconds(1);
            case 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.charge("bearwolf");
                sound.thunder_play();
                s.Kind = 2;
                return WaitCache.Seconds(0.5f);
            case 2:
                if (!o.boss_upright) goto case 5;
                o.face_toward_player();
                o.player_pos_x = o.player_x;
                effects.bearwolf_ground_warning_start(o.player_x - 50 * o.monster_direct, o.monster_direct);
                sound.warning_1_play();
                o.cool_down();
                o.monster_SkeletonAnimation.ClearTrack(0);
                o.play_once("attack_big_ripper");
                s.Kind = 3;
                return WaitCache.Seconds(0.5f);
            case 3:
                o.boss_big_attack_bool = true;
                s.Kind = 4;
                return WaitCache.Seconds(0.5f);
            case 4:
                o.boss_big_attack_bool = false;
                goto case 5;
            case 5:
                o.bearwolf_strike();
                s.Kind = 6;
                return WaitCache.Seconds(0.5f);
            default:
                return StepsEnd.Value;
        }
    });

    private void bearwolf_strike()
    {
        if (!boss_upright) return;
        flash();
        effects.bearwolf_ParticleSystem_start();
        sound.sword_play();
        sound.bomb_play_1();
        shake(1);
        RunCoroutine(effects.bearwolf_big_col_start());
    }

    // A charge along its line, or two leaps onto her, the first in the frame of its warning.
    // Kind: 1 the charge's wind-up, 2 after the charge, 3 and 4 the first leap's rise and fall, 5 the pause after it,
    // 6 the pause before the second, 7 and 8 the second leap's rise and fall, 9 the last wait, 10 the two waits of
    // a boss down after the first.
    private IEnumerator special_bebop(boss_special_table.Special row) => form(ref bebop_run, row, static (o, s) =>
    {
        switch (s.Kind)
        {
            case 0:
                sound.warning_1_play();
                o.ready_pose(false);
                float t = o.draw_form(row_of(s));
                if (t < 1)
                {
                    effects.bebop_ground_warning_start_run(o.x, -o.monster_direct);
                    s.Kind = 1;
                    return o.wait_t(t);
                }
                effects.bebop_ground_warning_start(o.x, o.monster_direct);
                if (!o.still_ready) return StepsEnd.Value;
                s.Kind = 3;
                return o.bebop_leap_start();
            case 1:
                if (!o.still_ready) return StepsEnd.Value;
                o.charge("bebop");
                sound.thunder_play();
                s.Kind = 2;
                return WaitCache.Seconds(0.5f);
            case 3:
            case 7:
                if (o.boss_upright)
                {
                    o.boss_big_attack_bool = true;
                    s.Kind++;
                    return WaitCache.Seconds(0.5f);
                }
                o.bebop_leap_end();
                return o.after_bebop_leap(s);
            case 4:
            case 8:
                o.boss_big_attack_bool = false;
                o.bebop_leap_end();
                return o.after_bebop_leap(s);
            case 5:
                if (o.boss_upright)
                {
                    o.boss_big_attack_bool = false;
                    s.Kind = 6;
                    return WaitCache.Seconds(0.3f);
                }
                s.Kind = 10;
                return WaitCache.Seconds(0.5f);
            case 6:
                s.Kind = 7;
                return o.bebop_leap_start();
            case 10 when s.Flag:
            case 9:
                o.boss_big_attack_bool = false;
                return StepsEnd.Value;
            case 10:
                s.Flag = true;
                return WaitCache.Seconds(0.5f);
            default:
                return StepsEnd.Value;
        }
    });

    // After the first leap the warning goes and a pause follows; after the second, the last wait.
    private object after_bebop_leap(Steps<monster_script> s)
    {
        if (s.Kind < 5)
        {
            effects.bebop_ground_warning_cancel();
            s.Kind = 5;
            return WaitCache.Seconds(0.2f);
        }
        s.Kind = 9;
        return WaitCache.Seconds(0.5f);
    }

    // A leap onto her: the warning where she stands and the rise; the fall comes 0.5 s later.
    private WaitForSeconds bebop_leap_start()
    {
        face_toward_player();
        player_pos_x = player_x;
        effects.bebop_ground_warning_start(player_x - 50 * monster_direct, monster_direct);
        sound.warning_1_play();
        cool_down();
        monster_SkeletonAnimation.ClearTrack(0);
        play_once("attack_big_ripper");
        return WaitCache.Seconds(0.5f);
    }

    private void bebop_leap_end()
    {
        if (!boss_upright) return;
        flash();
        effects.bebop_ParticleSystem_start();
        sound.sword_play();
        sound.bomb_play_1();
        shake(1);
        RunCoroutine(effects.bebop_big_col_start());
    }

    // Its line and spinning sigil, or the thunder barrage about her.
    // Kind: 1 the line's wind-up, 2 after the line, 3 the thunder's wind-up.
    private IEnumerator special_baphomet(boss_special_table.Special row) => form(ref baphomet_run, row, static (o, s) =>
    {
        switch (s.Kind)
        {
            case 0:
                float t = o.draw_form(row_of(s));
                if (t < 0.5f)
                {
                    emark();
                    sound.warning_1_play();
                    effects.baphomet_ground_warning_start(o.x, o.monster_direct);
                    o.play_once("attack_big_ripper");
                    s.Kind = 1;
                    return WaitCache.Seconds(0.7f);
                }
                effects.baphomet_ground_warning_start_thunder();
                sound.warning_1_play();
                o.play_once("attack_big");
                s.Kind = 3;
                return WaitCache.Seconds(1);
            case 1:
                if (!o.boss_upright) return StepsEnd.Value;
                o.cool_down();
                flash();
                effects.baphomet_big_attack_start(o.x, o.monster_direct);
                clash();
                s.Kind = 2;
                return WaitCache.Seconds(0.5f);
            case 3:
                if (o.monster_hp_now <= 0) return StepsEnd.Value;
                if (!o.knocked_down)
                {
                    effects.baphomet_hit_start();
                    o.cool_down();
                    shake(1);
                }
                if (o.boss_upright) o.queue_idle();
                return StepsEnd.Value;
            default:
                return StepsEnd.Value;
        }
    });

    // A teleport past her with a close strike where she stood, or the rain of nine ground strikes; the rain comes
    // after its fixed wind-up whatever befell the ripper meanwhile.
    // Kind: 1 the rain's wind-up, 2 after the rain, 3 the teleport's wind-up, 4 after the teleport.
    private IEnumerator special_ripper(boss_special_table.Special row) => form(ref ripper_run, row, static (o, s) =>
    {
        switch (s.Kind)
        {
            case 0:
                float t = o.draw_form(row_of(s));
                if (t >= 0.5f)
                {
                    o.warn(row_of(s), true, o.x);
                    s.Kind = 1;
                    return WaitCache.Seconds(1);
                }
                emark();
                sound.thunder_play();
                o.this_BoxCollider2D.Enabled = false;
                o.play_once("attack_big_ripper");
                s.Kind = 3;
                return WaitCache.Seconds(0.5f);
            case 1:
                effects.ripper_rock_drop_start();
                o.cool_down();
                shake(1);
                s.Kind = 2;
                return WaitCache.Seconds(2.5f);
            case 3:
                if (o.boss_upright)
                {
                    // Her world x and the slot's local x agree: the slots' parent stands at the world's origin.
                    float her = o.player_obj.Transform.Position.X;
                    bool right = o.x > her;
                    float to = right ? her - 100 : her + 100;
                    o.place_x(to);
                    var sc = o.monster_obj.Transform.LocalScale;
                    o.monster_obj.Transform.LocalScale = new Vector3(right ? -300 : 300, sc.Y, sc.Z);
                    effects.ripper_ParticleSystem_start(to, right ? -1 : 1);
                    flash();
                    sound.sword_play();
                    shake(1);
                }
                o.this_BoxCollider2D.Enabled = true;
                s.Kind = 4;
                return WaitCache.Seconds(1);
            default:
                if (o.boss_upright) o.queue_idle();
                return StepsEnd.Value;
        }
    });
}
