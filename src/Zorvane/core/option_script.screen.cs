namespace Zorvane;

public partial class option_script
{
    /// <summary>The options screen.</summary>
    public GameObject canvas_option = null!;

    /// <summary>Hides the options screen; its switches come with the options.</summary>
    public void canvas_option_close() => canvas_option.SetActive(false);
}
