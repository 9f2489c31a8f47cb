namespace Zorvane;

// What the monsters read of the escort baby, here until the escort baby declares it on player_script.
internal static class monster_links
{
    private static int baby_lock;

    /// <summary>The escort baby's touch of a scroll limit: 0 none, 1 the left one, 2 the right one.</summary>
    internal static int baby_bg_lock_chk
    {
        get => baby_lock;
        set => baby_lock = value;
    }

    internal static void clear_baby_bg_lock_chk() => baby_lock = 0;
}
