namespace Korvessa.Backend.Gameplay;

/// <summary>Where one player stands on one machine.</summary>
public sealed class MachineState
{
    private const int SpinsForFirstLevel = 20;
    private const int MoreSpinsEachLevel = 10;

    public int Level = 1;
    public int SpinsInLevel;
    public RunningFeature Running;
    public string TimeWhenRevealed = "";

    public int SpinsNeeded => SpinsForFirstLevel + MoreSpinsEachLevel * (Level - 1);

    /// <summary>A full bar stays full until the next spin, as that is how the game notices a new level.</summary>
    public void CountSpin()
    {
        if (SpinsInLevel >= SpinsNeeded)
            (Level, SpinsInLevel) = (Level + 1, 0);
        SpinsInLevel++;
    }
}
