namespace Zorvane;

/// <summary>The carried baby as the flow and the battle entry ask for it; the escort baby itself comes with its own part.</summary>
public partial class player_script
{
    /// <summary>Idle with the baby in her arms, on the home screen.</summary>
    public void baby_idle_play()
    {
        player_SkeletonAnimation.SetAnimation(0, "baby_idle", true);
    }

    /// <summary>Shows the marker of the dropped baby; the marker comes with the escort baby.</summary>
    public void baby_drop_show() => Log.Write("baby_drop_show");

    /// <summary>Hides the marker of the dropped baby.</summary>
    public void baby_drop_hide() => Log.Write("baby_drop_hide");

    /// <summary>The baby pick-up sequence; until the escort baby comes it only marks the call.</summary>
    public IEnumerator baby_get_ani()
    {
        Log.Write("baby_get_ani");
        yield break;
    }

    /// <summary>The baby's face at the start of a battle; until the escort baby comes it only marks the call.</summary>
    public IEnumerator baby_first_view()
    {
        Log.Write("baby_first_view");
        yield break;
    }
}
