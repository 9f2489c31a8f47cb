/*
 * Fixes the keys under which settings are stored; changing a value here leaves the already stored
 * row unread.
 */
using System.Globalization;
using System.Text;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>The operator's settings, by key.</summary>
public static class SettingKeys
{
    public const string Version = "version";
    public const string EventId = "event_id";
    public const string EventText = "event_text";
    public const string EventGift = "event_gift";
}
