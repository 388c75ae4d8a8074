namespace Korvessa.Engine.Ui;

/// <summary>Dims and blocks the whole window, however it is scaled, so a pop-up can grow out of its own backdrop.</summary>
public class Shade : Graphic
{
    public Shade(SKColor colour) => (Colour, Anchor, BlocksPointer) = (colour, Anchor.Fill, true);

    public override bool Contains(Vector2 world) => true;

    protected internal override void Draw(DrawList list) => list.FillScreen(Colour);
}
