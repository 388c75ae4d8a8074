namespace Korvessa.Engine.Ui;

/// <summary>Gives under a press, swells under the pointer, and turns grey when it is not interactable.</summary>
public class Button : Image
{
    private bool _hovered;

    public Button(Sprite? face = null, Action? onClick = null) : base(face)
    {
        OnClick = onClick;
        Pointer.Down = _ => IsPressed = true;
        Pointer.Up = _ => IsPressed = false;
        Pointer.Enter = () => _hovered = true;
        Pointer.Exit = () => _hovered = false;
        Pointer.Click = () => OnClick?.Invoke();
    }

    public Action? OnClick { get; set; }
    public bool IsPressed { get; private set; }

    /// <summary>Off for large tap areas, which should not move.</summary>
    public bool Gives { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>The button's own text, if it has one.</summary>
    public Label? Caption { get; set; }

    public Image? Icon { get; set; }

    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    protected internal override bool LooksGrey => Grey || (GreysWhenDisabled && !Interactable);

    protected override void Tick(float deltaTime)
    {
        var target = !Gives || !Interactable ? 1 : IsPressed ? 0.93f : _hovered ? 1.03f : 1;
        var step = Clock.UnscaledDeltaTime * 1.2f;
        FeedbackScale = Math.Clamp(target, FeedbackScale - step, FeedbackScale + step);
    }
}
