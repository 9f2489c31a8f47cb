namespace Zorvane;

/// <summary>
/// The escort baby: carried on her back, dropped by a hit (lying on the field, crying, until she walks into it),
/// the face it shows at a battle start and after a pick-up, and the baby beside her on the home screen.
/// </summary>
public partial class player_script
{
    /// <summary>The last drop roll (0 to 9) and the side the baby flies to (+1 right, -1 left).</summary>
    public int baby_drop_ran, baby_drop_dir;

    /// <summary>The face (1 to 3) drawn on the home screen, reused at a battle start; 0 until the first draw.</summary>
    public int baby_idle_ran_int;

    public SkeletonAnimation baby_SkeletonAnimation = null!;
    public BoxCollider2D baby_obj_BoxCollider2D = null!;
    public GameObject baby_shine_obj = null!;
    public baby_drop_camera_chk baby_obj_baby_drop_camera_chk = null!;

    private static readonly Vector2 baby_home_spot = new(-180, 20);

    /// <summary>A drop check: kind 1 an ordinary hit (1 in 10 from the sixth hit), kind 2 a knock-down (always).</summary>
    public void baby_drop_chk(int attack)
    {
        baby_drop_chk_int += 1;
        if (baby_lost_bool || baby_get_ani_pos_bool || game_manager.stage_select_string is StageTable.ArrowKind or StageTable.TrapKind
            || bg_script.dungeon_day_arrow_bool || bg_script.dungeon_day_adven_bool || game_manager.tutorial_save_chk == 0)
            return;
        baby_drop_dir = facing_right ? -1 : 1;
        // A knocked-down heroine has already been turned toward the hit, so the baby flies the other way.
        if (animation == "groggy") baby_drop_dir = -baby_drop_dir;
        if (attack == 1)
        {
            baby_drop_ran = Random.Range(0, 10);
            if (baby_drop_ran != 0 || baby_drop_chk_int < 6 || animation == "stun_1") return;
        }
        baby_lost_bool = true;
        RunCoroutine(baby_drop_delay());
    }

    /// <summary>The drop: the no-attack icon, the baby thrown off and sliding, then lying there crying in its glow.</summary>
    public IEnumerator baby_drop_delay() => Steps<player_script>.Start(ref baby_drop_run, this, static (o, s) =>
    {
        switch (s.At)
        {
            case 0:
                o.player_icon_obj.SetActive(true);
                o.player_icon_SkeletonAnimation.SetSkin("n_attack");
                o.player_icon_SkeletonAnimation.SetToSetupPose();
                o.player_icon_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
                o.player_SkeletonAnimation.SetSlotAlpha("baby_0", 0);
                if (game_manager.player_hp_now > 0) sound.voice_baby_play();
                return WaitCache.Seconds(0.1f);
            case 1:
            {
                // At a baby limit the baby always flies back into the field.
                int dir = baby_bg_lock_chk switch { 1 => 1, 2 => -1, _ => o.baby_drop_dir };
                var at = o.player_obj.Transform.LocalPosition;
                o.item_drop_set_item_drop_script.baby_drop(at.X, at.Y, dir);
                o.RunCoroutine(o.baby_obj_baby_drop_camera_chk.baby_camera_chk_corou());
                return WaitCache.Seconds(0.7f);
            }
            default:
                set_xy(o.baby_SkeletonAnimation_obj, x_of(o.baby_obj), -20);
                o.baby_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
                o.baby_SkeletonAnimation.AddAnimation(0, "face_4", true, 0);
                set_x(o.baby_shine_obj, x_of(o.baby_SkeletonAnimation_obj));
                o.baby_shine_obj.SetActive(true);
                o.RunCoroutine(o.item_drop_set_item_drop_script.baby_shine_start_corou());
                return StepsEnd.Value;
        }
    });

    private Steps<player_script>? baby_drop_run;

    /// <summary>The pick-up: the baby back on her back, a happy face over her for 2 s, then the bubble closes.</summary>
    public IEnumerator baby_get_ani() => Steps<player_script>.Start(ref baby_get_run, this, static (o, s) =>
    {
        switch (s.At)
        {
            case 0:
                o.baby_shine_obj.SetActive(false);
                o.player_icon_obj.SetActive(false);
                o.player_SkeletonAnimation.SetSlotAlpha("baby_0", 1);
                o.baby_get_ani_pos_bool = true;
                set_xy(o.baby_SkeletonAnimation_obj, x_of(o.player_obj), 50);
                o.baby_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
                o.baby_SkeletonAnimation.AddAnimation(0, "face_2", true, 0);
                return WaitCache.Seconds(2);
            case 1:
                o.baby_SkeletonAnimation.SetAnimation(0, "bubble_off", false);
                return WaitCache.Seconds(0.5f);
            default:
                o.baby_get_ani_pos_bool = false;
                o.baby_out_of_view();
                return StepsEnd.Value;
        }
    });

    private Steps<player_script>? baby_get_run;

    /// <summary>The baby's face over her at the start of a normal stage; no drop succeeds while it shows.</summary>
    public IEnumerator baby_first_view() => Steps<player_script>.Start(ref baby_first, this, static (o, s) =>
    {
        switch (s.At)
        {
            case 0:
                return WaitCache.Seconds(0.5f);
            case 1:
                if (game_manager.stage_select_string != StageTable.NormalKind) return StepsEnd.Value;
                o.baby_get_ani_pos_bool = true;
                set_xy(o.baby_SkeletonAnimation_obj, x_of(o.player_obj), 50);
                o.baby_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
                if (o.baby_idle_ran_int is >= 1 and <= 3) o.baby_SkeletonAnimation.AddAnimation(0, baby_face(o.baby_idle_ran_int), true, 0);
                return WaitCache.Seconds(1.5f);
            case 2:
                o.baby_SkeletonAnimation.AddAnimation(0, "bubble_off", false, 0);
                return WaitCache.Seconds(0.5f);
            default:
                o.baby_get_ani_pos_bool = false;
                return StepsEnd.Value;
        }
    });

    // The kept greeting of the baby at a battle's start.
    private Steps<player_script>? baby_first;

    /// <summary>The baby on her back and the baby figure out of view.</summary>
    public void baby_drop_hide()
    {
        player_SkeletonAnimation.SetSlotAlpha("baby_0", 1);
        baby_out_of_view();
    }

    /// <summary>The baby off her back and the baby figure at its home spot.</summary>
    public void baby_drop_show()
    {
        player_SkeletonAnimation.SetSlotAlpha("baby_0", 0);
        set_xy(baby_SkeletonAnimation_obj, baby_home_spot.X, baby_home_spot.Y);
    }

    /// <summary>The home-screen baby: she stands idle with it, and it sits beside her with one of three faces.</summary>
    public void baby_idle_play()
    {
        set_animation("idle_baby", true);
        baby_drop_hide();
        RunCoroutine(baby_idle_play_corou());
    }

    private IEnumerator baby_idle_play_corou()
    {
        player_SkeletonAnimation.SetSlotAlpha("baby_0", 0);
        yield return WaitCache.Seconds(0.5f);
        set_xy(baby_SkeletonAnimation_obj, baby_home_spot.X, baby_home_spot.Y);
        baby_idle_ran_int = Random.Range(1, 4);
        baby_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
        baby_drop_show();
        baby_SkeletonAnimation.AddAnimation(0, baby_face(baby_idle_ran_int), true, 0);
    }

    private void baby_out_of_view() => set_xy(baby_SkeletonAnimation_obj, x_of(player_obj), 5000);

    private static string baby_face(int n) => n switch { 1 => "face_1", 2 => "face_2", _ => "face_3" };
}
