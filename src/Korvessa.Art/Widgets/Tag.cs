namespace Korvessa.Art;

/// <summary>A surface with a text on it: a ribbon, a pill, a badge or a counter.</summary>
public sealed class Tag : Image
{
    public Tag(Sprite face, Label label) : base(face) => Label = Add(label);

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Hands the label to the behaviour that will write on it.</summary>
    public Tag Exposing(out Label label)
    {
        label = Label;
        return this;
    }
}
