using System.Globalization;

namespace Zorvane;

public partial class effect_script
{
    /// <summary>The rock-break particle at a point of the ground; until the heroine's effects come it is only noted.</summary>
    public void adven_rock_broken_ParticleSystem_start(float pos_x)
    {
        if (Log.Keeps) Log.Write(string.Create(CultureInfo.InvariantCulture, $"adven_rock_broken_ParticleSystem_start {pos_x}"));
    }
}
