namespace Zorvane.Platform;

/// <summary>
/// A vertical scroll view on its object: the object is the scrolling content, standing at 0 in its parent and moved up by
/// its scroll; the view shows the band of ViewHeight units below the content's start, and labels outside it are not drawn.
/// </summary>
public sealed class ScrollWindow : Component
{
    /// <summary>How tall the visible band is.</summary>
    public float ViewHeight { get; set; }

    /// <summary>How far a child may stand above the band's start and still be drawn (half a row).</summary>
    public float Slack { get; set; }

    /// <summary>How far the content is scrolled: its vertical position in its parent, 0 at the top.</summary>
    public float Offset => Transform.LocalPosition.Y;

    /// <summary>Scrolls by an amount (positive shows what lies further down), kept within the content.</summary>
    public void Scroll(float by)
    {
        float max = Math.Max(0, Transform.Size.Y - ViewHeight);
        float to = Math.Clamp(Offset + by, 0, max);
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X, to, at.Z);
    }

    protected internal override void Update()
    {
        float offset = Offset;
        foreach (var child in Transform.Children)
        {
            float y = child.LocalPosition.Y + offset;
            bool shown = y <= Slack && y >= -ViewHeight + Slack;
            if (child.GameObject.GetComponent<Label>() is { } label)
            {
                var c = label.Color;
                label.Color = new Color(c.R, c.G, c.B, shown ? 1 : 0);
            }
        }
    }
}
