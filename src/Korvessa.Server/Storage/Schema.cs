namespace Korvessa.Server.Storage;

/// <summary>
/// One feature's tables, as the SQL scripts that build them. A file remembers how many of the steps it has had, so a
/// step that has been released never changes: a change is a new step at the end.
/// </summary>
/// <remarks>
/// A column that names an account is declared <c>REFERENCES accounts ON DELETE CASCADE</c>, which is how deleting an
/// account reaches every feature.
/// </remarks>
public sealed record Schema(string Name, params string[] Steps)
{
    internal void Apply(Transaction db)
    {
        db.Execute("CREATE TABLE IF NOT EXISTS schemas (name TEXT PRIMARY KEY, version INTEGER NOT NULL) STRICT");
        var version = db.Find<int>("SELECT version FROM schemas WHERE name = @Name", new { Name });
        if (version > Steps.Length)
            throw new InvalidDataException("it was written by a newer version of Korvessa.");

        foreach (var step in Steps.Skip(version))
            db.Execute(step);
        if (version < Steps.Length)
            db.Execute("REPLACE INTO schemas VALUES (@Name, @Length)", new { Name, Steps.Length });
    }
}
