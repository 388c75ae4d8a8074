namespace Korvessa.Challenges;

/// <summary>Makes a light breathe, with a second's rest between breaths.</summary>
public sealed class Glow(Image GlowImage) : Component
{
    protected override void OnStart() => GlowImage.FadeTo(0.3f, 1).Then().FadeTo(1, 1).Wait(1).Loop();
}
