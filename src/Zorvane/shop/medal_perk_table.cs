namespace Zorvane;

/// <summary>The medal perks that change play, by the code the medal screen stores when one is switched on.</summary>
public static class MedalPerkTable
{
    /// <summary>The wing: the fast run becomes the winged run one time in three.</summary>
    public const string Wing = "w001";

    /// <summary>An ordinary hit no longer makes the heroine drop the baby; a knock-down still does.</summary>
    public const string BabyGuard = "a001";
}
