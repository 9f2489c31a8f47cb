namespace Zorvane;

public partial class player_script
{
    /// <summary>The full-screen white sprite of the flashes (the same one the camera shakes flash).</summary>
    public SpriteRenderer bg_white = null!;

    // Kept flashes; hits, skills and blocks flash again while the last one still fades.
    private readonly Steps<player_script>?[] white_flashes = new Steps<player_script>?[4];

    /// <summary>The white flash: alpha 0.25, falling by 0.05 a frame from this frame on; overlapping flashes share the alpha.</summary>
    public IEnumerator bg_white_act() => Steps<player_script>.Start(white_flashes, this, static (o, s) =>
    {
        if (s.At == 0) o.bg_white.Color = new Color(1, 1, 1, 0.25f);
        if (!(o.bg_white.Color.A > 0)) return StepsEnd.Value;
        o.bg_white.Color = new Color(1, 1, 1, o.bg_white.Color.A - 0.05f);
        return null;
    });
}
