using System.Globalization;

namespace Korvessa.Engine.Ui;

/// <summary>Typed text with a caret. With a style that wraps, it fills several lines and the caret stays at the end.</summary>
public sealed class TextField : Image, IKeyboardTarget
{
    private const float Padding = 28;

    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Label _caretMark;
    private string _text = "";
    private int _caret;
    private float _blink;

    public TextField(Sprite face, TextStyle style, string placeholder) : base(face)
    {
        style = style with { Align = Align.Start, IsRich = false };
        var top = style.Wraps ? Padding / 2 : 0;
        _placeholder = Add(new Label(placeholder, style).Filling(Padding, top, Padding, top).Faded(0.45f));
        _label = Add(new Label("", style).Filling(Padding, top, Padding, top));
        _caretMark = Add(new Label("|", style with { Align = Align.Centre, Wraps = false }).At(Anchor.Left).Hidden());
        Pointer.Down = PlaceCaret;
    }

    public Action<string>? OnChange { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? OnSubmit { get; set; }

    public int MaxLength { get; set; } = 120;
    public bool IsMasked { get; set; }
    public bool HasFocus => InputRouter.Current.Focus == this;

    public string Text
    {
        get => _text;
        set => (_text, _caret) = (value, value.Length);
    }

    private string Shown => IsMasked ? new string('•', _text.Length) : _text;
    private bool IsMultiline => _label.Style.Wraps;

    public void Focus() => InputRouter.Current.Focus = this;

    public void OnText(string text)
    {
        var room = MaxLength - _text.Length;
        var typed = string.Concat(text.EnumerateRunes().Where(r => !System.Text.Rune.IsControl(r)).TakeWhile(r => (room -= r.Utf16SequenceLength) >= 0));
        Replace(_caret, _caret, typed);
    }

    public void OnKey(Key key)
    {
        var starts = StringInfo.ParseCombiningCharacters(_text);
        var (before, after) = (starts.LastOrDefault(i => i < _caret), starts.FirstOrDefault(i => i > _caret, _text.Length));
        _blink = 0;
        switch (key)
        {
            case Key.Backspace:
                Replace(before, _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, after, "");
                break;
            case Key.Paste:
                OnText(InputRouter.Current.Clipboard.Text);
                break;
            case Key.Tab:
                FocusNext();
                break;
            case Key.Enter or Key.Escape:
                InputRouter.Current.Focus = null;
                if (key == Key.Enter)
                    OnSubmit?.Invoke(_text);
                break;
            case var _ when !IsMultiline:
                _caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => _text.Length };
                break;
        }
    }

    protected override void Tick(float deltaTime)
    {
        _blink += deltaTime;
        var blinking = HasFocus && _blink % 1 < 0.55f;
        _placeholder.Active = _text.Length == 0 && !HasFocus;
        _label.Text = IsMultiline && blinking ? Shown + "|" : Shown;
        _caretMark.Active = blinking && !IsMultiline;
        if (_caretMark.Active)
            _caretMark.X = Padding + WidthUpTo(_caret);
    }

    private void FocusNext()
    {
        List<TextField> form = [.. Parent?.Children.OfType<TextField>().Where(field => field.Active) ?? []];
        if (form.Count > 0)
            form[(form.IndexOf(this) + 1) % form.Count].Focus();
    }

    private float WidthUpTo(int index) =>
        new TextLayout(Shown[..index], _label.Style, default).Size.X * new TextLayout(Shown, _label.Style, _label.Size).Shrink;

    private void PlaceCaret(Vector2 point)
    {
        Focus();
        var x = ToLocal(point).X - Bounds.Min.X - Padding;
        _blink = 0;
        _caret = IsMultiline ? _text.Length : StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(i => Math.Abs(WidthUpTo(i) - x));
    }

    private void Replace(int from, int to, string text)
    {
        (_text, _caret, _blink) = (_text[..from] + text + _text[to..], from + text.Length, 0);
        OnChange?.Invoke(_text);
    }
}
