namespace Korvessa.MiniGames;

/// <summary>The call that a pick makes, and what every reply to one updates.</summary>
/// <param name="errorCode">Any failure is final, and the game stays as it was behind the message.</param>
public sealed class BonusPick<TReply>(string function, string errorCode) where TReply : PickReply
{
    /// <param name="onResult">Gets null for a reply without data.</param>
    public void Send(object request, Action<TReply?> onResult) => CloudCall.Enveloped(function, request, envelope =>
    {
        if (envelope.Data.Length == 0)
        {
            onResult(null);
        }
        else if (Json.TryRead<TReply>(envelope.Data, out var reply))
        {
            onResult(reply);
            PlayfabCloud.instance.UpdateChallenges(reply.ChallengeData);
            PlayfabCloud.instance.UpdateQuest(reply.themeData);
        }
        else
        {
            Reject();
        }
    }, CloudFailure.Quit(errorCode));

    /// <summary>For an answer that the game can't show.</summary>
    public void Reject() => CloudFailure.Quit(errorCode)(BackendError.Unreadable);
}

/// <summary>The machine that a bonus game was won on.</summary>
public static class BonusSpin
{
    public static string ThemeId => Manager.instance.currentMachine?.Id ?? "";
    public static long Bet => GameplayScript.instanceOrNull?.uiHandler.betAmount ?? 0;
}
