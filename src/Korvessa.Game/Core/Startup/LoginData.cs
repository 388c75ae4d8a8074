namespace Korvessa.Core.Startup;

/// <summary>How far this run's login has come. Nothing here is ever reset.</summary>
public static class LoginData
{
    /// <summary>Rewards are multiples of it; every profile that arrives replaces it.</summary>
    public static long DefaultBet { get; set; } = 5;

    public static string CurrentPlayfabId { get; set; } = "";
    public static bool IsVersionValid { get; set; }
    public static bool IsRevisionValid { get; set; }
    public static bool IsReporterDataValid { get; set; }
    public static bool HasCompleteOnLoginData { get; set; }

    /// <summary>Empty until the "onLogin" reply has come.</summary>
    public static PFCloud_OnLoginData LoginResult { get; set; } = new();

    public static bool HasPlayerId => !string.IsNullOrEmpty(CurrentPlayfabId);
    public static string DeviceId => KorvessaGame.Platform.Device.Id;

    public static bool CanStartLogin() => IsVersionValid && IsRevisionValid && IsReporterDataValid;
}
