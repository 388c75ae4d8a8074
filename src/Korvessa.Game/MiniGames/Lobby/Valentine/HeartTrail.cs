/*
 * Reads the input once a frame: a press hides the hand and stops the idle timer, a release starts
 * it, and three seconds without a press call the hand.
 */
namespace Korvessa.ValentinesDayMinigame;

/// <summary>Follows a pressed finger with hearts and a scratching sound, and calls for the hand when it rests.</summary>
public sealed class HeartTrail(ValentinesDayGameManager game) : Component
{
    private const float IdleSeconds = 3;
    private const float SoundGap = 0.16f;

    public Particles Hearts = null!;

    private float timer;
    /// <summary>
    /// True from the outset, so a player who never touches the screen gets the hand too.
    /// </summary>
    private bool startTimer = true;
    private float _quietFor;

    protected override void OnFrame()
    {
        var input = InputRouter.Current;
        if (input.WentDown)
        {
            game.HideHandAnimation();
            (startTimer, timer) = (false, 0);
        }

        startTimer |= input.WentUp;
        if (startTimer && (timer += Clock.DeltaTime) >= IdleSeconds)
        {
            (startTimer, timer) = (false, 0);
            game.ShowHandAnimation();
        }

        Hearts.IsEmitting = input.IsDown;
        Hearts.Source = Hearts.ToLocal(input.Position);
        // The countdown runs on below zero while nothing is rubbed, so a new rub sounds at once.
        if ((_quietFor -= Clock.DeltaTime) <= 0 && game.IsAnyCardScratched)
        {
            _quietFor = SoundGap;
            AudioManager.instance.PlaySound(BonusSounds.Scratch);
        }
    }
}
