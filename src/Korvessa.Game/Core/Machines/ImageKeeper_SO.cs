namespace Korvessa.Core.Machines;

/// <summary>Pictures that are asked for by name, in any case.</summary>
public sealed record ImageKeeper_SO(IReadOnlyList<Sprite> Sprites)
{
    public Sprite? GetSprite(string? name) => Sprites.FirstOrDefault(sprite => sprite.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
