namespace Korvessa.Platform.Credentials;

/// <summary>Secrets by name, kept apart from the preferences.</summary>
public interface ICredentialStore
{
    /// <summary>Empty when there is none; setting it empty deletes it.</summary>
    string this[string name] { get; set; }
}
