namespace Korvessa.Meta.Challenges;

/// <summary>Where features report progress on the device. The backend counts it all, so the reports are not used.</summary>
public sealed class ChallengeManager : Singleton<ChallengeManager>
{
    public readonly GameEvent onUpdateChallengeViews = new();

    public void Initialise(string assignedJson) { }

    public void AddChallengeCompleteValue(int type, long amount) { }
}
