using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Korvessa.Contracts;

/// <summary>
/// The one JSON form of records, on the wire and in storage. Keys are the names of public fields and properties, exactly as spelled;
/// computed properties stay out, and enumerations are numbers.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Lenient = CreateOptions(strict: false);
    private static readonly JsonSerializerOptions Strict = CreateOptions(strict: true);

    /// <summary>Works out ahead how a type is read and written, which its first reading or writing would otherwise wait for.</summary>
    public static void Prepare(Type type) => Lenient.GetTypeInfo(type);

    public static string Write(object? value) => JsonSerializer.Serialize(value, Lenient);

    public static JsonElement ToElement(object value) => JsonSerializer.SerializeToElement(value, Lenient);

    /// <summary>
    /// Reads field by field: unknown keys are ignored, absent ones keep their starting value, and a member that is not declared
    /// nullable is never left null, but empty.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T Read<T>(string? text) => JsonSerializer.Deserialize<T>(text ?? "", Lenient) ?? throw NullText();

    /// <inheritdoc cref="Read"/>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>For what others send: a missing constructor argument, or a null where none is declared, is an error.</summary>
    public static T ReadStrictly<T>(string text) => JsonSerializer.Deserialize<T>(text, Strict) ?? throw NullText();

    private static JsonException NullText() => new("Expected a value, but found null.");

    private static JsonSerializerOptions CreateOptions(bool strict) => new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = strict,
        RespectRequiredConstructorParameters = strict,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyState, FillAbsentMembers } },
    };

    private static void KeepOnlyState(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToList())
        {
            if (member is not { Set: null, AssociatedParameter: null, AttributeProvider: PropertyInfo property })
                continue;
            var backingField = $"<{property.Name}>k__BackingField";
            if (property.DeclaringType!.GetField(backingField, BindingFlags.Instance | BindingFlags.NonPublic) is { } field)
                member.Set = field.SetValue;
            else
                type.Properties.Remove(member);
        }
    }

    private static void FillAbsentMembers(JsonTypeInfo type)
    {
        var neverNull = type.Properties.Where(m => m is { IsGetNullable: false, PropertyType.IsValueType: false, Set: not null }).ToArray();
        if (neverNull.Length == 0)
            return;
        type.OnDeserialized = record =>
        {
            foreach (var member in neverNull)
            {
                if (member.Get!(record) == null)
                    member.Set!(record, EmptyOf(member.PropertyType, type.Options));
            }
        };
    }

    private static object? EmptyOf(Type type, JsonSerializerOptions options) => options.GetTypeInfo(type).Kind switch
    {
        JsonTypeInfoKind.None => type == typeof(string) ? "" : null,
        JsonTypeInfoKind.Enumerable => JsonSerializer.Deserialize("[]", type, options),
        _ => JsonSerializer.Deserialize("{}", type, options),
    };
}
