namespace Korvessa.Meta.LocalCastle;

/// <summary>A decoration that can be dragged about, and shrinks towards the back of the room.</summary>
public sealed class MovableItem_Controller(CastleMovableItem MyItem) : Component
{
    private static Box View => CastleSceneScript.instance.Room.WorldBounds;

    public void SetUp()
    {
        (Node.Position, Node.Name) = (MyItem.placedPosition, MyItem.data.Id);
        MoveTo(Node.WorldPosition);
    }

    public void SetSize()
    {
        var height = (Node.WorldPosition.Y - View.Min.Y) / View.Size.Y;
        var depth = Math.Min(1, height / CastleSceneScript.CastleFarmostHeight);
        Node.Scaled(float.Lerp(MyItem.data.SizeRange.Y, MyItem.data.SizeRange.X, depth));
    }

    protected override void OnCreate()
    {
        Node.Pointer.Drag = drag => MoveTo(drag.Position);
        Node.Pointer.DragEnd = _ => Drop();
        SetUp();
    }

    // Kept within the window, where it can be picked up again.
    private void MoveTo(Vector2 point)
    {
        Node.WorldPosition = Vector2.Clamp(point, View.Min, View.Max);
        SetSize();
    }

    private void Drop()
    {
        UiSounds.Play(SoundEnum.ReelStopSound);
        MyItem.placedPosition = Node.Position;
        CastleMovableInventory_Controller.instance.AfterItemPositionChange(MyItem);
    }
}
