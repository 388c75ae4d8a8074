/*
 * Runs the tutorial's slides as a routine that starts when the component is enabled. A button on a
 * slide sets waitingForInput, and the routine, which looks at it every 0.1 s, hides that slide and
 * shows the next. After the last one it tells the backend, marks the profile and has the spawner
 * remove the tutorial, which also allows spinning again.
 */
namespace Korvessa.Gameplay.Tutorial;

/// <summary>Shows the slides one after another, then tells the backend that the player has seen them.</summary>
public sealed class TutorialScript_Gameplay : Component
{
    public List<Node> TutorialSlides = [];

    /// <summary>
    /// True once a button has been clicked, not while a click is awaited.
    /// </summary>
    private bool waitingForInput;

    public void OnAnyButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        waitingForInput = true;
    }

    public void OnFBOkayClick()
    {
        FacebookActions.instance.Connect();
        FacebookCustomEvents.fb_AfterFacebookLoginAndLinkComplete.Listen(this, AfterFacebookLogin);
    }

    public void OnFBPanelCloseClick() => ThemePrefabSpawner.instance.DestroyTutorial();

    public void AfterFacebookLogin() => ThemePrefabSpawner.instance.DestroyTutorial();

    protected override void OnEnable()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ThemeTutorialStart);
        StartRoutine(ShowSlides());
    }

    private IEnumerator<Wait> ShowSlides()
    {
        foreach (var (index, slide) in TutorialSlides.Index())
        {
            slide.Active = true;
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ThemeTutorialSlide(index));
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ThemeTutorialSlide_Agg, "Slide", index);
            while (!waitingForInput)
                yield return Wait.Seconds(0.1f);
            // Cleared with the slide, so that one click moves on by one slide. Two clicks within
            // the same 0.1 s count as one.
            slide.Active = waitingForInput = false;
        }

        CloudCall.Enveloped("onTutorialFinish", null,
            _ => ProfileViewHandler.instance.ApplyOtherData(), CloudFailure.Quit(ErrorCodes.InternetError_ShowTutorial));
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ThemeTutorialEnd);
        // Set without waiting for the backend's answer, as is the removal of the tutorial below.
        GameData.profile.HasSeenTutorial = true;
        ThemePrefabSpawner.instance.DestroyTutorial();
    }
}
