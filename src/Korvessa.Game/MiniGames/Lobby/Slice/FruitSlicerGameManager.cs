namespace Korvessa.KZ_Patrick;

/// <summary>Runs a slicing scene that has no backend and no lives.</summary>
public sealed class FruitSlicerGameManager(Node RewardPanel, Node SliceController) : Singleton<FruitSlicerGameManager>
{
    public GameState_ GameState { get; private set; }

    public void GameOver()
    {
        PopUpAnimationManager.ShowPanel(RewardPanel);
        (GameState, SliceController.Active) = (GameState_.GameOver, false);
    }

    protected override void OnStart() => Thrown.Gravity = new(0, -5);
}
