namespace Zorvane;

public partial class inven_script
{
    /// <summary>The kind chosen in the legendary crafting window ("weap", "armo", "belt", "ring", "neck", "helm"); set by its kind buttons.</summary>
    public static string make_frame_string = "";
}
