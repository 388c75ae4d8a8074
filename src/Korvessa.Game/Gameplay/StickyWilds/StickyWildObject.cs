namespace Korvessa.Gameplay.StickyWilds;

/// <summary>A wild that stays where it has fallen while the reel turns behind it.</summary>
public sealed class StickyWildObject : Component
{
    public Image ItemImage = null!;
    public Node Holder = null!;
    public Particles FireParticles = null!;

    public void SetUp(float restingY)
    {
        if (restingY < Node.Y)
            Node.MoveY(restingY, 0.3f, Ease.InBack).OnComplete(Settle);
        else
            Settle();
    }

    private void Settle()
    {
        Holder.Active = FireParticles.IsEmitting = true;
        FireParticles.Burst(10);
        ItemImage.Punch(0.25f, 0.5f);
    }
}
