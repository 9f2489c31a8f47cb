namespace Zorvane;

/// <summary>
/// The roulette wheel's turns, in degrees clockwise, each followed by one wait of 0.033 s: the first nudge, the
/// speed-up, the full-speed steps, the run-out that brings the drawn sector round, and the stop.
/// </summary>
public static class roll_turn_table
{
    /// <summary>The wheel's angle when a spin starts; prize 1 sits under the pointer there.</summary>
    public const float StartAngle = -15f;

    public const float FirstTurn = 1f;

    /// <summary>28 steps that speed the wheel up, 100° in all.</summary>
    public static readonly float[] SpeedUp =
    {
        1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 3, 4, 4, 4, 4, 4, 5, 5, 6, 7, 8, 9, 10,
    };

    public const float FullSpeedTurn = 20f;

    /// <summary>The full-speed steps every spin takes.</summary>
    public const int FullSpeedSteps = 31;

    /// <summary>The further full-speed steps for outcomes 1 to 6 (entry 0 unused).</summary>
    public static readonly int[] RunOutSteps = { 0, 16, 19, 22, 7, 10, 13 };

    /// <summary>The stop after the prize is granted, 39° in all.</summary>
    public static readonly float[] Stop = { 10, 8, 6, 4, 3, 2, 2, 1, 1, 1, 1 };

    /// <summary>The waits of 0.033 s from the spin to the end of the stop.</summary>
    public static int Waits(int outcome) => 1 + SpeedUp.Length + FullSpeedSteps + RunOutSteps[outcome] + Stop.Length;

    /// <summary>The pointer's bob: twelve height steps that end where they began.</summary>
    public static readonly float[] ArrowBob = { 1, 1, 2, 2, 3, 0, 0, -3, -2, -2, -1, -1 };
}
