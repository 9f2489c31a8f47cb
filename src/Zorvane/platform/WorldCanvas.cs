namespace Zorvane.Platform;

/// <summary>
/// Makes a root canvas speak world units: at the end of every frame it moves and scales itself after a camera,
/// so a child at a local position stands where a world object at that position is seen (text in the world).
/// </summary>
public sealed class WorldCanvas : Component
{
    public Camera? Camera { get; set; }

    protected internal override void OnEnable()
    {
        Follow();
        RunCoroutine(Steps<WorldCanvas>.Start(ref following, this, static (o, s) =>
        {
            if (s.At > 0) o.Follow();
            return WaitForEndOfFrame.Instance;
        }));
    }

    // Kept, so a canvas shown again starts no new sequence.
    private Steps<WorldCanvas>? following;

    /// <summary>Puts the canvas where the camera sees the world now.</summary>
    public void Follow()
    {
        if (Camera is null) return;
        float k = Canvas.ReferenceHeight / Math.Max(1e-3f, Camera.ViewHeight);
        var eye = Camera.Transform.Position;
        Transform.LocalScale = new Vector3(k, k, 1);
        Transform.LocalPosition = new Vector3(-eye.X * k, -eye.Y * k, 0);
    }
}
