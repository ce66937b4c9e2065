using System.Text.Json;
using Brasqua.Disk;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Brasqua.LocalBackend;

/// <summary>
/// The backend's state, a database in the data folder. A request reads and writes only the rows that it needs, and what
/// it changed is committed in one transaction before it is answered: a crash keeps every committed request, and a
/// request that fails changes nothing. A row that cannot be read is kept aside and costs no other. Not thread-safe: the
/// server asks one request at a time.
/// </summary>
internal sealed class StateStore : IDisposable
{
    public const string FileName = "backend.db";

    /// <summary>Where older versions kept the whole state, which is moved in once and then kept under another name.</summary>
    public const string OldFileName = "backend.json";
    public const string MovedInName = "backend.moved-in.json";

    private const int FirstUserId = 1001;
    private const int SchemaVersion = 1;
    private const int NotADatabase = 26;
    private const int Corrupt = 11;

    /// <summary>Older versions refused their file past 32 MB; moving it in allows far more, read as it streams.</summary>
    private const long OldMostBytes = 512 << 20;

    /// <summary>A file of its own may be held by another program for a moment, never longer.</summary>
    private const int BusySeconds = 2;

    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    private readonly string folder;
    private readonly ILogger log;
    private readonly SqliteConnection db;
    private SqliteTransaction? transaction;

    // What the current request has read and changed, until it is committed or rolled back.
    private readonly Dictionary<string, Row> players = [];
    private readonly HashSet<(string Address, string Code)> redeemed = [];
    private readonly Dictionary<string, long> counted = [];

    public StateStore(string dataFolder, ILogger log)
    {
        folder = dataFolder;
        this.log = log;
        db = Open();
        MoveInOldState();
    }

    /// <summary>The player who logs in with this device id; null for one never seen.</summary>
    public Player? Find(string deviceId)
    {
        var key = PlayerKey.Of(deviceId);
        if (players.TryGetValue(key, out var known))
            return known.Player;

        using var query = Command("SELECT number, data FROM players WHERE key = $key", ("$key", key));
        using var reader = query.ExecuteReader();
        if (!reader.Read())
            return null;

        var (number, data) = (reader.GetInt64(0), reader.GetString(1));
        Row row;
        try
        {
            row = new(number, JsonSerializer.Deserialize<Player>(data, Format) ?? throw new JsonException("It is null."), data);
        }
        catch (JsonException error)
        {
            // The player keeps the number, and so the name that others see; what the row held is kept for a look.
            log.LogError(error, "Player {Number} of the local backend cannot be read and starts anew.", number);
            row = new(number, new() { Id = $"{number}" }, Stored: null) { Damaged = data };
        }

        players[key] = row;
        return row.Player;
    }

    /// <summary>A new player for a device id that <see cref="Find"/> does not know.</summary>
    public Player Join(string deviceId)
    {
        using var query = Command("SELECT MAX(number) FROM players");
        var newest = query.ExecuteScalar() is long most ? most : FirstUserId - 1;
        var number = Math.Max(newest, players.Values.Max(row => (long?)row.Number) ?? 0) + 1;
        var player = new Player { Id = $"{number}" };
        players[PlayerKey.Of(deviceId)] = new(number, player, Stored: null);
        return player;
    }

    /// <summary>Whether the address has redeemed the code before; if not, it now has.</summary>
    public bool Redeem(string address, string code)
    {
        if (redeemed.Contains((address, code)))
            return false;

        using var query = Command(
            "SELECT 1 FROM redeemed_codes WHERE address = $address AND code = $code", ("$address", address), ("$code", code));
        return query.ExecuteScalar() == null && redeemed.Add((address, code));
    }

    public bool IsCounted(string kind) => counted.ContainsKey(kind) || IsStoredCount(kind);

    /// <summary>How many kinds of report are counted.</summary>
    public long CountedKinds
    {
        get
        {
            using var query = Command("SELECT COUNT(*) FROM event_counts");
            return (long)query.ExecuteScalar()! + counted.Keys.Count(kind => !IsStoredCount(kind));
        }
    }

    public void Count(string kind) => counted[kind] = counted.GetValueOrDefault(kind) + 1;

    /// <summary>How often a kind of report has been counted, for a look from outside.</summary>
    public long CountOf(string kind)
    {
        using var query = Command("SELECT count FROM event_counts WHERE kind = $kind", ("$kind", kind));
        return query.ExecuteScalar() is long count ? count : 0;
    }

