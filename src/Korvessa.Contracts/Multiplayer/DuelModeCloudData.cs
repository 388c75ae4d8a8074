namespace Korvessa.Contracts;

public enum DuelModeType { Fix_Target, Fix_Time, Fix_Spins }

/// <summary>The settings of duels. Times are seconds.</summary>
public sealed class DuelModeCloudData
{
    public int SearchTime = 10;
    public int DuelModeUnlockLevel;
    public string RoboName = "";
    public MultiplayerGameMode GameMode_FixedTarget = new();
    public MultiplayerGameMode GameMode_FixedTime = new();
    public MultiplayerGameMode GameMode_FixedSpin = new();
    public AttackMiniGameData MiniGameData_Attack = new();
    public StealMiniGameData stealMiniGameData = new();

    public MultiplayerGameMode SettingsOf(DuelModeType rule) => rule switch
    {
        DuelModeType.Fix_Target => GameMode_FixedTarget,
        DuelModeType.Fix_Time => GameMode_FixedTime,
        _ => GameMode_FixedSpin,
    };
}

public sealed class MultiplayerGameMode
{
    public string GameName = "";
    public string Description = "";
    public int TargetAmount;
    public int GameTime;
    public int SpinCount;
    public DuelModeType WinningType;
}

public sealed class AttackMiniGameData
{
    /// <summary>The lead in taps that moves the rope by <see cref="DistanceMultiplier"/> units.</summary>
    public int TapsToWin;
    public float DistanceMultiplier;

    /// <summary>The time between two reports of a player's taps.</summary>
    public float RequestSpeed;
    public float AttackSuccess_SpinDisableTime;
    public float AttackFailed_SpinDisableTime;
}

public sealed class StealMiniGameData
{
    /// <summary>The percentage of the victim's total that each bar is worth.</summary>
    public float GoldBarValue;
    public int HideTime;
    public int GuessTime;
}
