namespace Zorvane;

public partial class monster_script
{
    private static readonly float[] die_fade = [0.9f, 0.7f, 0.8f, 0.6f, 0.7f, 0.5f, 0.6f, 0.4f, 0.5f, 0.3f, 0.4f,
        0.2f, 0.3f, 0.1f, 0.2f, 0f];

    // The kept death; a slot dies once at a time, so one is enough.
    private Steps<monster_script>? death;

    // The game manager of the running game.
    private game_manager gm_now => game_manager.game_manager_singlton;

    /// <summary>
    /// The death: a shake, experience, the fall, the loot, a flickering fade, then the kill is counted and the
    /// slot respawns while its wave's kill limit is not passed, or stays hidden and asks for the wave check.
    /// </summary>
    public IEnumerator monster_die_corou() => Steps<monster_script>.Start(ref death, this, static (o, s) => o.death_step(s));

    // The death's steps; Kind is where it stands: 0 the fall, 1 the bar, 2 the loot, 3 and 4 a drop after its
    // delay, 5 the fade, whose frames Arg counts.
    private object? death_step(Steps<monster_script> s)
    {
        switch (s.Kind)
        {
            case 0:
            {
                var gm = gm_now;
                gm.camera_shake(2);
                int power = game_manager.stage_monster_power;
                if (is_boss)
                {
                    effect_script.effect_script_singleton.attack_ready_cancel(kind);
                    gm.player_exp_set(10 * power);
                }
                else if (arrow_stage || hunting_stage) gm.player_exp_set(1);
                else if (monster_kind_table.Find(kind)?.ExpTwice == true) gm.player_exp_set(2 * power);
                else gm.player_exp_set(power);

                push_down_x_pos_float = Random.Range(2, 4);
                critical_push_target_x_pos = x + push_down_x_pos_float * monster_direct * -100;
                monster_SkeletonAnimation.SetAnimation(0, arrow_stage ? "fly_groggy" : "groggy", false);
                this_BoxCollider2D.Enabled = false;
                attack_ready = false;
                attack_ready_2 = false;
                s.Kind = 1;
                return WaitCache.Seconds(0.3f);
            }
            case 1:
                hp_bar.SetActive(false);
                s.Kind = 2;
                return WaitCache.Seconds(0.2f);
            case 2:
                if (is_boss)
                {
                    item_drop_ran = Random.Range(0, 4);
                    RunCoroutine(item_drop_start(item_drop_ran));
                    s.Kind = 5;
                    return WaitCache.Seconds(0.5f);
                }
                if (hunting_stage)
                {
                    ran_time_float = Random.Range(0f, 0.3f);
                    random_wait.Seconds = ran_time_float;
                    s.Kind = 3;
                    return random_wait;
                }
                item_drop_ran = Random.Range(0, 2);
                if (item_drop_ran == 0 && !fly_monster_chk)
                {
                    ran_time_float = Random.Range(0f, 0.3f);
                    random_wait.Seconds = ran_time_float;
                    s.Kind = 4;
                    return random_wait;
                }
                s.Kind = 5;
                return WaitCache.Seconds(0.5f);
            case 3:
                item_drop_ran = Random.Range(0, 3);
                drop(item_drop_ran == 2 ? "rabbit" : "gem");
                s.Kind = 5;
                return WaitCache.Seconds(0.5f);
            case 4:
                drop("monster");
                s.Kind = 5;
                return WaitCache.Seconds(0.5f);
        }

        if (s.Arg == 0) game_manager.achieve_monster_kill_total = Saturating.Add(game_manager.achieve_monster_kill_total, 1);
        int frame = (int)s.Arg;
        if (frame < die_fade.Length)
        {
            var c = monster_SkeletonAnimation.Color;
            monster_SkeletonAnimation.Color = new Color(c.R, c.G, c.B, die_fade[frame]);
            s.Arg = frame + 1;
            return game_manager.wait_0033;
        }

        // Hiding the object ends this sequence at its next wait; what follows runs in this step.
        if (is_boss)
        {
            game_manager.boss_die_chk_int -= 1;
            GameObject.SetActive(false);
            if (game_manager.monster_kill_chk > game_manager.monster_kill_max) gm_now.wave_chk();
            if (game_manager.boss_die_chk_int == 0)
            {
                string stage = game_manager.stage_select_string;
                if (StageTable.IsDungeonKind(stage)) gm_now.wave_chk();
                if (stage == StageTable.WorldBossKind) gm_now.wave_chk();
            }
            Enabled = false;
            gm_now.kill_chk();
            return StepsEnd.Value;
        }

        game_manager.monster_kill_chk += 1;
        game_manager.monster_spawn_num -= 1;
        gm_now.kill_chk();
        if (game_manager.monster_kill_chk > game_manager.monster_kill_max)
        {
            GameObject.SetActive(false);
            gm_now.wave_chk();
            Enabled = false;
        }
        else if (!(game_manager.stage_select_string == StageTable.TrapKind && bg_script.dungeon_day_adven_bool)) monster_new_set();
        return StepsEnd.Value;
    }

    private void drop(string source)
    {
        var p = Transform.LocalPosition;
        game_manager.game_manager_singlton.item_drop(p.X, p.Y, p.Z, source);
    }
}
