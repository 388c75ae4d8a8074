namespace Korvessa.Core.Widgets;

/// <summary>Switches its node off when a clip of that node's player ends.</summary>
public sealed class DisableAfterAnim : Component
{
    public void DisableObject() => Node.Active = false;

    protected override void OnCreate() => Node.Get<ClipPlayer>()?.Ended += _ => DisableObject();
}
