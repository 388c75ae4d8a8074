namespace Korvessa.MiniGames;

/// <summary>The look of a scratch game.</summary>
/// <param name="DefaultSprite">The emblem of a card that is still covered.</param>
/// <param name="CardRewardSprites">From the picture that pays least.</param>
public sealed record ScratchCard_SpriteData_SO(Sprite BackgroundSprite, Sprite TitleSprite, Sprite DefaultSprite, IReadOnlyList<Sprite> CardRewardSprites)
{
    public static ScratchCard_SpriteData_SO Vault { get; } = new(
        new VaultScenery(), new Headline("LUCKY SCRATCH", Palette.Gold, Palette.Jade), Pictures.Clover,
        [Pictures.Cherries, Pictures.Bell, Pictures.Star, Pictures.MoneyBag, Pictures.Diamond, Pictures.Crown]);
}
