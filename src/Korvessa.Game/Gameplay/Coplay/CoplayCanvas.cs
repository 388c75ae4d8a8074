/*
 * Shows the co-play bonus from data that reaches it through CoplayEvents. OnEnable hides the badge
 * and asks the backend for the bonus; the reply is stored in CoplayData, whose setter raises the
 * event that leads to RefreshCoplayState, and that fills and shows the badge. The coin amount
 * follows another event, raised when GameplayUI adds to a win.
 */
namespace Korvessa.Gameplay.Coplay;

/// <summary>The machine's badge for the co-play bonus: its percentage, how many are playing along, and what it last paid.</summary>
public sealed class CoplayCanvas : Component
{
    public Node MainPanel = null!;
    public Label BonusCoinAmount = null!;
    public Label BonusPercentText = null!;
    public Label ChildPlayerCountText = null!;

    public static Node Create()
    {
        var badge = new CoplayCanvas();
        var (players, coins) = (Kit.Pill("0", 46, Palette.Royal, 46), Kit.Counter(Pictures.Coin, 170, 44));
        (badge.ChildPlayerCountText, badge.BonusCoinAmount) = (players.Label, coins.Label);
        badge.MainPanel = Kit.Group(
            Kit.Picture(new Plate(Palette.Jade, Plate.Full) { HasRays = true }, 140).At(y: 6),
            Kit.Title("SQUAD", 36, 190).At(y: 74),
            badge.BonusPercentText = Kit.Text("", 32, 108).At(y: 6),
            players.At(78, 14),
            coins.At(6, -66)).Named("Coplay").AsOne();
        // The component sits on the outer box and not on MainPanel, so hiding the panel does not
        // switch off the component that must show it again.
        return Kit.Box(200, 190, badge.MainPanel).With(badge);
    }

    public void SetUpCoplayStateAtStart() =>
        CloudCall.Bare<CoplayBonus>("coplayFetchCurrentBonusData", new ThemeRequest(Manager.instance.currentMachine?.Id ?? ""),
            bonus =>
            {
                Logger.Log(Json.Write(bonus), LogColor.Cyan, GameLogCategory.Coplay);
                // The setter turns a null reply into an empty CoplayBonus and raises the update,
                // so no widget is touched here.
                CoplayData.LastBonusData = bonus;
            },
            error =>
            {
                // The badge stays hidden after a failure, since only RefreshCoplayState shows it.
                CoplayManager.LogFailure(error);
                ErrorReporter.ReportError(
                    ErrorCodes.CoplayRewardClaimFailed, "", ErrorOptions.HideOption, ErrorMessages.CoplayRewardClaimFailed, showPopUp: true);
            });

    public void RefreshCoplayState(CoplayBonus bonus)
    {
        MainPanel.Active = true;
        BonusPercentText.Text = NumberToString.GetString(bonus.BonusPercent) + "%\nBONUS";
        ChildPlayerCountText.Text = NumberToString.GetString(bonus.TotalChildPlaying);
    }

    /// <summary>
    /// The amount is the one in the last data fetched, or 0 before there is any.
    /// </summary>
    public void UpdateBonusCoinAmount() => BonusCoinAmount.Text = NumberToString.GetString(CoplayData.LastBonusData?.BonusWin ?? 0);

    protected override void OnCreate()
    {
        CoplayEvents.OnCoplayDataUpdate.Listen(this, RefreshCoplayState);
        CoplayEvents.OnCoplayBonusShow.Listen(this, UpdateBonusCoinAmount);
    }

    protected override void OnEnable()
    {
        // Hiding comes before the request, so that it cannot undo what a reply shows.
        MainPanel.Active = false;
        SetUpCoplayStateAtStart();
    }
}
