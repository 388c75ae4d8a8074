/*
 * Build creates the board's view first and then the nodes, storing each node the view must change
 * in the view's fields as the tree is put together. Row does the same for each ChallengeSlotView,
 * which later fills the empty pictures and texts from its challenge. EmblemOf is called from the
 * slot view, so the choice of picture stays here with the layout.
 */
using Korvessa.Challenges;

namespace Korvessa.Meta.Challenges;

public static class ChallengesScene
{
    /// <summary>
    /// The number of tones sets the number of rows: three tones give places 0, 1 and 2. A further
    /// tone adds a row, which reports an error and hides if the list has no challenge for it.
    /// </summary>
    private static readonly Tone[] RowTones = [Palette.Sky, Palette.Candy, Palette.Jade];

    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(SceneNames.Challenges, Build, SceneOrder.PopUp);
        // Persistent, because the tab stays while the screens beneath it change.
        scenes.Add(SceneNames.ChallengeNotification, ChallengeNotificationScene.Build, SceneOrder.Tab, persistent: true);
    }

    /// <summary>
    /// The match is exact, including case, and any other kind gets the target picture.
    /// </summary>
    public static Sprite EmblemOf(Challenge challenge) => challenge.stype switch
    {
        "Spins" => Pictures.SlotMachine,
        "Wins" => Pictures.Trophy,
        "BigWins" => Pictures.Crown,
        "CoinsBet" or "CoinsWon" => Pictures.MoneyBag,
        "FreeSpins" => Pictures.Clover,
        "WinningLines" => Pictures.Lightning,
        "Wilds" => Pictures.Joker,
        "BonusGames" or "BonusCoins" => Pictures.Gift,
        "LobbyGames" => Pictures.Dice,
        "WheelSpins" => Pictures.FerrisWheel,
        _ => Pictures.Target,
    };

    private static Node Build()
    {
        // Needed before the nodes, since the close button and the rows refer to it. The challenge
        // panel starts hidden behind the loading panel until ShowChallenges swaps them.
        var board = new ChallengePanelView();
        return Kit.Dialog("CHALLENGES", board.OnHideChallengeClick,
        [
            board.LoadingPanel = Kit.Group(Kit.Picture(Pictures.Target, 220).At(y: 30).Pulsing(), Kit.Text("Loading...", 48).At(y: -140)),
            board.ChallengePanel = Kit.Column(22, RowTones.Select((tone, index) => Row(board, index, tone))).At(y: -22).Hidden(),
        ], width: 1400, height: 850).With(board);
    }

    /// <summary>
    /// The bar and the claim button share one spot, and SetUp shows just one of them. The main and
    /// the waiting group also overlap, and TrySetUpWaitPanel switches between them. Timer and
    /// glints lie outside both groups, so they stay visible in either state. Names count from one,
    /// so place 0 is Challenge 1.
    /// </summary>
    private static Node Row(ChallengePanelView board, int index, Tone tone)
    {
        var row = new ChallengeSlotView(board, index);
        return Kit.Card(1300, 222, tone, rays: true).Named($"Challenge {index + 1}").Holding(
            row.MainChallengePanel = Kit.Group(
                Medallion(Palette.Night, row.Emblem = Kit.Picture(null, 132)),
                row.TargetInfoText = Kit.Text("", 56, 720).At(-50, 48),
                row.fillBar = Kit.Bar(700, 62, Palette.Go).At(-50, -42),
                row.ClaimButton = Kit.Button("CLAIM", Palette.Go, row.OnClaimClick, 380, 96).Named($"Claim {index + 1}").At(-50, -44).Pulsing(0.025f),
                Kit.Well(270, 128, radius: 28).At(Anchor.Right, -162, 28).Holding(
                    row.rewardCurrencyImage = Kit.Picture(null, 72).At(y: 28),
                    row.rewardText = Kit.Title("", 48, 240).At(y: -32))),
            row.NextChallengeComingPanel = Kit.Group(
                Medallion(Palette.Go, Kit.Picture(Glyph.Tick, 110)),
                Kit.Title("COMPLETED!", 60, 700).At(-50, 34),
                Kit.Text("Next challenge coming", 40, 700).At(-50, -40),
                Kit.Picture(Pictures.Hourglass, 112).At(Anchor.Right, -162, 28)).Hidden(),
            row.Timer_Text = Kit.Pill("", 220, height: 52).At(Anchor.Right, -162, -70),
            row.Glints = Kit.SparkBurst().At(x: -50)).With(row);
    }

    /// <summary>
    /// Used for both the emblem and the tick, so that the plate keeps its place when the groups are
    /// switched.
    /// </summary>
    private static Node Medallion(Tone tone, Node picture) =>
        Kit.Picture(new Plate(tone, Plate.Full) { HasRays = true }, 178).At(Anchor.Left, x: 120).Holding(picture);
}
