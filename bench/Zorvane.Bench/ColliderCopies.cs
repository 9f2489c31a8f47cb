using Zorvane.Platform;

/// <summary>
/// More colliders for the same battle: copies of every collider in the scene, each further along x by a whole
/// field's width per copy, so the field is as crowded as before but there are that many times the colliders. A
/// copy follows its original's place, size and shown state each frame, and listens where the original does.
/// </summary>
internal sealed class ColliderCopies
{
    // Past the widest collider a battle has (the field's edge catchers span 200000), so the copies of one battle
    // never reach another's.
    private const float FieldWidth = 500000;

    private readonly List<(Collider2D original, BoxCollider2D copy, GameObject obj, float shift)> copies = new();

    public ColliderCopies(Scene scene, int times)
    {
        var originals = scene.FindAll<Collider2D>().ToList();
        float widest = 0;
        foreach (var c in originals)
            if (c.IsActiveAndEnabled) widest = MathF.Max(widest, c.Bounds.max.X - c.Bounds.min.X);
        Console.WriteLine($"battle frame: the widest live collider spans {widest:F0}");
        for (int k = 1; k < times; k++)
            foreach (var c in originals)
            {
                var o = new GameObject("bench_copy", scene);
                var box = o.AddComponent<BoxCollider2D>();
                if (c.Listens) o.AddComponent<BenchListener>();
                copies.Add((c, box, o, k * FieldWidth));
            }
        Follow();
    }

    public int Count => copies.Count;

    /// <summary>Puts every copy where its original stands, shifted along x, shown as the original is.</summary>
    public void Follow()
    {
        foreach (var (original, copy, obj, shift) in copies)
        {
            bool live = original.IsActiveAndEnabled;
            obj.SetActive(live);
            if (!live) continue;
            var (min, max) = original.Bounds;
            copy.Size = max - min;
            obj.Transform.LocalPosition = new System.Numerics.Vector3((min.X + max.X) / 2 + shift, (min.Y + max.Y) / 2, 0);
        }
    }
}
