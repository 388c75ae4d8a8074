namespace Korvessa.Core.Widgets;

public enum ButtonDir { Left, Right }

/// <summary>Makes the button it is on move a list by a share of its length.</summary>
public sealed class ArrowButtonsScroll(ScrollView scrollbar, ButtonDir buttonDirection) : Component
{
    public float ScrollAmount = 0.1f;

    public void OnThisButtonClick()
    {
        UiSounds.Play(SoundEnum.ScrollSound);
        var end = scrollbar.Value + (buttonDirection == ButtonDir.Left ? -Math.Abs(ScrollAmount) : ScrollAmount);
        Node.Interactable = false;
        Animate().Value(scrollbar.Value, end, 0.7f, value => scrollbar.Value = value).OnComplete(() => Node.Interactable = true);
    }

    protected override void OnStart() => ((Button)Node).OnClick = OnThisButtonClick;
}
