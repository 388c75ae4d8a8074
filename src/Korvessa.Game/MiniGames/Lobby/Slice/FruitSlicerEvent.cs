/*
 * Follows one thrown fruit or bomb from its launch until it is cut or falls out of view.
 * SliceController finds it through game.InFlight and calls Cut, while OnFrame watches for the
 * fall. Both ways report to the game, which keeps the count, the coins and the lives.
 */
namespace Korvessa.KZ_Patrick;

/// <summary>A thrown object: what happens when it is cut, and when it falls through.</summary>
public sealed class FruitSlicerEvent(PatricsDayGameManager game, Sprite picture) : Component
{
    private const float DeathZone = -100;

    /// <summary>
    /// Set one second after the start, because an item is launched at -110, already below
    /// DeathZone, and would count as dropped at once.
    /// </summary>
    private bool deathZoneActivated;

    public bool IsBomb => picture == Pictures.Bomb;

    /// <summary>Nothing is cut below the edge of the screen.</summary>
    public bool IsSliceable => Node.Y > 0;

    public void Cut(Vector2 direction)
    {
        if (IsBomb)
        {
            Bomb.Explode(game, Node.Position);
        }
        else
        {
            AudioManager.instance.PlaySound(LobbyGameSounds.Slice);
            game.AddCoins();
            game.AddSlice();
            CutParts.InstantiateParts(game.Field, Node, picture, direction);
            EndIfLast();
        }

        Node.Destroy();
    }

    protected override void OnStart() => After(1, () => deathZoneActivated = true);

    protected override void OnEnable() => game.InFlight.Add(this);

    protected override void OnDisable() => game.InFlight.Remove(this);

    protected override void OnFrame()
    {
        if (!deathZoneActivated || Node.Y > DeathZone)
            return;
        // Counts the fall once, though the node lives on for another half second.
        deathZoneActivated = false;
        if (!IsBomb)
        {
            // A dropped fruit counts as dealt with, like a cut one; otherwise the round could not
            // reach its slice amount after a miss.
            game.AddSlice();
            game.ReduceLive();
        }

        After(0.5f, Node.Destroy);
        EndIfLast();
    }

    private void EndIfLast()
    {
        if (game.IsMaxSliceRiched)
            game.GameOver();
    }
}
