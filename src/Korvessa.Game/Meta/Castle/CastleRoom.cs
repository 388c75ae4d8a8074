using static Korvessa.Contracts.Castle_Item_Type;

namespace Korvessa.Castle;

/// <summary>The throne room. Its walls, floor and carpet stretch to fill any window; the rest keeps to the middle.</summary>
public sealed class CastleRoom : Node
{
    private const float FloorTop = -170;
    private const float CarpetTop = -312;

    private static readonly Anchor UpperHalf = new(new Vector2(0, 0.5f), Vector2.One);
    private static readonly Anchor LowerHalf = new(Vector2.Zero, new Vector2(1, 0.5f));
    private static readonly Anchor Aisle = new(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f));

    // Each pair spans the narrower ones, which stand in front of it and so take their own taps.
    public CastleRoom() => this.Filling().With(new BackgroundMusic(MainMenuScene.Music)).Holding(
        Slot(Item_8_Walls).At(UpperHalf, y: FloorTop / 2).Sized(0, -FloorTop),
        Slot(Item_4_Floor).At(LowerHalf, y: FloorTop / 2).Sized(0, FloorTop),
        Slot(Item_6_Shields).At(y: 150).Sized(1880, 240),
        Slot(Item_9_Windows).At(y: 185).Sized(1410, 470),
        Slot(Item_3_Flags).At(y: 160).Sized(810, 400),
        Slot(Item_1_Carpet).At(Aisle, y: CarpetTop / 2).Sized(720, CarpetTop),
        Slot(Item_5_Podium).At(y: -236).Sized(800, 190),
        Slot(Item_7_Throne).At(y: 48).Sized(340, 450),
        Slot(Item_2_Chandelier).At(Anchor.Top, y: -135).Sized(440, 270));

    /// <summary>In the order of their types.</summary>
    public IReadOnlyList<CastleScreenItem> Slots { get; } = [.. CastleArt.Slots.Select(slot => new CastleScreenItem(slot))];

    public CastleScreenItem Slot(Castle_Item_Type type) => Slots[(int)type];
}
