using Korvessa.Contracts;

namespace Korvessa.Driver;

/// <summary>A request as the game sent it. A function goes by its own name, with its parameters as the JSON.</summary>
public sealed record SentRequest(string Name, string Json);

/// <summary>
/// A device's line to the backend, which can be made to misbehave. A fault is for a function's or a service's name, or for <see cref="Any"/>;
/// it lasts for the given number of requests or until <see cref="Heal"/>, and outlives a restart.
/// </summary>
public sealed class FlakyConnection(TimeProvider clock) : IConnection
{
    public const string Any = "*";

    private const int Always = int.MaxValue;
    private const int KeptRequests = 1000;

    private readonly List<Fault> _faults = [];
    private readonly List<(DateTimeOffset Due, Action Deliver)> _late = [];
    private IConnection? _inner;

    public event Action<string, string>? Pushed;

    /// <summary>A request of this name is about to go, and can still be given a fault.</summary>
    public event Action<string>? Sending;

    /// <summary>The latest requests, oldest first.</summary>
    public List<SentRequest> Sent { get; } = [];

    /// <summary>Whether a delayed reply is still on its way.</summary>
    public bool IsBusy => _late.Count > 0;

    /// <summary>How many replies <see cref="Drop"/> has lost.</summary>
    public int LostReplies { get; private set; }

    public int CountOf(string name) => Sent.Count(request => request.Name == name);

    /// <summary>The backend acts at once, but its reply comes late.</summary>
    public FlakyConnection Delay(string name, double seconds, int times = Always) => Add(name, times,
        (ask, reply, _) => ask(answer => _late.Add((clock.GetUtcNow().AddSeconds(seconds), () => reply(answer)))));

    /// <summary>The request never gets there.</summary>
    public FlakyConnection Fail(string name, int times = Always) => Add(name, times, (_, reply, _) => reply(Reply.Unreachable));

    /// <summary>The request never gets there, and the reply has nothing in it.</summary>
    public FlakyConnection Empty(string name, int times = Always) => Answer(name, "null", times);

    /// <summary>The backend acts, but its reply is lost.</summary>
    public FlakyConnection Drop(string name, int times = Always) => Add(name, times, (ask, _, _) => ask(_ => LostReplies++));

    /// <summary>The request never gets there, and <paramref name="json"/> is its result.</summary>
    public FlakyConnection Answer(string name, string json, int times = Always) => Add(name, times,
        (_, reply, isScript) => reply(new(isScript ? $$"""{"Revision":1,"FunctionResult":{{json}}}""" : json)));

    /// <summary>The backend acts, and its reply is changed on the way.</summary>
    public FlakyConnection Alter(string name, Func<Reply, Reply> change, int times = Always) =>
        Add(name, times, (ask, reply, _) => ask(answer => reply(change(answer))));

    public void Heal() => _faults.Clear();

    public void Send(string name, string json, Action<Reply> onReply)
    {
        var script = name == ServiceCalls.ExecuteScript ? Json.Read<ScriptRequest>(json) : null;
        var request = script == null ? new SentRequest(name, json) : new(script.FunctionName, script.FunctionParameter.GetRawText());
        if (Sent.Count == KeptRequests)
            Sent.RemoveAt(0);
        Sent.Add(request);
        Sending?.Invoke(request.Name);

        if (_faults.FindLast(fault => fault.Times > 0 && (fault.Name == Any || fault.Name == request.Name)) is { } due)
        {
            due.Times--;
            due.Act(Ask, onReply, script != null);
        }
        else
        {
            Ask(onReply);
        }

        void Ask(Action<Reply> then)
        {
            if (_inner == null)
                then(Reply.Unreachable);
            else
                _inner.Send(name, json, then);
        }
    }

    public void Dispose()
    {
        _inner?.Dispose();
        (_inner, Pushed) = (null, null);
        _late.Clear();
    }

    internal FlakyConnection Open(IConnection inner)
    {
        _inner = inner;
        inner.Pushed += (name, json) => Pushed?.Invoke(name, json);
        return this;
    }

    internal void DeliverDue()
    {
        while (_late.FindIndex(reply => reply.Due <= clock.GetUtcNow()) is >= 0 and var index)
        {
            _late[index].Deliver();
            _late.RemoveAt(index);
        }
    }

    private FlakyConnection Add(string name, int times, Misbehaviour act)
    {
        _faults.Add(new(name, act) { Times = times });
        return this;
    }

    private delegate void Misbehaviour(Action<Action<Reply>> ask, Action<Reply> reply, bool isScript);

    private sealed record Fault(string Name, Misbehaviour Act)
    {
        public int Times { get; set; }
    }
}
