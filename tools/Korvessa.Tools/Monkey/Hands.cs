using Korvessa.Core.Scenes;
using Korvessa.Driver;
using Korvessa.Platform.SocialNetwork;

namespace Korvessa.Tools.Monkey;

/// <summary>What the monkey does with mouse and keyboard.</summary>
internal sealed class Hands(DrivenPlayer player, Random random, Diary diary)
{
    public const string Acquaintance = "Ann";

    private static readonly string[] Typings =
    [
        "", " ", "Monkey", "monkey@example.com", "correct horse", "a", "0", "-1", "ABC123", "<b>bold</b><size=900>", "../../etc", "\"'; --",
        "ÅÄÖ 猿 🐒", new('w', 300),
    ];

    // What someone presses who wants to get back to the game.
    private static readonly string[] WaysOut = ["Close", "Back", "Home", "COLLECT", "OK", "Okay", "CONTINUE", "Cancel", "STOP", "NEXT"];

    private readonly Dictionary<string, int> _uses = [];

    /// <summary>Anything at all, with a liking for what has been tried least.</summary>
    public void Fiddle(List<Control> controls)
    {
        const double SpinChance = 0.5;
        const double StrayTapChance = 0.05;
        const double PatienceChance = 0.75;
        if (controls.Find(control => control.Is("SPIN")) is { } spin && random.NextDouble() < SpinChance)
            Use(spin).Wait(random.NextDouble() * 4);
        else if (player.HasScene(HostedSocialNetwork.SheetScene) && random.Next(2) == 0)
            SignIn();
        else if (controls is [var only] && only.Is("Cancel") && random.NextDouble() < PatienceChance)
            player.Wait(10);
        else if (random.NextDouble() < StrayTapChance)
            TouchAnywhere();
        else
            Use(LeastTried(controls)).Wait(random.Next(3) == 0 ? 0 : random.NextDouble() * 1.5);
    }

    /// <summary>Finishes what is open and starts nothing new. An open lobby or machine is left to settle by itself.</summary>
    public void MoveOn(List<Control> controls)
    {
        const double WayOutChance = 0.7;
        if (controls.Exists(control => control.Node is { Name: "Menu", Scene.Name: SceneNames.MainMenu }))
            player.Wait(0.5);
        else if (controls.Exists(control => control.Is("Home")) && player.Sees("Reels") && !player.HasScene(SceneNames.Duel))
            StopMachine(controls);
        else if (controls.Find(control => control.Is("PLAY") && control.Node.Scene?.Name == SceneNames.MainMenu) is { } play && random.Next(2) == 0)
            Tap(play).Wait(0.7); // a new player's lobby comes to rest only at a machine, which a player without coins cannot open
        else if (controls.FindAll(control => WaysOut.Any(control.Is)) is { Count: > 0 } ways && random.NextDouble() < WayOutChance)
            Tap(ways[random.Next(ways.Count)]).Wait(0.7);
        else
            Use(LeastTried(controls)).Wait(0.5);
    }

    /// <summary>A tap, or a stroke that slices whatever flies there.</summary>
    public void TouchAnywhere() => (random.Next(2) == 0 ? player.TapAt(Anywhere()) : player.Drag(Anywhere(), Anywhere(), 0.2)).Wait(0.3);

    // Random letters would never make an account. Nothing is waited for, since anything may come between two fields.
    private void SignIn()
    {
        var name = random.Next(2) == 0 ? Acquaintance : "Monkey";
        if (random.Next(2) == 0)
            TapIfThere("SIGN UP");
        foreach (var (field, text) in new[] { ("Name", name), ("Email", DrivenPlayer.EmailOf(name)), ("Password", DrivenPlayer.Password) })
        {
            if (Find(field) is { } control)
                Type(control, text, replaces: true);
        }

        TapIfThere("JOIN");
        TapIfThere("CONTINUE");
    }

    private Control? Find(string name) => player.Screen.Controls().Find(control => control.Is(name));

    private void TapIfThere(string name)
    {
        if (Find(name) is { } control)
            Tap(control).Wait(0.5);
    }

    // Going home would also bring rest, but would hide a machine that hangs.
    private void StopMachine(List<Control> controls)
    {
        if (controls.Find(control => control.Is("STOP")) is { } stop)
            Tap(stop);
        else if (!player.IsMachineAtRest && player.IsSpinComplete && random.Next(20) == 0)
            Use(LeastTried(controls.FindAll(control => !control.Is("Home")) is { Count: > 0 } others ? others : controls));
        player.Wait(0.5);
    }

    private Control LeastTried(List<Control> controls)
    {
        var choice = controls.MinBy(control => (_uses.GetValueOrDefault(control.Path) + 1) * random.NextDouble()) ?? controls[0];
        _uses[choice.Path] = _uses.GetValueOrDefault(choice.Path) + 1;
        return choice;
    }

    private DrivenPlayer Use(Control control) => (control.Node, random.Next(100)) switch
    {
        (TextField, _) => Type(control, Typings[random.Next(Typings.Length)], replaces: random.Next(2) == 0).Hit(random.GetItems(Enum.GetValues<Key>(), 1)[0]),
        (ScratchSurface, < 70) => Rub(control),
        ({ AnswersDrags: true }, < 85) or (_, < 4) => Drag(control),
        (_, < 12) => Hold(control),
        (_, < 27) => Tap(control).Wait(random.Next(6) * player.World.Step).TapAt(Noted("tap again", control)),
        _ => Tap(control),
    };

    private DrivenPlayer Tap(Control control) => player.TapAt(Noted("tap", control));

    private DrivenPlayer Hold(Control control) => player.MoveTo(Noted("hold", control)).Press().Wait(random.NextDouble() * 2.5).Release();

    // A few strokes, so that lists move a long way and wheels get a real push.
    private DrivenPlayer Drag(Control control)
    {
        var (from, bounds) = (Noted("drag", control), control.Node.WorldBounds.Grown(100));
        for (var strokes = random.Next(1, 4); strokes > 0; strokes--)
            player.Drag(from, bounds.Min + bounds.Size * Share(), 0.1 + random.NextDouble() * 0.4);
        return player;
    }

    private DrivenPlayer Rub(Control control)
    {
        var bounds = control.Node.WorldBounds;
        player.MoveTo(Noted("rub", control)).Press();
        for (var strokes = random.Next(5, 40); strokes > 0; strokes--)
            player.MoveTo(bounds.Min + bounds.Size * Share());
        return player.Release();
    }

    private DrivenPlayer Type(Control control, string text, bool replaces)
    {
        player.TapAt(Noted($"type \"{text[..Math.Min(text.Length, 30)]}\" in", control)).Hit(Key.End);
        for (var left = replaces ? (control.Node as TextField)?.Text.Length : 0; left > 0; left--)
            player.Engine.Input.Hit(Key.Backspace);
        player.Engine.Input.Type(text);
        return player.Wait(player.World.Step);
    }

    private Vector2 Noted(string move, Control control)
    {
        diary.Note($"{move} {control.Path}");
        return control.Point;
    }

    private Vector2 Anywhere() => player.Engine.Viewport.Size * (Share() - new Vector2(0.5f));

    private Vector2 Share() => new(random.NextSingle(), random.NextSingle());
}
