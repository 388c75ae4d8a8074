/*
 * Builds the node trees of both mini-games and, in the same expressions, stores the parts that the
 * games later drive in the games' own public fields. Steal and Attack each stack a countdown below
 * screens that start hidden, and attach the game component to the finished group. The games use
 * those fields without null checks, so a tree has to be built before its game is shown. Countdown,
 * ChestButton, Mark and Puller supply the repeated pieces.
 */
namespace Korvessa.Multiplayer;

/// <summary>The screens of the steal and the attack. They stand over any pop-up, since the opponent will not wait for it.</summary>
internal static class MiniGameLayouts
{
    /// <summary>
    /// One step above the duel's overlays, which is what puts both games over an open pop-up.
    /// </summary>
    private const int Order = DuelScene.OverlayOrder + 1;

    /// <summary>
    /// Wires the steal's three screens: waiting, board and result. The result card has the same
    /// size and place as the villain's card, 420 by 670 at (-410, -66), so it covers the timer and
    /// the bars when it pops in.
    /// </summary>
    public static Node Steal(StealMiniGame game)
    {
        // Both lists are filled before the tree below reads them. The game addresses bars and
        // chests by list position, so the order here must stay.
        game.GoldBars.AddRange(Enumerable.Range(0, SelectedChestsIndexes.Bars).Select(_ => Kit.Picture(new GoldBar(), 230, 120)));
        // The position in the list is also the chest number that a click reports and that travels
        // to the opponent.
        game.Chests.AddRange(Enumerable.Range(0, SelectedChestsIndexes.Chests).Select(index => ChestButton(game, index)));
        return Kit.Group(
            Countdown(game, "STEAL", Palette.Candy, Pictures.Villain),
            game.WaitingToHideScreen = Kit.Dialog("STEAL", null,
            [
                Kit.Showcase(new Chest(ChestLook.Closed), 300).At(y: 50),
                Kit.Text("Your opponent is hiding the gold...", 56, 900).At(y: -210),
            ], 1040, 640, Palette.Candy).Hidden(),
            game.MainGameplayScreen = Kit.Dialog("STEAL", null,
            [
                game.TitleDescriptionText = Kit.Text("", 50, 1180).At(y: 332),
                Kit.Grid(3, 250, 214, 14, game.Chests).At(226, -66),
                Kit.Card(420, 670, Palette.Candy, rays: true).At(-410, -66).Holding(
                    Kit.Column(0, game.GoldBars.Select(BarPlace)).At(y: -112),
                    Kit.Picture(Pictures.Villain, 190).At(-96, 208),
                    Kit.Picture(new Plate(Palette.Night, Plate.Full) { Rim = 8 }, 168).At(100, 208).Holding(
                        Kit.Picture(Pictures.Stopwatch, 76).At(Anchor.TopRight, -16, -12).Rotated(-16),
                        game.TimerText = Kit.Title("", 104, 120))),
                game.WinScreen = Kit.Card(420, 670, Palette.Sun, rays: true).At(-410, -66).Hidden().Holding(
                    Kit.Picture(Pictures.MoneyBag, 230).At(y: 180),
                    game.HeaderText = Kit.Text("", 52, 370).At(y: 14),
                    Kit.Well(360, 110, 55).At(y: -92).Holding(game.WinAmountPlate = Kit.Title("", 76, 310).Named("Stolen")),
                    Kit.Button("OK", Palette.Go, game.CloseMiniGame, 300, 110).Clicking().At(y: -244)),
                game.Sparks = Kit.SparkBurst(),
            ], 1320, 880).Hidden())
            .Ordered(Order).With(game);
    }

