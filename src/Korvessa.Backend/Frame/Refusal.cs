using System.Diagnostics.CodeAnalysis;

namespace Korvessa.Backend;

/// <summary>Ends a request with an error reply, and undoes all that it did.</summary>
public sealed class Refusal(string reason, int code = BackendError.Refused) : Exception(reason)
{
    public BackendError Error => new(code, Message);

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason, int code = BackendError.Refused)
    {
        if (!allowed)
            throw new Refusal(reason, code);
    }
}
