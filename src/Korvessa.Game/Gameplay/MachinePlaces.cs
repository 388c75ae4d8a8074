namespace Korvessa.Gameplay;

/// <summary>Where other features stand on a machine. Each is an empty node of the size that its feature may take.</summary>
public sealed class MachinePlaces
{
    /// <summary>On top of the cabinet. It holds the machine's name, which a jackpot's ticker replaces.</summary>
    public Node JackpotTicker { get; } = Place("JackpotTicker", MachineScene.SignWidth, MachineScene.SignHeight);

    /// <summary>Left of the reels. It is hidden while the multiplier's chest stands there.</summary>
    public Node Quest { get; } = Place("Quest", 216, 250);

    // Right of the reels, from the top down. The challenges' notification slides in below them.
    public Node VideoButton { get; } = RailPlace("VideoButton");
    public Node ChallengeBadge { get; } = RailPlace("ChallengeBadge");
    public Node PuzzleBag { get; } = RailPlace("PuzzleBag");

    /// <summary>Covers the window, over the reels and both bars: for a won card or puzzle piece.</summary>
    public Node CardReveal { get; } = Kit.Group().Named("CardReveal").Ordered(MachineScene.FeatureOrder + 2);

    /// <summary>Both sides of the reels, which a duel hides to make room for its plates.</summary>
    public Node Rails { get; } = Kit.Group().Named("Rails");

    private static Node RailPlace(string name) => Place(name, 216, 170);

    private static Node Place(string name, float width, float height) => Kit.Box(width, height).Named($"{name} place");
}