    /// <summary>
    /// Builds the rope screen and the result screen. The rope is 2400 wide behind a clipping window
    /// of 1060, so even when pulled 350 to one side it still reaches 850 past the middle on the
    /// other, and its ends stay out of sight (the window needs 530). The tap handler sits on the
    /// whole dialog, not on a button. Both players must exist already, because Puller fills their
    /// fields.
    /// </summary>
    public static Node Attack(AttackMiniGame game) => Kit.Group(
        Countdown(game, "ATTACK", Palette.Sun, Pictures.BoxingGlove),
        game.MainPanel = Kit.Dialog("ATTACK", null,
        [
            Kit.Well(1060, 340).At(y: 70).Holding(
                Mark(-1, DuelLook.Theirs),
                Mark(1, DuelLook.Mine),
                Kit.Picture(new Flat(3), 6, 280).Tinted(Palette.Lilac.Alpha(0.4f)),
                Kit.Group(game.Rope = Kit.Box(0, 0,
                    Kit.Picture(new RopeSprite(), 2400, 40),
                    Kit.Glow(330),
                    Kit.Picture(Pictures.Gift, 170).With(new DuelMode_Attack_Gift(game)))).Set(window => window.ClipsChildren = true)),
            Puller(game.OtherPlayer, DuelLook.Theirs).At(-660, 30),
            Puller(game.MyPlayer, DuelLook.Mine).At(660, 30),
            Kit.Row(24, Kit.Picture(Pictures.PointingUp, 130), Kit.Title("TAP! TAP! TAP!", 104)).At(y: -200).Pulsing(0.05f, 0.4f),
            Kit.Text("Tap anywhere to pull the prize to your side", 38).At(y: -304),
        ], 1700, 740).Hidden().Set(dialog => dialog.Pointer.Down = _ => game.OnTap()),

        // Its button is away from the middle, where the player is still tapping.
        game.GameoverPanel = Kit.Dialog("ATTACK", null,
        [
            Kit.Rays(520).At(y: 90),
            game.GameoverPicture = Kit.Picture(null, 250).At(y: 90),
            game.GameoverText_Header = Kit.Title("", 88, 900).At(y: -100),
            game.GameoverText_Description = Kit.Text("", 42, 900).At(y: -190),
            Kit.Button("OK", Palette.Go, game.CloseMiniGame, 340).Clicking().At(Anchor.Bottom),
        ], 1040, 660).Hidden())
        .Ordered(Order).With(game);

    /// <summary>
    /// Makes the shared countdown for either game and hands its pop-up to the game as
    /// StartingPanel. The shade starts hidden; the pop-up component sits on the group around it, so
    /// it stays active while MainObject is switched off.
    /// </summary>
    private static Node Countdown(DuelMiniGame game, string title, Tone tone, Picture picture)
    {
        var popUp = game.StartingPanel = new();
        return Kit.Group(popUp.MainObject = Kit.Shade(
            Kit.Glow(1300, tone.Main.Alpha(0.7f)),
            Kit.Picture(new Banner(title, tone), 1000, 250).At(y: 340),
            Kit.Picture(picture, 280).At(-400, 10).Rotated(10),
            Kit.Picture(picture, 280).At(400, 10).Rotated(-10),
            Kit.Picture(new Plate(tone, Plate.Full) { Rim = 14, HasRays = true }, 340).At(y: 10).Holding(popUp.NumberText = Kit.Title("", 240)),
            game.FirstLineText = DuelLook.Words(58, 1500, 190).At(y: -300)).Hidden()).With(popUp);
    }

    // A faint bar shows where one is missing.
    private static Node BarPlace(Node bar) => Kit.Box(340, 136, Kit.Picture(new GoldBar(), bar.Width, bar.Height).Faded(0.35f), bar);

    /// <summary>
    /// The icon starts without a picture and gets one from the game's board setup. Its size matches
    /// the 250 by 214 passed to the grid.
    /// </summary>
    private static Button ChestButton(StealMiniGame game, int index) =>
        new Button(new Plate(Palette.Night, 30) { Rim = 5, Shadow = 5, HasRays = true }, () => game.OnAnyChestClick(index))
            .Sized(250, 214).Named($"Chest {index + 1}").Set(button => button.Icon = button.Add(Kit.Picture(null, 180)));

    /// <summary>
    /// Side is -1 for left or 1 for right. A mark is 168 wide, so adding half of that, 84, puts its
    /// inner edge exactly at MarkX: centred on 434, it spans 350 to 518. The gift's middle
    /// therefore wins on touching the edge.
    /// </summary>
    private static Node Mark(int side, Tone tone) =>
        Kit.Picture(new Plate(tone, 26) { Rim = 4, Shadow = 0, HasRays = true }, 168, 316).At(x: side * (DuelMode_Attack_Gift.MarkX + 84))
            .Holding(Kit.Text("WIN", 48).At(y: 118));

    /// <summary>
    /// Creates the picture, name and counter inside the given player, which must be done before its
    /// UpdatePlayer or Taps is used.
    /// </summary>
    private static Node Puller(AttackPlayer player, Tone tone) => Kit.Card(290, 440, tone, rays: true).Holding(
        player.ProfileImage = Kit.Picture(null, 220).At(y: 80),
        player.Nameplate = Kit.PlayerName("", 38, 250).At(y: -70),
        player.TapCount = Kit.Counter(Pictures.PointingUp, 200, 80).At(10, -150));
}
