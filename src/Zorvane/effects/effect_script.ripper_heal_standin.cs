using System.Globalization;

namespace Zorvane;

// Stand-in until the ripper's effects come: its heal particle is only noted.
public partial class effect_script
{
    /// <summary>The ripper's heal particle at its x.</summary>
    public void ripper_heal_start(float pos_x) =>
        Log.Write(string.Create(CultureInfo.InvariantCulture, $"ripper_heal_start {pos_x}"));
}
