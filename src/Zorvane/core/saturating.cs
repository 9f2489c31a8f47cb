namespace Zorvane;

/// <summary>Whole-number sums that stop at the type's limits instead of wrapping round.</summary>
public static class Saturating
{
    /// <summary><paramref name="a"/> + <paramref name="b"/>, held between int.MinValue and int.MaxValue.</summary>
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
