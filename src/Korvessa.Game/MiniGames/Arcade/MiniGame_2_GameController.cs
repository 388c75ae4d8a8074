/*
 * Runs one round of the arcade game, from hiding the opening panel to the first bomb caught.
 * Falling objects call IncreaseScore and GameOver, and the spawner follows miniGameState. A new
 * round needs a new instance, since nothing sets gameIsPlayNow back to true.
 */
namespace Korvessa.MiniGames.Arcade;

/// <summary>Keeps the score, from the end of the tutorial until the catcher meets an enemy.</summary>
public sealed class MiniGame_2_GameController(MiniGame_2_SceneController sceneController, MiniGame_2_DiamondScore diamonds) : Component
{
    private const int PointsPerItem = 100;

    /// <summary>Tells the spawners whether to spawn.</summary>
    public readonly GameEvent<bool> miniGameState = new();
    public Tag scoreText = null!;
    public Node tutorial = null!;
    public Node Player = null!;
    public Particles Sparks = null!;

    private bool gameIsPlayNow = true;

    public int score { get; private set; }
    public MiniGame_2_DiamondScore diamondScore => diamonds;

    public void IncreaseScore()
    {
        // Fruit still in the air after the end can be caught, but adds no points.
        if (gameIsPlayNow)
            scoreText.Text = $"{score += PointsPerItem}";
    }

    public void GameOver()
    {
        // Another bomb may hit the player after the first, and must not open the result again.
        if (gameIsPlayNow)
            sceneController.ChangeSceneToEndWithDelay();
        gameIsPlayNow = false;
        miniGameState.Raise(false);
        MiniGameEvents.onMiniGameover.Raise(score, 0);
    }

    protected override void OnStart() => After(2, disableTutorial);

    private void disableTutorial()
    {
        tutorial.Active = false;
        miniGameState.Raise(true);
    }
}
