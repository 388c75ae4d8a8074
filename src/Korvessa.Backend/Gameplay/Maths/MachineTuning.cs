namespace Korvessa.Backend.Gameplay;

/// <summary>One entry of Data/Machines.json. Chances are from 0 to 1.</summary>
/// <param name="Weights">How often each paying symbol lands, relative to the others; symbol 1 first.</param>
/// <param name="Pays">For each paying symbol, the bets per line that ever longer runs pay; the last is for five in a row.</param>
/// <param name="WildChance">
/// That a cell past the first reel is wild. This is the number that centres the return: `simulate --centre` works it out.
/// </param>
/// <param name="IsRollingRelease">Open to everyone for a few days of every week, whatever their level.</param>
public sealed record MachineTuning(
    string Id,
    string Name,
    int UnlocksAt,
    int[] Weights,
    int[][] Pays,
    double WildChance,
    FreeSpinTuning FreeSpins,
    BonusTuning Bonus,
    StickyWildTuning? StickyWilds = null,
    MultiplierTuning? Multiplier = null,
    string Tag = "",
    bool IsLongIcon = false,
    bool IsRollingRelease = false);

/// <param name="WildChance">Takes the place of the machine's own during the free spins.</param>
public sealed record FreeSpinTuning(int Spins, double WildChance);

/// <param name="Games">Scene names. Without any, no bonus symbol lands.</param>
/// <param name="TeaseChance">That the symbol lands on the first four reels only.</param>
/// <param name="StrayChance">That it lands on just a few reels, so that a tease doesn't give itself away.</param>
public sealed record BonusTuning(string[] Games, double Chance = 1 / 150.0, double TeaseChance = 1 / 60.0, double StrayChance = 0.15);

/// <param name="GrowChance">That a reel gains a sticky wild in one of the free spins.</param>
public sealed record StickyWildTuning(double Chance, int Spins, int StartingWilds, double GrowChance);

/// <param name="GrowChance">That another multiplier symbol lands while the chest is open, and raises its factor by one.</param>
public sealed record MultiplierTuning(double Chance, int FewestSpins, int MostSpins, double GrowChance);
