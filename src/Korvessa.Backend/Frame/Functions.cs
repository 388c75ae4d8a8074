using System.Text.Json;
using Korvessa.Backend.Core;

namespace Korvessa.Backend;

/// <summary>What the slow work before a request's turn knows: the backend, and the household that the request comes from, if any.</summary>
public sealed record Beforehand(GameBackend Backend, Accounts.Household? Network);

/// <summary>The table of all that the backend answers. A rule takes the call and, if it has one, its request record.</summary>
public sealed class Functions
{
    private static readonly NoData Nothing = new();

    private readonly Dictionary<string, Rule> _scripts = [];
    private readonly Dictionary<string, Preparation> _services = [];

    internal delegate object Rule(Call call, string json);

    internal delegate Rule Preparation(Beforehand beforehand, string json);

    /// <summary>
    /// A function whose reply travels as the envelope's <c>Data</c>, beside the profile as the rule left it.
    /// A rule that returns an envelope of its own only gets the profile filled in.
    /// </summary>
    public void Enveloped<TRequest>(string name, Func<Call, TRequest, object> rule) =>
        Bare<TRequest>(name, (call, request) => Envelope(call, rule(call, request)));

    public void Enveloped(string name, Func<Call, object> rule) => Enveloped<NoData>(name, (call, _) => rule(call));

    public void Enveloped<TRequest>(string name, Action<Call, TRequest> rule) => Enveloped(name, Answering(rule));

    public void Enveloped(string name, Action<Call> rule) => Enveloped<NoData>(name, (call, _) => rule(call));

    /// <summary>A function whose reply is sent as it stands.</summary>
    public void Bare<TRequest>(string name, Func<Call, TRequest, object> rule) => _scripts.Add(name, ForPlayers(rule));

    public void Bare(string name, Func<Call, object> rule) => Bare<NoData>(name, (call, _) => rule(call));

    public void Bare<TRequest>(string name, Action<Call, TRequest> rule) => Bare(name, Answering(rule));

    /// <summary>A function whose reply has its own keys beside those of the envelope.</summary>
    public void Flattened<TRequest>(string name, Func<Call, TRequest, object> rule) => Bare<TRequest>(name, (call, request) =>
        new[] { rule(call, request), Envelope(call, Nothing) }.SelectMany(record => Json.ToElement(record).EnumerateObject())
            .ToDictionary(member => member.Name, member => member.Value));

    /// <summary>One of the backend's own requests, <see cref="ServiceCalls"/>. The game logs neither these nor their replies.</summary>
    public void Service<TRequest>(string name, Func<Call, TRequest, object> rule) => _services.Add(name, (_, _) => ForPlayers(rule));

    public void Service<TRequest>(string name, Action<Call, TRequest> rule) => Service(name, Answering(rule));

    /// <summary>A service that needs no login.</summary>
    public void Anonymous<TRequest>(string name, Func<Call, TRequest, object> rule) =>
        Prepared<TRequest>(name, (_, request) => call => rule(call, request));

    /// <summary>The same, with slow work first: <paramref name="prepare"/> runs while others are being answered, and returns the rule.</summary>
    public void Prepared<TRequest>(string name, Func<Beforehand, TRequest, Func<Call, object>> prepare) => _services.Add(name, (beforehand, json) =>
    {
        var rule = prepare(beforehand, Read<TRequest>(json));
        return (call, _) => rule(call);
    });

    internal IEnumerable<string> ScriptNames => _scripts.Keys;

    internal IEnumerable<string> ServiceNames => _services.Keys;

    internal Rule Script(string name) => _scripts.GetValueOrDefault(name) ?? throw Unknown(name);

    internal Preparation Service(string name) => _services.GetValueOrDefault(name) ?? throw Unknown(name);

    internal static T Read<T>(string json)
    {
        RequestBounds.Check(json);
        try
        {
            return Json.ReadStrictly<T>(json);
        }
        catch (JsonException)
        {
            // The reader's own message may quote the request, and with it a password.
            throw new Refusal($"The request is not a well-formed {typeof(T).Name}.", BackendError.BadRequest);
        }
    }

    private static Rule ForPlayers<TRequest>(Func<Call, TRequest, object> rule) => (call, json) =>
    {
        Refusal.Unless(call.Session?.PlayerId != null, "Log in first.", BackendError.NotLoggedIn);
        return rule(call, Read<TRequest>(json));
    };

    private static Func<Call, TRequest, object> Answering<TRequest>(Action<Call, TRequest> rule) => (call, request) =>
    {
        rule(call, request);
        return Nothing;
    };

    private static PFCloud_RequestResult Envelope(Call call, object reply)
    {
        var envelope = reply as PFCloud_RequestResult ?? new() { Data = Json.Write(reply) };
        envelope.ResultType = "Success";
        if (!envelope.IsProfileNull)
            envelope.Profile = Profiles.Of(call);
        return envelope;
    }

    private static Refusal Unknown(string name)
    {
        const int LongestName = 60;
        return new($"There is no function named {name[..Math.Min(name.Length, LongestName)]}.", BackendError.BadRequest);
    }
}
