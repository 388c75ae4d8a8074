using System.Diagnostics.CodeAnalysis;

namespace Korvessa.Core.Backend;

/// <summary>What a backend function returned. A reply that turns out to be unusable takes its call's error path, so nothing waits for ever.</summary>
public sealed class ScriptReply(string text, Action<BackendError>? onError)
{
    /// <summary>The function's JSON.</summary>
    public string Text => text;

    /// <summary>Reads <paramref name="json"/>, which is <see cref="Text"/> or a part of it, and rejects the reply if that fails.</summary>
    public bool TryRead<T>(string json, [NotNullWhen(true)] out T? value)
    {
        if (Json.TryRead(json, out value))
            return true;
        Reject();
        return false;
    }

    public void Reject() => onError?.Invoke(BackendError.Unreadable);

    public override string ToString() => text;
}
