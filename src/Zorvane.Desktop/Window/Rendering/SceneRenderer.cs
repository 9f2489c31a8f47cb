/*
 * Draws one frame of a scene with a single Pen, ShapeBatch and TextPainter, which world and
 * interface share. Draw announces the texts, sets the scissor to the game's rectangle, and lets
 * DrawWorld collect, sort and paint the world's items; then DrawUi walks each canvas tree and
 * paints as it goes. Both end in the same per-component methods, which reset the pen to the
 * object's frame and colour and call the look found in the registry. Shapes are batched, so
 * whatever changes the scissor or draws around the batch must flush it first. The lists and
 * description objects are reused from frame to frame, so drawing is not reentrant.
 */
using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Looks;
using Zorvane.Desktop.Text;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Draws a scene: the world through its camera (by sorting order, then farthest first, then hierarchy),
/// then each interface canvas by its sort order in hierarchy order, inside the letterboxed game rectangle.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    // Effects draw over the world's pictures: they are sparks and flashes.
    private const int EffectOrder = int.MaxValue - 1;

    // In world units: how far past its box a picture's look may reach and still be drawn.
    private const float MaxCullMargin = 200;

    private readonly LookRegistry looks;
    private readonly TextPainter text;
    private readonly Pen pen;
    private readonly List<Item> items = new();
    private readonly List<(int order, P.GameObject root)> canvases = new();
    private readonly SkeletonInfo skeletonInfo = new();
    /// <summary>
    /// Items drawn later cover earlier ones, so the larger Z comes first within an order. List.Sort
    /// is not stable; the unique Seq settles ties, and without it equal items could swap places
    /// between frames.
    /// </summary>
    private readonly Comparison<Item> drawOrder = (a, b) =>
    {
        int c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = b.Z.CompareTo(a.Z);
        return c != 0 ? c : a.Seq.CompareTo(b.Seq);
    };
    private readonly ShapeBatch shapes = new();
    private readonly RadialFill radial;
    private int seq;
    private GameView view;
    /// <summary>
    /// The game's rectangle in whole pixels, set at the start of each Draw. Code that narrows the
    /// scissor puts it back to this.
    /// </summary>
    private (int x, int y, int w, int h) gameClip;

    private enum Kind { Sprite, Skeleton, SkeletonFront, Effect }

    /// <summary>
    /// Skeleton is set only for the two skeleton kinds, and SkeletonFront items exist only where
    /// the entry has a Front; DrawWorld's null-forgiving operators rest on that.
    /// </summary>
    private readonly record struct Item(int Order, float Z, int Seq, Kind Kind, P.Component Component, SkeletonEntry? Skeleton);

    // What a radially filled image draws into its offscreen picture, handed over without a new closure each frame.
    private readonly Action<Affine> drawRadial;
    /// <summary>
    /// These three are written by DrawImage just before it calls radial.Draw, which runs drawRadial
    /// before it returns.
    /// </summary>
    private P.Color radialTint;
    private SpriteEntry? radialEntry;
    private SpriteInfo radialInfo;

    public SceneRenderer(LookRegistry looks, TextPainter text)
    {
        this.looks = looks;
        this.text = text;
        pen = new Pen(text, shapes);
        radial = new RadialFill(shapes);
        // The painter gets the same batch as the pen, so text and shapes share one drawing order.
        text.Shapes = shapes;
        drawRadial = shifted =>
        {
            // The shifted frame places the look at the offscreen picture's own origin; the tint is
            // applied here, as the swept picture is later laid down in plain white.
            pen.Reset(shifted, radialTint);
            if (radialEntry is null) pen.Rect(radialInfo.Left, radialInfo.Bottom, radialInfo.Right, radialInfo.Top, P.Color.White);
            else radialEntry.Draw(pen, radialInfo);
        };
    }

    public void Draw(P.Scene? scene, int windowWidth, int windowHeight)
    {
        view = new GameView(windowWidth, windowHeight);
        // Runs before the scissor is set, so the bars around the game turn black too, and a null
        // scene leaves a black window.
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (scene is null) return;
        pen.Clock = P.Time.RealtimeSinceStartup;

        // Every active label's text, then the overlay's, is passed to Want before the single
        // Fonts.Flush, ahead of all drawing; a new source of text belongs above that call.
        var components = scene.AllComponents;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is P.Label label && label.IsActiveAndEnabled) text.Want(label.PlainText);
        ServicesOverlay.WantTexts(text);
        text.Fonts.Flush();

        // Sizes round up so a fractional edge keeps its last row: a 1000 by 1000 window has a view
        // 562.5 high from 218, and the clip becomes (0, 218, 1000, 563).
        gameClip = ((int)view.Left, (int)view.Top, (int)MathF.Ceiling(view.Width), (int)MathF.Ceiling(view.Height));
        Raylib.BeginScissorMode(gameClip.x, gameClip.y, gameClip.w, gameClip.h);

        // Without a camera the world is skipped and the background stays black, but the canvases
        // are still drawn.
        var camera = FindCamera(scene);
        if (camera is not null)
        {
            // Clearing inside the game's rectangle costs a software renderer far less than filling it with a
            // rectangle. The colour is laid over the black around the game, as a rectangle would be.
            var bg = camera.Background;
            // Laying a colour over black equals scaling it by its alpha: (1, 0.5, 0) at alpha 0.5
            // clears to (0.5, 0.25, 0).
            float a = Math.Clamp(bg.A, 0, 1);
            Raylib.ClearBackground(Paint.ToRaylib(new P.Color(bg.R * a, bg.G * a, bg.B * a, 1)));
            DrawWorld(scene, camera);
            shapes.HandOver();
        }

        canvases.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var root = objects[i];
            // Only a root's own Canvas counts here. A root whose Canvas is disabled is drawn
            // nowhere, since DrawWorld passes over roots that have one, enabled or not.
            if (root.Transform.Parent is not null || !root.ActiveInHierarchy || root.GetComponent<P.Canvas>() is not { Enabled: true } canvas) continue;
            // Insertion keeps canvases of equal order in creation order.
            int at = canvases.Count;
            while (at > 0 && canvases[at - 1].order > canvas.SortOrder) at--;
            canvases.Insert(at, (canvas.SortOrder, root));
        }
        // Canvas units start at the centre of the view and ignore the camera; the negative y axis
        // turns y up into the screen's y down.
        var canvasRoot = new Affine(view.Centre, new Vector2(view.CanvasScale, 0), new Vector2(0, -view.CanvasScale));
        for (int i = 0; i < canvases.Count; i++) DrawUi(canvases[i].root, canvasRoot);

        // Waiting shapes must go out while the game's scissor still holds, and before the overlay
        // so that it lies on top.
        shapes.Flush();
        ServicesOverlay.Draw(view, text);
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// Needs the window's graphics context to be alive still, because the offscreen picture is
    /// freed through raylib. The looks and the text painter were handed in and are left alone.
    /// </summary>
    public void Dispose()
    {
        radial.Dispose();
        shapes.Dispose();
    }

    /// <summary>
    /// The first active and enabled camera in component order wins; others are ignored.
    /// </summary>
    private static P.Camera? FindCamera(P.Scene scene)
    {
        var components = scene.AllComponents;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is P.Camera c && c.IsActiveAndEnabled) return c;
        return null;
    }

    private void DrawWorld(P.Scene scene, P.Camera camera)
    {
        items.Clear();
        seq = 0;
        // The first screenful of layers (the backdrop, mostly) goes to the driver as soon as it is laid out.
        bool handedOver = false;
        // Adds the area already counted at the start, so the threshold measures what the world
        // itself lays out. For a 1920 by 1080 clip that is 2,073,600 pixels.
        float screenful = gameClip.w * (float)gameClip.h + shapes.AreaSinceHandOver;
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var root = objects[i];
            if (root.Transform.Parent is not null || root.GetComponent<P.Canvas>() is not null) continue;
            // Roots start with no skeleton above them, and Collect numbers items parent first.
            Collect(root, null);
        }
        items.Sort(drawOrder);
        float s = view.WorldScale(camera);
        var eye = camera.Transform.Position;
        // Places the origin so that the camera's position lands on the view's centre. With 100
        // pixels a unit, the eye at (2, 1) and the centre at (960, 540), the origin is (760, 640),
        // and (2, 1) maps back to (960, 540). Only the camera's position and view height are used,
        // not its rotation.
        var worldRoot = new Affine(new Vector2(view.Centre.X - eye.X * s, view.Centre.Y + eye.Y * s), new Vector2(s, 0), new Vector2(0, -s));
        for (int i = 0; i < items.Count; i++)
        {
            var it = items[i];
            var frame = FrameOf(worldRoot, it.Component.Transform);
            // Marks the batch before the item is drawn, so that DropOutside looks only at what
            // this item added.
            var mark = shapes.Here;
            switch (it.Kind)
            {
                case Kind.Sprite:
                    var sprite = (P.SpriteRenderer)it.Component;
                    // Sprites are tested before drawing, which spares running their look;
                    // skeletons and effects have no known size and rely on DropOutside alone.
                    if (!OffView(frame, sprite.Size)) DrawSprite(sprite, frame);
                    break;
                case Kind.Skeleton: DrawSkeleton((P.SkeletonAnimation)it.Component, frame, it.Skeleton!.Draw); break;
                case Kind.SkeletonFront: DrawSkeleton((P.SkeletonAnimation)it.Component, frame, it.Skeleton!.Front!); break;
                case Kind.Effect: DrawEffect((P.ParticleSystem)it.Component, frame); break;
            }
            // What lies wholly outside the game's rectangle costs the driver its vertices and nothing more.
            shapes.DropOutside(mark, gameClip.x, gameClip.y, gameClip.x + gameClip.w, gameClip.y + gameClip.h);
            // Happens at most once in this loop; the remainder goes with the HandOver that Draw
            // makes after the world.
            if (!handedOver && shapes.AreaSinceHandOver >= screenful)
            {
                shapes.HandOver();
                handedOver = true;
            }
        }
    }

    /// <summary>Gathers the world's drawables; a skeleton of order 0 under another skeleton draws with its parent.</summary>
    private void Collect(P.GameObject o, int? parentSkeletonOrder)
    {
        // An inactive object hides its whole subtree.
        if (!o.ActiveInHierarchy) return;
        float z = o.Transform.Position.Z;
        // Starts from the inherited order, so objects without a skeleton pass their ancestor's
        // order on to skeletons further down.
        int? skeletonOrder = parentSkeletonOrder;
        Item? front = null;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            switch (c)
            {
                case P.SpriteRenderer r when r.Enabled && r.Sprite is not null:
                    items.Add(new Item(r.SortingOrder, z, seq++, Kind.Sprite, r, null));
                    break;
                case P.SkeletonAnimation k when k.Enabled:
                    // Under a parent drawn at order 5, a skeleton of order 0 takes 5 while one of
                    // order 3 keeps 3. The result, not the raw value, is handed on to the
                    // children.
                    int order = k.SortingOrder == 0 && parentSkeletonOrder is int p ? p : k.SortingOrder;
                    var entry = looks.FindSkeleton(k.SkeletonName);
                    items.Add(new Item(order, z, seq++, Kind.Skeleton, k, entry));
                    skeletonOrder = order;
                    // The 0 is a placeholder; the real number is given after the children have
                    // been collected.
                    if (entry.Front is not null) front = new Item(order, z, 0, Kind.SkeletonFront, k, entry);
                    break;
                // An effect with no sorting order of its own takes EffectOrder, and one whose age
                // is still negative is not drawn yet.
                case P.ParticleSystem e when e.Enabled && e.IsPlaying && e.Age >= 0:
                    items.Add(new Item(e.SortingOrder ?? EffectOrder, z, seq++, Kind.Effect, e, null));
                    break;
            }
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].GameObject, skeletonOrder);
        // Numbered after the children, so at equal order and depth the front part covers what the
        // skeleton carries; a child with another order or Z is still sorted by that first.
        if (front is { } f) items.Add(f with { Seq = seq++ });
    }

    /// <summary>
    /// Paints at once, without collecting or sorting: an object's components, then its children in
    /// order, so descendants and later siblings lie on top. Sorting orders and Z play no part
    /// within a canvas.
    /// </summary>
    private void DrawUi(P.GameObject o, Affine canvasRoot)
    {
        if (!o.ActiveInHierarchy) return;
        var t = o.Transform;
        var frame = FrameOf(canvasRoot, t);
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            switch (c)
            {
                case P.Image img when img.Enabled:
                    DrawImage(img, frame);
                    break;
                case P.Label l when l.Enabled:
                    DrawLabel(l, frame);
                    break;
                case P.SpriteRenderer r when r.Enabled && r.Sprite is not null:
                    DrawSprite(r, frame);
                    break;
                case P.SkeletonAnimation k when k.Enabled:
                    var entry = looks.FindSkeleton(k.SkeletonName);
                    DrawSkeleton(k, frame, entry.Draw);
                    // Unlike in the world, the front part is painted before the children, which
                    // therefore cover it.
                    if (entry.Front is not null) DrawSkeleton(k, frame, entry.Front);
                    break;
                case P.ParticleSystem e when e.Enabled && e.IsPlaying && e.Age >= 0:
                    DrawEffect(e, frame);
                    break;
            }
        }
        var children = t.Children;
        // Children get the canvas frame, not this object's, because FrameOf reads position,
        // rotation and scale as values relative to the root; passing the local frame would apply
        // the parents twice.
        for (int i = 0; i < children.Count; i++) DrawUi(children[i].GameObject, canvasRoot);
    }

    /// <summary>
    /// True when a world picture of that size lies wholly outside the game's rectangle, with a margin of half its
    /// larger side (at most <see cref="MaxCullMargin"/>) for what its look draws past its box: a backdrop is many tiles, most of them out of sight.
    /// </summary>
    private bool OffView(Affine frame, Vector2 size)
    {
        // An empty size says nothing about how far the look reaches, so such a picture is kept.
        if (size.X == 0 || size.Y == 0) return false;
        // A 10 by 2 picture is tested as half sizes 10 and 6; for a 1000 by 100 one the margin
        // stops at 200, giving 700 and 250.
        float m = Math.Min(Math.Max(Math.Abs(size.X), Math.Abs(size.Y)), MaxCullMargin * 2);
        float hx = Math.Abs(size.X) / 2 + m / 2, hy = Math.Abs(size.Y) / 2 + m / 2;
        float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            // The index runs through the four sign pairs. Their bounding box may keep a turned
            // picture that is really out of sight, but does not drop one whose widened box touches
            // the view.
            var p = frame.Map(i % 2 == 0 ? -hx : hx, i < 2 ? -hy : hy);
            l = Math.Min(l, p.X); r = Math.Max(r, p.X); t = Math.Min(t, p.Y); b = Math.Max(b, p.Y);
        }
        return r < gameClip.x || l > gameClip.x + gameClip.w || b < gameClip.y || t > gameClip.y + gameClip.h;
    }

    private static Affine FrameOf(Affine root, P.Transform t)
    {
        var p = t.Position;
        var s = t.LossyScale;
        return root.Then(p.X, p.Y, t.Rotation, s.X, s.Y);
    }

    private void DrawSprite(P.SpriteRenderer r, Affine frame)
    {
        if (frame.PixelsPerUnit < 1e-5f) return;
        // Flipping is a negative scale, so the look is mirrored about the object's origin and
        // needs no knowledge of it.
        var f = frame.Then(0, 0, 0, r.FlipX ? -1 : 1, r.FlipY ? -1 : 1);
        pen.Reset(f, r.Color);
        // Callers pass only renderers with a sprite. The size stays in local units, as the frame
        // already holds the scale.
        looks.FindSprite(r.Sprite!.Name).Draw(pen, new SpriteInfo(r.Sprite.Name, r.Size.X, r.Size.Y));
    }

    private void DrawImage(P.Image img, Affine frame)
    {
        var size = img.Transform.Size;
        // Nothing would show in these cases, and leaving early avoids the look-up and any change
        // of scissor.
        if (frame.PixelsPerUnit < 1e-5f || size.X <= 0 || size.Y <= 0 || img.Color.A <= 0) return;
        float fill = Math.Clamp(img.FillAmount, 0, 1);
        if (fill <= 0) return;
        pen.Reset(frame, img.Color);
        var info = new SpriteInfo(img.Sprite?.Name ?? "", size.X, size.Y);
        var entry = img.Sprite is null ? null : looks.FindSprite(img.Sprite.Name);
        // From 0.999 up an image counts as full, which avoids the offscreen picture or the scissor
        // change for a sliver nobody sees.
        if (fill < 0.999f && img.FillMethod == P.FillMethod.Radial)
        {
            (radialTint, radialEntry, radialInfo) = (img.Color, entry, info);
            radial.Draw(frame, size.X / 2, size.Y / 2, fill, drawRadial, gameClip);
            radialEntry = null;
            return;
        }
        bool clipped = fill < 0.999f;
        if (clipped)
        {
            // Vertical fills rise from the bottom; the remaining methods grow from the left, so a
            // 200 wide image at 0.25 shows its left 50 units.
            var (x0, y0, x1, y1) = img.FillMethod == P.FillMethod.Vertical
                ? (info.Left, info.Bottom, info.Right, info.Bottom + size.Y * fill)
                : (info.Left, info.Bottom, info.Left + size.X * fill, info.Top);
            if (!ClipTo(frame, x0, y0, x1, y1)) return;
        }
        // An image without a sprite is a plain box; white times the pen's tint gives the image's
        // colour.
        if (entry is null) pen.Rect(info.Left, info.Bottom, info.Right, info.Top, P.Color.White);
        else entry.Draw(pen, info);
        if (!clipped) return;
        // The image may still be waiting in the batch, so it must be flushed under the narrow
        // scissor before the game's one returns.
        shapes.Flush();
        Raylib.BeginScissorMode(gameClip.x, gameClip.y, gameClip.w, gameClip.h);
    }

    /// <summary>
    /// Narrows the scissor to a local rectangle and returns true, after which the caller must flush
    /// and restore gameClip. False means nothing would be visible and the scissor is untouched.
    /// Scissors are upright, so a turned rectangle is cut by its bounding box.
    /// </summary>
    private bool ClipTo(Affine frame, float x0, float y0, float x1, float y1)
    {
        Span<Vector2> c = stackalloc Vector2[] { frame.Map(x0, y0), frame.Map(x1, y0), frame.Map(x1, y1), frame.Map(x0, y1) };
        float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
        foreach (var p in c) { l = Math.Min(l, p.X); t = Math.Min(t, p.Y); r = Math.Max(r, p.X); b = Math.Max(b, p.Y); }
        // A new scissor replaces the old one instead of nesting in it, so the overlap with the
        // game's rectangle is worked out here.
        int il = Math.Max(gameClip.x, (int)MathF.Round(l)), it = Math.Max(gameClip.y, (int)MathF.Round(t));
        int ir = Math.Min(gameClip.x + gameClip.w, (int)MathF.Round(r)), ib = Math.Min(gameClip.y + gameClip.h, (int)MathF.Round(b));
        if (ir <= il || ib <= it) return false;
        // Shapes batched earlier belong to the wider scissor and must be drawn before it changes.
        shapes.Flush();
        Raylib.BeginScissorMode(il, it, ir - il, ib - it);
        return true;
    }

    private void DrawSkeleton(P.SkeletonAnimation k, Affine frame, SkeletonLook look)
    {
        if (frame.PixelsPerUnit < 1e-6f || k.Color.A <= 0) return;
        // Only track 0 is shown. With nothing playing, the look gets an empty name, zero times and
        // no loop, so values from the skeleton drawn before do not linger in the shared object.
        var track = k.GetCurrent(0);
        // One description serves every skeleton: a look reads it while it draws and keeps nothing of it.
        var info = skeletonInfo;
        info.Source = k;
        info.Animation = track?.Animation ?? "";
        info.T = track?.TrackTime ?? 0;
        info.Duration = track?.Duration ?? 0;
        info.Loop = track?.Loop ?? false;
        info.UnitScale = Math.Abs(k.Transform.LossyScale.Y);
        pen.Reset(frame, k.Color);
        look(pen, info);
    }

    private void DrawEffect(P.ParticleSystem e, Affine frame)
    {
        if (frame.PixelsPerUnit < 1e-6f || e.Color.A <= 0) return;
        pen.Reset(frame, e.Color);
        // The last argument depends only on the play count and the object's name, so it holds
        // still from frame to frame. The multiplier is odd and wraps at 32 bits, so different play
        // counts give one name different values.
        var info = new EffectInfo(e.EffectName, e.Age, e.Duration, e.StartLifetime, e.Loop, e.StartRotation,
            Math.Abs(e.Transform.LossyScale.Y), (uint)e.PlayCount * 2654435761u ^ Paint.Hash(e.GameObject.Name));
        looks.FindEffect(e.EffectName)(pen, info);
    }

    private void DrawLabel(P.Label l, Affine frame)
    {
        var size = l.Transform.Size;
        // Taking lengths drops any rotation or mirroring: the box and text size are scaled to
        // pixels, and the text stays upright.
        float sx = frame.AxisX.Length(), sy = frame.AxisY.Length();
        // Comes before the early return, so an empty box with the keyboard still shows its caret.
        if (P.InputField.Focused is { } typing && typing.TextComponent == l && typing.IsActiveAndEnabled) DrawCaret(l, frame, sx, sy);
        if (l.Color.A <= 0 || l.Text.Length == 0) return;
        text.DrawLabel(l.Runs, frame.Origin, new Vector2(size.X * sx, size.Y * sy), FittedSize(l) * sy, l.Align, l.Color,
            l.VisibleCharacters, shadow: true);
    }

    // What a label's fitted size was worked out from; kept with the label and written over when it changes.
    private sealed class Fit
    {
        public string? Text;
        public float Size, Fitted;
        public Vector2 Box;
        public Room Room;
    }

    // The fonts' advance, made into a delegate once.
    private Func<int, float, float>? advance;

    // A label's fitted size, worked out again only once its text, size, box or room has changed.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<P.Label, Fit> fits = new();

    private float FittedSize(P.Label l)
    {
        var box = new Vector2(l.Transform.Size.X, l.Transform.Size.Y);
        var room = CaptionFit.RoomOf(l, looks);
        var now = l.Text;
        // The text is compared by reference, which is cheap and sound as strings do not change; an
        // equal but newly built string only costs one more fitting.
        if (fits.TryGetValue(l, out var f) && ReferenceEquals(f.Text, now) && f.Size == l.FontSize && f.Box == box && f.Room == room)
            return f.Fitted;
        float fitted = CaptionFit.Size(l.Runs, l.FontSize, box, l.Align, room, advance ??= text.Fonts.Advance);
        // A label's first visit adds its record; later changes overwrite that same object, so the
        // table is not added to twice for one key.
        if (f is null) fits.Add(l, f = new Fit());
        (f.Text, f.Size, f.Box, f.Room, f.Fitted) = (now, l.FontSize, box, room, fitted);
        return fitted;
    }

    /// <summary>The blinking bar after the text of the box that has the keyboard, so a player sees where letters go.</summary>
    private void DrawCaret(P.Label l, Affine frame, float sx, float sy)
    {
        // Half-second steps: shown while the doubled time is even, hidden while it is odd. At 1.3
        // seconds 2.6 cuts to 2, so it shows.
        if ((int)(P.Time.RealtimeSinceStartup * 2) % 2 == 1) return;
        float px = l.FontSize * sy;
        float w = text.Width(l.PlainText, px);
        float half = l.Transform.Size.X * sx / 2;
        // Finds the text's right end for each alignment, then adds a small gap to all of them.
        // Centred at 400 with text 100 wide and 50 pixels high, the bar stands at 450 + 4 = 454.
        float x = l.Align switch
        {
            P.TextAlign.Left => frame.Origin.X - half + w,
            P.TextAlign.Right => frame.Origin.X + half,
            _ => frame.Origin.X + w / 2,
        } + px * 0.08f;
        // Full alpha keeps the caret visible even when the label's own colour is faded out.
        var c = Paint.ToRaylib(l.Color with { A = 1 });
        // The rectangle goes straight to raylib and not through the batch, so waiting shapes, such
        // as the box behind the text, must be drawn first or they would cover it.
        shapes.Flush();
        Raylib.DrawRectangle((int)x, (int)(frame.Origin.Y - px * 0.55f), Math.Max(2, (int)(px * 0.08f)), (int)(px * 1.1f), c);
    }
}
