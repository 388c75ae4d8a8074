/*
 * Reports whether a watched video counted, its amount and the VideoAds data.
 */
namespace Korvessa.Contracts;

public sealed class PFCloud_AdVideoWatched
{
    public bool Success;
    public long Amount;
    public VideoAds VideoAds = new();
}
