namespace Zorvane.Platform;

/// <summary>
/// The phone's share sheet for a text. A desktop has none: the host puts the subject and the text on the clipboard
/// through <see cref="Handler"/>; headless, the last share is kept for tests.
/// </summary>
public static class ShareIntent
{
    /// <summary>What the host does with a share; null: nothing beyond keeping it.</summary>
    public static Action<string, string>? Handler { get; set; }

    public static (string Subject, string Text)? Last { get; private set; }

    public static void Send(string subject, string text, string chooser_title)
    {
        Last = (subject, text);
        Log.Write("share (" + chooser_title + "): " + subject + " " + text);
        Handler?.Invoke(subject, text);
    }

    public static void Reset() => Last = null;
}
