using System.Reflection;

namespace Zorvane.Tests.text;

/// <summary>Starts the game with a device language and reads the texts the switch wrote.</summary>
internal static class TextTestKit
{
    public static readonly string[] Codes = Languages.Codes;

    public static IEnumerable<object[]> AllCodes() => Codes.Select(c => new object[] { c });

    /// <summary>A returning player's game (home screen, no tutorial) on a device with that language.</summary>
    public static TestGame Start(string deviceLanguage = "English", string? storedCode = null, bool online = false,
        Action<StoredSettings>? more = null)
    {
        Application.SystemLanguage = deviceLanguage;
        return TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            if (storedCode is not null) s.SetString("LANGUAGE_STRING", storedCode);
            more?.Invoke(s);
        }, online: online);
    }

    public static text_script Text => text_script.text_script_singlton;

    public static string Label(string name) => Text.labels[name].Text;

    /// <summary>Runs the switch of a code the way the options screen does.</summary>
    public static void Switch(string code) => option_script_of().language_btn_click(code);

    public static option_script option_script_of() =>
        text_script.text_script_singlton.GameObject.Scene.FindComponent<option_script>()!;

    public static FieldInfo SharedField(string name) =>
        typeof(text_script).GetField(name) ?? throw new InvalidOperationException("no field " + name);

    /// <summary>The current value of a shared string, static or of the text component.</summary>
    public static string Shared(string name)
    {
        var f = SharedField(name);
        return (string)f.GetValue(f.IsStatic ? null : Text)!;
    }

    public static IEnumerable<TextRow> SharedRows => SharedTextTable.StatNames.Concat(SharedTextTable.Messages);
}

/// <summary>Puts the device language back after a test changed it.</summary>
public sealed class DeviceLanguageReset : IDisposable
{
    private readonly string before = Application.SystemLanguage;

    public void Dispose() => Application.SystemLanguage = before;
}
