using System.Reflection;
using System.Runtime.CompilerServices;
using Korvessa.Art;
using Korvessa.Contracts;
using Korvessa.Platform;

namespace Korvessa.Desktop;

/// <summary>Has the game's code compiled and its sounds made on spare cores while it starts, or each screen would stall the frame in which it first opens.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // The compiler writes these for every record, and few of them are ever called: but a sprite's are, as the key to its pictures.
    private static readonly string[] SeldomCalled = ["ToString", "PrintMembers", "Deconstruct", "Equals", "GetHashCode", "op_Equality", "op_Inequality"];

    private static readonly MethodInfo ReadMethod = typeof(Json).GetMethod(nameof(Json.Read))!;

    public static void Start(Assembly game)
    {
        AudioClip.Preload([.. Sounds.All.Values]);
        Assembly[] assemblies = [typeof(GameEngine).Assembly, typeof(Kit).Assembly, typeof(PlatformServices).Assembly, game, typeof(IConnection).Assembly];
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        foreach (var share in Enumerable.Range(0, workers))
        {
            var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where((_, index) => index % workers == share);
            new Thread(() => Compile(types)) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }

        // Loading every type of the game's assemblies takes tens of milliseconds, which the window would wait for here.
        var holders = assemblies.Where(assembly => assembly != typeof(IConnection).Assembly);
        new Thread(() =>
        {
            var records = typeof(IConnection).Assembly.GetTypes();
            PrepareJson([.. records, .. GenericForms(records, holders.SelectMany(assembly => assembly.GetTypes()))]);
        })
        { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>
    /// The closed forms of the contracts' generic batches that the game sends: a batch of rows over each record that the game keeps
    /// a list of, as the rows that wait to be sent, and those lists themselves.
    /// </summary>
    internal static IEnumerable<Type> GenericForms(Type[] records, IEnumerable<Type> holders)
    {
        var contracts = records.Select(record => record.Assembly).ToHashSet();
        var kept = holders.Where(holder => !holder.ContainsGenericParameters).SelectMany(holder => holder.GetFields(Declared))
            .Select(field => field.FieldType)
            .Where(type => type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && contracts.Contains(type.GetGenericArguments()[0].Assembly))
            .Distinct().ToArray();
        var rows = kept.Select(type => type.GetGenericArguments()[0]).Distinct().ToArray();
        var batches = records.Where(record => record is { IsGenericTypeDefinition: true, IsVisible: true } && record.GetGenericArguments().Length == 1
            && record.GetProperties().Any(member => member.PropertyType == typeof(List<>).MakeGenericType(record.GetGenericArguments())));
        return kept.Concat(batches.SelectMany(definition => rows.Select(row => Closed(definition, row))).OfType<Type>()).Distinct();

        static Type? Closed(Type definition, Type argument)
        {
            try
            {
                return definition.MakeGenericType(argument);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }

    // The replies that the first screens wait for are read in the frame they arrive, and what is sent is written in the frame it goes.
    private static void PrepareJson(Type[] records)
    {
        foreach (var record in records)
        {
            if (record is not { IsVisible: true, IsAbstract: false, ContainsGenericParameters: false } || record.IsAssignableTo(typeof(Delegate)))
                continue;
            try
            {
                Json.Prepare(record);
            }
            catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException or ArgumentException)
            {
                // What cannot be written as JSON is never sent.
                continue;
            }

            RoundTrip(record);
        }
    }

    // The code that reads and writes each member is made on first use, so one record written and read back makes it here instead.
    private static void RoundTrip(Type record)
    {
        try
        {
            var blank = record.IsValueType ? Activator.CreateInstance(record) : RuntimeHelpers.GetUninitializedObject(record);
            ReadMethod.MakeGenericMethod(record).Invoke(null, [Json.Write(blank)]);
        }
        catch (Exception)
        {
            // Whatever a blank record's members make of it, a warm-up that fails only leaves that record to its first reading.
        }
    }

    internal static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types.SelectMany(type => Instantiations(type).Prepend(Shared(type))).OfType<Type>().Distinct())
        {
            var isSprite = type.IsAssignableTo(typeof(Sprite));
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is { IsAbstract: false, MethodImplementationFlags: not MethodImplAttributes.Runtime }
                    && (isSprite || !SeldomCalled.Contains(method.Name))
                    && Shared(method) is { } compiled)
                    Prepare(compiled, type);
            }
        }
    }

    private static void Prepare(MethodBase method, Type type)
    {
        try
        {
            // Unless its entry point is asked for first, a method that implements an interface, such as every iterator's and async
            // method's MoveNext, is not compiled here but at its first call.
            method.MethodHandle.GetFunctionPointer();
            if (type.IsGenericType || method.IsGenericMethod)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. type.GetGenericArguments().Concat(method.IsGenericMethod ? method.GetGenericArguments() : []).Select(t => t.TypeHandle)]);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException)
        {
            // An instantiation that the runtime will not make ahead is compiled when it is first called, as before.
        }
    }

    // Generic code over a value type, such as an event that carries a number, is compiled for that type alone: so each such
    // type that a field names is compiled as it is.
    private static IEnumerable<Type> Instantiations(Type type) =>
        type.ContainsGenericParameters
            ? []
            : type.GetFields(Declared).Select(field => field.FieldType)
                .Where(field => field is { IsGenericType: true, ContainsGenericParameters: false } && IsOurs(field.Assembly)
                    && field.GetGenericArguments().Any(argument => argument.IsValueType));

    // The runtime's own generic types over numbers are many and are mostly compiled already by the time a screen opens.
    private static bool IsOurs(Assembly assembly) => assembly.GetName().Name?.StartsWith(nameof(Korvessa), StringComparison.Ordinal) == true;

    // Generic code over reference types is compiled once for all of them, so one fitting instantiation warms every other.
    private static Type? Shared(Type type)
    {
        if (!type.ContainsGenericParameters)
            return type;
        if (!type.IsGenericTypeDefinition || SharedArguments(type.GetGenericArguments()) is not { } arguments)
            return null;
        try
        {
            return type.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static MethodBase? Shared(MethodBase method)
    {
        if (method is not MethodInfo { IsGenericMethodDefinition: true } generic)
            return method.ContainsGenericParameters ? null : method;
        if (SharedArguments(generic.GetGenericArguments()) is not { } arguments)
            return null;
        try
        {
            return generic.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <returns>Null where a parameter must be a value type, whose code is compiled for each one apart.</returns>
    private static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if ((parameters[i].GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0)
                return null;
            var constraints = parameters[i].GetGenericParameterConstraints();
            arguments[i] = constraints.FirstOrDefault(constraint => constraint is { IsInterface: false, ContainsGenericParameters: false } && constraint != typeof(ValueType))
                ?? (constraints.Length == 0 ? typeof(object) : null!);
            if (arguments[i] == null)
                return null;
        }

        return arguments;
    }
}
