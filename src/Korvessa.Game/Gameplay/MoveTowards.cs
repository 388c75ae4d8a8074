namespace Korvessa.Gameplay;

/// <summary>Whenever it is switched on, flies its sparks to a target and there adds its value to the win on show.</summary>
public sealed class MoveTowards : Component
{
    public Node target = null!;
    public long winValue;

    private Particles Sparks => (Particles)Node;

    protected override void OnEnable()
    {
        (Sparks.Life, Sparks.IsEmitting) = ((0.4f, 0.4f), true);
        UiSounds.Play(SoundEnum.Click);
        Animate().MoveTo(target, 0.5f).OnComplete(Arrive);
    }

    private void Arrive()
    {
        Sparks.IsEmitting = false;
        GameplayScript.instance.uiHandler.AddToWinAmount(winValue);
        After(1.3f, () => Node.Active = false);
    }
}
