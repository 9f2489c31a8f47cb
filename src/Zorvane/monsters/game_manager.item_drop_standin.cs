using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    /// <summary>A drop of the named source at a place on the field; until the field drops come it is only noted.</summary>
    public void item_drop(float pos_x, float pos_y, float pos_z, string monster) =>
        Log.Write(string.Create(CultureInfo.InvariantCulture, $"item_drop {monster} {pos_x} {pos_y} {pos_z}"));
}
