using System.Globalization;

namespace Zorvane;

/// <summary>
/// The common form of the game's server requests: a GET without fields or a form POST of text fields,
/// numbers written in decimal, the sign-in name replaced by a placeholder while there is none.
/// </summary>
public static class ServerForm
{
    /// <summary>What the requests send as the sign-in name before any sign-in has written one.</summary>
    public const string Placeholder = "google_id";

    /// <summary>The sign-in name to send; an empty one becomes the placeholder, which stays until a sign-in.</summary>
    public static string GoogleId()
    {
        if (string.IsNullOrEmpty(option_script.google_id)) option_script.google_id = Placeholder;
        return option_script.google_id;
    }

    /// <summary>The device language as the platform names it, for the "language" field.</summary>
    public static string Language => Application.SystemLanguage;

    public static WebRequest Get(string path) => WebRequest.Get(path);

    public static WebRequest Post(string path, params (string name, string value)[] fields)
    {
        var form = new KeyValuePair<string, string>[fields.Length];
        for (int i = 0; i < fields.Length; i++) form[i] = new(fields[i].name, fields[i].value ?? "");
        return WebRequest.Post(path, form);
    }

    /// <summary>The nickname registration, from the title's pop-up and from the home screen's alike.</summary>
    public static WebRequest NameInsert(string name) =>
        Post("/db/name_insert.php", ("input_nickname", name), ("input_google_id", GoogleId()));

    /// <summary>
    /// The support restore request: the nickname and, in the common form, the sign-in name, so that the server
    /// pays a restore only to the player who registered the nickname. The game says it confirms what it pays, so
    /// the server hands the restore out again until then.
    /// </summary>
    public static WebRequest Restore(string nickname) =>
        Post("/db/restore.php", ("nickname", nickname), ("google_id", GoogleId()), ("restore_confirm", "1"));

    /// <summary>Tells the server the restore of that tag has been paid and stored, so it is handed out no more.</summary>
    public static WebRequest RestorePaid(string nickname, string tag) =>
        Post("/db/restore.php", ("nickname", nickname), ("google_id", GoogleId()), ("restore_paid", tag));

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Number(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
