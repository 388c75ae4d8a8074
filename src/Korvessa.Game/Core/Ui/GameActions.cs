/*
 * Turns an action name and its data text into one call on the game, such as opening a screen,
 * flying coins, starting a purchase or opening a machine. DoItsFunction picks a delegate by name
 * and runs it. The helpers WithNumber, WithMachine and InLobby check what the action needs first,
 * and log an error in place of running it when the check fails.
 */
using System.Globalization;
using Korvessa.Meta.Events;

namespace Korvessa.Core.Ui;

/// <summary>Carries out the action that an offer banner or a side offer names.</summary>
public static class GameActions
{
    private static readonly Vector2 GiftOrigin = new(-320, 0);

    private static UI_Butten_Events Router => UI_Butten_Events.instance;

    /// <returns>Always true, so that a banner closes whatever its action was.</returns>
    public static bool DoItsFunction(string? function, string? functionData)
    {
        var data = functionData ?? "";
        // Case is ignored, so "OpenSquads" finds "opensquads"; a new name must be written here in
        // lower case to match. A null or unknown name gives null, and then nothing runs or is
        // logged.
        Action? action = function?.ToLowerInvariant() switch
        {
            "challenge" => Router.OnChallengesClick,
            "opensquads" => Router.OnTorvansSquadClick,
            "piggy" => Router.OnPiggyBankClick,
            "shop" => Router.OnShowShopClick,
            "rate" => Router.OnRateUsClick,
            "social" => Router.OnSocialClick,
            "special" => Router.OnSpecialOfferClick,
            "advideo" => () => WithNumber<int>(data, amount => Router.ShowVideoCoinReward(amount)),
            "freecoin" => () => WithNumber<long>(data, FlyCoins),
            "theme" => () => WithMachine(data, Open),
            "cointotheme" => () => FlyCoinsAndOpen(data.Split('_')),
            "wheel" => () => InLobby(lobby => lobby.ShowSpinWheel()),
            "daily" => () => InLobby(lobby => lobby.OnDailyClick()),
            "openlobbygame" => () => InLobby(_ => LobbyMinigamesButtonScript.OpenMiniGame().Forget()),
            Offers.Buy => () => Purchaser.instance.BuyConsumable(GetInApp(data)),
            "openspinathon" => () => SpinathonController.CheckandShowRightSpinathonPanel().Forget(),
            "openpuzzleevent" => () => PuzzleEventController.CheckandShowRightPuzzleEventPanel().Forget(),
            "opencountryurl" => LocationUrlHelper.OpenUrl,
            _ => null,
        };
        // The actions that end in Forget are not awaited, so this can return before their panels
        // are open.
        action?.Invoke();
        return true;
    }

    /// <summary>
    /// Text that is not an integer gives null without a search.
    /// </summary>
    public static IAP? GetInApp(string functionData) =>
        int.TryParse(functionData, CultureInfo.InvariantCulture, out var id) ? IAPManager.FindIAP(id) : null;

    /// <summary>
    /// The data is a machine id and an amount joined by an underscore: "7_500" flies 500 coins and
    /// then opens machine 7. Both are checked before either step, so "7" alone, whose amount is
    /// null, only logs an error.
    /// </summary>
    private static void FlyCoinsAndOpen(string[] pieces) => WithMachine(pieces[0], machine =>
        WithNumber<long>(pieces.ElementAtOrDefault(1), amount =>
        {
            FlyCoins(amount);
            Open(machine);
        }));

    // These coins reach only the shown balance: the backend knows nothing of them.
    private static void FlyCoins(long amount) => GeneralCurrencyParticles.instance.GiveCurrency(GiftOrigin, GameCurrency.coin, amount);

    private static void Open(Machine machine)
    {
        // Set before the router is called, so whatever that call runs finds the new machine as the
        // current one.
        Manager.instance.currentMachine = machine;
        Router.OpenATheme(machine.SceneName);
    }

    private static void InLobby(Action<MainMenu> use)
    {
        if (MainMenu.instanceOrNull is { } lobby)
            use(lobby);
        else
            Logger.Error("An action needs the lobby, which is not open");
    }

    private static void WithNumber<T>(string? text, Action<T> use) where T : INumber<T>
    {
        // Allows spaces around the digits but no separators or decimals: " 250 " gives 250, while
        // "1,000", "2.5" and "-5" are refused. So is a number too large for T: 3000000000 fails as
        // an int but passes as a long.
        if (T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && !T.IsNegative(number))
            use(number);
        else
            Logger.Error($"An action needs a number, not \"{text}\"");
    }

    private static void WithMachine(string id, Action<Machine> use)
    {
        if (Manager.instance.machineInfo.Machines.Find(machine => machine.Id == id) is { } found)
            use(found);
        else
            Logger.Error($"An action names the unknown machine \"{id}\"");
    }
}
