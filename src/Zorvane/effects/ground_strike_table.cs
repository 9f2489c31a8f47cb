namespace Zorvane;

/// <summary>
/// What replaces each member's warning circle at its blow: the particle objects put just under the circle and
/// played in this order, and the collider shown at the circle. For the croc the first particle is the spin and the
/// collider the burst's; its travelling collider is <c>croc_big_col_obj</c>.
/// </summary>
public static class ground_strike_table
{
    public sealed record Strike(ground_circle_table.Circle Circle, string[] Particles, string Collider);

    public static readonly Strike[] Strikes =
    [
        new(ground_circle_table.Crab, ["ParticleSystem_crab_obj_2", "ParticleSystem_crab_obj"], "crab_big_col_obj"),
        new(ground_circle_table.Ogre, ["ParticleSystem_ogre_obj_2", "ParticleSystem_ogre_obj"], "ogre_big_col_obj"),
        new(ground_circle_table.Ogreboss, ["ParticleSystem_ogreboss_obj_2", "ParticleSystem_ogreboss_obj"],
            "ogreboss_big_col_obj"),
        new(ground_circle_table.Gladiator, ["ParticleSystem_gladiator_obj_2", "ParticleSystem_gladiator_obj"],
            "gladiator_big_col_obj"),
        new(ground_circle_table.Orcknight, ["ParticleSystem_orcknight_obj"], "orcknight_big_col_obj"),
        new(ground_circle_table.Lizardman, ["ParticleSystem_lizardman_obj"], "lizardman_big_col_obj"),
        new(ground_circle_table.Sking, ["ParticleSystem_sking_obj"], "sking_big_col_obj"),
        new(ground_circle_table.Croc, ["ParticleSystem_croc_obj"], "croc_big_col_obj_2"),
        new(ground_circle_table.Bearwolf, ["ParticleSystem_bearwolf_obj"], "bearwolf_big_col_obj"),
        new(ground_circle_table.Bebop, ["ParticleSystem_bebop_obj"], "bebop_big_col_obj"),
        new(ground_circle_table.Deathworm, ["ParticleSystem_deathworm_ground_obj", "ParticleSystem_deathworm_rock_obj"],
            "deathworm_big_col_obj"),
    ];

    /// <summary>The croc's burst particles, put at the circle when the spin sets off.</summary>
    public static readonly string[] CrocBurst = ["ParticleSystem_croc_obj_2", "ParticleSystem_croc_obj_3"];

    /// <summary>Every particle object the strikes use, each once.</summary>
    public static IEnumerable<string> AllParticles => Strikes.SelectMany(s => s.Particles).Concat(CrocBurst);

    /// <summary>The one strike of the member; looked up at every blow, so without a query or closure.</summary>
    public static Strike Of(string member)
    {
        Strike? found = null;
        foreach (var s in Strikes)
        {
            if (s.Circle.Member != member) continue;
            if (found is not null) throw new InvalidOperationException("more than one strike of " + member);
            found = s;
        }
        return found ?? throw new InvalidOperationException("no strike of " + member);
    }

    public static GameObject Particle(effect_script effects, string field) =>
        ground_circle_table.Field(field).GetValue(effects) as GameObject
        ?? throw new InvalidOperationException("effect_script." + field + " is not set in the scene");
}
