namespace Zorvane;

/// <summary>
/// The slimes' eruptions: each slime kind marks the spot she stands on with its own red circle and, at its blow,
/// makes the ground erupt at that spot (wherever she has gone since) and hides the eruption 2 s later.
/// </summary>
public partial class effect_script
{
    /// <summary>The spots the slimeking's and the slimeknight's warnings last marked.</summary>
    public float ground_warning_pos_x, ground_warning_pos_x_2;

    public GameObject ground_rock_ParticleSystem_obj = null!, ground_rock_ParticleSystem_obj_2 = null!;

    public void player_ground_warning_start() => ground_warning_pos_x = slime_warning(ground_circle_table.Slimeking);

    public void player_ground_warning_start_2() =>
        ground_warning_pos_x_2 = slime_warning(ground_circle_table.Slimeknight);

    public void player_ground_rock_start() =>
        slime_eruption(ground_red_circle, ground_rock_ParticleSystem_obj, ground_warning_pos_x);

    public void player_ground_rock_start_2() =>
        slime_eruption(ground_red_circle_2, ground_rock_ParticleSystem_obj_2, ground_warning_pos_x_2);

    // Notes her x and marks it.
    private float slime_warning(ground_circle_table.Circle c)
    {
        player_pos_x_chk();
        ground_circle_start(c, player_pos_x, 0);
        return player_pos_x;
    }

    private void slime_eruption(GameObject circle, GameObject rock, float x)
    {
        circle.SetActive(false);
        sound_script.sound_singleton.bomb_play_1();
        rock.SetActive(true);
        var p = rock.Transform.LocalPosition;
        rock.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        rock.GetComponent<ParticleSystem>()?.Play();
        RunCoroutine(ground_rock_false_corou(rock));
    }

    /// <summary>Hides an eruption 2 s after it came; a later eruption within those 2 s is cut short by it.</summary>
    public IEnumerator ground_rock_false_corou(GameObject rock)
    {
        var run = Steps<effect_script>.Start(rock_hide_runs, this, static (_, s) =>
        {
            if (s.At == 0) return WaitCache.Seconds(2);
            s.Target!.SetActive(false);
            return StepsEnd.Value;
        });
        run.Target = rock;
        return run;
    }

    // Kept hidings: the slimes and the ground smash erupt again within their 2 s.
    private readonly Steps<effect_script>?[] rock_hide_runs = new Steps<effect_script>?[6];
}
