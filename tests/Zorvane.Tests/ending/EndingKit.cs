using Zorvane.Tests.battle;
using Zorvane.Tests.core;

namespace Zorvane.Tests.ending;

/// <summary>Wins a stage through its last wave, leaves through the result screen and plays the ending as a player does.</summary>
internal static class EndingKit
{
    /// <summary>A returning player in the middle of a battle on the stage, in the mode, with the ending flag as stored.</summary>
    public static TestGame Battle(string code = "e030", bool hard = false, int ending_chk = 0, string language = "ENGLISH",
        Action<StoredSettings>? more = null)
    {
        var game = BattleGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetInt("PLAYER_LV", 40);
            s.SetInt("GAME_ENDING_CHK", ending_chk);
            s.SetString("LANGUAGE_STRING", language);
            more?.Invoke(s);
        });
        Enter(game, code, hard);
        return game;
    }

    /// <summary>Enters a battle on the stage in the mode from the home screen, with the stage's monsters off the field.</summary>
    public static void Enter(TestGame game, string code = "e030", bool hard = false)
    {
        map_script.zone_select_num = StageCode.Zone(code);
        game_manager.hard_mode_chk = hard ? 1 : 0;
        var stage = StageCode.Derive(code, hard);
        BattleGame.Enter(game, stage.Kind, code);
        BattleGame.UntilControl(game);
        var monsters = game.Get("monster_set").Get<monster_manager>();
        foreach (var m in monsters.monster_obj) m.SetActive(false);
        foreach (var m in monsters.boss_monster_obj) m.SetActive(false);
    }

    /// <summary>The last wave of a boss-normal stage is finished: the stage is recorded and won, and the reward runs out.</summary>
    public static void WinLastWave(TestGame game)
    {
        game_manager.wave_num = 2;
        game_manager.monster_kill_chk = 30;
        game_manager.monster_spawn_num = 0;
        game_manager.boss_die_chk_int = 0;
        game.Get("monster_set").Get<monster_manager>().wave_chk();
        game.RunSeconds(8);
    }

    /// <summary>Any stage won: the victory routine and its reward sequence.</summary>
    public static void Win(TestGame game)
    {
        BattleGame.Player(game).player_battle_win();
        game.RunSeconds(8);
    }

    /// <summary>The result screen's home button; runs frames until the fade's cover has come and gone.</summary>
    public static void Home(TestGame game, Action? each_frame = null)
    {
        game.Get("clear_home_btn").Get<Button>().Click();
        var cover = game.Get("all_black_image");
        for (int i = 0; i < 200 && (i < 5 || cover.ActiveSelf); i++)
        {
            game.Tick();
            each_frame?.Invoke();
        }
    }

    public static game_ending_script Ending(this TestGame game) => game.Manager.game_endding_game_ending_script;

    /// <summary>Runs frames until the condition holds; fails after the given seconds.</summary>
    public static int RunUntil(TestGame game, Func<bool> done, float seconds, string what, Action? each_frame = null)
    {
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            if (done()) return i;
            game.Tick();
            each_frame?.Invoke();
        }
        Assert.Fail($"{what} did not happen within {seconds} s (step {game.Ending().end_step})");
        return -1;
    }

    /// <summary>Waits for the next button, presses it as the mouse does and runs the frame.</summary>
    public static void Next(TestGame game, Action? each_frame = null)
    {
        var next = game.Get("next_btn_ending");
        RunUntil(game, () => next.ActiveInHierarchy, 40, "the next button", each_frame);
        next.Get<Button>().Click();
        game.Tick();
        each_frame?.Invoke();
    }

    /// <summary>Presses next until the press that starts the step given (4 to 16) is made.</summary>
    public static void NextUntil(TestGame game, int step, Action? each_frame = null)
    {
        var ending = game.Ending();
        RunUntil(game, () => ending.end_step >= 3, 20, "step 3", each_frame);
        // Steps 4 to 15 set their number as they begin; step 16 only after its first second.
        while (ending.end_step < Math.Min(step, 15)) Next(game, each_frame);
        if (step == 16) Next(game, each_frame);
    }

    public static float X(TestGame game, string name) => game.Get(name).Transform.LocalPosition.X;

    public static string Bubble(TestGame game) => game.Get("ending_player_text").Get<Label>().Text;

    /// <summary>Every change of a value from frame to frame, as it is recorded.</summary>
    public sealed class Moves(Func<float> read)
    {
        private float last = read();
        public List<float> Steps { get; } = [];
        public float Last => last;

        public void Look()
        {
            float now = read();
            if (now != last) Steps.Add(now - last);
            last = now;
        }
    }
}
