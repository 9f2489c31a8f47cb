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
    private IEnumerator special_deathworm(boss_special_table.Special row)
    {
        sound.warning_1_play();
        ready_pose(false);
        float t = draw_form(row);
        player_pos_x = player_x;
        if (t < 1)
        {
            effects.deathworm_ground_warning_start_ball(x);
            yield return wait_t(t);
        }
        else
        {
            effects.deathworm_ground_warning_start(player_x);
            yield return wait_t(t * 0.5f);
        }
        if (!still_ready) yield break;
        face_toward_player();
        if (t >= 1)
        {
            sound.monster_jump_play();
            sound.thunder_play();
            play_once("attack_big_ripper");
            cool_down();
            yield return WaitCache.Seconds(0.8f);
            if (boss_upright)
            {
                place_x(player_pos_x);
                flash();
                effects.deathworm_ParticleSystem_start();
                land_bombs();
            }
            yield return WaitCache.Seconds(0.5f);
            yield break;
        }
        if (boss_upright) yield return swing(false);
        if (boss_upright)
        {
            flash();
            clash();
            effects.deathworm_rock_drop_start();
        }
    }

    // Balls ahead of itself after a wind-up, or at once the bomb toward her.
    private IEnumerator special_cgking(boss_special_table.Special row)
    {
        sound.warning_1_play();
        ready_pose(false);
        float t = draw_form(row);
        player_pos_x = player_x;
        if (t < 1)
        {
            effects.cgking_ground_warning_start_ball(x, monster_direct);
            yield return wait_t(t);
        }
        else effects.cgking_ground_warning_start_bomb(x, monster_direct);
        if (!still_ready) yield break;
        face_toward_player();
        if (t < 1)
        {
            yield return swing(false);
            if (boss_upright)
            {
                flash();
                clash();
                effects.cgking_rock_drop_start();
            }
            yield break;
        }
        sound.monster_jump_play();
        play_once("attack_big_ripper");
        cool_down();
        if (boss_upright)
        {
            effects.cgking_bomb_drop_start();
            flash();
            shake(2);
        }
        yield return WaitCache.Seconds(0.5f);
    }

    // A stomp throwing three pairs of stones, or a run along its line.
    private IEnumerator special_gladiator(boss_special_table.Special row)
    {
        float at = x;
        sound.warning_1_play();
        float t = draw_form(row);
        if (t >= 1)
        {
            effects.gladiator_ground_warning_start_run(x, -monster_direct);
            play_once("attack_big_ripper");
            face_toward_player();
            yield return WaitCache.Seconds(0.9f);
            if (boss_upright)
            {
                charge("gladiator", bare: true);
                charge_sounds();
                sound.thunder_play();
            }
            yield return WaitCache.Seconds(0.5f);
            yield break;
        }
        effects.gladiator_ground_warning_start(x);
        ready_pose(true);
        yield return wait_t(t * 0.7f);
        if (!still_ready || !boss_upright) yield break;
        sound.monster_jump_play();
        sound.thunder_play();
        play_once("attack_big");
        cool_down();
        yield return WaitCache.Seconds(0.4f);
        if (boss_upright)
        {
            stone_pair(at, 400);
            yield return game_manager.wait_0033;
            stone_pair(at, 750);
            yield return game_manager.wait_0033;
            stone_pair(at, 550);
            flash();
            effects.gladiator_ParticleSystem_start();
            sound.bomb_play_2();
            shake(2);
        }
        yield return WaitCache.Seconds(0.5f);
    }

    // Two stones from where the boss stands, landing d either side of at.
    private void stone_pair(float at, float d)
    {
        var p = Transform.LocalPosition;
        var fly = fly_script_manager.fly_script_manager_singlton;
        fly.stone_attack(p.X, p.Y, p.Z, at + d, 1);
        fly.stone_attack(p.X, p.Y, p.Z, at - d, 1);
    }

    // A charge and a leap onto her when she is out of reach or t is low; otherwise a blow in place at once.
    private IEnumerator special_bearwolf(boss_special_table.Special row)
    {
        float t = draw_form(row);
        bool in_reach = attack_ready || attack_ready_2;
        if (t >= 1 && !in_reach) t = ai_ran_2 = 0.9f;
        if (t < 1)
        {
            sound.warning_1_play();
            ready_pose(false);
            effects.bearwolf_ground_warning_start_run(x, -monster_direct);
            yield return wait_t(t);
        }
        else
        {
            sound.warning_1_play();
            ready_pose(false);
            effects.bearwolf_ground_warning_start(x, monster_direct);
        }
        if (!still_ready) yield break;
        if (t < 1)
        {
            charge("bearwolf");
            sound.thunder_play();
            yield return WaitCache.Seconds(0.5f);
            if (boss_upright)
            {
                face_toward_player();
                player_pos_x = player_x;
                effects.bearwolf_ground_warning_start(player_x - 50 * monster_direct, monster_direct);
                sound.warning_1_play();
                cool_down();
                monster_SkeletonAnimation.ClearTrack(0);
                play_once("attack_big_ripper");
                yield return WaitCache.Seconds(0.5f);
                boss_big_attack_bool = true;
                yield return WaitCache.Seconds(0.5f);
                boss_big_attack_bool = false;
            }
            bearwolf_strike();
            yield return WaitCache.Seconds(0.5f);
            yield break;
        }
        cool_down();
        monster_SkeletonAnimation.ClearTrack(0);
        play_once("attack_big_ripper");
        yield return WaitCache.Seconds(1);
        bearwolf_strike();
        yield return WaitCache.Seconds(0.5f);
    }

    private void bearwolf_strike()
    {
        if (!boss_upright) return;
        flash();
        effects.bearwolf_ParticleSystem_start();
        sound.sword_play();
        sound.bomb_play_1();
        shake(1);
        StartCoroutine(effects.bearwolf_big_col_start());
    }

    // A charge along its line, or two leaps onto her, the first in the frame of its warning.
    private IEnumerator special_bebop(boss_special_table.Special row)
    {
        sound.warning_1_play();
        ready_pose(false);
        float t = draw_form(row);
        if (t < 1)
        {
            effects.bebop_ground_warning_start_run(x, -monster_direct);
            yield return wait_t(t);
        }
        else effects.bebop_ground_warning_start(x, monster_direct);
        if (!still_ready) yield break;
        if (t < 1)
        {
            charge("bebop");
            sound.thunder_play();
            yield return WaitCache.Seconds(0.5f);
            yield break;
        }
        yield return bebop_leap();
        effects.bebop_ground_warning_cancel();
        yield return WaitCache.Seconds(0.2f);
        if (boss_upright)
        {
            boss_big_attack_bool = false;
            yield return WaitCache.Seconds(0.3f);
            yield return bebop_leap();
            yield return WaitCache.Seconds(0.5f);
        }
        else
        {
            yield return WaitCache.Seconds(0.5f);
            yield return WaitCache.Seconds(0.5f);
        }
        boss_big_attack_bool = false;
    }

    private IEnumerator bebop_leap()
    {
        face_toward_player();
        player_pos_x = player_x;
        effects.bebop_ground_warning_start(player_x - 50 * monster_direct, monster_direct);
        sound.warning_1_play();
        cool_down();
        monster_SkeletonAnimation.ClearTrack(0);
        play_once("attack_big_ripper");
        yield return WaitCache.Seconds(0.5f);
        if (boss_upright)
        {
            boss_big_attack_bool = true;
            yield return WaitCache.Seconds(0.5f);
            boss_big_attack_bool = false;
        }
        if (!boss_upright) yield break;
        flash();
        effects.bebop_ParticleSystem_start();
        sound.sword_play();
        sound.bomb_play_1();
        shake(1);
        StartCoroutine(effects.bebop_big_col_start());
    }

    // Its line and spinning sigil, or the thunder barrage about her.
    private IEnumerator special_baphomet(boss_special_table.Special row)
    {
        float t = draw_form(row);
        if (t < 0.5f)
        {
            emark();
            sound.warning_1_play();
            effects.baphomet_ground_warning_start(x, monster_direct);
            play_once("attack_big_ripper");
            yield return WaitCache.Seconds(0.7f);
            if (boss_upright)
            {
                cool_down();
                flash();
                effects.baphomet_big_attack_start(x, monster_direct);
                clash();
                yield return WaitCache.Seconds(0.5f);
            }
            yield break;
        }
        effects.baphomet_ground_warning_start_thunder();
        sound.warning_1_play();
        play_once("attack_big");
        yield return WaitCache.Seconds(1);
        if (monster_hp_now <= 0) yield break;
        if (!knocked_down)
        {
            effects.baphomet_hit_start();
            cool_down();
            shake(1);
        }
        if (boss_upright) queue_idle();
    }

    // A teleport past her with a close strike where she stood, or the rain of nine ground strikes; the rain comes
    // after its fixed wind-up whatever befell the ripper meanwhile.
    private IEnumerator special_ripper(boss_special_table.Special row)
    {
        float t = draw_form(row);
        if (t >= 0.5f)
        {
            warn(row, true, x);
            yield return WaitCache.Seconds(1);
            effects.ripper_rock_drop_start();
            cool_down();
            shake(1);
            yield return WaitCache.Seconds(2.5f);
            if (boss_upright) queue_idle();
            yield break;
        }
        emark();
        sound.thunder_play();
        this_BoxCollider2D.Enabled = false;
        play_once("attack_big_ripper");
        yield return WaitCache.Seconds(0.5f);
        if (boss_upright)
        {
            // Her world x and the slot's local x agree: the slots' parent stands at the world's origin.
            float her = player_obj.Transform.Position.X;
            bool right = x > her;
            float to = right ? her - 100 : her + 100;
            place_x(to);
            var s = monster_obj.Transform.LocalScale;
            monster_obj.Transform.LocalScale = new Vector3(right ? -300 : 300, s.Y, s.Z);
            effects.ripper_ParticleSystem_start(to, right ? -1 : 1);
            flash();
            sound.sword_play();
            shake(1);
        }
        this_BoxCollider2D.Enabled = true;
        yield return WaitCache.Seconds(1);
        if (boss_upright) queue_idle();
    }
}
