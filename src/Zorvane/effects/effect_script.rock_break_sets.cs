namespace Zorvane;

/// <summary>
/// The first two of the golem's rocks with their rock-break bursts. The falling rocks use all three sets; the
/// breaks of the trap stage's stones and of the legend rock borrow the first two: a break takes the first set
/// whose burst is not playing, at the given x on the ground at its rock's depth, and with both playing it shows
/// nothing.
/// </summary>
public partial class effect_script
{
    public GameObject golem_rock_1 = null!, golem_rock_2 = null!;
    public GameObject ground_rock_obj_golem_1 = null!, ground_rock_obj_golem_2 = null!;
    public ParticleSystem ground_rock_ParticleSystem_golem_1 = null!, ground_rock_ParticleSystem_golem_2 = null!;

    /// <summary>The height of the ground where a rock breaks.</summary>
    private const float rock_break_y = -50;

    public void adven_rock_broken_ParticleSystem_start(float pos_x)
    {
        if (!ground_rock_ParticleSystem_golem_1.IsPlaying)
            rock_break(ground_rock_obj_golem_1, ground_rock_ParticleSystem_golem_1, golem_rock_1, pos_x);
        else if (!ground_rock_ParticleSystem_golem_2.IsPlaying)
            rock_break(ground_rock_obj_golem_2, ground_rock_ParticleSystem_golem_2, golem_rock_2, pos_x);
    }

    private static void rock_break(GameObject o, ParticleSystem ps, GameObject rock, float x)
    {
        o.Transform.LocalPosition = new Vector3(x, rock_break_y, rock.Transform.LocalPosition.Z);
        ps.Play();
    }
}
