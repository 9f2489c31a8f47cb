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
        player_hp_max_text.Text = player_hp_max.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Redraws the hit-point bar: its dark cover grows as hit points fall.</summary>
    public void player_hp_set()
    {
        var s = player_hp_black_bar.Transform.LocalScale;
        float share = player_hp_max == 0 ? 0 : (float)player_hp_now / player_hp_max;
        player_hp_black_bar.Transform.LocalScale = new Vector3(1 - share, s.Y, s.Z);
        player_hp_now_text.Text = player_hp_now.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Refills hit points at normal speed (a screen closed while paused keeps them) and redraws.</summary>
    public void player_hp_first_set()
    {
        if (Time.TimeScale == 1f) player_hp_now = player_hp_max;
        if (player_hp_now > player_hp_max) player_hp_now = player_hp_max;
        player_hp_max_text.Text = player_hp_max.ToString(CultureInfo.InvariantCulture);
        player_hp_set();
    }
}
