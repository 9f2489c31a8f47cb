namespace Zorvane.Platform;

/// <summary>
/// The phone's store page of the game. A desktop has no store, so opening it tells the person at the
/// console where it would have gone.
/// </summary>
public static class StorePage
{
    public static void Open(string address)
    {
        Log.Notice("store page: " + address);
    }
}
