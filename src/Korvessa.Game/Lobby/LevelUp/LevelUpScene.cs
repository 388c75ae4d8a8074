/*
 * Builds the level-up pop-up as three panels that start hidden, for the reward, a new machine and
 * a mystery machine, with one download bar shared by the last two. Each builder stores its nodes
 * in the fields of the controller or the mystery view and wires the buttons to their methods, so
 * those classes find everything in place when they run. Mystery also defines the clips that its
 * view plays by name, so "LockShake", "UnLock" and "reveal" have to match the names used there.
 */
using Korvessa.MysteryThemes;

namespace Korvessa.Lobby.LevelUp;

public static class LevelUpScene
{
    private const float CardWidth = 340;
    private const float CardHeight = 600;
    private const float CardY = -50;
    private const float ButtonY = -440;

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.LevelUp, Build, SceneOrder.PopUp);

    /// <summary>
    /// The bar has to exist before FakeNewThemeLoading can be attached to it. The controller is
    /// attached last, to the group that holds all the panels.
    /// </summary>
    private static Node Build()
    {
        var view = new NewLevelUpViewController { DownloadBarObject = Kit.Bar(620, 72, Palette.Go).At(y: ButtonY).Hidden() };
        view.FakeNewThemeLoading = FakeNewThemeLoading.On(view.DownloadBarObject);
        return Kit.Group(Reward(view), NewTheme(view), Mystery(view.MysteryThemeUnlockedPanel = new()), view.DownloadBarObject).With(view);
    }

    /// <summary>
    /// The left party popper has a horizontal scale of -1, which mirrors it so that the pair is
    /// symmetrical. Both prize plates are built here; ShowNewLevel hides the gem plate when there
    /// are no gems.
    /// </summary>
    private static Node Reward(NewLevelUpViewController view) => view.MainLevelUpPanel = Kit.Shade(
        new Shade(Palette.Deep.Alpha(0.84f)),
        Celebration.Create(Palette.Sky, 3, y: 60, shower: Pictures.Star),
        Kit.Picture(Pictures.PartyPopper, 260).At(-450, 30).Set(popper => popper.Scale = new(-1, 1)).Swaying(),
        Kit.Picture(Pictures.PartyPopper, 260).At(450, 30).Swaying(-6),
        Kit.Picture(Pictures.Star, 480).At(y: 60).Pulsing(0.03f).Holding(
            view.LevelPlate = new Label("", TextStyles.Display(190, Palette.Sun.Ink)).Sized(240, 0).At(y: -20).Named("NewLevel")),
        Heading("LEVEL UP!", Palette.Sky),
        Kit.Row(70,
            view.coinPlate = Prize(Pictures.Coin, 520).Named("CoinReward"),
            view.gemPlate = Prize(Pictures.Diamond, 320).Named("DiamondReward")).At(y: -250),
        view.CollectButton = Kit.Button("COLLECT", Palette.Go, view.OnCollectClick, 440, 130).At(y: -420).Pulsing()).Hidden();

    private static Node NewTheme(NewLevelUpViewController view) => view.NewThemeUnlockedPanel = Kit.Shade(
        Celebration.Create(Palette.Jade, 3, CardY),
        view.NewlyUnlockedThemeImage = Kit.Picture(null, CardWidth, CardHeight).At(y: CardY).Named("NewMachine"),
        Kit.Picture(Pictures.Unlocked, 170).At(CardWidth / 2 + 20, CardY - 130).Rotated(-14).Swaying(),
        Heading("NEW MACHINE!", Palette.Stop),
        view.PlayNewThemeButton = PlayButton(view.PlayNewTheme),
        view.CloseButton = CloseButton(view.OnCloseNewThemePanel)).Hidden();

    private static Node Mystery(MysteryThemeUnlockView view)
    {
        // The face the card shows until the view swaps in the machine's picture halfway through
        // the turn.
        var back = new TileFace(Palette.Candy, Pictures.Gift, "? ? ?", Pictures.Sparkles);
        // The stage is an empty group that keeps a place for the celebration, which is added only
        // at the reveal.
        var (stage, shards) = (Kit.Group(), Kit.SparkBurst().At(y: CardY - 110));
        // The padlock is a sibling of the card and not its child, so it can fly off and fade while
        // the card stays.
        var padlock = Kit.Picture(Pictures.Lock, 200).At(y: CardY - 110).With(view.lockAnimator);
        // The turn scales MysteryImage alone, so the tap area beside it keeps its full size.
        var card = Kit.Box(CardWidth, CardHeight, view.MysteryImage = new Image(back).Filling(), Kit.TapArea("MysteryCard", view.OnMysteryTap));

        // Both clips first set the rotation back to 0, so a tap during a shake does not start from
        // a tilted lock. The view starts "reveal" after its own UnlockSeconds and not at the end
        // of "UnLock", so a change to these durations needs a matching change there.
        view.lockAnimator
            .Define("LockShake", clip => clip.On(padlock.Rotated(0).Scaled(1)).Wiggle(24, 0.5f).Punch(0.35f, 0.5f))
            .Define("UnLock", clip => clip.On(padlock.Rotated(0)).ScaleTo(1.5f, 0.6f).Wiggle(18, 0.6f, swings: 14)
                .Call(() => padlock.Sprite = Pictures.Unlocked).Call(() => shards.Burst(40))
                .Wait(0.3f).MoveY(-700, 0.6f, Ease.InBack).RotateTo(-50, 0.6f).FadeTo(0, 0.6f, Ease.InCubic));
        // The clip starts the turn as a routine of the view and then waits. Turning 88 degrees
        // there and back at 540 degrees a second takes about 0.33 s, which just fits into the 0.35
        // s wait before the card shrinks back. The last call allows click sparks again.
        view.animator.Define("reveal", clip => clip.On(card).ScaleTo(1.12f, 0.25f, Ease.OutBack)
            .Call(() => view.StartRoutine(view.ShowRevealAnimation()))
            .Wait(0.35f).ScaleTo(1, 0.4f, Ease.OutBack).Call(view.CanShowClickEffect));
        // Built at the reveal and not with the scene, so the celebration does not run before the
        // card has turned.
        view.Revealed += () => stage.Add(Celebration.Create(Palette.Candy, 4, CardY));

        return Kit.Shade(
            Kit.Glow(2200, Palette.Royal.Main).At(y: CardY),
            Kit.Rays(1700, Palette.Lilac.Alpha(0.6f)).At(y: CardY),
            Kit.Sparkles(1300, 800, rate: 24),
            stage,
            card.At(y: CardY),
            padlock,
            shards,
            Heading("MYSTERY MACHINE", Palette.Candy),
            view.Hint = Kit.Ribbon("TAP THE CARD TO BREAK THE LOCK", 1040, Palette.Royal, height: 100).At(y: ButtonY).Pulsing(0.02f),
            view.Buttons = Kit.Group(PlayButton(view.OnPlayButtonClicked), CloseButton(view.OnCloseButtonClicked)).Hidden(),
            view.ClickEffect = Kit.SparkBurst()).Hidden().With(view, view.animator);
    }

    private static Image Heading(string text, Tone tone) => Kit.Picture(new Banner(text, tone), 1240, 270).At(y: 380).Named(text);

    private static Button PlayButton(Action onClick) => Kit.Button("PLAY NOW", Palette.Go, onClick, 440, 124).At(y: ButtonY).Pulsing();

    private static Button CloseButton(Action onClick) => Kit.CloseButton(onClick).At(760, 420);

    /// <summary>
    /// The label's left inset of 110 keeps the number clear of the picture at the plate's left
    /// edge.
    /// </summary>
    private static Tag Prize(Sprite picture, float width) =>
        new Tag(new Plate(Palette.Night, Plate.Full) { Rim = 7 }, Kit.Title("0", 80).Filling(left: 110, right: 40)).Sized(width, 116)
            .Holding(Kit.Picture(picture, 140).At(Anchor.Left, x: 34));
}
