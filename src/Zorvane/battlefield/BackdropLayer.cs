namespace Zorvane;

/// <summary>
/// A scenery layer behind the battlefield tiles: it shows the tiles' background with its own suffix ("_far",
/// "_sky") and, when it has a camera, drifts at a fraction of the camera's speed so that it seems farther away.
/// Its picture repeats every <see cref="Period"/> units, so the drift wraps by that much unseen.
/// </summary>
public sealed class BackdropLayer : Component
{
    private SpriteRenderer? own;

    public SpriteRenderer Source { get; set; } = null!;
    public string Suffix { get; set; } = "";

    /// <summary>The camera to drift after; none keeps the layer where it hangs.</summary>
    public Transform? Camera { get; set; }

    /// <summary>How much of the camera's movement the layer takes: 0 none (a world object), 1 all (fixed on screen).</summary>
    public float Follow { get; set; }

    public float Period { get; set; } = 1600;

    protected internal override void OnEnable()
    {
        Refresh();
        RunCoroutine(EachFrame());
    }

    private IEnumerator EachFrame()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            Refresh();
        }
    }

    private Sprite? followed;

    public void Refresh()
    {
        own ??= GameObject.GetComponent<SpriteRenderer>();
        if (own is null) return;
        // The layer's picture follows the background's; it is named anew only when that one changes.
        if (!ReferenceEquals(Source.Sprite, followed) || own.Sprite is null)
        {
            followed = Source.Sprite;
            own.Sprite = new Sprite((followed?.Name ?? "") + Suffix);
        }
        if (Camera is null) return;
        float eye = Camera.Position.X;
        float lag = eye * (1 - Follow);
        float wrapped = lag - MathF.Floor(lag / Period) * Period;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(eye - wrapped, p.Y, p.Z);
    }
}
