namespace Zorvane;

public partial class monster_script
{
    private static readonly float[] die_fade = [0.9f, 0.7f, 0.8f, 0.6f, 0.7f, 0.5f, 0.6f, 0.4f, 0.5f, 0.3f, 0.4f,
        0.2f, 0.3f, 0.1f, 0.2f, 0f];

    /// <summary>
    /// The death: a shake, experience, the fall, the loot, a flickering fade, then the kill is counted and the
    /// slot respawns while its wave's kill limit is not passed, or stays hidden and asks for the wave check.
    /// </summary>
    public IEnumerator monster_die_corou()
    {
        var gm = game_manager.game_manager_singlton;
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
        yield return WaitCache.Seconds(0.3f);

        hp_bar.SetActive(false);
        yield return WaitCache.Seconds(0.2f);

        if (is_boss)
        {
            item_drop_ran = Random.Range(0, 4);
            RunCoroutine(item_drop_start(item_drop_ran));
            yield return WaitCache.Seconds(0.5f);
        }
        else if (hunting_stage)
        {
            ran_time_float = Random.Range(0f, 0.3f);
            random_wait.Seconds = ran_time_float;
            yield return random_wait;
            item_drop_ran = Random.Range(0, 3);
            drop(item_drop_ran == 2 ? "rabbit" : "gem");
            yield return WaitCache.Seconds(0.5f);
        }
        else
        {
            item_drop_ran = Random.Range(0, 2);
            if (item_drop_ran == 0 && !fly_monster_chk)
            {
                ran_time_float = Random.Range(0f, 0.3f);
                random_wait.Seconds = ran_time_float;
                yield return random_wait;
                drop("monster");
            }
            yield return WaitCache.Seconds(0.5f);
        }

        game_manager.achieve_monster_kill_total += 1;
        foreach (float alpha in die_fade)
        {
            var c = monster_SkeletonAnimation.Color;
            monster_SkeletonAnimation.Color = new Color(c.R, c.G, c.B, alpha);
            yield return game_manager.wait_0033;
        }

        // Hiding the object ends this sequence at its next wait; what follows runs in this step.
        if (is_boss)
        {
            game_manager.boss_die_chk_int -= 1;
            GameObject.SetActive(false);
            if (game_manager.monster_kill_chk > game_manager.monster_kill_max) gm.wave_chk();
            if (game_manager.boss_die_chk_int == 0)
            {
                string stage = game_manager.stage_select_string;
                if (StageTable.IsDungeonKind(stage)) gm.wave_chk();
                if (stage == StageTable.WorldBossKind) gm.wave_chk();
            }
            Enabled = false;
            gm.kill_chk();
            yield break;
        }

        game_manager.monster_kill_chk += 1;
        game_manager.monster_spawn_num -= 1;
        gm.kill_chk();
        if (game_manager.monster_kill_chk > game_manager.monster_kill_max)
        {
            GameObject.SetActive(false);
            gm.wave_chk();
            Enabled = false;
        }
        else if (!(game_manager.stage_select_string == StageTable.TrapKind && bg_script.dungeon_day_adven_bool)) monster_new_set();
    }

    private void drop(string source)
    {
        var p = Transform.LocalPosition;
        game_manager.game_manager_singlton.item_drop(p.X, p.Y, p.Z, source);
    }
}
