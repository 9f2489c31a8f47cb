namespace Zorvane;

public partial class tower_script
{
    /// <summary>The tower record report; until the tower comes it is only noted.</summary>
    public IEnumerator tower_send()
    {
        Log.Write("tower_send");
        yield break;
    }
}
