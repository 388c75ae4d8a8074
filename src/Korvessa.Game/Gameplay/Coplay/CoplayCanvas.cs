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
        var (players, coins) = (Kit.Badge("0", 44), Kit.Counter(Pictures.Coin, 170, 40));
        (badge.ChildPlayerCountText, badge.BonusCoinAmount) = (players.Label, coins.Label);
        badge.MainPanel = Kit.Card(216, 200, Palette.Jade).Named("Coplay").Holding(
            Kit.Title("SQUAD", 34, 180).At(Anchor.Top, y: -32),
            Kit.Picture(Pictures.Panda, 54).At(-42, 18),
            Kit.Picture(Pictures.Fox, 60).At(-64, -4),
            players.At(Anchor.TopLeft, 12, -12),
            badge.BonusPercentText = Kit.Text("", 30, 96).At(46, 2),
            coins.At(Anchor.Bottom, 6, 36));
        return Kit.Box(216, 200, badge.MainPanel).With(badge);
    }

    public void SetUpCoplayStateAtStart() =>
        CloudCall.Bare<CoplayBonus>("coplayFetchCurrentBonusData", new ThemeRequest(Manager.instance.currentMachine?.Id ?? ""),
            bonus =>
            {
                Logger.Log(Json.Write(bonus), LogColor.Cyan, GameLogCategory.Coplay);
                CoplayData.LastBonusData = bonus;
            },
            error =>
            {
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

    public void UpdateBonusCoinAmount() => BonusCoinAmount.Text = NumberToString.GetString(CoplayData.LastBonusData?.BonusWin ?? 0);

    protected override void OnCreate()
    {
        CoplayEvents.OnCoplayDataUpdate.Listen(this, RefreshCoplayState);
        CoplayEvents.OnCoplayBonusShow.Listen(this, UpdateBonusCoinAmount);
    }

    protected override void OnEnable()
    {
        MainPanel.Active = false;
        SetUpCoplayStateAtStart();
    }
}
