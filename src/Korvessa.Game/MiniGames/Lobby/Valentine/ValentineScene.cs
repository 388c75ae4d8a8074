/*
 * Builds the scratch game's node tree and fills the manager's fields while doing so: its hearts,
 * hand, coin rain and win panel all come from here. A heart's index in the grid is also its place
 * in the manager's collection, which is how an opened heart is found again.
 */
namespace Korvessa.ValentinesDayMinigame;

public static class ValentineScene
{
    private const int Hearts = 8;
    private const float HeartWidth = 300;
    private const float HeartHeight = 280;

    /// <summary>
    /// Taken in turn by index, so hearts 0, 3 and 6 share the first tone.
    /// </summary>
    private static readonly Tone[] Tones = [Palette.Stop, Palette.Candy, Palette.Royal];

    public static Node Build()
    {
        // Eight texts for eight hearts: a heart without an amount uses one up, so they suffice
        // even for a deal with no amounts.
        var game = new ValentinesDayGameManager(["BE MINE", "HUG ME", "SWEETIE", "XOXO", "MY STAR", "CUTIE", "TRUE LOVE", "DARLING"]);
        var trail = new HeartTrail(game);
        return LobbyStage.Create(game, new SweetheartScenery(), LobbyGameSounds.Serenade,
            BonusStage.Title("SWEET HEARTS", Palette.Stop),
            Kit.Panel(1360, 720, Palette.Night).At(y: -60).Holding(
                Kit.Grid(4, HeartWidth, HeartHeight, 18, Enumerable.Range(0, Hearts).Select(index => Heart(game, index))),
                BonusStage.Hint("SCRATCH ALL THE HEARTS", 640).At(Anchor.Top, y: 2)),
            game.CurrentReward.Plate.At(y: -430),
            game.Hand.HandImage = Kit.Box(0, 0, Kit.Picture(Pictures.PointingUp, 170).At(20, -80).Swaying(14, 0.8f)).Faded(0).Hidden(),
            trail.Hearts = new Particles(Pictures.Heart) { Rate = 30, IsEmitting = false, Life = (0.5f, 1), Speed = (30, 140) },
            game.CoinRain = Kit.Fountain(rate: 24).Set(rain => (rain.Direction, rain.Speed) = ((260, 280), (50, 300))).At(Anchor.TopEdge, y: 60).Hidden(),
            game.RewardPanel = new BonusWinPanel(Palette.Candy, Pictures.Heart, game.CollectCoins)).With(trail);
    }

    private static Node Heart(ValentinesDayGameManager game, int index)
    {
        var heart = new CardManager(game, index);
        // Hearts must be added in index order, because the manager looks them up by card id.
        game.collection.Add(heart);
        // Starts at scale zero, with its back hidden and its cover locked; the manager grows it,
        // then unlocks it once the deal is in.
        return Kit.Box(HeartWidth, HeartHeight,
            heart.Back.MyImage = Kit.Picture(new HeartShape(Tones[index % Tones.Length]), HeartWidth, HeartHeight).Hidden().Holding(
                heart.Back.Coin = Kit.Picture(Pictures.Coin, 76).At(y: -54),
                heart.Back.MyRewardText = Kit.Title("", 68, 230).At(y: 28),
                heart.Back.MyHeartText = Kit.Text("", 52, 220).At(y: 18)),
            heart.Surface = new ScratchSurface(new HeartFoil()) { BrushRadius = 44, Interactable = false }
                .Sized(HeartWidth, HeartHeight).Named($"Heart {index}"),
            heart.Particles = Kit.SparkBurst()).Scaled(0).With(heart);
    }
}
