using Zorvane.Platform;
using Zorvane.Tests.fighting;
using Zorvane.Tests.monsters;

namespace Zorvane.Tests.bosses;

/// <summary>A battle with the heroine in control at -300 and a boss of a kind set up on the field.</summary>
internal static class BossKit
{
    public static TestGame Arena(string kind = "", string code = "a004")
    {
        var game = FightKit.Arena(kind, code);
        game_manager.player_block_rate = 0;
        return game;
    }

    /// <summary>A boss set up at x with its AI running, as the spawning leaves it.</summary>
    public static monster_script Boss(TestGame game, string kind, float x) => FightKit.Boss(game, kind, x);

    /// <summary>A boss set up at x whose AI is stopped, so the test drives its passes; far from her, its reach flags are the test's.</summary>
    public static monster_script Still(TestGame game, string kind, float x = 600)
    {
        var s = FightKit.Boss(game, kind, x);
        s.StopAllCoroutines();
        s.attack_ready = s.attack_ready_2 = s.attack_long_ready = false;
        return s;
    }

    /// <summary>Runs one decision pass with that roll to its end; each frame calls each with the seconds so far. Returns the seconds.</summary>
    public static float Pass(TestGame game, monster_script s, int roll, Action<float>? each = null)
    {
        s.ai_ran = roll;
        var c = s.StartCoroutine(s.boss_pass());
        float t = 0;
        while (!c.Done)
        {
            game.Tick();
            t += Time.FrameSeconds;
            each?.Invoke(t);
            if (t > 30) throw new InvalidOperationException("the pass did not end");
        }
        return t;
    }

    /// <summary>Runs until the condition holds; the seconds it took, or fails after the limit.</summary>
    public static float Until(TestGame game, Func<bool> done, float limit = 30)
    {
        float t = 0;
        while (!done())
        {
            game.Tick();
            t += Time.FrameSeconds;
            if (t > limit) throw new InvalidOperationException("not within " + limit + " s");
        }
        return t;
    }

    public static string State(monster_script s) => s.monster_SkeletonAnimation.AnimationName;

    public static float X(monster_script s) => s.Transform.LocalPosition.X;

    public static void Heroine(TestGame game, float x) => MonsterKit.Heroine(game, x);

    public static float HeroineX(TestGame game) => game.Get("player_obj").Transform.LocalPosition.X;
}
