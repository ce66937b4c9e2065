using Microsoft.Data.Sqlite;

namespace Brasqua.Testing;

/// <summary>The local backend's database in a data folder, looked into from outside as an administrator would.</summary>
public static class BackendDatabase
{
    public const string FileName = "backend.db";

    /// <summary>The first column of each row that the query gives, as text.</summary>
    public static List<string> Column(string dataFolder, string sql) => Rows(dataFolder, sql).ConvertAll(row => row[0]);

    /// <summary>Each row that the query gives, its columns as text.</summary>
    public static List<string[]> Rows(string dataFolder, string sql)
    {
        using var connection = Open(dataFolder);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string[]>();
        while (reader.Read())
        {
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => reader.IsDBNull(column)
                ? ""
                : Convert.ToString(reader.GetValue(column), System.Globalization.CultureInfo.InvariantCulture)!)]);
        }

        return rows;
    }

    public static void Execute(string dataFolder, string sql)
    {
        using var connection = Open(dataFolder);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Every row of every table, in a fixed order: what a request has changed shows as a difference.</summary>
    public static string Everything(string dataFolder) => string.Join('\n',
        Column(dataFolder, "SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name")
            .SelectMany(table => Rows(dataFolder, $"SELECT * FROM \"{table}\" ORDER BY 1")
                .Select(row => $"{table} {string.Join(" | ", row)}")));

    public static SqliteConnection Open(string dataFolder)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, FileName),
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }
}
