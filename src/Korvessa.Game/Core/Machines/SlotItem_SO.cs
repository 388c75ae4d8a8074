namespace Korvessa.Core.Machines;

/// <summary>How one symbol looks. The picture's name starts with its class (Low, High, Special, Wild) and its number in that class.</summary>
public sealed record SlotItem_SO(int Id, Sprite ItemSprite)
{
    /// <summary>Frames that loop while the symbol rests on the reels.</summary>
    public IReadOnlyList<Sprite> AnimationSheet { get; init; } = [];

    /// <summary>The faces of the blank.</summary>
    public IReadOnlyList<Sprite> BlankSymbols { get; init; } = [];

    public bool IsAnimationSheed => AnimationSheet.Count > 0;
}
