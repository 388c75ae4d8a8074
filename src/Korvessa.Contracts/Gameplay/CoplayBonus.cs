/*
 * Carries a spin's co-play bonus, whose list of children may be null.
 */
namespace Korvessa.Contracts;

public sealed record CoplayBonus
{
    public List<PublicProfile>? OnlineChildren { get; set; }
    public int TotalChildPlaying { get; set; }
    public float BonusPercent { get; set; }
    public float BonusWin { get; set; }
}
