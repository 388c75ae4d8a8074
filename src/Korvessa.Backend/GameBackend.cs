using Korvessa.Backend.Accounts;
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Storage;

namespace Korvessa.Backend;

/// <param name="Folder">Where the database lives.</param>
/// <param name="OnFault">Told of a rule that broke down and of storage that failed, but not of refusals.</param>
public sealed record BackendOptions(string Folder, TimeProvider Clock, Random Random, Action<Exception> OnFault)
{
    /// <summary>Whether a reply waits until the disk has its changes.</summary>
    public bool IsDurable { get; init; } = true;

    public bool HasHousePlayers { get; init; } = true;

    /// <summary>Whether an error may tell a player where the database lies: only when it is on their own machine.</summary>
    public bool NamesItsFiles { get; init; } = true;

    public Dealer Dealer { get; init; } = Spins.DealFairly;

    /// <summary>Whether the store's receipts, which cost nothing, are granted.</summary>
    public bool AcceptsPlayMoney { get; init; } = true;

    /// <summary>Where the players are, as "SE"; empty when the host can't tell.</summary>
    public string CountryCode { get; init; } = "";
}

/// <summary>The whole backend, for any host. It answers one request at a time, each in one transaction.</summary>
public sealed class GameBackend : IDisposable
{
    public const int MaxRequestLength = 64 * 1024;
    public const int Revision = 1;

    private readonly Lock _turn = new();
    private readonly Sessions _sessions = new();
    private readonly BackendOptions _options;
    private readonly HashSet<ITimer> _timers = [];
    private Database? _database;

    public GameBackend(BackendOptions options)
    {
        _options = options;
        Features.Register(Functions, options);
    }

    public Tuning Tuning { get; } = new();
    public string DatabasePath => Path.Combine(_options.Folder, "korvessa.db");

    internal Functions Functions { get; } = new();

    internal Guesses Guesses { get; } = new();

    // Opened by the first request, so that a damaged file is reported to a player instead of stopping the host.
    internal Database Database => _database ??= OpenDatabase();

    /// <summary>A new line, not logged in. It answers on the caller's thread, before <see cref="IConnection.Send"/> returns.</summary>
    /// <param name="network">Where a remote player comes from: one name for each household, which new accounts are counted by.</param>
    public IBackendLine Connect(Household? network = null)
    {
        lock (_turn)
            return _sessions.Add(new Session(this, network));
    }

    /// <summary>Runs the host's own code as a request of the given player, or of nobody.</summary>
    public T Run<T>(string? playerId, Func<Call, T> rule)
    {
        lock (_turn)
            return Transact(Database, playerId, null, rule);
    }

    public IReadOnlyList<LedgerEntry> LedgerOf(string playerId)
    {
        lock (_turn)
            return Database.ReadLedger(playerId);
    }

    /// <summary>Closes the database, and drops the work that was to come. A later request opens it again.</summary>
    public void Dispose()
    {
        lock (_turn)
        {
            foreach (var timer in _timers)
                timer!.Dispose();
            _timers.Clear();
            _database?.Dispose();
            _database = null;
        }
    }

    internal void Disconnect(Session session)
    {
        lock (_turn)
            _sessions.Remove(session);
    }

    /// <summary>Does a request's slow work that needs no turn, such as checking a password, and returns the rest, which takes its turn.</summary>
    internal Func<Reply> Prepare(Session session, string name, string json)
    {
        var isScript = name == ServiceCalls.ExecuteScript;
        try
        {
            Refusal.Unless(json.Length <= MaxRequestLength, "The request is too large.", BackendError.BadRequest);

            // Before the turn, so that a flood of them costs the others' turns nothing.
            RequestBounds.Check(json);
            var rule = isScript ? RunScript : Functions.Service(name)(new(this, session.Network), json);
            return () =>
            {
                try
                {
                    lock (_turn)
                        return new(Transact(Database, session.PlayerId, session, call => Json.Write(rule(call, json))));
                }
                catch (Exception fault)
                {
                    return Failed(fault, isScript);
                }
            };
        }
        catch (Exception fault)
        {
            var failed = Failed(fault, isScript);
            return () => failed;
        }
    }

    private void Later(TimeSpan delay, string? playerId, Session? session, Action<Call> work)
    {
        ITimer? timer = null;
        lock (_turn)
            _timers.Add(timer = _options.Clock.CreateTimer(_ => Run(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan));
        timer.Change(delay, Timeout.InfiniteTimeSpan);

        void Run()
        {
            lock (_turn)
            {
                if (!_timers.Remove(timer!))
                    return;
                timer!.Dispose();
                try
                {
                    Transact(Database, playerId, session, call =>
                    {
                        work(call);
                        return 0;
                    });
                }
                catch (Refusal)
                {
                    // Things have moved on since it was planned, and it no longer applies.
                }
                catch (Exception fault)
                {
                    _options.OnFault(fault);
                }
            }
        }
    }

    private Reply Failed(Exception fault, bool isScript)
    {
        if (fault is Refusal refusal)
            return new(null, refusal.Error);
        _options.OnFault(fault);
        if (StorageErrors.Describe(fault, _options.NamesItsFiles ? DatabasePath : "please tell the server's operator") is { } error)
            return new(null, error);
        const string Apology = "The server could not complete the request.";
        return isScript
            ? new(Json.Write(new ScriptResult(Revision, null, new ScriptError(fault.GetType().Name, Apology))))
            : new(null, new(BackendError.ScriptFailed, Apology));
    }

    private ScriptResult RunScript(Call call, string json)
    {
        var request = Functions.Read<ScriptRequest>(json);
        Refusal.Unless(request.RevisionSelection != CloudScriptRevisionOption.Specific || request.SpecificRevision == Revision,
            "There is no such revision.", BackendError.BadRequest);
        return new(Revision, Json.ToElement(Functions.Script(request.FunctionName)(call, request.FunctionParameter.GetRawText())));
    }

    private T Transact<T>(Database database, string? playerId, Session? session, Func<Call, T> rule)
    {
        var players = new Players(database, _options.HasHousePlayers);
        var call = new Call(database, players, _sessions, _options.Clock.GetUtcNow().UtcDateTime, _options.Random, Tuning)
        {
            Session = session,
            Schedule = Later,
        };
        var result = database.InTransaction(() =>
        {
            if (playerId != null)
                call.Player = players[playerId];
            var answer = rule(call);
            call.Save();
            return answer;
        });
        call.Committed(_options.OnFault);
        return result;
    }

    private Database OpenDatabase()
    {
        var database = Database.Open(DatabasePath, _options.IsDurable);
        try
        {
            if (_options.HasHousePlayers)
                Transact(database, null, null, HousePlayers.AddMissing);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }
}
