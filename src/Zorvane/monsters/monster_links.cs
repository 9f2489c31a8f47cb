namespace Zorvane;

// What the monsters read of the escort baby.
internal static class monster_links
{
    /// <summary>The escort baby's touch of a scroll limit: 0 none, 1 the left one, 2 the right one.</summary>
    internal static int baby_bg_lock_chk
    {
        get => player_script.baby_bg_lock_chk;
        set => player_script.baby_bg_lock_chk = value;
    }

    internal static void clear_baby_bg_lock_chk() => player_script.baby_bg_lock_chk = 0;
}
