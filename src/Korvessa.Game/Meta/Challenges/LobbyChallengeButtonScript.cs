/*
 * While the button is enabled, a routine checks for a claimable challenge every two seconds, so
 * claims and expiries reach the badge without an event.
 */
namespace Korvessa.Meta.Challenges;

/// <summary>Shows a button's badge while a challenge can be claimed.</summary>
public sealed class LobbyChallengeButtonScript(Node ExclaimationObject) : Component
{
    public void SetTheButton() => ExclaimationObject.Active = ChallengeRules.FirstClaimable != null;

    protected override void OnEnable() => StartRoutine(Watch());

    /// <summary>
    /// Watch never ends by itself.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            SetTheButton();
            yield return Wait.Seconds(2);
        }
    }
}
