namespace Zorvane;

/// <summary>Achievements.</summary>
public partial class achieve_script : Component
{
    /// <summary>Recomputes the achievement list and the claimable marks.</summary>
    public void achieve_set() { }
}
