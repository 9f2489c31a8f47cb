namespace Zorvane;

/// <summary>
/// The boss AI: every 0.2 s, while nothing else is under way, a draw decides between the kind's special attack, a
/// swing, a walk toward the heroine, the ripper's heal or a short pause. The specials, the charges and the
/// cool-downs use the facing, the alive-and-upright test and the idle queue kept here.
/// </summary>
public partial class monster_script
{
    /// <summary>The boss's sequence from its set-up until it is hidden or the battle is left.</summary>
    public IEnumerator ai_start_boss_corou() => Steps<monster_script>.Start(ref boss_ai_run, this, static (o, s) =>
    {
        // Kind: 0 the first second, 1 the check, 2 the decision, 3 waiting for her, 4 the pass, 5 leaving the field.
        while (true)
        {
            switch (s.Kind)
            {
                case 0:
                    s.Kind = 1;
                    return WaitCache.Seconds(1);
                case 1:
                    if (o.ai_hidden()) return StepsEnd.Value;
                    if (ai_field_left)
                    {
                        s.Kind = 5;
                        return WaitCache.Seconds(0.5f);
                    }
                    s.Kind = 2;
                    return WaitCache.Seconds(0.2f);
                case 2:
                    if (!o.boss_upright)
                    {
                        s.Kind = 1;
                        break;
                    }
                    if (player_ready)
                    {
                        o.ai_ran = Random.Range(0, 10);
                        if (player_script.skill_act_number == 6) o.ai_ran = Random.Range(5, 9);
                        s.Kind = 4;
                        break;
                    }
                    o.queue_idle();
                    s.Kind = 3;
                    break;
                case 3:
                    if (!player_ready) return WaitCache.Seconds(1);
                    s.Kind = 4;
                    break;
                case 4:
                    s.Kind = 1;
                    return o.boss_pass();
                default:
                    o.GameObject.SetActive(false);
                    return StepsEnd.Value;
            }
        }
    });

    private Steps<monster_script>? boss_ai_run;

    // The kept pass and its parts: a boss decides once at a time, so one of each serves it.
    private Steps<monster_script>? pass_run, swing_run, walk_run, heal_run, pause_run;

    /// <summary>One pass of the decision with the drawn <see cref="ai_ran"/>: special, swing, walk, heal, pause.</summary>
    public IEnumerator boss_pass() => Steps<monster_script>.Start(ref pass_run, this, static (o, s) => o.pass_step(s));

    // Kind is the next part to try; each part that runs is waited on before the next is tried.
    private object? pass_step(Steps<monster_script> s)
    {
        while (true)
        {
            switch (s.Kind++)
            {
                case 0:
                    if (ai_ran is 0 or 8 or 9 && attack_long_ready && !boss_big_attack_delay_bool && boss_big_attack_count_chk <= 1)
                        return boss_special_attack();
                    s.Kind = 2;
                    break;
                case 1:
                    boss_big_attack_bool = false;
                    if (boss_upright) queue_idle();
                    break;
                case 2:
                    if (ai_ran is 3 or 5) return boss_swing();
                    break;
                case 3:
                    if (ai_ran is 2 or 4 or 8) return boss_walk();
                    break;
                case 4:
                    if (ai_ran == 4) return ripper_heal();
                    break;
                case 5:
                    if (ai_ran == 1) return boss_pause();
                    break;
                default:
                    return StepsEnd.Value;
            }
        }
    }

    /// <summary>Alive and not knocked down: what a boss must be to decide, and a special at each of its strikes.</summary>
    public bool boss_upright => monster_hp_now > 0 && state != "groggy";

    /// <summary>Turns the body toward the heroine.</summary>
    public void boss_turn_to_player() => face_toward_player();

    /// <summary>Idle after the current animation, looping.</summary>
    public void boss_queue_idle() => queue_idle();

    private IEnumerator boss_swing() => Steps<monster_script>.Start(ref swing_run, this, static (o, s) => o.swing_step(s));

