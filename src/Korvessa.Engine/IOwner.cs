namespace Korvessa.Engine;

/// <summary>A node or component that tweens, waits and subscriptions end with.</summary>
public interface IOwner
{
    bool IsDestroyed { get; }
}
