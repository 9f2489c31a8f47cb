namespace Zorvane.Server;

/// <summary>The server's database could not be opened: which one (never its password) and why, in one line.</summary>
public sealed class DatabaseOpenException : Exception
{
    public DatabaseOpenException(string database, Exception cause)
        : base($"the {database} cannot be opened: {DatabaseWatch.Reason(cause)}", cause)
    {
    }
}
