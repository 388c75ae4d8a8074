namespace Korvessa.Driver;

/// <summary>Something on screen that answers the pointer, and a point at which it can be reached.</summary>
public sealed record Control(Node Node, Vector2 Point)
{
    public string Caption { get; } = Node.AnswersDrags ? "" : Node.Tree().OfType<Label>().FirstOrDefault(label => label.IsActiveInScene)?.PlainText ?? "";

    /// <summary>Tells it from other controls, and stays the same while a number on it changes.</summary>
    public string Path => $"{Node.Scene?.Name}/{Node.Name}/{string.Concat(Caption.Where(letter => !char.IsDigit(letter)))}";

    public bool Is(string nameOrCaption) =>
        nameOrCaption.Equals(Node.Name, StringComparison.OrdinalIgnoreCase) || nameOrCaption.Equals(Caption, StringComparison.OrdinalIgnoreCase);
}
