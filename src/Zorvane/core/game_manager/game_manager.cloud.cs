namespace Zorvane;

public partial class game_manager
{
    /// <summary>The automatic cloud save after stage progress; the cloud copy comes with the game services.</summary>
    public void cloud_save() => Log.Write("cloud_save");
}
