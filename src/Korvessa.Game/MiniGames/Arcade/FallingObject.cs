using static Korvessa.MiniGames.Arcade.MiniGame_2_InterfaceSoundController;

namespace Korvessa.MiniGames.Arcade;

/// <summary>Falls steadily until it is caught or has left the screen. Places and speeds are in metres.</summary>
public abstract class FallingObject(MiniGame_2_GameController game, SoundNames sound, Action onCaught) : Component
{
    private const float Reach = 120;

    public (float From, float To) RandomX { get; init; } = (-8, 8);
    public required float speed { get; init; }

    protected override void OnStart() => Node.X = Rng.Range(RandomX.From, RandomX.To) * ArcadeScenes.Metre;

    protected override void OnFrame()
    {
        Node.Y -= speed * ArcadeScenes.Metre * Clock.DeltaTime;
        if (Vector2.Distance(Node.Position, game.Player.Position) <= Reach)
            Catch();
        else if (Node.Y < -Viewport.Current.Size.Y / 2 - ArcadeScenes.Metre)
            Node.Destroy();
    }

    private void Catch()
    {
        PlaySoundBy(sound);
        onCaught();
        game.Sparks.Source = Node.Position;
        game.Sparks.Burst(10);
        Node.Destroy();
    }
}

public sealed class MiniGame_2_Animals(MiniGame_2_GameController game) : FallingObject(game, SoundNames.Audio, game.IncreaseScore);

public sealed class MiniGame_2_Diamond(MiniGame_2_GameController game) : FallingObject(game, SoundNames.Diamond, game.diamondScore.IncreaseDiamonds);

public sealed class MiniGame_2_Enemy(MiniGame_2_GameController game) : FallingObject(game, SoundNames.Death, game.GameOver);
