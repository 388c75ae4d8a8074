namespace Korvessa.ValentinesDayMinigame;

/// <summary>The hand that shows an idle player where to scratch.</summary>
public sealed class HandAnimation
{
    public Node HandImage = null!;

    public void ShowHand(Vector2 position)
    {
        HandImage.KillTweens();
        (HandImage.WorldPosition, HandImage.Active) = (position, true);
        HandImage.FadeTo(1, 0.3f);
    }

    public void HiheHand() => HandImage.FadeTo(0, 0.3f).OnComplete(() => HandImage.Active = false);
}
