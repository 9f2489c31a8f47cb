namespace Zorvane;

public partial class game_manager
{
    /// <summary>
    /// Locks the cloud load after a gem purchase, so no cloud copy can undo it: the flag is set and stored at once.
    /// The options screen's hour-long countdown that lifts it comes with the cloud save.
    /// </summary>
    public void cloud_load_lock()
    {
        option_script.cloud_lock_chk = 1;
        Prefs.SetInt("CLOUD_LOCK_CHK", option_script.cloud_lock_chk);
    }
}
