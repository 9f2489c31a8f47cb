namespace Zorvane;

/// <summary>The pet that trails the heroine in a battle.</summary>
public partial class player_script
{
    // The pet trails 130 units behind her, closing 2 % of the gap a frame; it turns to her facing only once it no
    // longer has to walk against it.
    private void pet_follow()
    {
        if (game_manager.game_state != game_manager.state_battle || game_manager.pet_now_string.Length == 0) return;
        float pet_x = x_of(pet_obj);
        bool pet_right = pet_obj.Transform.LocalScale.X > 0;
        if (facing_right)
        {
            pet_target_pos_x = x_of(player_obj) - 130;
            if (!pet_right)
            {
                pet_speed = (pet_target_pos_x - pet_x) * 0.01f;
                if (pet_speed > -0.15f) face(pet_obj, true);
            }
            else pet_speed = (pet_target_pos_x - pet_x) * 0.02f;
        }
        else
        {
            pet_target_pos_x = x_of(player_obj) + 130;
            if (pet_right)
            {
                pet_speed = (pet_target_pos_x - pet_x) * 0.01f;
                if (pet_speed < 0.15f) face(pet_obj, false);
            }
            else pet_speed = (pet_target_pos_x - pet_x) * 0.02f;
        }
        if (pet_speed > -0.2f && pet_speed < 0.2f) pet_idle();
        else pet_run();
    }

    /// <summary>The pet stands, unless it already does.</summary>
    public void pet_idle()
    {
        if (pet_SkeletonAnimation.AnimationName != "idle") pet_SkeletonAnimation.SetAnimation(0, "idle", true);
    }

    /// <summary>The pet runs after the current loop, unless it already runs.</summary>
    public void pet_run()
    {
        if (pet_SkeletonAnimation.AnimationName != "run") pet_SkeletonAnimation.AddAnimation(0, "run", true, 0);
    }

    /// <summary>Moves the pet out of view (x -10000).</summary>
    public void pet_hide() => set_x(pet_obj, -10000);
}
