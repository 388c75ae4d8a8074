namespace Korvessa.Monetisation.Rewards;

/// <summary>Fades a reward's picture and texts in.</summary>
public sealed class RewardItemScript(params Graphic[] parts) : Component
{
    protected override void OnStart()
    {
        foreach (var part in parts)
            part.Faded(0).FadeTo(1, 1);
    }
}
