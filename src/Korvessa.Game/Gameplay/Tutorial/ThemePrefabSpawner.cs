using Korvessa.Castle;

namespace Korvessa.Gameplay.Tutorial;

/// <summary>Puts the tutorials over a machine, which cannot be spun meanwhile, and opens the duel over it when one is on.</summary>
public sealed class ThemePrefabSpawner : Singleton<ThemePrefabSpawner>
{
    public Func<Node> TutorialPrefab = null!;

    private Node? Tutorial;
    private Node? Tutorial_Castle;

    /// <summary>The arguments are what the tutorial points at.</summary>
    public static Node Create(Node reels, Node bet, Node spin, Node level) => Kit.Group().Ordered(SceneOrder.MiniGame)
        .With(new ThemePrefabSpawner { TutorialPrefab = () => TutorialSlides.Build(reels, bet, spin, level) });

    public static void ShowDuelMode() => SceneLoadManager.instance.LoadSceneOnTop(SceneNames.Duel);

    public void ShowTutorial()
    {
        GameplayScript.instance.IsSpinningDisallowed = true;
        Tutorial = Node.Add(TutorialPrefab());
    }

    public void DestroyTutorial()
    {
        GameplayScript.instance.IsSpinningDisallowed = false;
        Tutorial?.Destroy();
    }

    public void ShowTutorial_Castle()
    {
        GameplayScript.instance.IsSpinningDisallowed = true;
        Tutorial_Castle = Node.Add(_CastleManager.instance.CastleTutrialPrefab());
    }

    public void DestroyTutorial_Castle()
    {
        GameplayScript.instance.IsSpinningDisallowed = false;
        Tutorial_Castle?.Destroy();
    }

    protected override void OnCreate()
    {
        if (MultiplayerManager.IsDuelActive)
            ShowDuelMode();
    }
}
