/*
 * Checks the jackpot from the ticker on screen to the prize paid, and how the handler picks a
 * jackpot from a list. Two tests read the numbers out of the labels under nodes named "Jackpot"
 * and compare them with fetched totals or with a winning spin. The third feeds lists straight into
 * JackpotHandler.Initialise and asks which machine was chosen. Totals grow with the clock, so
 * several checks use ranges instead of exact figures.
 */
using System.Globalization;
using Korvessa.Contracts;
using Korvessa.Monetisation.Jackpots;

namespace Korvessa.Tests.Monetisation;

public class JackpotTests
{
    [Fact]
    public void The_ticker_climbs_a_spin_wins_what_it_shows_and_it_starts_again()
    {
        using var player = World.New().Join();
        var inLobby = Ticker();
        Assert.InRange(inLobby, 8_500_000, 8_510_000);
        // The seed of 5,000,000 is the total that the ticker is expected to fall back to once the
        // jackpot has been won.
        player.OpenMachine().OnBackend(call => call.Tuning.Replace("Jackpots",
            """{ "Machines": ["T1"], "Seed": 5000000, "GrowthPerDay": 7000000, "ReturnPerMille": 1000000 }"""));

        // The machine's ticker counts up to the total fetched as the machine opened, which has grown since the lobby's.
        player.Wait(3.2);
        var shown = Ticker();
        Assert.True(shown > inLobby, $"{shown} after {inLobby}");

        // A growth of 7,000,000 a day is 4,861 a minute in whole numbers, which is the most by
        // which the prize may exceed the figure shown.
        player.Force(Luck.Win).SpinToRest().AssertShownBalanceIsStored();
        // The ticker shows the total of the latest fetch, and the prize grows on between fetches, for a minute at most.
        Assert.InRange(player.LastSpin.Jackpot?.Amount ?? 0, shown, shown + 7_000_000 / (24 * 60));
        // The lower bound lies 100 under the seed because a ticker may start its count slightly
        // below the total.
        Assert.InRange(Ticker(), 4_999_900, 5_010_000);

        // Reads the screen afresh at each call. The ticker's caption is a label too, so the number
        // is found by its leading digit, and AllowThousands accepts the commas in it.
        long Ticker() => long.Parse(
            player.Find("Jackpot").Tree().OfType<Label>().First(label => char.IsDigit(label.Text[0])).Text,
            NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_level_start_panel_counts_up_to_the_fetched_total_that_the_tile_shows()
    {
        using var player = World.New().Join();
        player.Wait(4).Tap("Coral Cove").WaitFor("Level start");
        var total = player.Inside(() => JackpotHandler.instance.CurrentJackpot.JackpotReward_Total);

        // The panel's own count starts a little below the total; the tile's has long reached it.
        var (tile, panel) = Tickers();
        Assert.Equal(total, tile);
        Assert.InRange(panel, total - 99, total - 1);
        for (var second = 0; second < 4; second++)
        {
            // The first wait of 3.2 seconds lets the panel finish counting. The three later looks,
            // a second apart, make sure that neither ticker runs past the total.
            player.Wait(second == 0 ? 3.2 : 1);
            Assert.Equal((total, total), Tickers());
        }

        (long Tile, long Panel) Tickers()
        {
            // Tile and panel both have a node named "Jackpot", so the panel's is found first and
            // the tile's is the single one left.
            var inPanel = player.Find("Level start").Tree().First(node => node.Name == "Jackpot");
            return (Amount(player.Screen.Matching("Jackpot").Single(ticker => ticker != inPanel)), Amount(inPanel));
        }

        static long Amount(Node ticker) => long.Parse(ticker.Tree().OfType<Label>().First(label => label.Text.Length > 0 && char.IsDigit(label.Text[0])).Text,
            NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_first_running_jackpot_is_chosen_and_an_empty_list_changes_nothing()
    {
        using var player = World.New().Join();
        // The time goes through the text form and back so that it has the same precision as the
        // dates written into the jackpots.
        var now = DateText.Read(DateText.From(player.World.Clock.GetUtcNow())) ?? default;
        var unreadable = Between("T2", -1, 1);
        unreadable.StartDate = "soon";

        // T2 is skipped for its unreadable start and T3 because it ends at this very moment. T4
        // starts now and comes before T5, which is running as well, so list order decides.
        Assert.Equal("T4", Choose(unreadable, Between("T3", -1, 0), Between("T4", 0, 2), Between("T5", -1, 1)));
        // T4 grows from 1000 to 3000 over two hours. At 3600 seconds half of that has passed,
        // giving 1000 + 2000 / 2 = 2000, and the range allows for one lost in rounding.
        Assert.InRange(player.Inside(() => JackpotHandler.instance.GenerateJackpotNotification(3600).JackpotValue), 1999, 2000);
        // An empty list keeps the earlier choice, while a list whose one jackpot starts later
        // clears it.
        Assert.Equal("T4", Choose());
        Assert.Null(Choose(Between("T6", 1, 2)));
        // A lone brace is broken JSON, which has to end in the message JC001.
        player.WaitUntilGone("JACKPOT").Inside(() => JackpotHandler.instance.Initialise("{")).WaitFor("JC001");

        Jackpot Between(string machine, int fromHour, int toHour) => new()
        {
            ThemeId = machine,
            StartDate = DateText.From(now.AddHours(fromHour)),
            ExpiryDate = DateText.From(now.AddHours(toHour)),
            JackpotReward_Inital = 1000,
            JackpotReward_Final = 3000,
        };

        string? Choose(params Jackpot[] jackpots) => player.Inside(() =>
        {
            JackpotHandler.instance.Initialise(Json.Write(new JackpotData { jackpots = [.. jackpots] }));
            return JackpotHandler.instance.CurrentJackpotMachine?.Id;
        });
    }
}
