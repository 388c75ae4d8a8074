using System.Reflection;
using System.Runtime.CompilerServices;
using Korvessa.Art;
using Korvessa.Contracts;

namespace Korvessa.Desktop;

/// <summary>Has the game's code compiled on spare cores while it starts, or each screen would stall the frame in which it first opens.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // The compiler writes these for every record, and few of them are ever called.
    private static readonly string[] SeldomCalled = ["ToString", "PrintMembers", "Deconstruct", "Equals", "GetHashCode", "op_Equality", "op_Inequality"];

    public static void Start(Assembly game)
    {
        Assembly[] assemblies = [typeof(GameEngine).Assembly, typeof(Kit).Assembly, game, typeof(IConnection).Assembly];
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        foreach (var share in Enumerable.Range(0, workers))
        {
            var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where((_, index) => index % workers == share);
            new Thread(() => Compile(types)) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    private static void Compile(IEnumerable<Type> types)
    {
        foreach (var method in types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))))
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: not MethodImplAttributes.Runtime }
                && !SeldomCalled.Contains(method.Name))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
