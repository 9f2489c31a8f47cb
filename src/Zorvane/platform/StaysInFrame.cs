namespace Zorvane.Platform;

/// <summary>
/// Keeps an object of a world canvas inside the 16:9 frame of the canvas's camera: at the end of every frame, once
/// the camera has moved, its x is moved in by as much as its box pokes out on either side, so a bubble that follows
/// someone near the edge of the view stays readable.
/// </summary>
public sealed class StaysInFrame : Component
{
    /// <summary>Canvas units kept free between the box and the frame's edge.</summary>
    public float Margin { get; set; } = 8;

    // A bubble shown again and again reuses its kept sequence.
    protected internal override void OnEnable() => RunCoroutine(Steps<StaysInFrame>.Start(ref keeping, this, static (o, s) =>
    {
        if (s.At > 0) o.Keep();
        return WaitForEndOfFrame.Instance;
    }));

    private Steps<StaysInFrame>? keeping;

    private void Keep()
    {
        var root = Transform;
        while (root.Parent is not null) root = root.Parent;
        var camera = root.GameObject.GetComponent<WorldCanvas>()?.Camera;
        if (camera is null || Transform.Parent is null) return;
        float rootScale = root.LocalScale.X;
        if (rootScale == 0) return;

        // Measured from the root's own placement, so a canvas that has not yet followed the camera this frame
        // gives the same answer as one that has.
        float k = Canvas.ReferenceHeight / Math.Max(1e-3f, camera.ViewHeight);
        float x = (Transform.Position.X - root.LocalPosition.X) / rootScale;
        float onScreen = (x - camera.Transform.Position.X) * k;
        float half = MathF.Abs(Transform.Size.X * Transform.LossyScale.X / rootScale) * k / 2;
        float limit = Canvas.ReferenceHeight * 16 / 9 / 2 - Margin;
        float shift = 0;
        // A box wider than the frame is centred in it.
        if (half >= limit) shift = -onScreen;
        else if (onScreen - half < -limit) shift = -limit - (onScreen - half);
        else if (onScreen + half > limit) shift = limit - (onScreen + half);
        if (shift == 0) return;
        float parentScale = Transform.Parent.LossyScale.X / rootScale;
        if (parentScale == 0) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X + shift / k / parentScale, p.Y, p.Z);
    }
}
