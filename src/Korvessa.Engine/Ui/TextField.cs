/*
 * Edits one string through two indices into it, the caret and the other end of the selection.
 * Typing, pasting and deleting all pass through Replace, which ends by telling OnChange. The
 * labels take up a change only at the next Tick, which also blinks the caret, so code that needs
 * caret places asks Layout, which matches the current text. On a single line, arrows and presses
 * pick a place by its position on screen; wrapped text shows its caret as a bar added to the
 * label's text.
 */
using System.Globalization;

namespace Korvessa.Engine.Ui;

/// <summary>
/// Typed text with a caret, and a selection that what is typed next replaces. With a style that wraps, it fills several lines and the
/// caret stays at the end.
/// </summary>
public sealed class TextField : Image, IKeyboardTarget
{
    private const float Padding = 28;

    // Carets closer than this stand in one place.
    private const float SamePlace = 0.01f;

    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Label _caretMark;
    private string _text = "";
    /// <summary>
    /// Counts UTF-16 units, as string indices do, so an emoji of two units moves it by two.
    /// </summary>
    private int _caret;

    // The other end of the selection; at the caret when nothing is selected.
    private int _anchor;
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

    /// <summary>
    /// Setting it moves the caret to the end and drops the selection, but neither calls OnChange
    /// nor cuts the text to MaxLength.
    /// </summary>
    public string Text
    {
        get => _text;
        set => (_text, _caret, _anchor) = (value, value.Length, value.Length);
    }

    private (int From, int To) Selected => (Math.Min(_anchor, _caret), Math.Max(_anchor, _caret));

    /// <summary>
    /// One dot for each UTF-16 unit, so that an index into the text also fits what is shown.
    /// </summary>
    private string Shown => IsMasked ? new string('•', _text.Length) : _text;
    private bool IsMultiline => _label.Style.Wraps;

    public void Focus() => InputRouter.Current.Focus = this;

    public void OnText(string text)
    {
        var (from, to) = Selected;
        // The selection counts as room because it is about to go. With 119 of 120 units used and
        // nothing selected, room is 1; a two-unit emoji takes it to -1, so it and whatever follows
        // are dropped. Control characters are left out before the count, so pasted line breaks
        // vanish.
        var room = MaxLength - _text.Length + (to - from);
        var typed = string.Concat(text.EnumerateRunes().Where(r => !System.Text.Rune.IsControl(r)).TakeWhile(r => (room -= r.Utf16SequenceLength) >= 0));
        Replace(from, to, typed);
    }

    public void OnKey(Key key)
    {
        var starts = StringInfo.ParseCombiningCharacters(_text);
        // Steps by whole characters, so an accent goes together with its letter. In "abc" with the
        // caret at 1, before is 0 and after is 2. At an end of the text, the one on that side
        // equals the caret and nothing is cut.
        var (before, after) = (starts.LastOrDefault(i => i < _caret), starts.FirstOrDefault(i => i > _caret, _text.Length));
        var (from, to) = Selected;
        _blink = 0;
        switch (key)
        {
            // Nothing else sets the two ends apart, so a selection is the whole text.
            case Key.SelectAll:
                (_anchor, _caret) = (0, _text.Length);
                break;
            case Key.Backspace or Key.Delete when from != to:
                Replace(from, to, "");
                break;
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
                // Focus is given up first, so that a field which OnSubmit focuses keeps it.
                InputRouter.Current.Focus = null;
                if (key == Key.Enter)
                    OnSubmit?.Invoke(_text);
                break;
            case Key.Left or Key.Right when from != to:
                _anchor = _caret = key == Key.Left ? from : to;
                break;
            case Key.Left or Key.Right when !IsMultiline:
                _anchor = _caret = Beside(starts, key == Key.Right ? 1 : -1);
                break;
            case var _ when !IsMultiline:
                _anchor = _caret = key == Key.Home ? 0 : _text.Length;
                break;
            default:
                _anchor = _caret;
                break;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        base.Draw(list);
        var (from, to) = Selected;
        if (from == to || !HasFocus)
            return;
        var box = _label.Bounds.Transformed(_label.LocalTransform);
        if (IsMultiline)
        {
            list.Fill(box, _label.Style.Fill.Alpha(0.35f));
            return;
        }

        // Letters that run both ways may stand apart on screen though they follow each other in the text.
        var half = _caretMark.TextSize.Y / 2;
        foreach (var (left, right) in Layout.Spans(from, to))
            list.Fill(new Box(new(box.Min.X + left, box.Centre.Y - half), new(box.Min.X + right, box.Centre.Y + half)), _label.Style.Fill.Alpha(0.35f));
    }

    protected override void Tick(float deltaTime)
    {
        _blink += deltaTime;
        // Visible for the first 0.55 of each second. Edits, keys and presses set the count back to
        // 0, so the caret shows right after them.
        var blinking = HasFocus && _blink % 1 < 0.55f;
        _placeholder.Active = _text.Length == 0 && !HasFocus;
        _label.Text = IsMultiline && blinking ? Shown + "|" : Shown;
        _caretMark.Active = blinking && !IsMultiline;
        if (_caretMark.Active)
            _caretMark.X = Padding + CaretX(_caret);
    }

    private void FocusNext()
    {
        // Tab follows the order of the parent's children and wraps round: from the last of three,
        // (2 + 1) % 3 gives 0.
        List<TextField> form = [.. Parent?.Children.OfType<TextField>().Where(field => field.Active) ?? []];
        if (form.Count > 0)
            form[(form.IndexOf(this) + 1) % form.Count].Focus();
    }

    /// <summary>
    /// The label's own layout is out of date between an edit and the next Tick, and includes the
    /// bar while a wrapped caret shows.
    /// </summary>
    private TextLayout Layout => _label.Text == Shown ? _label.Layout : new TextLayout(Shown, _label.Style, _label.Size);

    // Where the label draws it, from its left: in right-to-left words the text's start is at the right.
    private float CaretX(int index) => Layout.CaretX(index);

    // The arrows move the caret on screen, to the nearest place between letters on that side; the text keeps its own order.
    private int Beside(int[] starts, int step)
    {
        var layout = Layout;
        var here = layout.CaretX(_caret);
        // With the caret at 50 and step -1, a place at 30 gives 20 and stays, while 80 gives -30
        // and drops out. Of places equally near on screen, the nearest in the text wins.
        var places = starts.Append(_text.Length).Select(index => (Index: index, X: layout.CaretX(index)))
            .Where(place => (place.X - here) * step > SamePlace).ToList();
        return places.Count == 0 ? _caret : places.MinBy(place => (Math.Abs(place.X - here), Math.Abs(place.Index - _caret))).Index;
    }

    private void PlaceCaret(Vector2 point)
    {
        Focus();
        // Measured from the label's left edge, as CaretX is.
        var x = ToLocal(point).X - Bounds.Min.X - Padding;
        _blink = 0;
        _anchor = _caret = IsMultiline ? _text.Length : StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(i => Math.Abs(CaretX(i) - x));
    }

    /// <summary>
    /// Replacing 1 to 3 of "hello" with "a" gives "halo" and puts the caret at 2. OnChange comes
    /// last, so a handler that sets Text has the final word.
    /// </summary>
    private void Replace(int from, int to, string text)
    {
        (_text, _blink) = (_text[..from] + text + _text[to..], 0);
        _anchor = _caret = from + text.Length;
        OnChange?.Invoke(_text);
    }
}
