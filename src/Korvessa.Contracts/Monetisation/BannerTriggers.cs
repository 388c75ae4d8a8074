/*
 * Configures one trigger for each happening that can bring up a banner. Every trigger has a switch
 * and a list of banner ids, and the derived types add the threshold that their happening needs.
 * All triggers start as inactive objects rather than null.
 */
namespace Korvessa.Contracts;

/// <summary>The remote setting that says which happenings bring up a banner.</summary>
public sealed class BannerTriggers
{
    public BannerTriggerObject EnterLobby = new();
    public BannerTriggerObject BackToLobby = new();
    public BannerTriggerObject ZeroBalance = new();
    public BannerTriggerObject BigWin = new();
    public BannerTriggerObject ShopClose = new();
    public BannerTriggerObject OutOfCoinsShopClose = new();
    public BannerTriggerObject_LowBalance LowBalance = new();
    public BannerTriggerObject_IntList AtSpin = new();
    public BannerTriggerObject_Int TimeAfterMainMenu = new();
}

public class BannerTriggerObject
{
    /// <summary>
    /// False unless the setting says otherwise, so a trigger left out of it stays off.
    /// </summary>
    public bool Active;

    /// <summary>In order of preference.</summary>
    public List<string> BannerIds = [];
}

public sealed class BannerTriggerObject_LowBalance : BannerTriggerObject
{
    /// <summary>
    /// A setting without this part gets zero spins left and no repeated showing.
    /// </summary>
    public LowBalanceData Data = new(0, false);

    public sealed record LowBalanceData(int AtSpinsLeft, bool ShowAtEverySpinBelowThreshold);
}

public sealed class BannerTriggerObject_IntList : BannerTriggerObject
{
    /// <summary>Total spin counts.</summary>
    public List<int> Data = [];
}

public sealed class BannerTriggerObject_Int : BannerTriggerObject
{
    /// <summary>Seconds since the lobby opened.</summary>
    public int TimeElapsed;
}
