namespace Zorvane;

public partial class pet_script
{
    /// <summary>The pet screen.</summary>
    public GameObject canvas_pet = null!;

    /// <summary>Shows the pet screen with the equipped pet; its slots come with the pets.</summary>
    public void pet_canvas_open()
    {
        sound_script.sound_singleton.score_up_play();
        pet_now_set();
        canvas_pet.SetActive(true);
        game_manager.game_state = game_manager.state_pet;
    }

    /// <summary>Hides the pet screen.</summary>
    public void pet_canvas_close() => canvas_pet.SetActive(false);

    /// <summary>Cancels a pending sale and closes the pet pop-up, back to the pet screen.</summary>
    public void pet_sell_cancel()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_pet;
    }
}
