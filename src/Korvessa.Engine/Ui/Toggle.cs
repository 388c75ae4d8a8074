namespace Korvessa.Engine.Ui;

/// <summary>A button that shows one of two children and swaps them when clicked.</summary>
public sealed class Toggle : Button
{
    private readonly Node _on;
    private readonly Node _off;

    public Toggle(Node on, Node off, Action<bool>? onChange = null)
    {
        (_on, _off, OnChange) = (Add(on), Add(off), onChange);
        IsOn = false;
        OnClick = () =>
        {
            IsOn = !IsOn;
            OnChange?.Invoke(IsOn);
        };
    }

    /// <summary>Told of the player's changes only, not of those made through <see cref="IsOn"/>.</summary>
    public Action<bool>? OnChange { get; set; }

    public bool IsOn
    {
        get => _on.Active;
        set => (_on.Active, _off.Active) = (value, !value);
    }
}
