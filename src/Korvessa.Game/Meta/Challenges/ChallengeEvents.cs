namespace Korvessa.Meta.Challenges;

public static class ChallengeEvents
{
    /// <summary>Raised for each challenge in turn, whenever the list has been replaced.</summary>
    public static readonly GameEvent<Challenge> onChallengeUpdateReceived = new();

    public static readonly GameEvent onGetChallengeDataSuccess = new();

    /// <summary>Raised while the list is still the one from before the claim.</summary>
    public static readonly GameEvent<Challenge> onChallengeCollectComplete = new();

    public static readonly GameEvent onShowQuestUpdate = new();

    /// <summary>With the machine's id.</summary>
    public static readonly GameEvent<string> onQuestStartReceived = new();

    public static readonly GameEvent<Challenge> onQuestCollectComplete = new();
}
