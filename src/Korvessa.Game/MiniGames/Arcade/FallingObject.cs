/*
 * Moves a thing down the arcade screen until the player catches it or it passes the bottom edge.
 * The base class does the movement and both tests, while a subclass supplies just the sound and
 * the game's reaction. The spawner sets the starting height, and OnStart picks the sideways place.
 */
using static Korvessa.MiniGames.Arcade.MiniGame_2_InterfaceSoundController;

namespace Korvessa.MiniGames.Arcade;

/// <summary>Falls steadily until it is caught or has left the screen. Places and speeds are in metres.</summary>
public abstract class FallingObject(MiniGame_2_GameController game, Action playSound, Action onCaught) : Component
{
    /// <summary>
    /// In canvas units, unlike the ranges and speeds: 120 is about 1.1 metres.
    /// </summary>
    private const float Reach = 120;

    public float randomXFrom { get; init; } = -8;
    public float randomXTo { get; init; } = 8;
    public required float speed { get; init; }

    protected override void OnStart() => RandomPosition();

    protected override void OnFrame()
    {
        // At speed 3.5 it falls 378 canvas units a second, whatever the frame rate.
        Node.Y -= speed * ArcadeScenes.Metre * Clock.DeltaTime;
        // The two nodes have different parents, so the spawner's group must keep the same origin
        // as the player's parent for this distance to hold.
        if (Vector2.Distance(Node.Position, game.Player.Position) <= Reach)
            Catch();
        else
            TryToRemove();
    }

    private void RandomPosition() => Node.X = Rng.Range(randomXFrom, randomXTo) * ArcadeScenes.Metre;

    private void TryToRemove()
    {
        // On a screen 1080 units high the limit is -648: 540 down to the edge and a metre beyond
        // it, so the picture is out of sight first.
        if (Node.Y < -Viewport.Current.Size.Y / 2 - ArcadeScenes.Metre)
            Node.Destroy();
    }

    private void Catch()
    {
        playSound();
        onCaught();
        StartParticleSystemRemoving();
        Node.Destroy();
    }

    private void StartParticleSystemRemoving()
    {
        game.Sparks.Source = Node.Position;
        game.Sparks.Burst(10);
    }
}

public sealed class MiniGame_2_Animals(MiniGame_2_GameController game) : FallingObject(game, PlayAudio, game.IncreaseScore);

public sealed class MiniGame_2_Diamond(MiniGame_2_GameController game) : FallingObject(game, PlayDiamond, game.diamondScore.IncreaseDiamonds);

public sealed class MiniGame_2_Enemy(MiniGame_2_GameController game) : FallingObject(game, PlayDeth, game.GameOver);
