namespace Zorvane;

/// <summary>
/// The narrow-screen probe of the home menu. A screen narrower than 18:9 rearranges the menu once; the
/// probe object is hidden after that, so it never fires again.
/// </summary>
public class menu_col_chk : Component
{
    // Between 16:9 (1.78) and 18:9 (2.0): anything narrower than this gets the two-row menu.
    internal const float narrow_aspect_limit = 1.9f;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == "menu_col_chk") game_manager.game_manager_singlton.menu_re_pos_16_9();
    }

    protected internal override void FixedUpdate()
    {
        if (Screen.Aspect < narrow_aspect_limit) game_manager.game_manager_singlton.menu_re_pos_16_9();
    }
}
