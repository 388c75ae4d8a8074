using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Core.Machines;
using Korvessa.Core.Ui;
using Korvessa.Gameplay;
using Korvessa.Gameplay.StickyWilds;

namespace Korvessa.Driver;

// Playing a machine.
public sealed partial class DrivenPlayer
{
    private const float LongestFeatureSeconds = 300;

    // What a player presses to get past the panels that a spin can bring.
    private static readonly string[] WaysOn = ["COLLECT", "START", "CONTINUE", "MysteryCard", "Close"];

    /// <summary>The reply to the latest spin.</summary>
    public PFCloud_OnSpinData LastSpin => Inside(() => GameplayScript.instance.ThisSpinData) ?? throw Failure("There has been no spin yet.");

    public long Bet => Inside(() => GameplayScript.instance.uiHandler.betAmount);

    /// <summary>The ids of the pictures that stand in the window, row by row, with sticky wilds where they hold.</summary>
    public int[] SymbolsOnScreen => Inside(() => GameplayScript.instance.checkers.Select(cell =>
    {
        var machine = GameplayScript.instance;
        if (StickyWildsController.instance.WildParent.Children.Any(IsOnCell))
            return Symbols.StickyWild;
        var shown = machine.Columns[cell.Column].Objects.Single(symbol => IsOnCell(symbol.Node));
        return shown.MyImage.Active && machine.ThemeData.SlotItems.FirstOrDefault(item => item.ItemSprite == shown.Picture) is { } item
            ? item.Id
            : Symbols.Blank;

        bool IsOnCell(Node node) => Vector2.Distance(node.WorldPosition, cell.Node.WorldPosition) < 1;
    }).ToArray());

    public bool IsSpinComplete => Inside(() => GameplayScript.instance.isSpinningComplete);

    public bool IsMachineAtRest => Inside(() =>
        GameplayScript.instance is { isSpinningComplete: true, DoingFreeSpins: false, isPaused: false, CanDoAuto: false }
        && !StickyWildsController.instance.IsStickyWildActivated
        && ProfileViewHandler.instance.CurrentlyShowing.Level == ProfileViewHandler.instance.LatestProfile.Level);

    /// <summary>What keeps a machine from rest, for a failure's message.</summary>
    public string MachineState => Inside(() => GameplayScript.instanceOrNull is { } machine
        ? $"{GameplayScript.SpinState}, free spins: {machine.DoingFreeSpins}, auto: {machine.CanDoAuto}, paused by: [{string.Join(", ", machine.Pauses)}]"
        : "none open");

    /// <summary>Waits until a machine is up and its loading screen has gone.</summary>
    public DrivenPlayer WaitForMachine() => WaitFor("Reels").WaitUntilLoaded();

    /// <summary>From the lobby, by the name on its tile.</summary>
    public DrivenPlayer OpenMachine(string name = "Coral Cove") => SettleInLobby().StartFromLobby(name).WaitForMachine();

    /// <summary>Straight there, whatever its tile shows.</summary>
    public DrivenPlayer GoToMachine(string id) => Inside(() =>
    {
        Manager.instance.currentMachine = Manager.instance.machineInfo.Machines.First(machine => machine.Id == id);
        UI_Butten_Events.instance.OpenATheme(id);
    }).WaitForScene(id).WaitForMachine();

    public DrivenPlayer GoHome() => Tap("Home").SettleInLobby();

    /// <summary>Presses the spin button, and goes on as soon as the reply is in.</summary>
    public DrivenPlayer Spin() => Tap("SPIN")
        .WaitUntil(() => Inside(() => GameplayScript.instance is { isSpinning: true, HasReceivedThisSpinData: true }), "the spin's reply");

    /// <summary>Waits until the spin in progress has been presented and paid. It presses nothing, except to play a bonus game that turns up.</summary>
    public DrivenPlayer WaitForSpinEnd() => WaitUntil(() => IsSpinComplete || IsInBonusGame, "the spin to end")
        .PlayUntil(() => !IsInBonusGame, "the bonus game to end").WaitUntil(() => IsSpinComplete, "the spin to end");

    /// <summary>Plays on through every panel, bonus game, free spin and level-up until the machine waits for the player.</summary>
    public DrivenPlayer PlayToRest() => PlayUntil(() => IsMachineAtRest, "the machine to come to rest");

    /// <summary>Waits, and meanwhile presses whatever leads on from a panel.</summary>
    public DrivenPlayer PlayUntil(Func<bool> condition, string what = "a condition")
    {
        const int FramesBetweenGlances = 10;
        var frames = 0;
        return WaitUntil(() => condition() || PressOn(), what, LongestFeatureSeconds);

        bool PressOn()
        {
            if (++frames % FramesBetweenGlances == 0 && !TapFirstOf(WaysOn) && IsInBonusGame)
                MakeBonusMove();
            return false;
        }
    }

    public DrivenPlayer SpinToRest(int times = 1)
    {
        for (var spin = 0; spin < times; spin++)
            Spin().PlayToRest();
        return this;
    }

    private bool TapFirstOf(string[] names)
    {
        if (names.Select(Reachable).FirstOrDefault(way => way != null) is not { } button)
            return false;
        TapAt(button.Point);
        return true;
    }
}
