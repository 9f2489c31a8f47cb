namespace Zorvane;

// Stand-in until the cloud save comes: the load is only noted.
public partial class option_script
{
    /// <summary>The cloud load's confirm button; until the cloud save comes it is only noted.</summary>
    public void cloud_pop_load_click() => Log.Write("cloud_pop_load_click");
}
