namespace Zorvane;

/// <summary>What field monsters and the tutorial's monsters do alike: getting up, the critical roll, the AI's moves and the throw.</summary>
internal static class monster_moves
{
    /// <summary>How many move steps follow an AI draw, taken in order on the draw as each leaves it.</summary>
    internal const int move_steps = 3;

    private static sound_script sound => sound_script.sound_singleton;

    /// <summary>
    /// One frame on the ground after a knock-down, counting the frame time: false once the monster is dead or has
    /// lain 0.3 s a unit of its push, when it stands idle again unless it is winding up a blow.
    /// </summary>
    internal static bool still_down(SkeletonAnimation skeleton, int hp, float push, ref float lain)
    {
        if (hp <= 0) return false;
        if (lain > push * 0.3f)
        {
            if (skeleton.AnimationName != "attack_ready") skeleton.SetAnimation(0, "idle", true);
            return false;
        }
        lain += Time.DeltaTime;
        return true;
    }

    /// <summary>The critical roll of a hit's damage: raised by the critical multiplier and shown orange, else kept and yellow.</summary>
    internal static int critical(int damage, out int roll, out string colour)
    {
        roll = Random.Range(0, 100);
        colour = "yellow";
        if (game_manager.cri_rate * 100 > roll)
        {
            float critical = game_manager.cri_damage * damage;
            damage = (int)critical;
            colour = "orange";
        }
        return damage;
    }

    /// <summary>
    /// A move step on the AI's draw, out of the heroine's reach and standing: step 0 walks on a 2, step 1 backs away on
    /// a 4, step 2 pauses on a 1. Each redraws its length; the wait it returns is null when the step does nothing.
    /// </summary>
    internal static WaitForSeconds? move(int step, monster_gait gait, SkeletonAnimation skeleton, ref int draw,
        bool in_reach, bool lying, bool at_limit)
    {
        if (in_reach || lying) return null;
        switch (step)
        {
            case 0 when draw == 2:
                skeleton.SetAnimation(0, "walk", true);
                draw = Random.Range(gait.walk_min, gait.walk_max);
                return gait.flying ? null : WaitCache.Seconds(draw);
            case 1 when draw == 4 && !at_limit && !gait.flying && !gait.holds_ground:
                skeleton.SetAnimation(0, "walk", true);
                draw = Random.Range(1, 5);
                return WaitCache.Seconds(draw * 0.3f);
            case 2 when draw == 1 && !at_limit && !gait.flying:
                skeleton.SetAnimation(0, "idle", true);
                draw = Random.Range(1, 3);
                return WaitCache.Seconds(draw * gait.pause_step);
            default:
                return null;
        }
    }

    /// <summary>A throw: the swing, the cool-down, and 0.1 s later the stone, toward where the heroine stands then.</summary>
    internal static IEnumerator throw_stone(Component monster, SkeletonAnimation skeleton, IEnumerator cool_down,
        GameObject heroine, int stone)
    {
        throw_start(monster, skeleton, cool_down);
        yield return WaitCache.Seconds(0.1f);
        throw_release(monster, heroine, stone);
    }

    /// <summary>The throw's wind-up: the attack, the slash and the cooldown; the stone leaves 0.1 s later.</summary>
    internal static void throw_start(Component monster, SkeletonAnimation skeleton, IEnumerator cool_down)
    {
        skeleton.SetAnimation(0, "attack", false);
        skeleton.AddAnimation(0, "idle", true, 0);
        sound.monster_slash_play();
        monster.RunCoroutine(cool_down);
    }

    internal static void throw_release(Component monster, GameObject heroine, int stone)
    {
        var p = monster.Transform.LocalPosition;
        fly_script_manager.fly_script_manager_singlton.stone_attack(p.X, p.Y, p.Z, heroine.Transform.LocalPosition.X, stone);
    }
}
