namespace Zorvane;

/// <summary>Sits on the dropped baby: while she is lost and out of view, a marker shows on the side where she lies.</summary>
public class baby_drop_camera_chk : Component
{
    public GameObject baby_camera_lost_left = null!, baby_camera_lost_right = null!;

    /// <summary>The main camera that shows the battlefield.</summary>
    public Camera main_camera = null!;

    /// <summary>The baby's last position in viewport coordinates, 0 to 1 across the view.</summary>
    public Vector3 this_screen_pos;

    /// <summary>Every 0.5 s of the lost baby in battle: right marker past the right edge, left past the left, none in view.</summary>
    public IEnumerator baby_camera_chk_corou() => Steps<baby_drop_camera_chk>.Start(ref watch, this, static (o, _) =>
    {
        if (!player_script.baby_lost_bool)
        {
            o.hide_both();
            return StepsEnd.Value;
        }
        o.this_screen_pos = o.main_camera.WorldToViewportPoint(o.Transform.Position);
        if (o.this_screen_pos.X > 1) o.baby_camera_lost_right.SetActive(true);
        else if (o.this_screen_pos.X < 0) o.baby_camera_lost_left.SetActive(true);
        else o.hide_both();
        if (game_manager.game_state != game_manager.state_battle)
        {
            o.hide_both();
            return StepsEnd.Value;
        }
        return WaitCache.Seconds(0.5f);
    });

    private Steps<baby_drop_camera_chk>? watch;

    private void hide_both()
    {
        baby_camera_lost_left.SetActive(false);
        baby_camera_lost_right.SetActive(false);
    }
}
