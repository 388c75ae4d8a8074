/*
 * Gives quick access to the shown profile, and makes up a name for players who have not chosen
 * one.
 */
namespace Korvessa.Core.Data;

/// <summary>The shown profile and the name that goes with it.</summary>
public static class GameData
{
    private const int IdLettersInName = 5;

    public static Profile profile => ProfileViewHandler.instance.CurrentlyShowing;

    /// <summary>
    /// A chosen name wins. Without one, id "AB12CD34" gives "Player-AB12C", and an empty id "Guest
    /// Player".
    /// </summary>
    public static string DisplayName => (ProfileViewHandler.instanceOrNull?.CurrentlyShowing.DisplayName, PlayfabData.PlayfabId) switch
    {
        ({ Length: > 0 } chosen, _) => chosen,
        (_, "") => "Guest Player",
        (_, var id) => "Player-" + id[..Math.Min(id.Length, IdLettersInName)],
    };

    public static bool IsUsingGuestName =>
        DisplayName.Contains("guest", StringComparison.OrdinalIgnoreCase) || DisplayName.Contains("player-", StringComparison.OrdinalIgnoreCase);
}