    // Kind: 0 the start, 1 the strike of the first reach, 2 the world boss's strike of the second, 3 the close after
    // the collider's blink; Arg is the closing wait.
    private object? swing_step(Steps<monster_script> s)
    {
        switch (s.Kind)
        {
            case 0:
                if (attack_ready && state != "groggy")
                {
                    face_toward_player();
                    monster_SkeletonAnimation.SetAnimation(0, "attack", false);
                    sound.boss_slash_play();
                    s.Kind = 1;
                    return WaitCache.Seconds(0.7f);
                }
                if (!attack_ready_2) return StepsEnd.Value;
                if (world_boss_chk)
                {
                    monster_SkeletonAnimation.SetAnimation(0, "attack", false);
                    sound.boss_slash_play();
                    s.Kind = 2;
                    return WaitCache.Seconds(0.7f);
                }
                s.Arg = 0.2f;
                return swing_close(s);
            case 1:
                sound.punch_play();
                if (attack_ready && faces_player)
                    game_manager.game_manager_singlton.player_damage(world_boss_chk ? 4 : 3, -monster_direct);
                s.Arg = 1;
                return swing_close(s);
            case 2:
                sound.punch_play();
                if (attack_ready_2 && faces_player) game_manager.game_manager_singlton.player_damage(4, -monster_direct);
                s.Arg = 0.2f;
                return swing_close(s);
            case 3:
                this_BoxCollider2D.Enabled = true;
                s.Kind = 4;
                return WaitCache.Seconds(s.Arg);
            default:
                return StepsEnd.Value;
        }
    }

    private object swing_close(Steps<monster_script> s)
    {
        if (monster_hp_now > 0) queue_idle();
        if (boss_upright)
        {
            // Off and on again, so the physics reports the reach areas that still touch it.
            attack_ready = false;
            this_BoxCollider2D.Enabled = false;
            s.Kind = 3;
            return WaitCache.Seconds(0.05f);
        }
        s.Kind = 4;
        return WaitCache.Seconds(s.Arg);
    }

    private IEnumerator boss_walk() => Steps<monster_script>.Start(ref walk_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            if (o.attack_ready || o.state == "groggy") return StepsEnd.Value;
            o.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
            o.ai_ran_2 = Random.Range(3, 7);
        }
        if (!o.attack_ready && o.ai_ran_2 <= o.ai_ran && player_script.skill_act_number != 6)
        {
            o.ai_ran_2 += Time.DeltaTime;
            return game_manager.wait_0033;
        }
        o.ai_ran_2 = 0;
        return StepsEnd.Value;
    });

    private IEnumerator ripper_heal() => Steps<monster_script>.Start(ref heal_run, this, static (o, s) =>
    {
        if (s.At > 0) return StepsEnd.Value;
        if (o.kind != ripper_kind || o.state == "groggy" || o.monster_hp_now <= 0 || o.monster_hp_max - o.monster_hp_now <= ripper_heal_floor)
            return StepsEnd.Value;
        int heal = Random.Range(0, 200000);
        if (heal <= 150000) return StepsEnd.Value;
        o.monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
        sound.heal_play();
        o.monster_hp_now = Math.Min(o.monster_hp_now + heal, o.monster_hp_max);
        var b = o.hp_black_bar.Transform.LocalScale;
        o.hp_black_bar.Transform.LocalScale = new Vector3(1 - (float)o.monster_hp_now / o.monster_hp_max, b.Y, b.Z);
        effect_script.effect_script_singleton.ripper_heal_start(o.x);
        var p = o.Transform.LocalPosition;
        o.damage_text_damage_script.damage_start(heal, p.X - 50 * o.monster_direct, p.Y + 70, "green_monster_heal");
        return WaitCache.Seconds(1.5f);
    });

    private IEnumerator boss_pause() => Steps<monster_script>.Start(ref pause_run, this, static (o, s) =>
    {
        if (s.At > 0 || o.attack_ready || o.state == "groggy" || o.bg_limit_bool) return StepsEnd.Value;
        o.monster_SkeletonAnimation.SetAnimation(0, "idle", true);
        o.ai_ran_2 = Random.Range(1, 2);
        return WaitCache.Seconds(o.ai_ran_2 * 0.4f);
    });

    private const string ripper_kind = "ripper";

    // A ripper heals only once it has lost more than this.
    private const int ripper_heal_floor = 100000;
}
