namespace Korvessa.Contracts;

public sealed record CollectQuestRequest(bool IsThemeQuest, string Id);

public sealed class PFCloud_GetChallengeListResult
{
    public List<Challenge> ChallengeData = [];
}

public sealed class PFCloud_OnCollectQuestData_Challenge
{
    public bool Success;
    public bool IsThemeQuest;
    public Challenge OldQuest = new();

    /// <summary>The whole list, as it stands after the claim.</summary>
    public List<Challenge> ChallengeData = [];
}

public sealed class PFCloud_OnCollectQuestData_Theme
{
    public bool Success;
    public Challenge OldQuest = new();

    /// <summary>Every machine, as it stands after the claim.</summary>
    public List<PFCloud_ThemeData> ChallengeData = [];
}
