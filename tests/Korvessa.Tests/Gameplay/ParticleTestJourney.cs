/*
 * Emits once by the button and once by the source itself, so a balance from zero must reach 2,000.
 */
using Korvessa.Gallery;

namespace Korvessa.Tests.Gameplay;

public sealed class ParticleTestJourney
{
    [Fact]
    public void EachEmissionLandsAThousandCoins()
    {
        using var player = World.New().Join(coins: 0, scene: ParticleTest.SceneName);

        player.Tap("EMIT").Tap("Source").Snap().WaitFor("2,000");
    }
}
