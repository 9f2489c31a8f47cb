namespace Zorvane;

/// <summary>
/// A dead boss's loot: a short run of drops a tenth of a second apart, then, where its stage kind rolls for them,
/// a chance of its kind's artifact and key, and last the artifact of the stage the world map marked. The marked
/// stage's carrier shows an aura while it lives.
/// </summary>
public partial class monster_script
{
    // The loot runs by the death's roll 0 to 3: each step a source and the x it falls at.
    private enum drop_at { Own, Wb, X1, X2, X3, X4 }

    private static readonly (string Source, drop_at At)[][] loot_runs =
    [
        [("gem", drop_at.Own), ("", drop_at.Wb), ("", drop_at.Wb), ("magic", drop_at.X3), ("rare", drop_at.X4)],
        [("gem", drop_at.Own), ("", drop_at.Wb), ("", drop_at.Wb), ("boss", drop_at.X2), ("magic", drop_at.X3)],
        [("gem", drop_at.Own), ("", drop_at.Wb), ("boss", drop_at.X1), ("magic", drop_at.X3)],
        [("", drop_at.Wb), ("boss", drop_at.X2), ("magic", drop_at.X3)],
    ];

    /// <summary>The loot sequence with the death's roll num (0 to 3).</summary>
    public IEnumerator item_drop_start(int num)
    {
        var step = WaitCache.Seconds(0.1f);
        foreach (var (source, at) in loot_runs[Math.Clamp(num, 0, loot_runs.Length - 1)])
        {
            yield return step;
            item_drop_pos_set();
            if (at == drop_at.Wb)
            {
                world_boss_item_drop_chk();
                continue;
            }
            var p = Transform.LocalPosition;
            if (at == drop_at.Own) drop_at_place(source, p.X, p.Y);
            else
            {
                float lift = source == "boss" ? item_drop_ran_y_pos : 2 * item_drop_ran_y_pos;
                drop_at_place(source, drop_x(at), p.Y + lift);
            }
        }
        yield return step;
        if (StageTable.BossPrizeRoll(game_manager.stage_select_string, false) is not null) item_drop_artifact_key_ran();
        yield return step;
        artifact_stage_chk();
    }

    private float drop_x(drop_at at) => at switch
    {
        drop_at.X1 => drop_pos_x_chk_1,
        drop_at.X2 => drop_pos_x_chk_2,
        drop_at.X3 => drop_pos_x_chk_3,
        _ => drop_pos_x_chk_4,
    };

    /// <summary>A fresh y offset and the four x around the boss; at a limit with the baby locked, all on one side.</summary>
    public void item_drop_pos_set()
    {
        item_drop_ran_y_pos = Random.Range(-10, 30);
        int lock_side = monster_links.baby_bg_lock_chk;
        if (bg_limit_bool && lock_side is 1 or 2)
        {
            float sign = lock_side == 1 ? 1 : -1;
            drop_pos_x_chk_1 = x + sign * 20;
            drop_pos_x_chk_2 = x + sign * 30;
            drop_pos_x_chk_3 = x + sign * 40;
            drop_pos_x_chk_4 = x + sign * 50;
            return;
        }
        drop_pos_x_chk_1 = x + 40;
        drop_pos_x_chk_2 = x - 40;
        drop_pos_x_chk_3 = x + 70;
        drop_pos_x_chk_4 = x - 70;
    }

    /// <summary>The world boss's drop, a boss stage's boss drop, or the plain boss drop, beside the boss.</summary>
    public void world_boss_item_drop_chk()
    {
        string source = world_boss_chk || kind == ripper_kind ? "world_boss"
            : game_manager.stage_select_string == StageTable.BossKind && is_boss ? "boss_stage"
            : "boss";
        drop_at_place(source, drop_pos_x_chk_1, Transform.LocalPosition.Y + item_drop_ran_y_pos);
    }

    /// <summary>The chance of the kind's artifact (rolls 0 to 5) and key (11 to 16), by the stage kind and mode.</summary>
    public void item_drop_artifact_key_ran()
    {
        artifact_max_drop_chk = false;
        key_max_drop_chk = false;
        artifact_name = "";
        bool hard = game_manager.hard_mode_chk == 1;
        string stage = game_manager.stage_select_string;
        ran_artifact_int = Random.Range(0, StageTable.BossPrizeRoll(StageTable.BossKind, hard)!.Value);
        drop_ran_x_pos = Random.Range(-80, 80);
        if (stage == StageTable.BossNormalKind) ran_artifact_int = Random.Range(0, StageTable.BossPrizeRoll(stage, hard)!.Value);
        if (kind == ripper_kind && game_manager.game_ending_chk == 0 && !ripper_die_first_artifact_bool)
        {
            ripper_die_first_artifact_bool = true;
            ran_artifact_int = 0;
        }

        boss_loot_table.Prizes.TryGetValue(kind, out var prize);
        if (boss_loot_table.ArtifactRoll(ran_artifact_int) && prize is not null)
        {
            int n = boss_loot_table.Number(prize.Artifact);
            if (game_manager.artifact_total(n) < game_manager.artifact_max_lv(n))
            {
                artifact_max_drop_chk = true;
                artifact_name = prize.Artifact;
            }
        }
        if (boss_loot_table.KeyRoll(ran_artifact_int) && prize?.Key is { } key
            && game_manager.key_total(boss_loot_table.Number(key)) < boss_loot_table.KeyLimit)
        {
            key_max_drop_chk = true;
            artifact_name = key;
        }
        if (artifact_max_drop_chk || key_max_drop_chk)
        {
            item_drop_pos_set();
            drop_beside(artifact_name);
        }
    }

    /// <summary>The marked artifact stage's carrier drops the stage's artifact, whatever its count.</summary>
    public void artifact_stage_chk()
    {
        if (marked_carrier() is { } c) drop_beside(c.Artifact);
    }

    /// <summary>Hides the aura, and shows it on the marked artifact stage's carrier.</summary>
    public void boss_artifact_chk()
    {
        boss_artifact_aura_Particle.SetActive(false);
        if (marked_carrier() is not null) boss_artifact_aura_Particle.SetActive(true);
    }

    private boss_loot_table.Carrier? marked_carrier() =>
        boss_loot_table.CarrierOf(map_script.map_artifact_stage, game_manager.game_map_select_string, kind);

    private void drop_beside(string source) =>
        drop_at_place(source, x + drop_ran_x_pos, Transform.LocalPosition.Y + item_drop_ran_y_pos);

    private void drop_at_place(string source, float at_x, float at_y) =>
        game_manager.game_manager_singlton.item_drop(at_x, at_y, Transform.LocalPosition.Z, source);
}
