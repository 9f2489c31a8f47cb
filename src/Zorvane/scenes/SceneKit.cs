/*
 * Builds scene objects in code and hands them back for the caller to wire into its fields. Obj
 * creates, parents and places an object in the kit's one scene; the picture, label, skeleton,
 * sprite and canvas builders start from it and then add and set up their component. Button stacks
 * on top of Image and Label. The kit keeps no list of what it made, only the scene.
 */
namespace Zorvane.Scenes;

/// <summary>Small helpers for putting a scene's objects together, as an editor would place them.</summary>
internal sealed class SceneKit
{
    public SceneKit(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>
    /// The position is local, so with a parent it counts from the parent's origin and in its scale;
    /// without one the object stands at the scene's root.
    /// </summary>
    public GameObject Obj(string name, GameObject? parent = null, float x = 0, float y = 0, float z = 0, bool active = true)
    {
        var o = new GameObject(name, Scene, parent?.Transform);
        o.Transform.LocalPosition = new Vector3(x, y, z);
        // Runs before the calling builder adds its components, so those are attached to an already
        // inactive object.
        if (!active) o.SetActive(false);
        return o;
    }

    public T Add<T>(GameObject o) where T : Component, new() => o.AddComponent<T>();

    /// <summary>A root interface canvas drawn over the world by its sort order.</summary>
    public GameObject Canvas(string name, int sortOrder, bool active = true)
    {
        var o = Obj(name, active: active);
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        return o;
    }

    /// <summary>An interface picture of a size, optionally tinted.</summary>
    public Image Image(string name, GameObject parent, float x, float y, float w, float h, string sprite, Color? color = null,
        bool active = true)
    {
        var o = Obj(name, parent, x, y, active: active);
        o.Transform.Size = new Vector2(w, h);
        var img = o.AddComponent<Image>();
        img.Sprite = new Sprite(sprite);
        img.Color = color ?? Color.White;
        return img;
    }

    /// <summary>
    /// The w by h box and the font size are set separately; a longer text does not change either
    /// here.
    /// </summary>
    public Label Label(string name, GameObject parent, float x, float y, float w, float h, string text, float size = 24,
        TextAlign align = TextAlign.Center, Color? color = null, bool active = true)
    {
        var o = Obj(name, parent, x, y, active: active);
        o.Transform.Size = new Vector2(w, h);
        var l = o.AddComponent<Label>();
        l.Text = text;
        l.FontSize = size;
        l.Align = align;
        l.Color = color ?? Color.White;
        return l;
    }

    /// <summary>A button: a picture with a hit area, a caption and a click handler.</summary>
    public Button Button(string name, GameObject parent, float x, float y, float w, float h, string sprite, string caption,
        Action? onClick = null, float captionSize = 20, bool active = true)
    {
        // Picture, button and btn_script share one object, and the caption is its child at 0, 0
        // with the same size, so it moves and hides with the button.
        var img = Image(name, parent, x, y, w, h, sprite, active: active);
        var b = img.GameObject.AddComponent<Button>();
        img.GameObject.AddComponent<btn_script>();
        if (onClick is not null) b.Clicked += onClick;
        // An empty caption makes no label; otherwise the label is findable as the button's name
        // plus "_text".
        if (caption.Length > 0) Label(name + "_text", img.GameObject, 0, 0, w, h, caption, captionSize);
        return b;
    }

    public SkeletonAnimation Skeleton(string name, GameObject? parent, string skeleton, float x, float y, float scale,
        string? animation = null, bool active = true)
    {
        var o = Obj(name, parent, x, y, active: active);
        o.Transform.LocalScale = new Vector3(scale, scale, scale);
        var s = o.AddComponent<SkeletonAnimation>();
        s.SkeletonName = skeleton;
        // Plays on track 0 and loops; with no name given, no animation is started here.
        if (animation is not null) s.SetAnimation(0, animation, true);
        return s;
    }

    public SpriteRenderer Sprite(string name, GameObject? parent, string sprite, float x, float y, float w, float h,
        int order = 0, bool active = true)
    {
        var o = Obj(name, parent, x, y, active: active);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(sprite);
        // The size goes to the renderer, not to the transform as in Image, so a scaled parent
        // still multiplies it.
        r.Size = new Vector2(w, h);
        r.SortingOrder = order;
        return r;
    }
}
