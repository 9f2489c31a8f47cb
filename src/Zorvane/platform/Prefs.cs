/*
 * Forwards static calls to the settings object of the current engine and keeps no state of its
 * own, so values, fallbacks and saving are decided there.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvane.Platform;

/// <summary>The stored settings as the game's components call them.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up on every call instead of cached, so once Engine.Current changes, the next call
    /// reaches the new engine's settings.
    /// </summary>
    private static StoredSettings S => Engine.Current.Settings;
    public static bool HasKey(string key) => S.HasKey(key);
    public static int GetInt(string key, int fallback = 0) => S.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => S.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => S.GetString(key, fallback);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    /// <summary>
    /// Returns no result; a caller that must know whether the save succeeded reads Kept afterwards.
    /// </summary>
    public static void Save() => S.Save();

    /// <summary>False while the last save could not reach the data folder.</summary>
    public static bool Kept => S.SaveProblem is null;
}
