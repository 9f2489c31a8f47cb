using Zorvane.Tests.battle;

namespace Zorvane.Tests.outcome;

/// <summary>Battles brought to their end: a fall to 0 hit points, a win with a chosen time left.</summary>
internal static class OutcomeKit
{
    /// <summary>A battle in which she has control, with hearts to spare and the stage's monsters off the field.</summary>
    public static TestGame Battle(Action<StoredSettings>? prefill = null, string kind = "", string code = "a004") =>
        BattleGame.InControl(s =>
        {
            s.SetInt("HEART_NOW", 5);
            prefill?.Invoke(s);
        }, kind, code);

    /// <summary>She falls to 0 hit points; the game-over screen is up 2 s later.</summary>
    public static void Fall(TestGame game)
    {
        game.Manager.player_hp_down(game_manager.player_hp_now + 10);
        game.RunSeconds(2.05f);
    }

    /// <summary>Wins the battle with t whole seconds left at monster power p and runs the whole clear sequence.</summary>
    public static void Win(TestGame game, int t, int p, float seconds = 8)
    {
        game_manager.stage_monster_power = p;
        game_manager.battle_time_float = t + 0.5f;
        game_manager.battle_time_int = t;
        BattleGame.Player(game).player_battle_win();
        game.RunSeconds(seconds);
    }

    public static float Y(TestGame game, string name) => game.Get(name).Transform.LocalPosition.Y;

    public static string Text(TestGame game, string name) => game.Get(name).Get<Label>().Text;
}
