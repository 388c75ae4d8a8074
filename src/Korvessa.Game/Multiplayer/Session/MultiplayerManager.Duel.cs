namespace Korvessa.Multiplayer;

// The descriptor is active from a duel's start until its scene closes, so no other machine opens as a duel.
public sealed partial class MultiplayerManager
{
    public DuelMode? duelModeInfo;

    private bool _isLoadingDuel;

    public static bool IsDuelActive => instanceOrNull?.duelModeInfo is { IsActive: true };

    public bool IsDuelLoading => _isLoadingDuel && IsDuelActive;

    private static List<Machine> Machines => Manager.instance.machineInfo.Machines;

    public void SetDefaultDuelInfo() => duelModeInfo = Default(isActive: true);

    public void DeactivateDuelModeInfo() => duelModeInfo = Default(isActive: false);

    /// <param name="houseOpponent">The house player who sits in the room, if the robot plays for one.</param>
    public void StartDuel(DuelModeType rule, bool againstRobot, RoomPlayer? houseOpponent = null)
    {
        var duel = WithOpenTheme();
        (duel.IsActive, duel.duelModeType, duel.IsPlayingAI, duel.HouseOpponent) = (true, rule, againstRobot || houseOpponent != null, houseOpponent);
        _isLoadingDuel = true;
        Manager.instance.currentMachine = Machines.Find(machine => machine.SceneName == duel.ThemeSceneName);
        SceneLoadManager.instance.LoadSceneWithAddressables(duel.ThemeSceneName);
        MultiplayerEvents.onMultiplayerGameStart.Raise();
    }

    public void OnDuelSceneOpened() => _isLoadingDuel = false;

    /// <summary>However the player got away, the opponent is told.</summary>
    public void OnDuelSceneClosed(string? room)
    {
        if (_isLoadingDuel)
            return;
        duelModeInfo?.IsActive = false;
        LeaveRoom(room);
    }

    private static DuelMode Default(bool isActive) =>
        new() { IsActive = isActive, duelModeType = DuelModeType.Fix_Spins, IsPlayingAI = true, ThemeSceneName = Machines[0].SceneName };

    // The machine last opened, unless there was none or it was another account's.
    private DuelMode WithOpenTheme() =>
        duelModeInfo is { } last && Machines.Exists(machine => machine.SceneName == last.ThemeSceneName && machine.IsUnlocked())
            ? last
            : duelModeInfo = Default(isActive: false);
}
