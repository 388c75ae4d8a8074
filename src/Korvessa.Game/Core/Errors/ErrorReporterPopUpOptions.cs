namespace Korvessa.Core.Errors;

/// <summary>What the button of an error pop-up says and does.</summary>
/// <param name="IsOverrideClickEvent">The press leaves the pop-up open.</param>
/// <param name="IsFinalError">The error ends the run: no later pop-up replaces it.</param>
public sealed record ErrorReporterPopUpOptions(
    Action? Onclick, string ButtonText = "Okay", bool IsOverrideClickEvent = false, bool IsFinalError = false);

public static class ErrorOptions
{
    public static readonly ErrorReporterPopUpOptions QuitOption =
        new(() => GameEngine.Current.Quit(), "Quit", IsOverrideClickEvent: true, IsFinalError: true);

    public static readonly ErrorReporterPopUpOptions HideOption = new(Onclick: null);
}
