namespace Korvessa.Core.Backend;

/// <summary>The player's id, for code that runs before there is a profile.</summary>
public static class PlayfabData
{
    public static string PlayfabId { get; set; } = "";
}
