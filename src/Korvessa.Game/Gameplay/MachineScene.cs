/*
 * Registers a scene for each theme, along with those of free spins and the multiplier, and builds
 * the whole node tree of a machine. Build first makes the theme's machine the current one and
 * creates its GameplayScript, whose places and animations the later steps use. It then fills those
 * places with the nodes of other features and groups them with the backdrop, reels, rails and
 * bars. The controllers and the script's own components are attached to that outer group.
 */
using Korvessa.Gameplay.FreeSpin;
using Korvessa.Gameplay.Multiplier;
using Korvessa.Gameplay.Reels;
using Korvessa.Meta.Challenges;
using Korvessa.Meta.Collections;
using Korvessa.Monetisation.Ads;
using Korvessa.Monetisation.Jackpots;
using Korvessa.Monetisation.Wheel;
using Korvessa.PuzzleEvent;

namespace Korvessa.Gameplay;

/// <summary>Every machine is this one scene, dressed in its theme.</summary>
public static class MachineScene
{
    /// <summary>Where the scenes of free spins and the multiplier stand: over the machine, and under anything else.</summary>
    public const int FeatureOrder = SceneOrder.OverScreen;

    public const float ReelsY = -14;
    public const float SignWidth = 640;
    public const float SignHeight = 78;

    /// <summary>How far the sign's middle stands above the cabinet's top.</summary>
    public const float SignRise = 22;

    /// <summary>
    /// MultiplierScene puts its chest on this same spot, so the chest and the quest it replaces
    /// move together when this changes.
    /// </summary>
    public static readonly Vector2 QuestSpot = new(-RailX, 226);

    private const float RailX = 808;

    public static void Register(SceneCatalog scenes)
    {
        // Each delegate captures its own theme, so the one Build method serves every machine.
        foreach (var theme in Themes.All)
            scenes.Add(theme.Id, () => Build(theme), SceneOrder.Screen);
        scenes.Add(SceneNames.FreeSpin, FreeSpinScene.Build, FeatureOrder);
        scenes.Add(SceneNames.Multiplier, MultiplierScene.Build, FeatureOrder);
    }

    private static Node Build(Theme theme)
    {
        // Machine and theme are matched by id, and First throws when no machine has it, so each
        // registered theme needs an entry in machineInfo.
        var current = Manager.instance.currentMachine = Manager.instance.machineInfo.Machines.First(machine => machine.Id == theme.Id);
        var script = new GameplayScript(current, ThemeAssets.ThemeData(theme));
        var (bar, top, places) = (new BottomPanelScript(), TopBar.OnMachine(), script.Places);
        var reels = ReelWindow.Create(script).Holding(
            FrontDecoration.Build(theme, script.FrontObjectAnimation),
            places.JackpotTicker.At(Anchor.Top, y: SignRise).Holding(Sign(theme), MachineJackpot.Create(current)));
        // This also hands out bet, which ThemePrefabSpawner takes below, so the panel has to be
        // created before the group.
        var bottom = BottomPanelLayout.Create(bar, out var bet);
        script.BackButton = top.CornerButton;
        QuestLayout.Fill(places, theme.Id);
        PuzzleFlightLayout.Fill(places);
        places.VideoButton.Add(VideoAdButton.Create());

        return Kit.Group(
            Kit.Backdrop(theme.Backdrop).Holding(theme.Drift.Build())
                .With(new ThemeSoundScript(script.ThemeData), new TimeTrackerMono { trackerType = TimeTrackerType.ThemeTracker }),
            reels.With(Placed(ReelsY)),
            Rails(places),
            script.SimpleWinCoinParticle = Kit.Fountain().Sized(480, 60).At(Anchor.Bottom, y: 90),
            bottom,
            top,
            XpAnimator.Create(bar.SpinButton),
            places.CardReveal.Holding(CardRevealLayout.Build()),
            ThemePrefabSpawner.Create(reels, bet, bar.SpinButton, top.LevelBar))
            .With(new SpinWheelController())
            .With(new GameSpinHandler(), new Gameplay_Minigame_Handler())
            .With(script.gameLines, script.uiHandler, script, script.spinAudio, script.dramaticAudio, script.otherSounds);
    }

    /// <summary>
    /// Everything beside the reels hangs from the single Rails node, on the left at -808 and on the
    /// right at 808. A new side feature belongs in here too, or it would stay visible when that
    /// node is hidden.
    /// </summary>
    private static Node Rails(MachinePlaces places) => places.Rails.Holding(
        places.Quest.At(QuestSpot.X, QuestSpot.Y),
        ThemeProgressBar.Create().At(-RailX, -30),
        CoplayCanvas.Create().At(-RailX, -256),
        Kit.Column(12, places.VideoButton, places.ChallengeBadge, places.PuzzleBag).At(RailX, 101));

    /// <summary>
    /// FreeSpinScene lays its own plate over this one using the same size and rise, so change these
    /// through the shared constants. The title gets 440 of the 640 width, which leaves 100 at each
    /// end; a charm covers 26 to 90 from its edge and so stays clear of the name.
    /// </summary>
    private static Node Sign(Theme theme) => Kit.Picture(new Plate(theme.DeepTone, Plate.Full) { HasGloss = true, RimTone = theme.Rim }, SignWidth, SignHeight)
        .Named("MachineName").AsOne().Holding(
            Kit.Title(theme.Name.ToUpperInvariant(), 54, SignWidth - 200),
            Kit.Picture(theme.Charm, 64).At(Anchor.Left, x: 58).Rotated(12),
            Kit.Picture(theme.Charm, 64).At(Anchor.Right, x: -58).Rotated(-12));

    /// <summary>
    /// All three screen shapes get the same scale and height, so the reels line up with the free
    /// spins frame, which also stands at ReelsY.
    /// </summary>
    private static SetScaleObject Placed(float y) => new() { normal = new(1, y: y), iPhoneX = new(1, y: y), iPad = new(1, y: y), IsSlotReel = true };
}
