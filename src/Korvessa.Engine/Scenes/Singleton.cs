namespace Korvessa.Engine.Scenes;

/// <summary>A component that others reach through a static, from its scene's load until it is destroyed. The newest one wins.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T instance => instanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in any loaded scene.");

    public static T? instanceOrNull => Living.Count > 0 ? Living[^1] : null;

    private static List<T> Living { get; } = [];

    internal override void Register()
    {
        Living.Add((T)this);
        Destroyed += () => Living.Remove((T)this);
    }
}
