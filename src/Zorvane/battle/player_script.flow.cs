namespace Zorvane;

/// <summary>What the flow asks of the heroine on entering and leaving screens and battles.</summary>
public partial class player_script
{
    /// <summary>The heroine obeys the move buttons.</summary>
    public static bool player_control_bool;

    /// <summary>The battle has been won and the victory routine runs.</summary>
    public static bool battle_win_bool;

    /// <summary>The baby lies on the field.</summary>
    public static bool baby_lost_bool;

    /// <summary>A skill action, or the wind skill, runs.</summary>
    public static bool skill_act_bool, skill_wind_act_bool;

    /// <summary>The heroine's battle entry: the baby on her back, the run; control is given at once until the walk-in comes.</summary>
    public void player_battle_ready()
    {
        Log.Write("player_battle_ready");
        player_SkeletonAnimation.SetSlotAlpha("baby_0", 1);
        player_SkeletonAnimation.SetAnimation(0, "b_run", true);
        player_control_bool = true;
    }

    /// <summary>The heroine leaves the battle; her walk-out comes with the battle exit.</summary>
    public void player_battle_out()
    {
        Log.Write("player_battle_out");
        player_control_bool = false;
        player_icon_obj.SetActive(false);
    }

    /// <summary>Moves the pet out of view (x -10000).</summary>
    public void pet_hide()
    {
        var pet = game_manager.game_manager_singlton.pet_obj.Transform;
        var p = pet.LocalPosition;
        pet.LocalPosition = new Vector3(-10000, p.Y, p.Z);
    }

    /// <summary>Shows the marker of the dropped baby; the marker comes with the escort baby.</summary>
    public void baby_drop_show() => Log.Write("baby_drop_show");

    /// <summary>Hides the marker of the dropped baby.</summary>
    public void baby_drop_hide() => Log.Write("baby_drop_hide");

    /// <summary>Hides the heroine's speech bubble; the bubble comes with the heroine's texts.</summary>
    public void player_text_obj_hide() => Log.Write("player_text_obj_hide");

    /// <summary>The "save my baby first" refusal over the heroine.</summary>
    public void baby_lost_text_view() => Log.Write("player text: baby_lost");

    /// <summary>The baby pick-up sequence; until the escort baby comes it only marks the call.</summary>
    public IEnumerator baby_get_ani()
    {
        Log.Write("baby_get_ani");
        yield break;
    }
}
