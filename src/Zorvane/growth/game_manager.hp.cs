using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    public Label player_hp_now_text = null!, player_hp_max_text = null!;
    public GameObject player_hp_black_bar = null!;

    /// <summary>Share of the maximum that the equipped skill passives add, from the last recompute.</summary>
    public float hp_plus_skill;

    /// <summary>Recomputes the maximum hit points from level, equipment, pet, artifacts, stat points and skills.</summary>
    public void player_hp_max_set()
    {
        hp_plus_skill = 0;
        player_hp_max = player_hp_item_plus + player_lv * 20 + inven_script.option_hp + pet_hp_plus
            + inven_script.artifact_hp_plus + point_hp * point_hp_up_int + 230;
        player_hp_max += (int)(inven_script.set_item_plus * player_hp_max);
        if (skill_slot_1 == 4 && skill_4_string.Contains("s044", StringComparison.Ordinal)) hp_plus_skill += 0.2f;
        if (skill_slot_2 == 4 && skill_4_string.Contains("s044", StringComparison.Ordinal)) hp_plus_skill += 0.2f;
        if (skill_slot_1 == 2 && skill_2_string.Contains("s023", StringComparison.Ordinal)) hp_plus_skill += 0.1f;
        if (skill_slot_2 == 2 && skill_2_string.Contains("s023", StringComparison.Ordinal)) hp_plus_skill += 0.1f;
        player_hp_max += (int)MathF.Round(hp_plus_skill * player_hp_max, MidpointRounding.ToEven);
        player_hp_max_text.SetNumber(player_hp_max);
    }

    /// <summary>Redraws the hit-point bar: its dark cover grows as hit points fall.</summary>
    public void player_hp_set()
    {
        var s = player_hp_black_bar.Transform.LocalScale;
        float share = player_hp_max == 0 ? 0 : (float)player_hp_now / player_hp_max;
        player_hp_black_bar.Transform.LocalScale = new Vector3(1 - share, s.Y, s.Z);
        player_hp_now_text.SetNumber(player_hp_now);
    }

    /// <summary>Refills hit points at normal speed (a screen closed while paused keeps them) and redraws.</summary>
    public void player_hp_first_set()
    {
        if (Time.TimeScale == 1f) player_hp_now = player_hp_max;
        if (player_hp_now > player_hp_max) player_hp_now = player_hp_max;
        player_hp_max_text.SetNumber(player_hp_max);
        player_hp_set();
    }

    /// <summary>The last heal of skill 4, and how many heals the heal-over-time potion has given.</summary>
    public int skill_4_heal_final, potion_50_time;

    /// <summary>The skill 4 heal: a share of the maximum from items, the skill and its rune.</summary>
    public void player_hp_up()
    {
        skill_4_heal_final = (int)((inven_script.skill_4_plus + 0.2f + skill_4_lune_heal_plus) * player_hp_max);
        heal(skill_4_heal_final);
    }

    /// <summary>One heal by code: 30 and 45 are percentage potions, 50 and 75 one tick of the heal over time, else points.</summary>
    public void player_hp_up_potion(int num)
    {
        int amount = num switch
        {
            30 => (int)(0.3f * player_hp_max),
            45 => (int)(0.45f * player_hp_max),
            50 => (int)(0.1f * player_hp_max),
            75 => (int)(0.15f * player_hp_max),
            _ => num,
        };
        heal(amount);
    }

    // The number shows the heal before clamping, offset by the jitter of the last hit taken.
    private void heal(int amount)
    {
        player_hp_now += amount;
        if (player_hp_now > player_hp_max) player_hp_now = player_hp_max;
        player_hp_set();
        var at = player_obj.Transform.LocalPosition;
        damage_text_damage_script.damage_start(amount, at.X + damage_pos_ran, at.Y + 150, "green");
    }

    /// <summary>The heal-over-time potion: five heals a second apart, stopped once she is down or the battle is left.</summary>
    public IEnumerator potion_50_start(int num)
    {
        // Kind is the amount each second.
        var run = Steps<game_manager>.Start(ref potion_50_run, this, static (o, s) =>
        {
            if (s.At == 0) o.potion_50_time = 0;
            if (!(player_hp_now > 0 && game_state is not (state_main or state_map or state_top or state_battle_ready)))
                return StepsEnd.Value;
            o.player_hp_up_potion(s.Kind);
            o.potion_50_time += 1;
            return o.potion_50_time >= 5 ? StepsEnd.Value : WaitCache.Seconds(1);
        });
        run.Kind = num;
        return run;
    }

    // The kept heal over time of the sixth potion.
    private Steps<game_manager>? potion_50_run;

    /// <summary>Removes every field drop and a dropped baby.</summary>
    public void item_all_hide() => item_drop_obj_item_drop_script.item_all_hide();
}
