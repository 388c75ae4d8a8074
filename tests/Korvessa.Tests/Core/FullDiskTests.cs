/*
 * Checks what the game does when a write runs out of room: in the database, the preferences, the
 * log, the telemetry, a downloaded asset, a store order or the key of a new account. The database
 * test caps the number of pages, while the file tests put a link to the full device under the name
 * about to be written, mostly through Fill, and are skipped where that device is missing. Where a
 * test goes on to a later write or a restart, it checks that the game catches up without losing or
 * repeating anything.
 */
using Korvessa.Contracts;
using Korvessa.Core.Telemetry;
using Korvessa.Desktop;
using Korvessa.Platform.Store;
using Korvessa.Platform.Telemetry;
using Microsoft.Data.Sqlite;

namespace Korvessa.Tests.Core;

/// <summary>A file is put on a full disk by making it a link to the device that is always full.</summary>
public class FullDiskTests
{
    private const string FullDevice = "/dev/full";

    [Fact]
    public void A_spin_that_cannot_be_stored_costs_nothing_and_the_player_is_told_why()
    {
        using var player = World.New().JoinAtMachine();
        // SQLite does not lower this limit below the present size of the database, so asking for 1
        // page freezes it as it is. Rows still fit into the free space of existing pages, which is
        // why the ledger is filled next.
        player.World.Backend.Database.Sql.Execute("PRAGMA max_page_count = 1");
        Assert.Throws<SqliteException>(FillTheLedger);
        // Read only after the filling, because the single coins added there have raised the
        // balance.
        var before = (player.Stored.Coin, player.Stored.TotalSpins);

        player.Tap("SPIN").WaitFor("Error DB002: The game could not be saved: the disk is full.").Snap("disk-full").Tap("Quit");

        player.Restart("T1").LogIn().WaitForMachine();
        Assert.Equal(before, (player.Stored.Coin, player.Stored.TotalSpins));
        // A spin that is stored after the restart shows that the account can be written again.
        player.Force(Luck.Loss).SpinToRest().AssertShownBalanceIsStored();

        void FillTheLedger()
        {
            // The loop has no exit of its own; it ends with the exception that Assert.Throws
            // expects, once an entry needs a new page.
            while (true)
                player.OnBackend(call => call.Player.Wallet.Add(GameCurrency.coin, 1, "x"));
        }
    }

    [FullDeviceFact]
    public void Preferences_keep_their_old_values_warn_once_and_catch_up()
    {
        using var player = World.New().Install();
        var (preferences, path) = (player.Engine.Preferences, Path.Combine(player.Folder, "preferences.json"));
        preferences.Set("bet", 1);
        preferences.Save();
        preferences.Set("bet", 2);

        // Fill throws if the name is taken, so the second pass also proves that the failed save
        // left no temporary file behind.
        for (var tries = 0; tries < 2; tries++)
        {
            Fill(player, "preferences.json.tmp");
            preferences.Save();
            Assert.Equal(1, StoredBet());
        }

        // Two saves failed, but one warning is expected.
        Assert.Single(player.LogLines, line => line.Contains("Could not save the preferences"));
        // No link is in the way now, so the 2 that was only held in memory reaches the file.
        preferences.Save();
        Assert.Equal(2, StoredBet());

        // A new Preferences object reads the file itself, not the values the running game holds.
        int StoredBet() => new Preferences(path, new EngineLog()).GetInt("bet");
    }

