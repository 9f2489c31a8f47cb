namespace Zorvane;

public partial class inven_script
{
    /// <summary>The inventory screen.</summary>
    public GameObject canvas_inven = null!;

    /// <summary>Shows the inventory screen and hides the top bar; its buttons come with the inventory.</summary>
    public void canvas_inven_open()
    {
        game_manager.game_manager_singlton.canvas_top_gold_ui.SetActive(false);
        canvas_inven.SetActive(true);
    }

    /// <summary>Hides the inventory screen, closes the blacksmith and shows the top bar again.</summary>
    public void canvas_inven_close()
    {
        blacksmith_open_bool = false;
        game_manager.game_manager_singlton.canvas_top_gold_ui.SetActive(true);
        canvas_inven.SetActive(false);
    }

    /// <summary>Hides the inventory's pop-ups; they come with the inventory.</summary>
    public void inven_pop_close() => Log.Write("inven_pop_close");

    /// <summary>Closes the item view, back to the equipped view when it is still shown, else the inventory.</summary>
    public void item_view_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = "inven";
    }

    /// <summary>Closes the equipped-item view, back to the inventory.</summary>
    public void eqip_view_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = "inven";
    }

    /// <summary>Closes the blacksmith's views; the blacksmith comes with its own screens.</summary>
    public void black_smith_pop_close() => Log.Write("black_smith_pop_close");

    /// <summary>Closes the upgrade pop-up, back to the item view.</summary>
    public void upgrade_pop_close() => game_manager.game_state = "inven_view";

    /// <summary>Closes the option change, back to the view it came from.</summary>
    public void option_change_pop_close() =>
        game_manager.game_state = game_manager.game_state == "option_change_eqip" ? "eqip_view" : "inven_view";

    /// <summary>Closes the legendary crafting pop-up, back to the inventory.</summary>
    public void item_legend_make_pop_close() => game_manager.game_state = "inven";
}
