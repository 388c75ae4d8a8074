namespace Korvessa.Gameplay;

/// <summary>Put it on an animated figure to follow its animations in the log.</summary>
public sealed class MySpineEventHandler : Component
{
    protected override void OnStart()
    {
        if (Node.Get<ClipPlayer>() is not { } animations)
            return;
        animations.Signalled += _ => Log.Info(">> Play a footstep sound!");
        animations.Started += _ => Log.Info(">> track 0 started a new animation.");
        animations.Ended += _ => Log.Info(">> An animation ended!");
    }
}
