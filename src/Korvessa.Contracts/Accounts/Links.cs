namespace Korvessa.Contracts;

/// <param name="Force">Breaks whatever link stands in the way.</param>
public sealed record LinkSocialRequest(string AccessToken, bool Force);

/// <inheritdoc cref="LinkSocialRequest"/>
public sealed record LinkDeviceRequest(string AndroidDeviceId, string DeviceKey, bool Force);

public sealed record ContactEmailRequest(string Email);

public sealed class PFCloud_FacebookLoginRewardCollectResult
{
    public bool Success;
    public long RewardAmount;
    public Profile PlayerProfile = new();
}
