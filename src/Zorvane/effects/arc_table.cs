namespace Zorvane;

/// <summary>
/// The arc a thrown ball or bomb flies: 25 steps, each moving it on by its x step (all but the 14th) and by the
/// step's height change. It rises 55, flies level three steps, hangs one, and falls 347: 292 below its start, at
/// 96 % of the way to its mark. Steps are one short wait each, never scaled by frame time.
/// </summary>
public static class arc_table
{
    public sealed record Step(bool MovesX, float Dy);

    public static readonly Step[] Steps = build();

    /// <summary>The bomb's hop where it lands: up 15, a hang, and back down.</summary>
    public static readonly float[] Hop = [5, 4, 3, 2, 1, 0, -1, -2, -3, -4, -5];

    /// <summary>A flight's x step is this share of the way from its start to its mark.</summary>
    public const float StepShare = 0.04f;

    private static Step[] build()
    {
        var steps = new List<Step>();
        for (int i = 10; i >= 1; i--) steps.Add(new Step(true, i));
        for (int i = 0; i < 3; i++) steps.Add(new Step(true, 0));
        steps.Add(new Step(false, 0));
        foreach (float fall in new float[] { 1, 2, 4, 8, 12, 20, 30, 45, 60, 75, 90 }) steps.Add(new Step(true, -fall));
        return steps.ToArray();
    }
}
