namespace Korvessa.Engine.Routines;

public static class Tasks
{
    /// <summary>Lets a task run on unawaited; if it fails, that is logged like any other exception in a callback.</summary>
    public static async void Forget(this Task task) => await task;

    /// <summary>The same task, except that it never ends once <paramref name="owner"/> is gone, which ends the method awaiting it.</summary>
    public static async Task EndingWith(this Task task, IOwner owner)
    {
        await task;
        if (owner.IsDestroyed)
            await new TaskCompletionSource().Task;
    }

    /// <inheritdoc cref="EndingWith(Task, IOwner)"/>
    public static async Task<T> EndingWith<T>(this Task<T> task, IOwner owner)
    {
        await ((Task)task).EndingWith(owner);
        return await task;
    }
}
