namespace Zorvane;

// Stand-in until the battlefield props come: the off-screen marker of the dropped baby is only noted.
/// <summary>The off-screen marker of the dropped baby.</summary>
public class baby_drop_camera_chk : Component
{
    /// <summary>Shows the marker while the dropped baby is off the screen; for now it is only noted.</summary>
    public IEnumerator baby_camera_chk_corou()
    {
        Log.Write("baby_camera_chk_corou");
        yield break;
    }
}
