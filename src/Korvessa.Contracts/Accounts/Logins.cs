namespace Korvessa.Contracts;

/// <param name="DeviceKey">Proves the device. Its id can't, because that also goes into statistics and logs.</param>
public sealed record DeviceLoginRequest(string AndroidDeviceId, string DeviceKey, bool CreateAccount);

public sealed record EmailLoginRequest(string Email, string Password);

public sealed record EmailRegistration(string Email, string Password, string Username = "");

public sealed record SocialLoginRequest(string AccessToken, bool CreateAccount);

public sealed record LoginResult(string PlayfabId, bool NewlyCreated);
