namespace Zorvane;

public partial class game_manager
{
    /// <summary>The automatic cloud save after stage progress, through the options screen.</summary>
    public void cloud_save()
    {
        Debug.Log("cloud_save");
        option_manager_option_script.CLOUD_CLOUD_script_cloud_save();
    }

    /// <summary>The cloud save has opened its saved game: the options screen's saving text starts.</summary>
    public void option_cloud_save_ing_corou() => option_manager_option_script.save_text_start();

    /// <summary>The cloud save could not reach its saved game: the save pop-up says so.</summary>
    public void option_cloud_error() => option_manager_option_script.cloud_save_fail();

    /// <summary>The cloud load could not open, read or take its saved game: the load pop-up says so.</summary>
    public void option_cloud_load_error() => option_manager_option_script.cloud_load_fail();

    /// <summary>Locks cloud loads for an hour of running time, stored at once.</summary>
    public void cloud_load_lock()
    {
        option_script.cloud_lock_chk = 1;
        Prefs.SetInt("CLOUD_LOCK_CHK", 1);
        option_manager_option_script.RunCoroutine(option_manager_option_script.cloud_lock_time_start_corou());
    }
}
