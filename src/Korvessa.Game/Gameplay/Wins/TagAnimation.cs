namespace Korvessa.Gameplay.Wins;

/// <summary>Stamps a tag or badge, with its text, onto the screen whenever it is switched on.</summary>
public sealed class TagAnimation : Component
{
    protected override void OnEnable()
    {
        Tween.KillAll(this);
        Node.Faded(0).Scaled(5);
        Animate().Wait(0.2f).FadeTo(1, 0.5f).ScaleTo(1, 0.3f, Ease.InOutBack);
    }
}
