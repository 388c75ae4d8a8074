namespace Korvessa.Castle;

/// <summary>Explains the castle: in the castle itself until it has been seen to its end, and over a machine whenever it is put there.</summary>
public sealed class Tutorial_Castle_Prefab_Script(bool IsCastleScene) : Component
{
    public SlideShow Slides { get; } = new();

    public void OnAnyButtonClick() => Slides.Answer();

    public void OnBackButtonClick()
    {
        var isOnMachine = GameplayScript.instanceOrNull != null;
        ThemePrefabSpawner.instanceOrNull?.DestroyTutorial_Castle();
        _CastleManager.instance.showCastleTutorial = true;
        UiSounds.Play(SoundEnum.Click);
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu, isThemed: isOnMachine);
    }

    public void OnLastSlideClick()
    {
        _CastleManager.instance.showCastleTutorial = false;
        OnAnyButtonClick();
        PFCloudScriptController.CallScript("onTutorialFinish_Castle", null,
            _ => Logger.Log("Castle tutorial finished successful.", LogColor.Cyan, GameLogCategory.Castle),
            _CastleManager.FinalError(ErrorCodes.InternetError_CastleTutorial));
    }

    protected override void OnEnable()
    {
        if (!IsCastleScene || _CastleManager.instance.showCastleTutorial)
            StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        yield return Wait.For(Slides.ShowTutorial());

        // A machine cannot be spun while the tutorial is on it.
        ThemePrefabSpawner.instanceOrNull?.DestroyTutorial_Castle();
    }
}
