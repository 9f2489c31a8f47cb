using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // A slime king's leap lands on the spot its red circle marks and hurts only whom it lands beside: she gets this far
    // from the spot, on the side away from the slime.
    private const float LeapClear = 260;
    // A leap that takes this share of her health or more teaches her to keep out from under them; a lighter one she
    // shrugs off and keeps striking.
    private const float LeapHurts = 0.1f;

    private static readonly string[] LeapingKinds = ["slimeking", "slimeknight"];

    private bool dodging, leapsKnown;
    private int hpBefore = -1;

    /// <summary>Slime kings' leaps she walked or dashed out from under.</summary>
    public int LeapsDodged { get; private set; }

    /// <summary>
    /// Every frame of a battle: health lost while a slime king's eruption shows is its leap's; one that hurts teaches her.
    /// </summary>
    private void WatchLeaps()
    {
        int hp = game_manager.player_hp_now, lost = hpBefore - hp;
        hpBefore = hp;
        if (leapsKnown || lost < game_manager.player_hp_max * LeapHurts) return;
        var effects = effect_script.effect_script_singleton;
        if (!Shown(effects.ground_rock_ParticleSystem_obj) && !Shown(effects.ground_rock_ParticleSystem_obj_2)) return;
        leapsKnown = true;
        Log.Notice(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: a slime king's leap took {lost} of her {game_manager.player_hp_max} health on {game_manager.game_map_select_string}; she keeps out from under them now"));
    }

    /// <summary>
    /// Once a slime king's leap has hurt her, whenever its red circle marks her spot she walks away from the slime
    /// until she stands clear of where it will land, and dashes once it leaps; true while she does.
    /// </summary>
    private bool DodgeLeap(game_manager gm, float x)
    {
        if (!leapsKnown) return false;
        var slimes = gm.monster_set_monster_manager.all_slots.Where(m =>
            m.GameObject.ActiveSelf && m.monster_hp_now > 0 && LeapingKinds.Contains(m.kind)).ToList();
        var effects = effect_script.effect_script_singleton;
        bool any = false;
        foreach (var (circle, kind, spot) in new[]
        {
            (effects.ground_red_circle, LeapingKinds[0], effects.ground_warning_pos_x),
            (effects.ground_red_circle_2, LeapingKinds[1], effects.ground_warning_pos_x_2),
        })
        {
            if (!circle.ActiveInHierarchy || slimes.FirstOrDefault(m => m.kind == kind) is not { } slime) continue;
            // Away from the slime: it leaps to the spot from its side; with her back to the area's limit, past it.
            bool right = slime.Transform.LocalPosition.X <= spot;
            var bg = gm.bg_bg_script;
            if (right ? x > bg.bg_limit_right.Transform.LocalPosition.X - WallGap : x < bg.bg_limit_left.Transform.LocalPosition.X + WallGap)
                right = !right;
            bool leaping = slime.boss_big_attack_bool;
            if (!leaping && MathF.Abs(x - spot) >= LeapClear && (x > spot) == right) continue;
            any = true;
            want.Add(right ? GameKey.Right : GameKey.Left);
            // Its leap under way, her dash carries her clear and nothing touches her while it lasts.
            if (leaping && !skill_script.dash_coll_bool && !player_script.dash_start_bool) Press(GameKey.Dash);
            break;
        }
        if (any && !dodging) LeapsDodged++;
        dodging = any;
        return any;
    }
}
