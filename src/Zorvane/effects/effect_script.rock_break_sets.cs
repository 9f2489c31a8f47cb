namespace Zorvane;

// The first two of the golem's rocks with their rock-break bursts. The falling rocks use all three sets; the
// breaks of the trap stage's stones and of the legend rock borrow the first two bursts.
public partial class effect_script
{
    public GameObject golem_rock_1 = null!, golem_rock_2 = null!;
    public GameObject ground_rock_obj_golem_1 = null!, ground_rock_obj_golem_2 = null!;
    public ParticleSystem ground_rock_ParticleSystem_golem_1 = null!, ground_rock_ParticleSystem_golem_2 = null!;
}
