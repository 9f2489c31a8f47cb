using System.Globalization;
using Zorvane.Tests.core;

namespace Zorvane.Tests.cloud;

/// <summary>A returning player at home, the options screen's parts, and saved games planted in the cloud.</summary>
internal static class CloudKit
{
    /// <summary>At home and signed in through the options screen's sign-in button.</summary>
    public static TestGame SignedIn(Action<StoredSettings>? prefill = null)
    {
        var game = FlowGame.Home(prefill);
        Click(game, Option(game).google_on_obj, open_screen: true);
        Assert.Equal(1, option_script.google_login_chk);
        return game;
    }

    public static option_script Option(TestGame game) => game.Manager.option_manager_option_script;

    /// <summary>Clicks a button as the player does; the options screen is opened first when it is not up.</summary>
    public static void Click(TestGame game, GameObject button, bool open_screen = false)
    {
        if (open_screen && !Option(game).canvas_option.ActiveSelf) Option(game).canvas_option_open();
        var b = button.Get<Button>();
        Assert.True(b.IsActiveAndEnabled, button.Name + " is not shown");
        b.Click();
    }

    /// <summary>Stores bytes as the cloud's saved game "Zorvane", through the game services as a save does.</summary>
    public static void Plant(TestGame game, byte[] bytes)
    {
        var open = GameServices.Open(CLOUD_script.save_name);
        while (!open.IsDone) game.Tick();
        Assert.Equal(SavedGameStatus.Success, open.Status);
        var commit = GameServices.Commit(open.Game!, bytes, "planted", TimeSpan.FromMinutes(3));
        while (!commit.IsDone) game.Tick();
        Assert.Equal(SavedGameStatus.Success, commit.Status);
    }

    /// <summary>The saved game as a fresh open finds it.</summary>
    public static SavedGame Cloud(TestGame game)
    {
        var open = GameServices.Open(CLOUD_script.save_name);
        while (!open.IsDone) game.Tick();
        Assert.Equal(SavedGameStatus.Success, open.Status);
        return open.Game!;
    }

    /// <summary>Every stored key with its value, to tell whether anything changed.</summary>
    public static Dictionary<string, string> Stored(TestGame game) => game.Settings.Keys.ToDictionary(k => k,
        k => game.Settings.GetInt(k).ToString(CultureInfo.InvariantCulture) + "|"
            + game.Settings.GetFloat(k).ToString(CultureInfo.InvariantCulture) + "|" + game.Settings.GetString(k));

    /// <summary>The record of the game state now, changed by <paramref name="change"/>.</summary>
    public static byte[] Record(Action<SaveData>? change = null)
    {
        var data = SaveDataCopy.FromGame();
        change?.Invoke(data);
        return SaveDataBytes.ToBytes(data);
    }

    public static string Text(TestGame game, string name) => game.Get(name).Get<Label>().Text;
}
