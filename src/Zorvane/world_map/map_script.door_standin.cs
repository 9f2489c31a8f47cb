namespace Zorvane;

public partial class map_script
{
    /// <summary>The key-door pop-up; until the doors come it only marks the call.</summary>
    public void door_key_pop_open() => Log.Write("door_key_pop_open");

    /// <summary>Blinks the hunting pop-up's key count red and white when no key is left.</summary>
    public IEnumerator key_no_ani()
    {
        var wait = new WaitForSeconds(0.1f);
        key_count_text.Color = game_manager.color_red;
        yield return wait;
        key_count_text.Color = game_manager.color_white;
        yield return wait;
        key_count_text.Color = game_manager.color_red;
        yield return wait;
        key_count_text.Color = game_manager.color_white;
    }
}
