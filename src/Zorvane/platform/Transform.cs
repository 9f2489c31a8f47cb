using System.Numerics;

namespace Zorvane.Platform;

/// <summary>Where an object stands: local position, scale and rotation about z, relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>Width and height of an interface element, in canvas units (its hit area for buttons).</summary>
    public Vector2 Size { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => localPosition = value;
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>Rotation about z in degrees.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => localRotation = value;
    }

    /// <summary>The position in the space of the root (world for world objects, canvas for interface elements).</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent is null) return localPosition;
            Parent.Place(out var pp, out var ps, out var rot);
            return Below(pp, ps, rot);
        }
        set
        {
            if (Parent is null) { localPosition = value; return; }
            Parent.Place(out var pp, out var ps, out var rot);
            var d = value - pp;
            if (rot != 0) d = Rotate(d, -rot);
            localPosition = new Vector3(Div(d.X, ps.X), Div(d.Y, ps.Y), Div(d.Z, ps.Z));
        }
    }

    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public float Rotation => Parent is null ? localRotation : localRotation + Parent.Rotation;

    /// <summary>Position, scale and rotation in the root's space at once, in one walk up the parents.</summary>
    internal void Place(out Vector3 position, out Vector3 scale, out float rotation)
    {
        if (Parent is null)
        {
            position = localPosition;
            scale = localScale;
            rotation = localRotation;
            return;
        }
        Parent.Place(out var pp, out var ps, out var pr);
        position = Below(pp, ps, pr);
        scale = localScale * ps;
        rotation = localRotation + pr;
    }

    // Where the local position lands under a parent placed so.
    private Vector3 Below(Vector3 parentPosition, Vector3 parentScale, float parentRotation)
    {
        var local = new Vector3(localPosition.X * parentScale.X, localPosition.Y * parentScale.Y, localPosition.Z * parentScale.Z);
        if (parentRotation != 0) local = Rotate(local, parentRotation);
        return parentPosition + local;
    }

    /// <summary>Moves this transform under another (or to the root), keeping its local values.</summary>
    public void SetParent(Transform? parent)
    {
        if (Parent == parent) return;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        GameObject.OnParentChanged();
    }

    /// <summary>Moves this transform before its siblings, so it is drawn (and hit) under them.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves this transform to that place among its siblings; later siblings are drawn (and hit) over it.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        var siblings = Parent.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>This transform's place among its siblings, or 0 at the root.</summary>
    public int GetSiblingIndex() => Parent is null ? 0 : Parent.children.IndexOf(this);

    /// <summary>The child with that name directly under this transform, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var c in children) if (c.GameObject.Name == name) return c;
        return null;
    }

    public void Translate(float x, float y, float z = 0) => localPosition += new Vector3(x, y, z);

    private static float Div(float a, float b) => b == 0 ? 0 : a / b;

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        return new Vector3(v.X * c - v.Y * s, v.X * s + v.Y * c, v.Z);
    }
}
