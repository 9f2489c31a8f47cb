using Zorvane.Platform;

namespace Zorvane.Tests.tutorial;

/// <summary>Starts the game on the tutorial and plays it the way a player does: the next button, the move and attack buttons.</summary>
internal static class TutorialKit
{
    /// <summary>A fresh start (the tutorial flag 0), optionally with a stored language code and more prefill.</summary>
    public static TestGame Start(string? language = "ENGLISH", Action<StoredSettings>? more = null, int frames = 1)
    {
        if (language is null && more is null) return TestGame.Start(frames: frames);
        return TestGame.Start(s =>
        {
            if (language is not null) s.SetString("LANGUAGE_STRING", language);
            more?.Invoke(s);
        }, frames: frames);
    }

    public static tutorial_script Tutorial(this TestGame game) => game.Manager.tutorial_manager_tutorial_script;

    public static float HerX(this TestGame game) => game.Get("player_obj").Transform.LocalPosition.X;

    /// <summary>Runs frames until the condition holds; fails after the given seconds of play.</summary>
    public static void RunUntil(this TestGame game, Func<bool> done, float seconds = 30, string what = "the condition")
    {
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            if (done()) return;
            game.Tick();
        }
        Assert.Fail($"{what} did not happen within {seconds} s (step {game.Tutorial().tutorial_step})");
    }

    public static Button NextButton(this TestGame game) => game.Get("next_btn").Get<Button>();

    /// <summary>Waits for the next button and presses it.</summary>
    public static void PressNext(this TestGame game)
    {
        var next = game.Get("next_btn");
        game.RunUntil(() => next.ActiveInHierarchy, 10, "the next button");
        next.Get<Button>().Click();
        game.Tick();
    }

    /// <summary>Presses next until the step given has begun.</summary>
    public static void NextUntilStep(this TestGame game, int step)
    {
        while (game.Tutorial().tutorial_step < step) game.PressNext();
    }

    /// <summary>Steps 1 to 4, then the right button held until the trigger box stops her.</summary>
    public static void ToAmbush(this TestGame game)
    {
        game.NextUntilStep(4);
        game.RunUntil(() => game_manager.game_state == "battle", 5, "the move lesson");
        var right = game.Get("btn_right_obj").Get<Button>();
        right.Press();
        game.RunUntil(() => game.Tutorial().tutorial_step == 5, 20, "the trigger box");
        right.Release();
        game.Tick();
    }

    /// <summary>On to the lesson panel (step 7), then its button.</summary>
    public static void ToFight(this TestGame game)
    {
        game.ToAmbush();
        game.NextUntilStep(7);
        game.Get("tutorial_next_2_btn").Get<Button>().Click();
        game.Tick();
    }

    public static IEnumerable<monster_script_tuto> Monsters(this TestGame game) =>
        Enumerable.Range(1, 7).Select(n => game.Get("monster_" + n + "_tuto").Get<monster_script_tuto>());

    /// <summary>Walks to the nearest monster still standing and holds the attack button there, until all seven are dead.</summary>
    public static void FightToTheEnd(this TestGame game, float seconds = 180)
    {
        var right = game.Get("btn_right_obj").Get<Button>();
        var left = game.Get("btn_left_obj").Get<Button>();
        var attack = game.Get("attack_btn").Get<Button>();
        var monsters = game.Monsters().ToList();
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames && game.Tutorial().tutorial_step == 7; i++)
        {
            var standing = monsters.Where(m => m.GameObject.ActiveInHierarchy && m.monster_hp_now > 0).ToList();
            if (standing.Count > 0)
            {
                float x = game.HerX();
                var target = standing.OrderBy(m => MathF.Abs(m.Transform.LocalPosition.X - x)).First();
                float dx = target.Transform.LocalPosition.X - x;
                var toward = dx > 0 ? right : left;
                var away = dx > 0 ? left : right;
                away.Release();
                bool facing = (game.Get("player_obj").Transform.LocalScale.X > 0) == (dx > 0);
                if (MathF.Abs(dx) > 140 || !facing)
                {
                    attack.Release();
                    toward.Press();
                }
                else
                {
                    toward.Release();
                    if (attack.Held) attack.Release();
                    else attack.Press();
                }
            }
            game.Tick();
        }
        right.Release();
        left.Release();
        attack.Release();
        game.Tick();
        Assert.Equal(8, game.Tutorial().tutorial_step);
    }
}
