using Korvessa.Gameplay.Reels;

namespace Korvessa.Gameplay;

/// <summary>Plays the named animations of a figure made of moving parts.</summary>
public sealed class SpineAnimationController : Component
{
    /// <summary>The still picture of a figure that is a reel symbol.</summary>
    public Node? SlotImage { get; init; }

    public ClipPlayer? spineAnimationState => field ??= Node.Get<ClipPlayer>();

    /// <summary>Plays it once, in place of whatever was playing.</summary>
    public void PlayAnimation(string anim) => spineAnimationState?.Play(anim);

    /// <summary>A winning symbol, whichever it is, is shown still.</summary>
    public void PlayAnimation(ReelObject ro)
    {
        Node.Active = false;
        SlotImage?.Active = true;
    }
}
