/*
 * Builds the lucky wheel's scene and wires it to Spinning_Wheel_Script. The script and the
 * paid-panel controller are made first, and the building methods then assign their nodes as they
 * create them. Wheel draws the rim, sectors, bulbs and needle around the script's WheelBody, which
 * the needle, the shine and the sector texts also receive. PaidPanel and PrizePanel make the two
 * panels, both hidden at first.
 */
namespace Korvessa.Monetisation.Wheel;

public static class LuckyWheelScene
{
    private const float Radius = 372;
    private const float Rim = 46;
    /// <summary>
    /// This must be a multiple of BulbsInChase. With 24 and 4, each lit group has 6 bulbs; with a
    /// remainder, some places on the rim would get no lit bulb.
    /// </summary>
    private const int Bulbs = 24;
    private const int BulbsInChase = 4;

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.LuckyWheel, Build, SceneOrder.PopUp);

    private static Node Build()
    {
        var script = new Spinning_Wheel_Script();
        // Set before the tree is built, because Wheel reaches the controller through
        // script.PaidPanel.
        var paid = script.PaidPanel = new LuckyWheelPaidPanelController();
        return Kit.Shade(
                new Image(new StageScenery()).Filling(),
                PaidPanel(script, paid),
                paid.WheelTitleImage = Kit.Picture(new Banner("LUCKY WHEEL", Palette.Stop), 900, 190).At(y: 440),
                paid.WheelTransform = Wheel(script).At(y: -104),
                script.SpinningHand = SwipeHint().At(520, -104),
                script.PanelCollect = PrizePanel(script).Hidden(),
                script.CloseButton = Kit.CloseButton(script.OnCloseButtonClick).At(790, 430))
            .Set(shade => shade.Pointer.Drag = script.OnSwipe)
            .With(script.Life, script.Audio, script);
    }

    private static Node Wheel(Spinning_Wheel_Script script)
    {
        var body = script.SpinWheel;
        // The script and the controller share this button: the controller hides it during an
        // offer, and the script hides it during a spin.
        script.PaidPanel.SpinButton = script.SpinDirectlyButton = Kit.Button("SPIN!", Palette.Go, script.OnStartFreeSpinClick, 170, 170).Named("Spin the wheel");
        script.SpinDirectlyButton.Sprite = new Plate(Palette.Go, Plate.Full) { Rim = 9, HasGloss = true };
        script.SpinDirectlyButton.Caption?.Inset(22);
        // The outer plate spans the face and its rim: 2 * (372 + 46) = 836.
        return Kit.Picture(new Plate(Palette.Night, Plate.Full) { Rim = 9, Glow = Palette.Gold.Main }, 2 * (Radius + Rim)).Holding(
            Kit.Picture(new Plate(Palette.Gold, Plate.Full) { Shadow = 0 }, 2 * Radius + 14),
            Kit.Picture(new WheelFace(), 2 * Radius).Named("Wheel face").With(body)
                .Holding(script.ShineTiles = Kit.Picture(new SectorLight(), Radius * 0.54f, Radius).Pivoted(0.5f, 0).With(new Shine(body.notch)).Hidden())
                .Holding(script.SpinWheelRewards.Rewards.Select((prize, sector) => Sector(prize, sector, body))),
            Kit.Group(Enumerable.Range(0, Bulbs).Select(bulb => OnRim(Kit.Picture(new Plate(Palette.Sun, Plate.Full) { Rim = 0, Shadow = 0 }, 18), bulb))),
            Kit.Group(Enumerable.Range(0, BulbsInChase).Select(LitBulbs)).With(new WheelLights()),
            Kit.Picture(new Plate(Palette.Royal, Plate.Full) { Rim = 9, HasGloss = true }, 150).Holding(Kit.Picture(Pictures.Clover, 96)),
            script.SpinDirectlyButton,
            Kit.Picture(new NeedleSprite(), 68, 112).Pivoted(0.5f, 0.7f).At(y: Radius + Rim - 2).With(new Needle(body, Click)));

        // A spinning wheel has a rattle of its own.
        void Click()
        {
            if (!script.Audio.IsPlaying)
                UiSounds.Play(SoundEnum.Tick_Sound);
        }
    }

    private static Node Sector(FortuneWheelReward prize, int sector, WheelBody body)
    {
        // Sector 0 points straight up at 90 degrees and each next one lies a step further
        // clockwise. Turning the wheel by sector * SectorDegrees brings that sector back to 90,
        // which is the rule that SpinWheelNotch and the spin rely on.
        var angle = 90 - sector * WheelFace.SectorDegrees;
        // The prize is laid out along the sector's own x axis, from the hub outwards. The currency
        // picture is turned by -90 so that it stands upright when its sector is at the top, where
        // 90 - 90 = 0.
        return new Node($"Sector {sector}").Rotated(angle).Holding(
            Kit.Text(NumberToString.GetString(Spinning_Wheel_Script.AmountOf(prize)), 48, 186).At(x: 204).With(new RotWheelText(body, angle)),
            Kit.Picture(ImageGetter.GetCurrencyImage(prize.rewardCurrency), 56).At(x: 328).Rotated(-90));
    }

    /// <summary>
    /// One group of the chase holds each fourth bulb: group 1 has places 1, 5, 9, 13, 17 and 21.
    /// Together the four groups cover all 24 places.
    /// </summary>
    private static Node LitBulbs(int first) => Kit.Group(Enumerable.Range(0, Bulbs / BulbsInChase).Select(step =>
        OnRim(Kit.Glow(64, Palette.Gold.Light).Holding(Kit.Picture(new Flat(Plate.Full), 20)), first + step * BulbsInChase)));

    private static Node OnRim(Node bulb, int place)
    {
        // Half a step is added so that no bulb sits at the very top, under the needle. With 24
        // bulbs a step is 15 degrees, so place 0 is at 7.5 and places 5 and 6 are at 82.5 and
        // 97.5.
        var (sin, cos) = MathF.SinCos((place + 0.5f) * MathF.Tau / Bulbs);
        // The bulbs stand in the middle of the rim, at 372 + 23 = 395 from the centre.
        return bulb.At(cos * (Radius + Rim / 2), sin * (Radius + Rim / 2));
    }

    private static Node SwipeHint() => Kit.Box(0, 0,
        Kit.Picture(new SwipeArrow(), 110, 460).At(x: -10),
        Kit.Picture(Pictures.PointingUp, 150).At(70, -40).Rotated(24).Bobbing(110, 1.6f),
        Kit.Text("SWIPE\nTO SPIN!", 56).At(x: 260));

    /// <summary>
    /// The picture, the amount and the collect button's handler are left empty here; the script
    /// holds the nodes so that they can be filled once the prize is known.
    /// </summary>
    private static Node PrizePanel(Spinning_Wheel_Script script) => Kit.Group(
        Kit.Confetti(),
        Kit.Fountain(rate: 9).At(y: -260),
        Kit.Panel(800, 300).At(y: -290).Holding(
            Kit.Ribbon("YOU WON", 440, height: 104).At(Anchor.Top),
            Kit.Row(18, script.RewardCurrencyImage = Kit.Picture(null, 110), script.winningAmountPlate = Kit.Title("", 108).Named("Wheel prize")).At(y: 6),
            script.CollectButton = Buttons.Collect(null).At(Anchor.Bottom)));

    private static Node PaidPanel(Spinning_Wheel_Script script, LuckyWheelPaidPanelController paid)
    {
        // The button is made ahead of the panel because its own component takes it as an argument.
        var (buy, gate) = (Kit.Button("", Palette.Go, null, 480, 132), SpinWheelRewardManager.instance);
        // Worked out once, when the scene is built, so the note doesn't follow a later change of
        // level.
        var note = gate.IsClaimable() ? "Your free spin is waiting too!" : $"Next free spin at level {gate.GetNeededLevel()}";
        return Kit.Panel(700, 740).At(420, -20).Hidden().With(paid).Holding(
            Kit.Treasure(Pictures.MoneyBag, 240).At(y: 180),
            Kit.Ribbon("LUCKY WHEEL", 580).At(Anchor.Top),
            Kit.Text("WIN UP TO", 54).At(y: 16),
            Kit.Well(600, 124).At(y: -86).Holding(paid.WinUpToText = Kit.Title("", 100, 560).Named("Largest prize")),
            Kit.Body(note, 36, 600).At(y: -184),
            script.ClosePaidPanelButton = Kit.Link("No, thanks", script.OnCloseButtonClick, size: 40).At(y: -250),
            script.PaidSpinButton = buy.At(Anchor.Bottom).With(new LuckyWheelPaidButtonScript(buy)),
            script.PurchasedSpinButton = Kit.Button("USE YOUR SPIN", Palette.Go, () => script.OnStartPaidSpin(true), 520, 132).At(Anchor.Bottom));
    }
}
