namespace Korvessa.Castle;

/// <summary>One slot of the room, which can be tapped.</summary>
public sealed class CastleScreenItem : Button
{
    public CastleScreenItem(Castle_Item_Type slot) : base(CastleArt.InRoom(CastleStyle.Royal, slot)) => (Item_Type, Name, Gives) = (slot, slot.Word(), false);

    public Castle_Item_Type Item_Type { get; }

    public void Show(Sprite picture) => (Sprite, Grey) = (picture, false);

    /// <summary>Shows a newly chosen item with a flourish.</summary>
    public void Change(Sprite picture)
    {
        Show(picture);
        this.KillTweens(complete: true);
        if (picture.SolidInset == null)
            this.Punch(0.06f, 0.5f);
        var glints = Add(Kit.SparkBurst().Filling());
        glints.Burst(40);
        glints.Animate().Wait(glints.Life.Max).OnComplete(glints.Destroy);
    }
}
