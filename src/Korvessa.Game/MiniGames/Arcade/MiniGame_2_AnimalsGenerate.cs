/*
 * Counts down a random gap and then drops an item made by a randomly picked factory, for as long
 * as the game's state event allows it.
 */
namespace Korvessa.MiniGames.Arcade;

/// <summary>Drops things from the top of the screen at random gaps.</summary>
public sealed class MiniGame_2_AnimalsGenerate(MiniGame_2_GameController gameController, IReadOnlyList<Func<Node>> itemPrefabs) : Component
{
    private static readonly (float Shortest, float Longest) spawnRange = (0.1f, 0.4f);

    private float currentTime;
    /// <summary>
    /// False at first, so nothing falls until the game raises true.
    /// </summary>
    private bool EnableSpawning;

    public void SetSpawningState(bool isOn) => EnableSpawning = isOn;

    public void SetCurrentTime() => currentTime = Rng.Range(spawnRange.Shortest, spawnRange.Longest);

    public void InstantiateItemObject() => Node.Add(Rng.Pick(itemPrefabs)().At(y: Node.Height / 2 + ArcadeScenes.Metre));

    protected override void OnEnable() => gameController.miniGameState.Listen(this, SetSpawningState);

    protected override void OnStart() => SetCurrentTime();

    protected override void OnFrame()
    {
        // While spawning is off the countdown stands still, because the second test is not
        // reached. At most one item appears in a frame.
        if (!EnableSpawning || (currentTime -= Clock.DeltaTime) > 0)
            return;
        SetCurrentTime();
        InstantiateItemObject();
    }
}
