namespace Zorvane;

public partial class achieve_script
{
    /// <summary>The achievement screen.</summary>
    public GameObject canvas_archieve = null!;

    /// <summary>Recomputes the achievements and shows their screen.</summary>
    public void archieve_open()
    {
        achieve_set();
        canvas_archieve.SetActive(true);
    }

    /// <summary>Hides the achievement screen.</summary>
    public void archieve_close() => canvas_archieve.SetActive(false);
}
