/*
 * Turns a tag or feature id into a newly made badge, or into null when the id is null or has no
 * case. SetUpMachine hides the badge image when it is left with null.
 */
using static Korvessa.Core.Util.GameConstants;

namespace Korvessa.Scenes.MainMenu;

/// <summary>The badges of the machines' tags and features.</summary>
public static class TagSpriteManager
{
    public static Sprite? GetTagSprite(string? tag) => tag switch
    {
        FeatureId.IsNew => new TagBadge("NEW", Palette.Go, Pictures.Sparkles),
        FeatureId.IsHot => new TagBadge("HOT", Palette.Stop, Pictures.Fire),
        FeatureId.IsSuperHot => new TagBadge("SUPER HOT", Palette.Stop, Pictures.Lightning),
        MachineFeature.IsMultiplier => new TagBadge("MULTIPLIER", Palette.Royal, Pictures.Rocket),
        MachineFeature.IsStickyWilds => new TagBadge("STICKY", Palette.Jade, Pictures.Honey),
        _ => null,
    };

    /// <summary>
    /// Covers only the two features, with longer words than GetTagSprite gives them.
    /// </summary>
    public static Sprite? GetFeatureSprite(string? tag) => tag switch
    {
        MachineFeature.IsMultiplier => new TagBadge("WIN MULTIPLIER", Palette.Candy, Pictures.Rocket),
        MachineFeature.IsStickyWilds => new TagBadge("STICKY WILDS", Palette.Jade, Pictures.Honey),
        _ => null,
    };
}
