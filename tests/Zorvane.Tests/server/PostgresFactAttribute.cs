namespace Zorvane.Tests.server;

/// <summary>A test that runs its own PostgreSQL server; skipped, saying so, on a machine without PostgreSQL.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (!LocalPostgres.Available) Skip = "PostgreSQL's programs (initdb, pg_ctl) are not installed; scripts/setup.sh --tests installs them";
    }
}
