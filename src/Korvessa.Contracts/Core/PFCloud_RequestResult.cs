namespace Korvessa.Contracts;

/// <summary>The envelope that most backend functions answer in.</summary>
public class PFCloud_RequestResult
{
    public string ResultType = "";

    /// <summary>An empty record, not null, when <see cref="IsProfileNull"/>.</summary>
    public Profile Profile = new();

    /// <summary>The function's own reply, as JSON text.</summary>
    public string Data = "";

    public bool IsProfileNull;
    public string JackpotJson = "";
    public string NotificationJson = "";
}
