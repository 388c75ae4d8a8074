using Korvessa.Monetisation.Piggy;
using Korvessa.Monetisation.Rewards;

namespace Korvessa.Core.Machines;

/// <summary>The root of the running game: the machines, the one being played, and what is remembered until the game closes.</summary>
public sealed class Manager : Singleton<Manager>
{
    private static Manager? _first;

    public CloudScriptRevisionOption PlayfabCloudScriptRevision { get; set; }

    /// <summary>Zero unless a specific revision is asked for.</summary>
    public int CloudRevisionToUse { get; set; }

    public CreditManager creditManager { get; } = new();
    public RewardManager rewardManager { get; } = new();
    public MachineInfo machineInfo { get; } = new();

    /// <summary>True until the first visit to the lobby has finished its entry.</summary>
    public bool isFirstMenu { get; set; } = true;

    /// <summary>Whether the daily gift has been offered since a machine was last played.</summary>
    public bool HasShownDailyGiftInThisRound { get; set; }

    /// <summary>The machine being opened or played; null only until the first is chosen.</summary>
    public Machine? currentMachine { get; set; }

    public IReadOnlyList<MachineData_SO> MachineDatas => MachineDataManager.instanceOrNull?.MachineDatas ?? [];

    public MachineData_SO? GetMachineSO(string? id) => MachineDatas.FirstOrDefault(data => data.Id == id);

    protected override void OnCreate()
    {
        // The first one stays, unlike other singletons: it holds the run's state.
        if (_first is { IsDestroyed: false })
            Node.Destroy();
        else
            _first = this;
    }

    protected override void OnStart()
    {
        creditManager.Initialise();
        new PiggyBankManager().Initialise();
    }
}
