using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Korvessa.Platform;

namespace Korvessa.Driver;

/// <summary>A private copy of the game's assembly, so that each run has its own statics.</summary>
/// <remarks>
/// It is never unloaded. The runtime fully optimises every method of an unloadable assembly at its first call, which makes a launch
/// some seven times dearer; keeping a copy costs a megabyte or two.
/// </remarks>
internal sealed class GameContext() : AssemblyLoadContext("game")
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Game = typeof(KorvessaGame).Assembly;

    public IGame CreateGame() => (IGame)Activator.CreateInstance(Twin(typeof(KorvessaGame)))!;

    /// <summary>Runs the same lambda from a copy of its assembly, where the game's types are this run's.</summary>
    public object? Run(Delegate code)
    {
        var method = Twin(code.Method.DeclaringType!).Module.ResolveMethod(code.Method.MetadataToken)!;
        return method.Invoke(CopyOfClosure(code.Target), BindingFlags.DoNotWrapExceptions, null, [], null);
    }

    protected override Assembly? Load(AssemblyName name) => name.Name == Game.GetName().Name ? LoadFromAssemblyPath(Game.Location) : null;

    private Type Twin(Type type)
    {
        var assembly = Assemblies.FirstOrDefault(a => a.FullName == type.Assembly.FullName) ?? LoadFromAssemblyPath(type.Assembly.Location);
        return assembly.GetType(type.FullName!, throwOnError: true)!;
    }

    // Captured values come along if their types are shared; those of the game's or the caller's own types cannot.
    private object? CopyOfClosure(object? closure)
    {
        if (closure == null)
            return null;
        var copy = RuntimeHelpers.GetUninitializedObject(Twin(closure.GetType()));
        foreach (var field in copy.GetType().GetFields(Fields))
        {
            var value = closure.GetType().GetField(field.Name, Fields)!.GetValue(closure);
            if (field.FieldType.IsEnum)
                field.SetValue(copy, Enum.ToObject(field.FieldType, value!));
            else if (field.FieldType.IsInstanceOfType(value) && value is not Delegate)
                field.SetValue(copy, value);
            else if (field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)))
                field.SetValue(copy, CopyOfClosure(value));
        }

        return copy;
    }
}
