namespace Korvessa.Gameplay.ThemeLevel;

/// <summary>A snapshot of the player's standing on one machine.</summary>
public sealed class SingleThemeDataModel(PFCloud_ThemeData themeData)
{
    public string ThemeId { get; } = themeData.Id;
    public int ThemeLevel { get; } = themeData.ThemeLevel;
    public int LastClaimedLevel { get; } = themeData.LastClaimedLevel;
    public Theme_Xp_Bracket ThemeXpBracket { get; } = themeData.ThemeXpBracket;
    public string TimeWhenRevealed { get; } = themeData.TimeWhenRevealed;

    /// <summary>How much of the way to the next level is done; 1 or more is all of it.</summary>
    public float Progress => ThemeXpBracket is { SpinsNeededForNextLevel: > 0 } bracket
        ? (float)bracket.SpinsDoneForNextLevelProgress / bracket.SpinsNeededForNextLevel
        : 0;

    /// <summary>A machine that the backend has said nothing about counts as not begun.</summary>
    public static SingleThemeDataModel Of(string themeId) =>
        new(PlayfabCloud.instance.AllThemeData.Find(theme => theme.Id == themeId) ?? new PFCloud_ThemeData { Id = themeId, ThemeLevel = 1 });
}
