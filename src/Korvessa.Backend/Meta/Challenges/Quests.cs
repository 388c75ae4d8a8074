using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Meta;

/// <summary>A player's quest on each machine that they have played.</summary>
public sealed class QuestLog
{
    public Dictionary<string, Entry> ByMachine = [];

    public sealed class Entry
    {
        /// <summary>How many of the machine's quests were claimed before this one.</summary>
        public int Number;

        public Challenge Quest = new();
        public int RewardBets;
        public long BetSum;
    }
}

/// <summary>Each machine has one quest at a time. It never expires, and claiming it brings the next.</summary>
public static class Quests
{
    /// <summary>Stores nothing for a machine that was never played.</summary>
    public static Challenge Of(Call call, string machineId) => EntryOf(call, machineId).Quest;

    internal static void Count(Spin spin)
    {
        var entry = spin.Player.State<QuestLog>().ByMachine[spin.Machine.Id] = EntryOf(spin.Call, spin.Machine.Id);
        var quest = entry.Quest;
        if (quest.IsComplete())
            return;
        quest.Count(spin.Outcome);

        // Quests never run out, so they pay in the average bet that filled them: the smallest bet must not earn the usual reward.
        entry.BetSum += spin.Outcome.Bet;
        if (quest.rewardCurrency == GameCurrency.coin)
            quest.rewardAmount = int.CreateSaturating(entry.RewardBets * entry.BetSum / quest.spinsToComplete);
    }

    internal static PFCloud_OnCollectQuestData_Theme Claim(Call call, string id)
    {
        var log = call.Player.State<QuestLog>().ByMachine;
        var (machineId, entry) = log.FirstOrDefault(each => each.Value.Quest.Id == id && each.Value.Quest.IsComplete());
        if (entry == null)
            return new() { ChallengeData = MachineStates.AllThemeData(call) };
        call.Player.Wallet.Add(entry.Quest.rewardCurrency, entry.Quest.rewardAmount, "quest");
        log[machineId] = Assign(call, machineId, entry.Number + 1);
        return new() { Success = true, OldQuest = entry.Quest with { IsCollected = true }, ChallengeData = MachineStates.AllThemeData(call) };
    }

    private static QuestLog.Entry EntryOf(Call call, string machineId) =>
        call.Player.State<QuestLog>().ByMachine.GetValueOrDefault(machineId) ?? Assign(call, machineId, number: 0);

    private static QuestLog.Entry Assign(Call call, string machineId, int number)
    {
        var tasks = ChallengeTuning.Of(call).Quests;
        var place = Machines.Of(call.Tuning).All.TakeWhile(machine => machine.Id != machineId).Count();
        var task = tasks[(place + number) % tasks.Length];
        return new() { Number = number, Quest = task.Assign($"{machineId}-{number}", call.DefaultBet, call.Now), RewardBets = task.Bets };
    }
}
