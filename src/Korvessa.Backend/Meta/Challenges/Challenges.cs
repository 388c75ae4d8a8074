using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Meta;

/// <summary>A player's timed challenges, one for each row of the board.</summary>
public sealed class ChallengeBoard
{
    public List<Challenge> Rows = [];

    /// <summary>How many sets the player has been given.</summary>
    public int Round;

    public DateTime Expires;
}

/// <summary>Assigns, counts and pays the timed challenges.</summary>
public static class Challenges
{
    public static void Register(Functions functions)
    {
        functions.Enveloped("getChallengeList", call => new PFCloud_GetChallengeListResult { ChallengeData = Of(call) });
        functions.Enveloped<CollectQuestRequest>("onCollectQuest",
            (call, request) => request.IsThemeQuest ? Quests.Claim(call, request.Id) : (object)Claim(call, request.Id));
    }

    /// <summary>The whole list in the board's order, for a reply's <c>ChallengeData</c>. A set whose time is up is replaced first.</summary>
    public static List<Challenge> Of(Call call)
    {
        var board = call.Player.State<ChallengeBoard>();
        if (call.Now >= board.Expires)
            Renew(call, board);
        return board.Rows;
    }

    /// <summary>Counts what the player did outside a spin: <c>Challenges.Count(call, Deed.WheelSpins)</c>.</summary>
    public static void Count(Call call, Deed deed, long amount = 1) => Of(call).ForEach(challenge => challenge.Count(deed, amount));

    public static void Count(Spin spin)
    {
        Of(spin.Call).ForEach(challenge => challenge.Count(spin.Outcome));
        Quests.Count(spin);
    }

    private static void Renew(Call call, ChallengeBoard board)
    {
        board.Rows = [.. ChallengeTuning.Of(call).Rows.Select(Next)];
        board.Expires = call.Now.AddSeconds(call.Tuning.General.ChallengeResetTime);
        board.Round++;

        Challenge Next(TaskTuning[] pool, int row)
        {
            var open = Array.FindAll(pool, task => task.FromLevel <= call.Player.Level);
            return open[board.Round % open.Length].Assign($"C{board.Round}-{row}", call.DefaultBet, call.Now);
        }
    }

    private static PFCloud_OnCollectQuestData_Challenge Claim(Call call, string id)
    {
        var all = Of(call);
        if (all.Find(challenge => challenge.Id == id) is not { IsCollected: false } done || !done.IsComplete())
            return new() { ChallengeData = all };
        done.IsCollected = true;
        call.Player.Wallet.Add(done.rewardCurrency, done.rewardAmount, "challenge");
        return new() { Success = true, OldQuest = done, ChallengeData = all };
    }
}