    /// <summary>Stores what the request changed, all of it or, when that fails, none.</summary>
    public void Commit()
    {
        try
        {
            var changed = players.Select(pair => (Key: pair.Key, Row: pair.Value, Data: JsonSerializer.Serialize(pair.Value.Player, Format)))
                .Where(player => player.Data != player.Row.Stored)
                .ToList();
            if (changed.Count == 0 && redeemed.Count == 0 && counted.Count == 0)
                return;

            using var writing = transaction = db.BeginTransaction();
            foreach (var (key, row, data) in changed)
            {
                if (row.Damaged != null)
                    Run("INSERT INTO damaged_rows (what, data) VALUES ('player', $data)", ("$data", row.Damaged));
                Run("""
                    INSERT INTO players (number, key, data) VALUES ($number, $key, $data)
                    ON CONFLICT (number) DO UPDATE SET data = excluded.data
                    """, ("$number", row.Number), ("$key", key), ("$data", data));
            }

            foreach (var (address, code) in redeemed)
                Run("INSERT OR IGNORE INTO redeemed_codes (address, code) VALUES ($address, $code)", ("$address", address), ("$code", code));
            foreach (var (kind, count) in counted)
            {
                Run("""
                    INSERT INTO event_counts (kind, count) VALUES ($kind, $count)
                    ON CONFLICT (kind) DO UPDATE SET count = count + excluded.count
                    """, ("$kind", kind), ("$count", count));
            }

            writing.Commit();
        }
        finally
        {
            transaction = null;
            RollBack();
        }
    }

    /// <summary>Forgets what the request changed.</summary>
    public void RollBack()
    {
        players.Clear();
        redeemed.Clear();
        counted.Clear();
    }

    public void Dispose() => db.Dispose();

    private bool IsStoredCount(string kind)
    {
        using var query = Command("SELECT 1 FROM event_counts WHERE kind = $kind", ("$kind", kind));
        return query.ExecuteScalar() != null;
    }

