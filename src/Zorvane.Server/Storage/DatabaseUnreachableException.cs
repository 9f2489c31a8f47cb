namespace Zorvane.Server.Storage;

/// <summary>An operation not tried: the database was found unreachable and has not answered since.</summary>
public sealed class DatabaseUnreachableException : Exception
{
    public DatabaseUnreachableException(string database) : base($"the {database} has not answered since it was found unreachable")
    {
    }
}
