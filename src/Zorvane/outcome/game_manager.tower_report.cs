namespace Zorvane;

public partial class game_manager
{
    /// <summary>Sends the tower record to the server.</summary>
    public void tower_data_send()
    {
        Debug.Log("!!!! tower_data_send !!!!");
        RunCoroutine(tower_manager_tower_script.tower_send());
    }
}
