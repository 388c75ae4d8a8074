using System.Net;
using System.Threading.RateLimiting;

namespace Korvessa.Server;

/// <summary>
/// How often one household may try to get in, over all its connections and addresses. The backend limits the guesses at each password
/// as well.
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

    // A password takes a core a while to hash, so a household's are hashed one at a time: however many lines it has, it holds at most
    // one core, and the players of other households never wait for it.
    private readonly Dictionary<string, Hashing> _hashing = [];
    private readonly Lock _lock = new();

    /// <summary>Waits for the household's turn to have a password hashed, where the request needs one.</summary>
    /// <returns>What to hold while the request is worked on; null when the household has tried too often.</returns>
    /// <exception cref="OperationCanceledException">Given up while it waited.</exception>
    public async Task<IDisposable?> Enter(IPAddress? address, string request, CancellationToken giveUp)
    {
        if (LimitOf(request) is not { } perMinute)
            return Free;
        var household = RemoteNetwork.Of(address) ?? "";
        using (var lease = _limiter.AttemptAcquire(new(household, perMinute)))
        {
            if (!lease.IsAcquired)
                return null;
        }

        if (perMinute != PasswordsPerMinute)
            return Free;
        var hashing = Join(household);
        try
        {
            await hashing.Turn.WaitAsync(giveUp);
        }
        catch
        {
            Leave(household, hashing);
            throw;
        }

        return new Permit(() =>
        {
            hashing.Turn.Release();
            Leave(household, hashing);
        });
    }

    public void Dispose() => _limiter.Dispose();

    private Hashing Join(string household)
    {
        lock (_lock)
        {
            if (!_hashing.TryGetValue(household, out var hashing))
                _hashing[household] = hashing = new();
            hashing.Users++;
            return hashing;
        }
    }

    private void Leave(string household, Hashing hashing)
    {
        lock (_lock)
        {
            if (--hashing.Users == 0)
                _hashing.Remove(household);
        }
    }

    private static int? LimitOf(string request) => request switch
    {
        ServiceCalls.LoginWithEmail or ServiceCalls.RegisterWithEmail or ServiceCalls.SocialSignIn or ServiceCalls.SocialSignUp => PasswordsPerMinute,
        ServiceCalls.LoginWithDevice or ServiceCalls.LoginWithSocialToken or ServiceCalls.LinkDevice or ServiceCalls.LinkSocialAccount => KeysPerMinute,
        _ => null,
    };

    private readonly record struct Attempt(string Household, int PerMinute);

    private sealed class Hashing
    {
        public readonly SemaphoreSlim Turn = new(1);

        /// <summary>Requests that hold or wait for its turn; when none is left, the household is forgotten.</summary>
        public int Users;
    }

    private sealed class Permit(Action? release) : IDisposable
    {
        private Action? _release = release;

        public void Dispose() => Interlocked.Exchange(ref _release, null)?.Invoke();
    }
}
