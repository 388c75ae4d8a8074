namespace Korvessa.Core.Machines;

/// <summary>What is shown of a machine outside its own scene.</summary>
/// <param name="NonRewardingItems">Fillers for cells that must not look like a win.</param>
public sealed record MachineData_SO(
    string Id, Sprite SquareLobbyImage, Sprite LongLobbyImage, Sprite ThemeLoadingPanelImage, IReadOnlyList<Sprite> NonRewardingItems)
{
    public Sprite GetRandomNonRewardingItemImage() => Rng.Pick(NonRewardingItems);
}
