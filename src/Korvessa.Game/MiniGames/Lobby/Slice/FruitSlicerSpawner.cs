/*
 * Throws a random item each time the timer runs out, until as many fruits are out as the deal asks
 * for. Counter switches its node on once the deal is there, and the game's own state stops it at
 * game over.
 */
namespace Korvessa.KZ_Patrick;

/// <summary>Throws fruit and bombs from below the screen.</summary>
public sealed class FruitSlicerSpawner(PatricsDayGameManager game) : Component
{
    private const float ThrowLine = -110;
    private const float ItemSize = 190;

    private float timer;
    private float timerRequired = 1;
    private int totalItemsSpawned;

    protected override void OnFrame()
    {
        if ((timer += Clock.DeltaTime) <= timerRequired || game.IsGameOver)
            return;
        // Bombs are not counted in Throw, so they come on top of the fruits that the deal asks
        // for.
        if (totalItemsSpawned < game.GetSliceAmount)
        {
            Throw(Rng.Pick(game.Items));
            (timer, timerRequired) = (0, Rng.Range(0.2f, 1f));
        }
        else
        {
            Enabled = false;
            // Ends the round even if the last fruits have not. If the game is over by then,
            // GameOver does nothing.
            game.After(5, game.GameOver);
        }
    }

    private void Throw(Sprite picture)
    {
        var item = new FruitSlicerEvent(game, picture);
        if (!item.IsBomb)
            totalItemsSpawned++;
        game.Field.Add(Kit.Picture(picture, ItemSize).Named(item.IsBomb ? "Bomb" : "Fruit")
            .At(Rng.Range(-5, 5) * Thrown.Metre, ThrowLine).Rotated(Rng.Range(0, 360))
            .With(item, new Thrown(new(0, 500), Rng.Range(-100, 100))));
    }
}
