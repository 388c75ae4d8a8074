namespace Korvessa.Contracts;

public sealed record CoplayBonus
{
    // TODO(social): OnlineChildren, a list of PublicProfile.
    public int TotalChildPlaying { get; set; }
    public float BonusPercent { get; set; }
    public float BonusWin { get; set; }
}
