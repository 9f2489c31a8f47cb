using System.Globalization;
using Zorvane.Platform;

namespace Zorvane;

/// <summary>
/// The achievements: twelve levelled goals with their progress, a claim button that pays gems once a target is
/// reached and the home menu's badge while any can be claimed; the refresh also reports the cleared stages to the
/// game services.
/// </summary>
public partial class achieve_script : Component
{
    /// <summary>The base reward: claim level k of most achievements pays this times k + 1.</summary>
    public int gem_get_basic_cost;

    /// <summary>What a claim of each achievement pays, by number 1 to 12, as the last refresh set it.</summary>
    public readonly int[] achieve_gem = new int[13];

    /// <summary>The sum of the levels of artifacts 1 to 17.</summary>
    public int artifact_total_int;

    /// <summary>The window and the home menu's badge.</summary>
    public GameObject achieve_obj = null!, achieve_main_free_obj = null!;

    /// <summary>By achievement number 1 to 12: claim buttons, their reward labels, progress labels and the claim's effects.</summary>
    public GameObject[] achieve_btn = new GameObject[13];
    public Label[] achieve_btn_text = new Label[13], achieve_text = new Label[13];
    public ParticleSystem[] shine_ParticleSystem = new ParticleSystem[13], gem_ParticleSystem = new ParticleSystem[13];

    // Set as the component wakes, so the refresh that play's start runs already prices the rewards.
    protected internal override void Awake() => gem_get_basic_cost = 20;

    /// <summary>Recounts and reports the cleared stages, then redraws every achievement and the home badge.</summary>
    public void achieve_set()
    {
        for (int n = 1; n <= 12; n++) achieve_btn[n].SetActive(false);
        var gm = game_manager.game_manager_singlton;
        gm.game_stage_clear_chk();
        if (option_script.google_login_chk == 1) report_cleared_stages(game_manager.game_stage_clear);
        artifact_total_set();

        bool any = false;
        for (int n = 1; n <= 12; n++) any |= achieve_row_set(n);
        achieve_main_free_obj.SetActive(any);
    }

    /// <summary>Sets the artifact total that achievement 11 measures.</summary>
    public void artifact_total_set()
    {
        int sum = 0;
        for (int n = 1; n <= 17; n++) sum = Saturating.Add(sum, game_manager.artifact_total(n));
        artifact_total_int = sum;
    }

    /// <summary>The claim of achievement num: one level up, gems paid, the counter restarted where it does.</summary>
    public void achieve_btn_click(int num)
    {
        if (num >= 1 && num <= 12)
        {
            game_manager.set_achieve_get_chk(num, game_manager.achieve_get_chk(num) + 1);
            if (achieve_table.Row(num).Reset) set_counter(num, 0);
            game_manager.game_manager_singlton.gem_plus(achieve_gem[num]);
            shine_ParticleSystem[num].Play();
            gem_ParticleSystem[num].Play();
        }
        sound_script.sound_singleton.alarm_play();
        achieve_set();
        game_manager.game_manager_singlton.achieve_save();
        Prefs.Save();
    }

    /// <summary>The achievement button of the home menu: refreshes, then shows the window.</summary>
    public void archieve_open()
    {
        achieve_set();
        achieve_obj.SetActive(true);
    }

    public void archieve_close() => achieve_obj.SetActive(false);

    /// <summary>Redraws achievement n; true when its claim button shows.</summary>
    private bool achieve_row_set(int n)
    {
        var row = achieve_table.Row(n);
        int k = game_manager.achieve_get_chk(n);
        bool claimable = false;
        if (k < 0 || k >= row.Targets.Length)
        {
            achieve_text[n].Text = "MAX";
        }
        else if (n == 3)
        {
            achieve_text[n].Text = k.ToString(CultureInfo.InvariantCulture) + " / " + (k + 1).ToString(CultureInfo.InvariantCulture);
            char zone = achieve_table.Zones[k];
            claimable = game_manager.stage_clear(zone, hard: false).Contains(zone + "030", StringComparison.Ordinal);
        }
        else
        {
            int value = progress(n), target = row.Targets[k];
            achieve_text[n].Text = value.ToString(CultureInfo.InvariantCulture) + " / " + target.ToString(CultureInfo.InvariantCulture);
            claimable = value >= target;
        }
        achieve_btn[n].SetActive(claimable);

        if (n != 3)
        {
            achieve_gem[n] = gem_get_basic_cost * (k + 1);
            achieve_btn_text[n].Text = "+" + achieve_gem[n].ToString(CultureInfo.InvariantCulture);
        }
        else if (claimable)
        {
            achieve_gem[n] = achieve_table.ZoneRewards[k];
            achieve_btn_text[n].Text = "+" + achieve_gem[n].ToString(CultureInfo.InvariantCulture);
        }
        return claimable;
    }

    /// <summary>The progress value of achievement n (not 3).</summary>
    private int progress(int n) => n switch
    {
        1 => game_manager.game_stage_clear,
        2 => game_manager.player_lv,
        4 => game_manager.achieve_monster_kill_total,
        5 => game_manager.achieve_skill_act_total,
        6 => game_manager.achieve_battle_total,
        7 => game_manager.achieve_dungeon_total,
        8 => game_manager.achieve_mine_total,
        9 => game_manager.achieve_upgrade_total,
        10 => game_manager.achieve_potion_total,
        11 => artifact_total_int,
        _ => game_manager.achieve_revive_total,
    };

    private static void set_counter(int n, int value)
    {
        switch (n)
        {
            case 4: game_manager.achieve_monster_kill_total = value; break;
            case 5: game_manager.achieve_skill_act_total = value; break;
            case 6: game_manager.achieve_battle_total = value; break;
            case 7: game_manager.achieve_dungeon_total = value; break;
            case 8: game_manager.achieve_mine_total = value; break;
            case 9: game_manager.achieve_upgrade_total = value; break;
            case 10: game_manager.achieve_potion_total = value; break;
            case 12: game_manager.achieve_revive_total = value; break;
        }
    }

    /// <summary>Reports each cleared-stage achievement reached, in order until the first one not reached, then the count.</summary>
    // Nothing waits for a report: one the services miss is made good by the next refresh, which reports everything again.
    private static void report_cleared_stages(int cleared)
    {
        foreach (var (stages, id) in achieve_table.ServicesAchievements)
        {
            if (cleared < stages) break;
            GameServices.Unlock(id);
        }
        GameServices.ReportScore(cleared);
    }
}
