namespace Korvessa.Contracts;

/// <summary>Since when, and on which machine, a player is playing.</summary>
public sealed record CoplayInfo
{
    public string IsPlayingTimeStamp { get; set; } = "";
    public string ThemeId { get; set; } = "";

    public bool DoesExist => IsPlayingTimeStamp != "" && ThemeId != "";
}
