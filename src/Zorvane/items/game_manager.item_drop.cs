using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    /// <summary>Drops what a source yields at a place of the battlefield, through the drop manager.</summary>
    public void item_drop(float pos_x, float pos_y, float pos_z, string monster)
    {
        if (Log.Keeps) Log.Write(string.Create(CultureInfo.InvariantCulture, $"item_drop {monster} {pos_x} {pos_y} {pos_z}"));
        item_drop_obj_item_drop_script.item_drop(pos_x, pos_y, pos_z, monster);
    }
}
