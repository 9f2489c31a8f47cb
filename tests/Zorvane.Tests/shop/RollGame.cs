using Zorvane.Platform;
using Zorvane.Tests.input;

namespace Zorvane.Tests.shop;

/// <summary>A returning player at home after the server's time answer of a day whose roulette spin is still open.</summary>
internal static class RollGame
{
    public const string Monday = "2024/01/01, 10:15:00,Mon";

    public static TestGame Home(int lv = 1, int gem = 0, int roll_chk = 0, Action<StoredSettings>? more = null, bool online = true)
    {
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            s.SetInt("PLAYER_LV", lv);
            s.SetInt("GEM_TOTAL", gem);
            s.SetInt("DAY_ROLL_CHK", roll_chk);
            s.SetInt("DAY_BONUS_GET_CHK", 1);
            s.SetString("DAILY_STRING_SAVE", "Mon");
            s.SetString("DAILY_DATE_SAVE", "2024/01/01");
            more?.Invoke(s);
        }, frames: 0, online: online);
        game.Network.Answer = r => r.Path == "/datetime.php" ? Monday : "";
        game.Tick();
        game.RunSeconds(1.5f);
        Log.Clear();
        return game;
    }

    public static roll_bonus_script Roll(TestGame game) => game.Manager.roll_bonus_pop_manager_roll_bonus_script;

    /// <summary>Opens the pop-up from the home menu's roulette button.</summary>
    public static Hands Open(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("roll_bonus_btn");
        return hands;
    }

    /// <summary>A seed whose first draw from 1 to 6 is the outcome, so a spin can be scripted.</summary>
    public static int SeedFor(int outcome)
    {
        for (int seed = 0; ; seed++)
            if (new System.Random(seed).Next(1, 7) == outcome) return seed;
    }

    /// <summary>Taps the spin button with the outcome scripted; returns the wheel's angle at each frame until it rests.</summary>
    public static List<float> Spin(TestGame game, Hands hands, int outcome)
    {
        var roll = Roll(game);
        game.Engine.Random.Reseed(SeedFor(outcome));
        hands.Tap("roll_start_btn");
        Assert.Equal(outcome, roll.roll_bonus_ran_num);
        var angles = new List<float>();
        for (int i = 0; i < 600 && roll.roll_start_bool; i++)
        {
            angles.Add(roll.roll_contents.Transform.LocalRotation);
            game.Tick();
        }
        Assert.False(roll.roll_start_bool, "the wheel never stopped");
        angles.Add(roll.roll_contents.Transform.LocalRotation);
        return angles;
    }
}
