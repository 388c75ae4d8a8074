using System.Globalization;

namespace Korvessa.Driver;

// Reading the screen and waiting for it. All waits are in game time, and bounded.
public sealed partial class DrivenPlayer
{
    private const float Patience = 30;

    public IReadOnlyList<string> Texts => Screen.Texts();

    /// <summary>Whether some text on screen contains <paramref name="text"/>, or a node of that name is showing.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal)) || Screen.Matching(text).Any();

    public bool CanTap(string nameOrText) => Reachable(nameOrText) != null;

    public bool HasScene(string name) => Engine.Scenes.Present.Any(scene => scene.Name == name && scene.State == SceneState.Loaded);

    /// <summary>Waits for a node of that name or text to show.</summary>
    public Node Find(string nameOrText) =>
        WaitUntil(() => Screen.Matching(nameOrText).Any(), $"\"{nameOrText}\"").Screen.Matching(nameOrText).First();

    /// <summary>The first text in or under the node of that name.</summary>
    public string TextOf(string name) => Find(name).Tree().OfType<Label>().First(label => label.IsActiveInScene).PlainText;

    public long NumberIn(string name) => long.Parse(TextOf(name), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    public DrivenPlayer Wait(double seconds)
    {
        for (var frames = Math.Ceiling(seconds / World.Step - 0.001); frames > 0; frames--)
            World.Tick();
        return this;
    }

    public DrivenPlayer WaitUntil(Func<bool> condition, string what = "a condition", float seconds = Patience)
    {
        for (var waited = 0f; !condition(); waited += World.Step)
        {
            if (waited > seconds)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            World.Tick();
        }

        return this;
    }

    public DrivenPlayer WaitFor(string text, float seconds = Patience) => WaitUntil(() => Sees(text), $"\"{text}\"", seconds);

    public DrivenPlayer WaitUntilGone(string text, float seconds = Patience) => WaitUntil(() => !Sees(text), $"\"{text}\" to go", seconds);

    /// <summary>Waits for the loading screen to lift.</summary>
    public DrivenPlayer WaitUntilLoaded() => WaitUntilGone("LoadingPanel");

    public DrivenPlayer WaitForScene(string name, float seconds = Patience) => WaitUntil(() => HasScene(name), $"the scene {name}", seconds);

    public DrivenPlayer WaitUntilClosed(string scene, float seconds = Patience) =>
        WaitUntil(() => !Engine.Scenes.Has(scene), $"the scene {scene} to close", seconds);

    /// <summary>Moves the dates on without playing the time between.</summary>
    public DrivenPlayer Skip(TimeSpan time)
    {
        World.Clock.Advance(time);
        return this;
    }

    public DrivenPlayer Resize(int width, int height)
    {
        Engine.Viewport.Resize(width, height);
        return Wait(0.1);
    }

    /// <summary>Writes artifacts/screens/scene[.moment].png, named after the frontmost scene that shows a text.</summary>
    /// <param name="after">Seconds to let entrances finish first.</param>
    public DrivenPlayer Snap(string? moment = null, float after = 0.7f)
    {
        Wait(after);
        Artifacts.Write("screens", moment == null ? $"{FrontScene()}.png" : $"{FrontScene()}.{moment}.png", Picture());
        ThrowIfFailed();
        return this;
    }

    /// <summary>Snaps at 4:3 and at 21:9 too, as <c>moment-4x3</c> and <c>moment-21x9</c>, and goes back to 16:9.</summary>
    public DrivenPlayer SnapShapes(string moment, float after = 0.7f) =>
        Snap(moment, after).Resize(1024, 768).Snap($"{moment}-4x3", after: 0.3f).Resize(1680, 720).Snap($"{moment}-21x9", after: 0.3f)
            .Resize(1280, 720);

    /// <summary>An exception that tells what was on screen, and where its picture was left.</summary>
    public JourneyException Failure(string message, Exception? inner = null)
    {
        if (_running == null)
            return new JourneyException(message, inner);
        var picture = Artifacts.Write("failures", $"{FrontScene()}.{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}.png", Picture());
        return new JourneyException($"""
            {message}
            Scenes: {string.Join(", ", Engine.Scenes.Present.Select(scene => scene.Name))}
            Texts: {string.Join(" | ", Texts)}
            Picture: {picture}
            Log: {string.Join("\n     ", _log.TakeLast(5).Select(RichText.Strip).Select(line => line[..Math.Min(line.Length, 200)]))}
            """, inner);
    }

    private string FrontScene() => Screen.Visible().LastOrDefault(node => node is Label { Text.Length: > 0 })?.Scene?.Name ?? "Empty";

    private byte[] Picture()
    {
        using var renderer = new Renderer(Engine);
        return renderer.RenderPng();
    }
}
