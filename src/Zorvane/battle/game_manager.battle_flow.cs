namespace Zorvane;

public partial class game_manager
{
    /// <summary>The result banner shared by the clear, the time-out and the game over.</summary>
    public GameObject clear_spine_obj = null!;

    /// <summary>The dark backdrop over the battlefield; its alpha is 0 while no result is shown.</summary>
    public SpriteRenderer clear_bg_black_SpriteRenderer = null!;

    /// <summary>Spends one stamina heart: 420 s more until the hearts are full, never below 0 hearts.</summary>
    public void heart_minus()
    {
        game_heart_time += 420;
        heart_now -= 1;
        if (heart_now < 0) heart_now = 0;
    }

    /// <summary>Shows the battle controls; the controls come with the battle interface.</summary>
    public void battle_btn_show() => Log.Write("battle_btn_show");

    /// <summary>Hides the result banner and clears its dark backdrop.</summary>
    public void clear_spine_obj_hide()
    {
        clear_spine_obj.SetActive(false);
        var c = clear_bg_black_SpriteRenderer.Color;
        clear_bg_black_SpriteRenderer.Color = new Color(c.R, c.G, c.B, 0);
    }
}
