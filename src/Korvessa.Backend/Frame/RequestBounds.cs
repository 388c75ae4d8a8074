using System.Text;
using System.Text.Json;

namespace Korvessa.Backend;

/// <summary>
/// What no request of the game comes near: checked on the text, before it is read into records, so that no rule spends work on a
/// list, a map or a string of any size. A rule keeps its own tighter bounds beside these.
/// </summary>
internal static class RequestBounds
{
    /// <summary>Of a list or a map; the longest that the game sends is a few hundred statistics.</summary>
    public const int MostItems = 1000;

    /// <summary>In UTF-8; the longest that the game sends is a chat message.</summary>
    public const int LongestText = 16 * 1024;

    private const int DeepestNesting = 16;

    public static void Check(string json)
    {
        Refusal.Unless(!HasLoneHalf(json), LoneHalf, BackendError.BadRequest);
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new JsonReaderOptions { MaxDepth = DeepestNesting });
        Span<int> items = stackalloc int[DeepestNesting + 1];
        try
        {
            while (reader.Read())
            {
                // A member's name and its value count once.
                if (reader.TokenType != JsonTokenType.PropertyName && reader.CurrentDepth > 0 && reader.TokenType is not (JsonTokenType.EndArray or JsonTokenType.EndObject))
                    Refusal.Unless(++items[reader.CurrentDepth - 1] <= MostItems, "A list in the request is too long.", BackendError.BadRequest);
                if (reader.TokenType is JsonTokenType.StartArray or JsonTokenType.StartObject)
                    items[reader.CurrentDepth] = 0;
                else if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                    Refusal.Unless(LengthOf(ref reader) <= LongestText, "A text in the request is too long.", BackendError.BadRequest);
            }
        }
        catch (JsonException)
        {
            // The reader's own message may quote the request, and with it a password.
            throw new Refusal("The request is not well-formed JSON.", BackendError.BadRequest);
        }
        catch (InvalidOperationException)
        {
            // Only an escaped text can be read as one that has no characters.
            throw new Refusal(LoneHalf, BackendError.BadRequest);
        }
    }

    private const string LoneHalf = "A text in the request has half of a character without its other half.";

    private static bool HasLoneHalf(string text)
    {
        for (var at = 0; at < text.Length; at++)
        {
            if (char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
                at++;
            else if (char.IsSurrogate(text[at]))
                return true;
        }

        return false;
    }

    private static int LengthOf(ref Utf8JsonReader reader)
    {
        var raw = reader.HasValueSequence ? checked((int)reader.ValueSequence.Length) : reader.ValueSpan.Length;
        return reader.ValueIsEscaped && raw <= 6 * LongestText ? Encoding.UTF8.GetByteCount(reader.GetString()!) : raw;
    }
}
