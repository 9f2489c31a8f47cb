namespace Zorvane;

/// <summary>The twenty field drop slots.</summary>
public partial class item_drop_script : Component
{
    /// <summary>Removes every drop from the field.</summary>
    public void item_all_hide()
    {
        Log.Write("item_all_hide");
    }
}
