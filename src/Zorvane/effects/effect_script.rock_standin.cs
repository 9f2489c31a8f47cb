using System.Globalization;

namespace Zorvane;

public partial class effect_script
{
    /// <summary>Three ground warnings around the heroine for the falling rocks; until the attack effects come it is only noted.</summary>
    public void golem_ground_warning_start(float pos_x)
    {
        if (Log.Keeps) Log.Write(string.Create(CultureInfo.InvariantCulture, $"golem_ground_warning_start {pos_x}"));
    }

    /// <summary>Drops a rock on each warned spot; until the attack effects come it is only noted.</summary>
    public void golem_rock_drop_start() => Log.Write("golem_rock_drop_start");

    /// <summary>The rock-break particle at a point of the ground; until the attack effects come it is only noted.</summary>
    public void adven_rock_broken_ParticleSystem_start(float pos_x)
    {
        if (Log.Keeps) Log.Write(string.Create(CultureInfo.InvariantCulture, $"adven_rock_broken_ParticleSystem_start {pos_x}"));
    }
}
