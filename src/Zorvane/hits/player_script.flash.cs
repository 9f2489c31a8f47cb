namespace Zorvane;

public partial class player_script
{
    /// <summary>The full-screen white sprite of the flashes (the same one the camera shakes flash).</summary>
    public SpriteRenderer bg_white = null!;

    /// <summary>The white flash: alpha 0.25, falling by 0.05 a frame from this frame on; overlapping flashes share the alpha.</summary>
    public IEnumerator bg_white_act()
    {
        bg_white.Color = new Color(1, 1, 1, 0.25f);
        while (bg_white.Color.A > 0)
        {
            bg_white.Color = new Color(1, 1, 1, bg_white.Color.A - 0.05f);
            yield return null;
        }
    }
}
