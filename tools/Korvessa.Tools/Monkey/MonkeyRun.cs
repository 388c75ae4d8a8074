using Korvessa.Backend.Core;
using Korvessa.Core.Scenes;
using Korvessa.Driver;

namespace Korvessa.Tools.Monkey;

/// <summary>One player's run: spells of mischief, each followed by sensible play until the game is at rest and its balances can be checked.</summary>
internal sealed class MonkeyRun
{
    private const double NoWayOnSeconds = 60;

    // A duel or a long series of free spins, played badly, fits well within this.
    private const double RestSeconds = 600;

    // Some pop-ups come a moment after the screen has cleared.
    private const double QuietSeconds = 1.5;

    private static readonly (int Level, long Coins)[] Accounts =
        [(1, HeadStart.Coins), (3, 30_000), (7, HeadStart.Coins), (13, 0), (25, 200_000_000), (60, 5_000_000_000)];

    private readonly Random _random;
    private readonly DrivenPlayer _player;
    private readonly Diary _diary;
    private readonly Hands _hands;
    private readonly Mishaps _mishaps;
    private readonly HashSet<string> _reached = [];
    private double _lastWayOn;
    private int _balanceChecks;

    private MonkeyRun(World world, Random random)
    {
        (_random, _player, _diary) = (random, world.NewDevice(), new(world));
        (_hands, _mishaps) = (new(_player, random, _diary), new(_player, random, _diary));
        _player.SceneLoaded += name => _reached.Add(name);
        _player.Logged += _diary.Overhear;
    }

    private double Now => _player.World.Played;

    private bool IsAtRest => _player.HasScene(SceneNames.MainMenu) ? _player.IsLobbyAtRest : _player.CanTap("SPIN") && _player.IsMachineAtRest;

    public static RunReport Play(int seed, double minutes)
    {
        // Any hour of any day, so that every event and every lobby game gets its turn.
        const int HoursToStartIn = 24 * 400;
        var random = new Random(seed);
        using var world = World.New(seed, World.DefaultStart.AddHours(random.Next(HoursToStartIn))).AskingToConnect();
        var run = new MonkeyRun(world, random);
        string? failure = null;
        try
        {
            run.Start(seed);
            while (run.Now < minutes * 60)
                run.PlaySpell();
        }
        catch (JourneyException exception)
        {
            failure = $"{exception.Message}\n{exception.InnerException?.StackTrace}\n"
                + $"Whole log: {run._diary.Save($"monkey-{seed}.log")}\nLast moves:\n{run._diary.LastMoves}";
        }

        return new(seed, run._diary.Count, run._diary.Fingerprint, run._balanceChecks, run._reached, [.. run._player.Engine.Scenes.Catalog.Names], failure);
    }

    // One run in every few is a fresh install, and some know of a social account that already has a player.
    private void Start(int seed)
    {
        if (_random.Next(4) == 0)
            _player.World.Join().ConnectAs(Hands.Acquaintance).Dispose();
        if ((uint)seed % (Accounts.Length + 1) is var index && index < Accounts.Length)
            _player.WithAccount(Accounts[index].Level, Accounts[index].Coins, diamonds: _random.Next(3) * 500);
        _player.Launch();
    }

    private void PlaySpell()
    {
        const double MishapChance = 0.04;
        _mishaps.SpoilLine();
        for (var end = Now + _random.Next(20, 100); Now < end;)
        {
            if (_random.NextDouble() < MishapChance)
                _mishaps.Strike();
            Move(_hands.Fiddle);
        }

        _mishaps.Heal();
        ComeToRest();
        if (_mishaps.WasReplyLost)
            _player.AssertBalanceIsLedger();
        else
            CheckShownBalance();
    }

    private void ComeToRest()
    {
        _diary.Note("come to rest");
        var deadline = Now + RestSeconds;
        while (!StaysAtRest(QuietSeconds))
        {
            if (Now > deadline)
                throw _player.Failure($"No way back to the lobby or an idle machine within {RestSeconds} s. Machine: {_player.MachineState}");
            Move(_hands.MoveOn);
        }
    }

    // Coins in flight get time to land. If a pop-up comes meanwhile, play was not at rest after all.
    private void CheckShownBalance()
    {
        const double LandingSeconds = 10;
        for (var end = Now + LandingSeconds; Now < end && !_player.IsShownBalanceStored;)
        {
            if (!StaysAtRest(0.5))
                return;
        }

        _player.AssertShownBalanceIsStored(patience: 0);
        _balanceChecks++;
    }

    private bool StaysAtRest(double seconds)
    {
        for (var end = Now + seconds; !_player.Engine.QuitRequested && !_player.Connection.IsBusy && IsAtRest; _player.Wait(0.25))
        {
            _lastWayOn = Now;
            if (Now >= end)
                return true;
        }

        return false;
    }

    private void Move(Action<List<Control>> use)
    {
        if (_player.Engine.QuitRequested)
        {
            _mishaps.Restart();
            _lastWayOn = Now;
        }

        if (_player.Screen.Controls() is { Count: > 0 } controls)
        {
            use(controls);
            _lastWayOn = Now;
        }
        else if (Now - _lastWayOn > NoWayOnSeconds)
        {
            throw _player.Failure($"Nothing could be pressed for {NoWayOnSeconds} s.");
        }
        else
        {
            _hands.TouchAnywhere();
        }
    }
}
