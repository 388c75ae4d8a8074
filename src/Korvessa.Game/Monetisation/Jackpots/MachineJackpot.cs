namespace Korvessa.Monetisation.Jackpots;

/// <summary>Puts the jackpot over a machine's name for as long as that machine carries it.</summary>
public sealed class MachineJackpot(Machine machine, JackpotTicker ticker) : Component
{
    public static Node Create(Machine machine)
    {
        var amount = Kit.Text("", 54, 330).Aligned(Align.Start).At(x: 145).AsOne();
        // One picture, and the amount another while it rests between counts: the marquee's bulbs below step every few frames and
        // draw the sign again.
        var sign = new Image(new Plate(Palette.Stop, Plate.Full) { HasGloss = true }).Filling().Named("Jackpot").Hidden().AsOne().Holding(
            Kit.Picture(Pictures.Crown, 84).At(Anchor.Left, 40, 12).Rotated(16),
            Kit.Title("JACKPOT", 46, 190).At(x: -134),
            amount,
            Kit.Picture(Pictures.Crown, 84).At(Anchor.Right, -40, 12).Rotated(-16));
        return Kit.Group(sign).With(new MachineJackpot(machine, sign.Attach(new JackpotTicker(amount))));
    }

    protected override void OnStart()
    {
        Show();
        GameEvents.onJackpotWin.Listen(this, Refresh);

        // Someone else may win it, and at midnight it moves on.
        if (PlayfabManager.instance.generalGameData.JackpotFetchDataRepeatRate is > 0 and var period)
            Every(period, Refresh);
    }

    private void Refresh() => JackpotHandler.instance.Fetch(Show);

    // A duel's spins can't win it.
    private void Show()
    {
        if (!IsDestroyed && !GameplayScript.instance.IsDuelActive)
            ticker.ShowFor(machine);
    }
}
