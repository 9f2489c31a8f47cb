namespace Zorvane;

/// <summary>Skill ownership and the rune refresh: the rune values the battle, the cooldowns and the texts read.</summary>
public partial class skill_script
{
    /// <summary>The runes found but not yet viewed.</summary>
    public static string lune_new_string = "";

    /// <summary>Lock covers of the nine skill cells (index N = skill_lock_N).</summary>
    public readonly GameObject[] skill_lock = new GameObject[SkillCode.SkillCount + 1];

    /// <summary>The 36 rune markers (index [N, k] = skill_lune_obj_N_k), shown while the rune is owned.</summary>
    public readonly GameObject[,] skill_lune_obj = new GameObject[SkillCode.SkillCount + 1, SkillCode.RunesPerSkill + 1];

    public Image select_lune_icon_Image = null!;

    /// <summary>The two particle systems of skill 7's aura.</summary>
    public ParticleSystem skill_7_bless_1 = null!, skill_7_bless_2 = null!;

    /// <summary>Rune icons; entry 0 is no rune.</summary>
    public sprite_script lune_sprite_script = null!;

    protected internal override void Start()
    {
        lune_new_string = "";
        skill_text_set();
    }

    /// <summary>The rune refresh, then the skill screen's texts.</summary>
    public void skill_text_set()
    {
        lune_refresh();
        skill_texts_set();
    }

    /// <summary>Shows the lock cover of every skill not owned.</summary>
    public void skill_slot_lock_chk()
    {
        for (int n = 1; n <= SkillCode.SkillCount; n++) skill_lock[n].SetActive(true);
        for (int n = 1; n <= SkillCode.SkillCount; n++)
            if (SkillCode.IsSkillOwned(n)) skill_lock[n].SetActive(false);
    }

    /// <summary>Puts the icon of a rune code ("N_k") on the rune icon image; anything else shows no rune.</summary>
    public void lune_icon_set(string lune_string)
    {
        select_lune_icon_Image.Sprite = lune_icon(0);
        foreach (var rune in SkillRuneTable.Runes)
            if (rune.RuneCode == lune_string) select_lune_icon_Image.Sprite = lune_icon(rune.Icon);
    }

    private void lune_refresh()
    {
        skill_7_bless_1.StartLifetime = 12;
        skill_7_bless_2.StartLifetime = 12;
        lune_values_clear();
        for (int n = 1; n <= SkillCode.SkillCount; n++)
            for (int k = 1; k <= SkillCode.RunesPerSkill; k++) skill_lune_obj[n, k].SetActive(false);

        foreach (var rune in SkillRuneTable.Runes)
        {
            if (!SkillCode.IsRuneOwned(rune.Skill, rune.Rune)) continue;
            skill_lune_obj[rune.Skill, rune.Rune].SetActive(true);
            rune.Apply?.Invoke();
            if (rune.Skill == 7 && rune.Rune == 3)
            {
                skill_7_bless_1.StartLifetime = 18;
                skill_7_bless_2.StartLifetime = 18;
            }
        }

        game_manager.artifact_skill_3_colltime_minus = artifact_cut(game_manager.artifact_15_total, game_manager.artifact_15_increase);
        game_manager.artifact_skill_6_colltime_minus = artifact_cut(game_manager.artifact_16_total, game_manager.artifact_16_increase);
        game_manager.artifact_skill_5_colltime_minus = artifact_cut(game_manager.artifact_14_total, game_manager.artifact_14_increase);
        int t = game_manager.artifact_21_total;
        // Artifact 21 steps in whole seconds: the product is an integer before it becomes a cut.
        game_manager.artifact_skill_9_colltime_minus = t >= 10 ? 10 : t >= 1 ? t * game_manager.artifact_21_increase : 0;
    }

    private static float artifact_cut(int t, float step) => t >= 10 ? 10 : t >= 1 ? t * step : 0;

    private static void lune_values_clear()
    {
        game_manager.skill_1_lune_damage_plus = game_manager.skill_2_lune_damage_plus = 0;
        game_manager.skill_3_lune_damage_plus = game_manager.skill_4_lune_heal_plus = 0;
        game_manager.skill_5_lune_damage_plus = game_manager.skill_6_lune_damage_plus = 0;
        game_manager.skill_7_lune_damage_plus = game_manager.skill_8_lune_damage_plus = 0;
        game_manager.skill_9_lune_damage_plus = 0;
        game_manager.skill_1_lune_colltime_plus = game_manager.skill_2_lune_colltime_plus = 0;
        game_manager.skill_3_lune_colltime_plus = game_manager.skill_4_lune_colltime_plus = 0;
        game_manager.skill_5_lune_colltime_plus = game_manager.skill_6_lune_colltime_plus = 0;
        game_manager.skill_7_lune_colltime_plus = game_manager.skill_8_lune_colltime_plus = 0;
        game_manager.skill_9_lune_colltime_plus = 0;
        game_manager.skill_3_lune_act_time_plus = game_manager.skill_7_lune_act_time_plus = 0;
        game_manager.skill_9_lune_act_time_plus = 0;
        game_manager.skill_3_lune_down_bool = game_manager.skill_4_lune_down_bool = false;
        game_manager.skill_6_lune_arrow_up_bool = false;
        game_manager.artifact_skill_3_colltime_minus = game_manager.artifact_skill_5_colltime_minus = 0;
        game_manager.artifact_skill_6_colltime_minus = game_manager.artifact_skill_9_colltime_minus = 0;
    }

    private Sprite? lune_icon(int index) =>
        index >= 0 && index < lune_sprite_script.sprite_img.Count ? lune_sprite_script.sprite_img[index] : null;
}
