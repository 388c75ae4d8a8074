using System.Net;
using System.Threading.RateLimiting;

namespace Korvessa.Server;

/// <summary>How often one address may try to get in, over all its connections. The backend limits the guesses at each password as well.</summary>
internal sealed class LoginLimits : IDisposable
{
    private const int PasswordsPerMinute = 20;
    private const int KeysPerMinute = 300;

    private readonly PartitionedRateLimiter<Attempt> _limiter = PartitionedRateLimiter.Create<Attempt, Attempt>(attempt =>
        RateLimitPartition.GetFixedWindowLimiter(attempt, _ => new() { PermitLimit = attempt.PerMinute, Window = TimeSpan.FromMinutes(1) }));

    public bool Allow(IPAddress? address, string request)
    {
        if (LimitOf(request) is not { } perMinute)
            return true;
        using var lease = _limiter.AttemptAcquire(new(address, perMinute));
        return lease.IsAcquired;
    }

    public void Dispose() => _limiter.Dispose();

    private static int? LimitOf(string request) => request switch
    {
        ServiceCalls.LoginWithEmail or ServiceCalls.RegisterWithEmail or ServiceCalls.SocialSignIn or ServiceCalls.SocialSignUp => PasswordsPerMinute,
        ServiceCalls.LoginWithDevice or ServiceCalls.LoginWithSocialToken or ServiceCalls.LinkDevice or ServiceCalls.LinkSocialAccount => KeysPerMinute,
        _ => null,
    };

    private readonly record struct Attempt(IPAddress? Address, int PerMinute);
}
