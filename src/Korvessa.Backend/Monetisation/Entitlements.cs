namespace Korvessa.Backend.Monetisation;

/// <summary>What a player has paid for and not used yet, by store id: a spin of the wheel, the breaking of the piggy bank.</summary>
public sealed class Entitlements
{
    public List<string> Unused = [];

    public void Give(string storeId) => Unused.Add(storeId);

    /// <returns>Whether there was one.</returns>
    public bool Take(string storeId) => Unused.Remove(storeId);
}