    [FullDeviceFact]
    public void The_log_says_once_that_it_cannot_be_written()
    {
        var (log, console) = (new EngineLog(), new StringWriter());
        using var file = new LogFile(FullDevice, console);
        log.Written += file.Write;

        log.Info("one");
        log.Info("two");

        // Both lines fail to be written, yet the console must hold exactly one complaint;
        // Assert.Single returns it for the check of its beginning.
        Assert.StartsWith("Could not write the log", Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [FullDeviceFact]
    public void The_game_starts_without_its_telemetry_which_later_holds_only_whole_lines()
    {
        using var player = World.New().NewDevice().WithAccount();
        var path = Fill(player, TelemetryFile.FileName);
        Fill(player, "installation-id.tmp");

        player.Launch("NewUser").LogIn();
        Assert.Single(player.LogLines, line => line.Contains("Could not write the telemetry"));

        // This removes the link and not the device, so that a plain file can take its place.
        File.Delete(path);
        // The second line is cut off in the middle and has no line end. The next event must not be
        // glued to it: "Before" and "After" are read back and the fragment is gone.
        File.WriteAllText(path, """{"Service":"analytics","Name":"Before"}""" + "\n" + """{"Service":"analy""");
        player.Inside(() => AnalyticsManager.instance.ReportEvent("After"));
        Assert.Equal(["Before", "After"], player.AnalyticsEvents);
    }

    [FullDeviceFact]
    public void A_download_fails_with_its_error_and_what_it_cut_short_is_fetched_again()
    {
        using var player = World.New().NewDevice().WithAccount();
        var source = AssetFiles.In("fonts").First();
        // The link takes the final name of the asset, so the download fails while it is being
        // written.
        var path = Fill(player, Path.Combine("Content", Path.GetFileName(source)));

        player.Launch().WaitFor("Error UDF001");

        File.Delete(path);
        // The first 100 bytes imitate a download that was cut short; the restart must notice this
        // and fetch the whole file, though one of that name exists.
        File.WriteAllBytes(path, File.ReadAllBytes(source)[..100]);
        player.Restart("NewUser").LogIn();
        Assert.Equal(File.ReadAllBytes(source), File.ReadAllBytes(path));
    }

    [FullDeviceFact]
    public void An_order_that_cannot_be_kept_is_not_taken_and_one_that_cannot_be_struck_off_is_paid_once()
    {
        const string Draft = PlayMoneyStore.FileName + ".tmp";
        using var player = World.New().Join(coins: 0);
        // With the draft unwritable the order is refused before anything is paid, hence the empty
        // ledger.
        Fill(player, Draft);
        player.Tap("Quick buy").Tap("Buy").WaitFor("The store could not be reached").Tap("Okay");
        Assert.Empty(player.Ledger);

        // The link is planted as the reply to the validation passes through. By then the order has
        // been kept and paid, and only striking it off can fail.
        player.Connection.Alter(PurchaseCalls.ValidateGooglePlayPurchase, reply =>
        {
            Fill(player, Draft);
            return reply;
        }, times: 1);
        player.Tap("Quick buy").Tap("Buy").WaitFor("SUCCESS").AssertShownBalanceIsStored();

        // The order is still on file, so the restart handles it again and reports success, but the
        // ledger must keep its single entry.
        player.Restart().LogIn().WaitFor("SUCCESS").AssertShownBalanceIsStored();
        Assert.Single(player.Ledger);
    }

    [FullDeviceFact]
    public void No_account_is_made_with_a_key_that_could_not_be_stored()
    {
        using var player = World.New().NewDevice();
        player.MakesItsOwnIdentity = true;
        Fill(player, "Credentials/device-key.tmp");

        // The extra second gives a login that should not happen time to be counted.
        player.Launch().WaitFor("Error DB003: The key to your account could not be saved").Wait(1);
        Assert.Equal(0, player.Connection.CountOf(ServiceCalls.LoginWithDevice));

        player.Restart().WaitFor("ACCEPT");
    }

    /// <summary>
    /// Links a name in the player's folder to the full device and returns the full path. The folder
    /// is made first, as it may not exist before the first launch. A name that is already taken
    /// makes the link fail.
    /// </summary>
    private static string Fill(DrivenPlayer player, string name)
    {
        var file = new FileInfo(Path.Combine(player.Folder, name));
        file.Directory?.Create();
        file.CreateAsSymbolicLink(FullDevice);
        return file.FullName;
    }

    /// <summary>
    /// xUnit runs a test whose Skip is null and skips it when there is a text, which it reports as
    /// the reason.
    /// </summary>
    private sealed class FullDeviceFactAttribute : FactAttribute
    {
        public FullDeviceFactAttribute() => Skip = File.Exists(FullDevice) ? null : $"There is no {FullDevice} on this system.";
    }
}
