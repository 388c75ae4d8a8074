namespace Korvessa.Backend.Core;

/// <summary>The steps that a player takes once.</summary>
public sealed class Onboarding
{
    public bool IsSetUp;
    public bool HasAcceptedTerms;
    public bool IsFirstRewardClaimed;
    public bool HasSeenTutorial;
}
