/*
 * Names the shared settings and carries their texts. Data may be null, so check it before looking
 * up a key.
 */
namespace Korvessa.Contracts;

/// <summary>The settings that are the same for all players: JSON texts by key.</summary>
public sealed record TitleDataResult(Dictionary<string, string>? Data);

/// <summary>
/// Each key's text is its constant's own name, so renaming a constant changes the key that is
/// looked up.
/// </summary>
public static class TitleDataKeys
{
    public const string Announcements = nameof(Announcements);
    public const string BannerData = nameof(BannerData);
    public const string Collections = nameof(Collections);
    public const string DailyGifts = nameof(DailyGifts);
    public const string DuelModeInfo = nameof(DuelModeInfo);
    public const string GameLines = nameof(GameLines);
    public const string GeneralGameData = nameof(GeneralGameData);
    public const string SpinWheel = nameof(SpinWheel);
    public const string UnlinkedTimedRewards = nameof(UnlinkedTimedRewards);

    /// <summary>
    /// Kept by hand: a new key must be added here as well.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
        [Announcements, BannerData, Collections, DailyGifts, DuelModeInfo, GameLines, GeneralGameData, SpinWheel, UnlinkedTimedRewards];
}
