namespace Zorvane;

// Stand-in until the blacksmith's entry comes: its material counters are not drawn yet, so there is nothing to refresh.
public partial class inven_script
{
    /// <summary>Refreshes the blacksmith's counts of stones after stones were gained; nothing is shown yet.</summary>
    public void black_smith_open_set()
    {
    }
}
