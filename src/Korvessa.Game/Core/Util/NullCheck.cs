/*
 * Lets calls on a possibly null object be chained without null tests, as the delegates run only
 * when the object is there.
 */
namespace Korvessa.Core.Util;

/// <summary>Steps of a chain that passes null through.</summary>
public static class NullCheck
{
    public static T? Do<T>(T? o, Action<T> action) where T : class
    {
        if (o != null)
            action(o);
        return o;
    }

    public static T? If<T>(T? o, Func<T, bool> evaluator) where T : class => o != null && evaluator(o) ? o : null;

    public static T? Unless<T>(T? o, Func<T, bool> evaluator) where T : class => o != null && evaluator(o) ? null : o;

    /// <summary>
    /// For a value type the fallback is its default, so an int result gives 0 for a null object.
    /// </summary>
    public static TResult? With<T, TResult>(T? o, Func<T, TResult?> evaluator) where T : class => Return(o, evaluator, default);

    public static TResult Return<T, TResult>(T? o, Func<T, TResult> evaluator, TResult failureValue) where T : class =>
        o != null ? evaluator(o) : failureValue;
}
