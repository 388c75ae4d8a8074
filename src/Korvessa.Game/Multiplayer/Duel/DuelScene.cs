/*
 * Builds the node tree of a duel and ties its components to it, all within one call to Build. The
 * layout expressions do two jobs at once: they create the nodes and store them in the fields of
 * the manager, plates, referees and intro. Those objects therefore have to exist before their part
 * of the tree, and their fields are filled once it is built. Much of the tree starts hidden and is
 * woken later, by DuelModeManager among others.
 */
using Korvessa.Gameplay.Reels;

namespace Korvessa.Multiplayer;

/// <summary>What a duel lays over its machine: the plates on the left, the emojis on the right, and a bottom bar of its own.</summary>
internal static class DuelScene
{
    public const int OverlayOrder = SceneOrder.PopUp + 10;
    public const float PlatesX = -772;
    /// <summary>
    /// The plates sit this far above and below the middle, so their centres are 412 apart. At a
    /// height of 350 each, that leaves a gap of 62 between them, where the versus sign is centred.
    /// </summary>
    public const float PlateY = 206;

    // The lock's countdown runs round the SPIN button, outside it: on its face it would tint part of it, cut off along a slant.
    private const float LockRing = 16;

    public static Node Build()
    {
        // Made first because the manager brings its plates, referees, mini-games and robot with
        // it, and the tree below refers to them.
        var (duel, chat) = (new DuelModeManager(), new PlayerChatPanel());
        // The manager is attached to the root at the end, after the tree has filled its fields,
        // because its OnCreate already uses DuelModeCanvas and both plates. The opponent's picture
        // holder comes out of building the avatar, so it too is handed over afterwards.
        return Kit.Group(
            duel.DuelModeCanvas = Kit.Group(
                Kit.Picture(new Plate(Palette.Night, Plate.Full) { HasGloss = true }, 800, MachineScene.SignHeight)
                    .At(ShapedPlacement.DuelReelX, MachineScene.ReelsY + ReelWindow.CabinetHeight / 2 + MachineScene.SignRise)
                    .Holding(duel.DescriptionText = Kit.Title("", 42, 730)),
                duel.Plates = Kit.Box(0, 0,
                    PlayerPlate(duel.OtherPlayer, DuelLook.Theirs, PlayerProfilePicHolder.Other(150, out var picture)).At(y: PlateY),
                    PlayerPlate(duel.MyPlayer, DuelLook.Mine, PlayerProfilePicHolder.Mine(150)).At(y: -PlateY),
                    DuelLook.Versus(120)).At(PlatesX, 16).Hidden(),
                ChatLayout.Emojis().At(846, -4),
                // At the end only the moves go: the strip stays, with the rule's count, under the result, as the machine's own bar is
                // hidden for the duel and its scenery has nothing to show there.
                Kit.BottomStrip(),
                BottomBar(duel, chat),
                ChatLayout.QuickChat(chat)),
            duel.DuelModeStartAnimation = Intro(),
            ResultLayout.Build(duel.gameoverPanel, duel.rematch),
            MiniGameLayouts.Steal(duel.stealMiniGame),
            MiniGameLayouts.Attack(duel.attackMiniGame),
            Referee(duel.fixTargetDuel),
            Referee(duel.fixTimeDuel),
            Referee(duel.fixSpinsDuel))
            .Set(_ => duel.OtherPlayer.myProfilePicHolder = picture)
            .With(new MultiplayerGameplayHandler(), duel, duel.robo, duel.rematch);
    }

    /// <summary>
    /// Hidden until Initialise activates the one whose rule applies.
    /// </summary>
    private static Node Referee(Component rule) => new Node().Hidden().With(rule);

    /// <summary>
    /// Serves both players: the tone and the avatar differ, and the rest is stored in the given
    /// plate's own fields. The coin counter lies at the height of the fill bar, on top of its area.
    /// </summary>
    private static Node PlayerPlate(DuelMode_PlayerInfo plate, Tone tone, Node avatar) =>
        Kit.Card(336, 350, tone, rays: true).Named(plate.IsMainPlayer ? "My plate" : "Opponent's plate").With(plate).Holding(
            avatar.At(-72, 62),
            plate.ChestImage = Kit.Picture(null, 124).At(84, 62),
            plate.SpinLeftPanel = Kit.Pill("", 150, Palette.Night, 46).At(84, 0),
            plate.NamePlate = Kit.PlayerName("", 38, 296).At(y: -50),
            plate.FillBar = Kit.Bar(296, 62, Palette.Go).At(y: -114),
            plate.EarnedCoinsPanel = Kit.Counter(Pictures.Coin, 280).At(12, -114),
            plate.Lock = Kit.Picture(Pictures.Lock, 90).At(-20, 20).Hidden(),
            plate.coinParticles = Kit.Fountain().At(84, 80).Set(coins => (coins.Speed, coins.Life, coins.Diameter) = ((380, 640), (0.5f, 0.7f), (34, 50))));

