/*
 * Plays each active icon's "anim" clip in list order, round after round, in a routine started when
 * the component is enabled.
 */
namespace Korvessa.Gameplay.Help;

/// <summary>Has a row of icons move one after another, each starting a little before the last has finished.</summary>
public sealed class IconAnimations : Component
{
    public const string Trigger = "anim";

    private const float Overlap = 0.75f;
    private const float IdleWait = 0.5f;

    public List<ClipPlayer> icons { get; } = [];

    protected override void OnEnable() => StartRoutine(TakeTurns());

    private IEnumerator<Wait> TakeTurns()
    {
        while (true)
        {
            var anyMoved = false;
            for (var counter = 0; counter < icons.Count; counter++)
            {
                // An icon that is inactive, or whose clip is missing or has no length, gives up
                // its turn without any wait.
                if (!icons[counter].IsActiveAndEnabled || icons[counter].Play(Trigger) is not { Duration: > 0 } clip)
                    continue;
                anyMoved = true;
                // A clip of 0.9 seconds lets the next icon start after 0.675.
                yield return Wait.Seconds(clip.Duration * Overlap);
            }

            // A round in which nothing moved has not yielded yet, so without this wait the loop
            // would spin forever within one frame.
            if (!anyMoved)
                yield return Wait.Seconds(IdleWait);
        }
    }
}
