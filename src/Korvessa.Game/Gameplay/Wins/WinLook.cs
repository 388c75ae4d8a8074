/*
 * Gives each kind of win its title, colours, pictures and grandeur. WinPanelView picks a look when
 * it opens and takes the header from it, and WinPanelScene.Stage sizes the heap and the
 * celebration by its grandeur.
 */
namespace Korvessa.Gameplay.Wins;

/// <summary>How one kind of win is dressed.</summary>
/// <param name="Grandeur">From 1 to 5: the higher, the larger the heap and the more there is in the air.</param>
public sealed record WinLook(string Title, Tone Tone, Sprite Prize, Sprite Companion, int Grandeur)
{
    /// <summary>
    /// Has no WinType of its own: PlayWinAnimationIenum picks it by a flag, whatever type it is
    /// given.
    /// </summary>
    public static readonly WinLook StickyWild = new("WILD WIN", Palette.Jade, Pictures.Crown, Pictures.Lightning, 3);

    public Sprite Header => new Banner(Title, Tone);

    /// <summary>
    /// A type without an arm of its own gets the plain "YOU GOT" look of grandeur 1 instead of an
    /// exception.
    /// </summary>
    public static WinLook Of(WinType type) => type switch
    {
        WinType.mini => new("MINI WIN", Palette.Go, Pictures.Clover, Pictures.Star, 1),
        WinType.minor => new("MINOR WIN", Palette.Sky, Pictures.MoneyBag, Pictures.Bell, 2),
        WinType.major => new("MAJOR WIN", Palette.Candy, Pictures.Trophy, Pictures.MoneyBag, 3),
        WinType.grand => new("GRAND WIN", Palette.Royal, Pictures.Crown, Pictures.Diamond, 4),
        WinType.Jackpot => new("JACKPOT", Palette.Stop, Pictures.SlotMachine, Pictures.Crown, 5),
        WinType.lucky_spin => new("LUCKY SPIN", Palette.Go, Pictures.FerrisWheel, Pictures.Clover, 2),
        WinType.bonus_spin => new("BONUS SPIN", Palette.Candy, Pictures.FerrisWheel, Pictures.Gift, 2),
        WinType.daily_spin => new("DAILY SPIN", Palette.Sky, Pictures.FerrisWheel, Pictures.Star, 2),
        WinType.Challenge => new("CHALLENGE", Palette.Stop, Pictures.Target, Pictures.Medal, 2),
        WinType.piggy_bank => new("PIGGY BANK", Palette.Candy, Pictures.Piggy, Pictures.MoneyBag, 3),
        _ => new("YOU GOT", Palette.Royal, Pictures.Gift, Pictures.Star, 1),
    };
}