    /// <summary>Opens the database, made afresh when the one there is damaged, which is then kept under a name of its own.</summary>
    private SqliteConnection Open()
    {
        var path = Path.Combine(folder, FileName);
        for (var attempt = 0; ; attempt++)
        {
            // The database writes its journal and its shared memory beside it: none of the three may be a link.
            OwnerOnly.Create(path);
            OwnerOnly.MustBePlain(path + "-wal");
            OwnerOnly.MustBePlain(path + "-shm");
            var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = BusySeconds,
            }.ToString());
            try
            {
                connection.Open();
                Run(connection, "PRAGMA journal_mode = WAL");
                Run(connection, "PRAGMA synchronous = FULL");
                using (var check = connection.CreateCommand())
                {
                    check.CommandText = "PRAGMA quick_check";
                    if (check.ExecuteScalar() as string != "ok")
                        throw new InvalidDataException($"{path} fails its check.");
                }

                MakeTables(connection);
                OwnerOnly.Mend(path, path + "-wal", path + "-shm");
                return connection;
            }
            catch (Exception error) when (attempt == 0 && error is InvalidDataException or SqliteException { SqliteErrorCode: NotADatabase or Corrupt })
            {
                connection.Dispose();
                var aside = SetAside(path, "db");
                foreach (var part in new[] { "", "-wal", "-shm" }.Where(part => File.Exists(path + part)))
                    File.Move(path + part, aside + part);
                log.LogError(error, "The local backend's state is damaged and is kept as {Name}.", Path.GetFileName(aside));
            }
        }
    }

    /// <summary>Writes nothing to a database that has them all, so that opening one leaves it as it was.</summary>
    private static void MakeTables(SqliteConnection connection)
    {
        Run(connection, """
            CREATE TABLE IF NOT EXISTS players (number INTEGER PRIMARY KEY, key TEXT NOT NULL UNIQUE, data TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS redeemed_codes (address TEXT NOT NULL, code TEXT NOT NULL, PRIMARY KEY (address, code)) WITHOUT ROWID;
            CREATE TABLE IF NOT EXISTS event_counts (kind TEXT PRIMARY KEY, count INTEGER NOT NULL) WITHOUT ROWID;
            CREATE TABLE IF NOT EXISTS damaged_rows (what TEXT NOT NULL, data TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS facts (name TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
            """);
        using var version = connection.CreateCommand();
        version.CommandText = "PRAGMA user_version";
        if ((long)version.ExecuteScalar()! != SchemaVersion)
            Run(connection, $"PRAGMA user_version = {SchemaVersion}");
    }

    /// <summary>
    /// Moves the state of an older version in, once: the fact that it has been is committed with it, so a crash before
    /// the old file is renamed moves nothing twice. A player that cannot be read costs no other.
    /// </summary>
    private void MoveInOldState()
    {
        var old = Path.Combine(folder, OldFileName);
        if (!File.Exists(old))
            return;

        using (var fact = Command("SELECT value FROM facts WHERE name = 'moved in'"))
        {
            if (fact.ExecuteScalar() == null && !TryMoveIn(old))
                return;
        }

        var moved = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, number == 1 ? MovedInName : MovedInName.Replace(".json", $"-{number}.json")))
            .First(name => !File.Exists(name));
        File.Move(old, moved);
        DiskFlush.Folder(folder);
    }

    private bool TryMoveIn(string old)
    {
        BackendState state;
        try
        {
            using var stream = new FileStream(old, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > OldMostBytes)
                throw new InvalidDataException($"{old} holds {stream.Length} bytes, more than the {OldMostBytes} it may have.");
            state = JsonSerializer.Deserialize<BackendState>(stream, Format) ?? throw new JsonException("It is null.");
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            var aside = SetAside(Path.Combine(folder, "backend"), "json");
            File.Move(old, aside);
            log.LogError(error, "The local backend's old state is damaged and is kept as {Name}.", Path.GetFileName(aside));
            return false;
        }

        using var writing = transaction = db.BeginTransaction();
        var next = (long)FirstUserId;
        var numbered = state.Players
            .Select(pair => (Key: PlayerKey.Of(pair.Key), Data: pair.Value.GetRawText(), Player: Parse(pair.Value)))
            .ToList();
        var taken = numbered.Select(player => long.TryParse(player.Player?.Id, out var number) ? number : 0).ToHashSet();
        foreach (var (key, data, player) in numbered)
        {
            if (player == null)
            {
                Run("INSERT INTO damaged_rows (what, data) VALUES ('player', $data)", ("$data", data));
                continue;
            }

            if (!long.TryParse(player.Id, out var number) || number < 1)
            {
                while (taken.Contains(next))
                    next++;
                taken.Add(number = next);
            }

            Run("INSERT OR IGNORE INTO players (number, key, data) VALUES ($number, $key, $data)",
                ("$number", number), ("$key", key), ("$data", JsonSerializer.Serialize(player, Format)));
        }

        foreach (var (address, codes) in state.RedeemedCodes)
        {
            foreach (var code in codes)
                Run("INSERT OR IGNORE INTO redeemed_codes (address, code) VALUES ($address, $code)", ("$address", address), ("$code", code));
        }

        foreach (var (kind, count) in state.EventCounts)
            Run("INSERT OR IGNORE INTO event_counts (kind, count) VALUES ($kind, $count)", ("$kind", kind), ("$count", count));
        Run("INSERT INTO facts (name, value) VALUES ('moved in', $when)", ("$when", DateTime.UtcNow.ToString("O")));
        writing.Commit();
        transaction = null;
        log.LogInformation("The local backend moved {Count} players into its database.", numbered.Count);
        return true;

        Player? Parse(JsonElement element)
        {
            try
            {
                return element.Deserialize<Player>(Format);
            }
            catch (JsonException error)
            {
                log.LogError(error, "A player of the local backend's old state cannot be read and is kept aside.");
                return null;
            }
        }
    }

    /// <summary>The first unused name "stem.damaged-N.extension", as the game keeps its own damaged saves.</summary>
    private static string SetAside(string path, string extension)
    {
        var stem = path.EndsWith($".{extension}", StringComparison.Ordinal) ? path[..^(extension.Length + 1)] : path;
        return Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}.damaged-{number}.{extension}")
            .First(name => !File.Exists(name) && !File.Exists(name + "-wal"));
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = db.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    private void Run(string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        command.ExecuteNonQuery();
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <param name="Stored">The data as it is in the database; null for a row that must be written.</param>
    private sealed record Row(long Number, Player Player, string? Stored)
    {
        /// <summary>What the database held when that could not be read.</summary>
        public string? Damaged { get; init; }
    }
}
