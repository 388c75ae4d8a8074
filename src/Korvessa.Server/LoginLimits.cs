using System.Net;
using System.Threading.RateLimiting;
using Korvessa.Backend.Accounts;

namespace Korvessa.Server;

/// <summary>
/// How often one household may try to get in, over all its connections and addresses, and the /56 and /48 around it a few households'
/// worth. The backend limits the guesses at each password as well.
/// </summary>
internal sealed class LoginLimits : IDisposable
{
    private const int PasswordsPerMinute = 20;
    private const int KeysPerMinute = 300;

    private static readonly Permit Free = new(null);

    // A bucket rather than a window, so that no household gets two minutes' worth either side of a window's end.
    private readonly PartitionedRateLimiter<Attempt> _limiter = PartitionedRateLimiter.Create<Attempt, Attempt>(attempt =>
        RateLimitPartition.GetTokenBucketLimiter(attempt, _ => new()
        {
            TokenLimit = attempt.PerMinute,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = TimeSpan.FromMinutes(1) / attempt.PerMinute,
        }));

    // A password takes a core a while to hash, so a household's are hashed one at a time, and a /56's or /48's a few at a time: however
    // many lines and networks it has, it holds a core or a few. All households together hash on fewer cores than the machine has, so
    // that the players of other households never wait for a core.
    private readonly Dictionary<string, Hashing> _hashing = [];
    private readonly SemaphoreSlim _cores;
    private readonly Lock _lock = new();

    /// <param name="cores">How many passwords may be hashed at once in all; by default half the machine's cores.</param>
    public LoginLimits(int? cores = null) => _cores = new(cores ?? Math.Max(1, Environment.ProcessorCount / 2));

    /// <summary>Waits for the household's turn to have a password hashed, where the request needs one.</summary>
    /// <returns>What to hold while the request is worked on; null when the household has tried too often.</returns>
    /// <exception cref="OperationCanceledException">Given up while it waited.</exception>
    public async Task<IDisposable?> Enter(IPAddress? address, string request, CancellationToken giveUp)
    {
        if (LimitOf(request) is not { } perMinute)
            return Free;
        var household = RemoteNetwork.Of(address) ?? "";

        // The household's own first, so that one that has run out spends nothing of its neighbours'.
        foreach (var (network, share) in household.Networks)
        {
            using var lease = _limiter.AttemptAcquire(new(network, perMinute * share));
            if (!lease.IsAcquired)
                return null;
        }

        if (perMinute != PasswordsPerMinute)
            return Free;

        // Always in the same order, the smallest network first and the machine's cores last, so that no two wait for each other.
        Stack<Action> held = [];
        var release = () =>
        {
            while (held.TryPop(out var leave))
                leave();
        };
        try
        {
            foreach (var (network, share) in household.Networks)
            {
                var hashing = Join(network, share);
                held.Push(() => Leave(network, hashing));
                await hashing.Turn.WaitAsync(giveUp);
                held.Push(() => hashing.Turn.Release());
            }

            await _cores.WaitAsync(giveUp);
            held.Push(() => _cores.Release());
        }
        catch
        {
            release();
            throw;
        }

        return new Permit(release);
    }

    public void Dispose() => _limiter.Dispose();

    private Hashing Join(string network, int share)
    {
        lock (_lock)
        {
            if (!_hashing.TryGetValue(network, out var hashing))
                _hashing[network] = hashing = new(share);
            hashing.Users++;
            return hashing;
        }
    }

    private void Leave(string network, Hashing hashing)
    {
        lock (_lock)
        {
            if (--hashing.Users == 0)
                _hashing.Remove(network);
        }
    }

    private static int? LimitOf(string request) => request switch
    {
        ServiceCalls.LoginWithEmail or ServiceCalls.RegisterWithEmail or ServiceCalls.SocialSignIn or ServiceCalls.SocialSignUp => PasswordsPerMinute,
        ServiceCalls.LoginWithDevice or ServiceCalls.LoginWithSocialToken or ServiceCalls.LinkDevice or ServiceCalls.LinkSocialAccount => KeysPerMinute,
        _ => null,
    };

    private readonly record struct Attempt(string Network, int PerMinute);

    private sealed class Hashing(int share)
    {
        public readonly SemaphoreSlim Turn = new(share);

        /// <summary>Requests that hold or wait for its turn; when none is left, the network is forgotten.</summary>
        public int Users;
    }

    private sealed class Permit(Action? release) : IDisposable
    {
        private Action? _release = release;

        public void Dispose() => Interlocked.Exchange(ref _release, null)?.Invoke();
    }
}
