namespace Korvessa.Driver;

// What the player's spins will bring.
public sealed partial class DrivenPlayer
{
    /// <inheritdoc cref="RiggedDealer.Force"/>
    public DrivenPlayer Force(params Luck[] spins)
    {
        World.Dealer.Force(PlayerId, spins);
        return this;
    }

    /// <inheritdoc cref="RiggedDealer.ForceAlways"/>
    public DrivenPlayer ForceAlways(Luck? luck)
    {
        World.Dealer.ForceAlways(PlayerId, luck);
        return this;
    }
}
