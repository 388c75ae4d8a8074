/*
 * Asks for the hi-lo numbers, the first without a guess and the later ones with it, and gives each
 * to the MiniGame6 method that waits for it. FirstNumberIn takes the first run of digits, so "n:
 * 42, 7" gives 42; the 0 it puts in front lets a reply without digits still parse.
 */
namespace Korvessa.MiniGames.HiLowMiniGame;

public sealed class NumbersScroll(MiniGame6 MiniGame) : HiLowReel(settleSeconds: 1)
{
    /// <returns>0 when there are no digits, and null when there are too many.</returns>
    public static int? FirstNumberIn(string reply) =>
        int.TryParse(['0', .. reply.SkipWhile(letter => !char.IsAsciiDigit(letter)).TakeWhile(char.IsAsciiDigit)], out var number) ? number : null;

    public void InitialSpin() =>
        Spin("hiLowInitialSpin", null, ErrorCodes.InternetError_HiLowMiniGame_NS_Initial, FirstNumberIn, MiniGame.SetCurrentNumber);

    public void StartSpin(bool higher) =>
        Spin("hiLowSpin", new HiLowGuess(higher), ErrorCodes.InternetError_HiLowMiniGame_NS_Regular, FirstNumberIn, MiniGame.SetNextNumber);
}
