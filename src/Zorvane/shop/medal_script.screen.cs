namespace Zorvane;

public partial class medal_script
{
    /// <summary>The medal exchange screen.</summary>
    public GameObject canvas_medal = null!;

    /// <summary>Shows the medal exchange screen; its goods come with the medals.</summary>
    public void medal_pop_open() => canvas_medal.SetActive(true);

    /// <summary>Hides the medal exchange screen.</summary>
    public void medal_pop_close() => canvas_medal.SetActive(false);
}