    /// <summary>
    /// Positions count from the middle of a 1920 wide strip. The count's well covers -78 to 522,
    /// between STEAL, which ends at -114, and SPIN, which starts at 558, so 36 stay free on either
    /// side; widening one means moving its neighbours. The well lies outside DuelModeBottomPanel,
    /// so hiding the moves leaves it visible. Its three displays share one place and are built
    /// hidden, as one rule applies per duel.
    /// </summary>
    private static Node BottomBar(DuelModeManager duel, PlayerChatPanel chat) => Kit.Box(1920, Kit.BottomStripHeight,
        duel.DuelModeBottomPanel = Kit.Group(
            chat.ChatShowButton = Kit.RoundButton("Chat", Pictures.SpeechBalloon, Palette.Royal, chat.OnChatShowButtonClick).At(-884, -4),
            duel.AttackButton = Move("ATTACK", Pictures.BoxingGlove, Palette.Sun, duel.OnAttackClick).At(-640, -4),
            duel.DefenceButton = Move("STEAL", Pictures.Villain, Palette.Candy, duel.OnStealClick).At(-282, -4),
            Kit.Box(372, 150,
                duel.DuelMode_SpinButton = Kit.Button("SPIN", Palette.Go, duel.OnSpinClick, 372, 150),
                duel.SpinLock = Kit.Group(
                    duel.SpinButtonOutline = new Image(new Frame(Palette.Stop, 56 + LockRing, 9)) { FillKind = FillKind.Clockwise }.Filling(-LockRing, -LockRing, -LockRing, -LockRing),
                    Kit.Picture(Pictures.Lock, 110).At(Anchor.TopLeft, 20, -20).Rotated(12)).Hidden()).At(744, 16)),
        Kit.Well(600, 116, radius: 46).At(222, -4).Holding(
            duel.fixTargetDuel.Display = Kit.Group(
                Kit.Picture(Pictures.Target, 88).At(x: -236),
                duel.fixTargetDuel.TargetFillImage = Kit.Bar(450, 68, Palette.Go).At(x: 46).Set(bar => duel.fixTargetDuel.CurrentText = bar.Label)).Hidden(),
            duel.fixTimeDuel.Display = Count(Pictures.Stopwatch, out duel.fixTimeDuel.TimePlate),
            duel.fixSpinsDuel.Display = Count(Pictures.SlotMachine, out duel.fixSpinsDuel.SpinPlate)))
        .At(Anchor.BottomEdge, y: Kit.BottomStripHeight / 2);

    /// <summary>
    /// The picture is 96 wide and centred 62 from the left edge, so it ends at 110. The caption
    /// starts at 112 to stay clear of it, and both numbers have to change together.
    /// </summary>
    private static Button Move(string text, Picture picture, Tone tone, Action onClick) =>
        Kit.Button(text, tone, onClick, 336, 108).Holding(Kit.Picture(picture, 96).At(Anchor.Left, 62, 4))
            .Set(button => button.Caption?.Filling(112, 6, 24, 8));

    /// <summary>
    /// The text takes 120 to either side of the middle and the pictures begin at 144, so a text
    /// wider than 240 would soon run into them. The whole row is 472 wide and fits the well of 600.
    /// </summary>
    private static Node Count(Picture picture, out Label text) =>
        Kit.Group(Kit.Picture(picture, 92).At(x: -190), text = Kit.Title("", 46, 240), Kit.Picture(picture, 92).At(x: 190)).Hidden();

    private static Node Intro()
    {
        // Both cards and the versus sign start at the same place, and the rule's panel is hidden
        // separately within the hidden intro. Showing the intro alone therefore does not show the
        // rule; that is reached through RuleCard.
        var (intro, card) = (new DuelModeStartAnimation(), new Multiplayer_ObjectivePanel_Script());
        intro.RuleCard = card;
        return Kit.Shade(
            Kit.Glow(1100).At(y: 160),
            intro.MyCard = DuelLook.MyCard().At(y: 160),
            intro.OtherCard = DuelLook.OpponentCard(out intro.OtherPicture, out intro.OtherNamePlate).At(y: 160),
            intro.Versus = DuelLook.Versus(400).At(y: 160),
            Kit.Panel(1180, 230).At(y: -320).Hidden().With(card).Holding(
                Kit.Ribbon("", 620).At(Anchor.Top).Exposing(out card.HeaderText),
                card.DescriptionText = Kit.Text("", 62, 1080).At(y: -26)))
            .Named("Duel intro").Ordered(SceneOrder.MiniGame).Hidden().With(intro);
    }
}
