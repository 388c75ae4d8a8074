/*
 * Contracts between the input router and whatever holds the keyboard: text arrives through OnText
 * and keys through OnKey, both during Dispatch.
 */
namespace Korvessa.Engine.Input;

public enum Key { Backspace, Delete, Left, Right, Home, End, Enter, Escape, Paste, Tab, SelectAll }

/// <summary>A widget that can hold the keyboard.</summary>
public interface IKeyboardTarget
{
    void OnText(string text);

    void OnKey(Key key);
}

public interface IClipboard
{
    string Text { get; set; }
}

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
