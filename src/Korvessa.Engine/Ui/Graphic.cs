namespace Korvessa.Engine.Ui;

/// <summary>A node that draws something itself.</summary>
public abstract class Graphic : Node
{
    /// <summary>Multiplies what this node draws; unlike opacity it leaves the children alone.</summary>
    public SKColor Colour { get; set; } = SKColors.White;

    /// <summary>The alpha of <see cref="Colour"/>, from 0 to 1.</summary>
    public float Alpha
    {
        get => Colour.Alpha / 255f;
        set => Colour = Colour.Alpha(value);
    }
}

public interface IFillable
{
    /// <summary>From 0 to 1.</summary>
    float Fill { get; set; }
}
