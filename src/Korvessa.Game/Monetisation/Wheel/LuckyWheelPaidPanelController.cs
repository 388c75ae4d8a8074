/*
 * Shows and hides the paid-spin offer and moves the wheel to suit. Show remembers where the wheel
 * was and puts it aside; HidePaidPanel brings it back there and reports when the fade is over.
 * IsOffering is true from Show until the hiding begins, not until it ends.
 */
namespace Korvessa.Monetisation.Wheel;

/// <summary>The offer of a paid spin. The wheel stands aside for it, and comes back to the middle once the spin is the player's.</summary>
public sealed class LuckyWheelPaidPanelController : Component
{
    private const float ReturnSeconds = 2;
    private static readonly Vector2 WheelStartPosition = new(-400, -10);

    public Node WheelTransform = null!;
    public Node WheelTitleImage = null!;
    public Node SpinButton = null!;
    public Label WinUpToText = null!;

    private Vector2 WheelEndPosition;

    public bool IsOffering { get; private set; }

    /// <summary>
    /// DefaultIfEmpty makes the result 0 for a wheel without sectors, where Max alone would throw.
    /// </summary>
    public static long GetMaxWinAmount(FortuneWheelRewards sectors) => sectors.Rewards.Select(Spinning_Wheel_Script.AmountOf).DefaultIfEmpty().Max();

    /// <summary>
    /// Call it while the wheel is at its resting place, since the position it has now is the one
    /// HidePaidPanel returns it to.
    /// </summary>
    public void Show(FortuneWheelRewards sectors)
    {
        IsOffering = true;
        WinUpToText.Text = NumberToString.GetString(GetMaxWinAmount(sectors));
        WheelTitleImage.Active = SpinButton.Active = false;
        (WheelEndPosition, WheelTransform.Position) = (WheelTransform.Position, WheelStartPosition);
        WheelTransform.Scaled(0.4f).ScaleTo(ScreenShaped.Shape == ScreenCodes.Ipad ? 1 : 0.94f, 0.5f);
        PopUpAnimationManager.ShowPanel(Node, hasBackgroundFade: false);
    }

    public void HidePaidPanel(Action onComplete)
    {
        // The panel takes no clicks during the two seconds of fading.
        IsOffering = Node.Interactable = false;
        WheelTitleImage.Faded(0).Active = true;
        WheelTitleImage.FadeTo(1, ReturnSeconds);
        WheelTransform.MoveTo(WheelEndPosition, ReturnSeconds, Ease.InOutQuad).ScaleTo(1, ReturnSeconds);
        PopUpAnimationManager.ShowFade(Node, show: false, ReturnSeconds, () =>
        {
            (Node.Active, SpinButton.Active) = (false, true);
            onComplete();
        });
    }
}
