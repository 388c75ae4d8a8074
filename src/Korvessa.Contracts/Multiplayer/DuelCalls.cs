namespace Korvessa.Contracts;

public static class DuelCalls
{
    /// <summary>The result panel starts a duel against the robot again, on the same machine. It answers with no data.</summary>
    public const string Replay = "onReplayDuel";
}
