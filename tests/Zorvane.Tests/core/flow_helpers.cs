using System.Reflection;
using Zorvane.Platform;

namespace Zorvane.Tests.core;

/// <summary>Starts the game of a returning player and waits until the first fade-in has cleared.</summary>
internal static class FlowGame
{
    public static TestGame Home(Action<StoredSettings>? prefill = null, bool online = false)
    {
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            prefill?.Invoke(s);
        }, online: online);
        game.RunSeconds(1.5f);
        Log.Clear();
        return game;
    }

    /// <summary>Runs a whole fade transition from the flow state that is set.</summary>
    public static void Fade(TestGame game)
    {
        game.Manager.StartCoroutine(game.Manager.all_black_start_corou());
        game.RunSeconds(1.5f);
    }

    /// <summary>Presses the back key for one frame.</summary>
    public static void PressBack(TestGame game)
    {
        Input.PressBack();
        game.Tick();
    }

    public static int Count(string line) => Log.Lines.Count(l => l == line);

    public static Vector3 Pos(TestGame game, string name) => game.Get(name).Transform.LocalPosition;

    /// <summary>The effects played since the last call.</summary>
    public static List<string> Sounds(TestGame game)
    {
        var history = sound_script.sound_singleton.sound_manager_AudioSource.History;
        var copy = history.ToList();
        history.Clear();
        return copy;
    }
}
