using System.Numerics;

namespace Zorvane.Platform;

/// <summary>
/// Where the shown interface pictures and buttons are, in canvas units, in drawing order: canvases by sort order,
/// each in hierarchy order, as the window draws them. The top-most one under a point takes a press there, so a
/// picture over a button keeps the press from it, as a cover should; a wholly transparent picture is no cover.
/// </summary>
public sealed class UiHitTest
{
    private readonly List<(GameObject obj, Vector2 centre, Vector2 half)> hits = new();
    private readonly List<(GameObject root, int order)> canvases = new();

    /// <summary>The targets found by the last <see cref="Build"/>, bottom-most first.</summary>
    public int Count => hits.Count;

    /// <summary>Reads where everything stands now.</summary>
    public void Build(Scene? scene)
    {
        hits.Clear();
        canvases.Clear();
        if (scene is null) return;
        // Walked by index: a press reads this every time, and must not allocate.
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var root = objects[i];
            if (root.Transform.Parent is not null) continue;
            if (!root.ActiveInHierarchy || root.GetComponent<Canvas>() is not { Enabled: true } canvas) continue;
            // Insertion keeps canvases of equal order in creation order, as the drawing does.
            int at = canvases.Count;
            while (at > 0 && canvases[at - 1].order > canvas.SortOrder) at--;
            canvases.Insert(at, (root, canvas.SortOrder));
        }
        foreach (var (root, _) in canvases) Collect(root);
    }

    /// <summary>The top-most shown picture or button under a canvas point.</summary>
    public GameObject? TopAt(Vector2 point)
    {
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            var (o, c, h) = hits[i];
            if (!o.ActiveInHierarchy) continue;
            if (MathF.Abs(point.X - c.X) > h.X || MathF.Abs(point.Y - c.Y) > h.Y) continue;
            return o;
        }
        return null;
    }

    /// <summary>The button a press at that point reaches: the top-most picture's own button or its nearest parent's.</summary>
    public Button? ButtonAt(Vector2 point) => TopAt(point) is { } top ? ButtonOf(top) : null;

    /// <summary>The text box a press at that point reaches, or null.</summary>
    public InputField? FieldAt(Vector2 point)
    {
        for (var t = TopAt(point)?.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<InputField>() is { } f) return f.IsActiveAndEnabled ? f : null;
        return null;
    }

    /// <summary>
    /// A point on the object's box where a press reaches it (or the button it belongs to) rather than a cover: the
    /// centre if it is free, else the first free point of a grid across the box. False when it is hidden or covered.
    /// </summary>
    public bool TryPointOn(GameObject target, out Vector2 point)
    {
        point = default;
        int index = -1;
        for (int i = hits.Count - 1; i >= 0; i--)
            if (hits[i].obj == target) { index = i; break; }
        if (index < 0 || !target.ActiveInHierarchy) return false;
        var (_, c, h) = hits[index];
        var wanted = ButtonOf(target);
        for (int ring = 0; ring <= 4; ring++)
        {
            for (int gx = -ring; gx <= ring; gx++)
            for (int gy = -ring; gy <= ring; gy++)
            {
                if (Math.Max(Math.Abs(gx), Math.Abs(gy)) != ring) continue;
                var p = new Vector2(c.X + h.X * 0.9f * gx / 4, c.Y + h.Y * 0.9f * gy / 4);
                var top = TopAt(p);
                if (top == target || (wanted is not null && top is not null && ButtonOf(top) == wanted))
                {
                    point = p;
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// True when the object is among the shown targets and something drawn over it covers every point a press could
    /// reach it at; an object that is no target here (hidden, or not on a canvas) is not covered.
    /// </summary>
    public bool IsCovered(GameObject target)
    {
        for (int i = hits.Count - 1; i >= 0; i--)
            if (hits[i].obj == target) return !TryPointOn(target, out _);
        return false;
    }

    private static Button? ButtonOf(GameObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            var b = t.GameObject.GetComponent<Button>();
            if (b is null) continue;
            return b.Interactable && b.IsActiveAndEnabled ? b : null;
        }
        return null;
    }

    private void Collect(GameObject o)
    {
        if (!o.ActiveInHierarchy) return;
        var t = o.Transform;
        bool hit = false;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Button { Enabled: true }:
                    hit = true;
                    break;
                // A picture faded to nothing (a logo that has faded out) lets presses through.
                case Image { Enabled: true } img when img.Color.A > 0:
                    hit = true;
                    break;
            }
        }
        if (hit && t.Size.X > 0 && t.Size.Y > 0)
        {
            var scale = t.LossyScale;
            var half = new Vector2(MathF.Abs(t.Size.X * scale.X), MathF.Abs(t.Size.Y * scale.Y)) / 2;
            var p = t.Position;
            hits.Add((o, new Vector2(p.X, p.Y), half));
        }
        var kids = t.Children;
        for (int i = 0; i < kids.Count; i++) Collect(kids[i].GameObject);
    }
}
