/*
 * Lays a level image and a label over a hollow, and passes Fill on to the level.
 */
namespace Korvessa.Art;

/// <summary>A progress bar with a text over it.</summary>
public sealed class Bar : Image, IFillable
{
    internal Bar(Tone tone, float height) : base(new Hollow())
    {
        Level = Add(new Image(new Plate(tone, Plate.Full) { Rim = 0, Shadow = 0, HasGloss = true }) { Fill = 0 }.Inset(5));
        Label = Add(Kit.Text("", height * 0.58f).Filling(left: 16, right: 16));
    }

    public Image Level { get; }
    public Label Label { get; }

    public new float Fill
    {
        get => Level.Fill;
        set => Level.Fill = value;
    }

    /// <summary>
    /// The floor of 1 avoids dividing by zero: 0 of 0 fills nothing, 3 of 4 fills 0.75.
    /// </summary>
    public void ShowCount(int done, int total) => (Label.Text, Fill) = ($"{done}/{total}", (float)done / Math.Max(1, total));
}
