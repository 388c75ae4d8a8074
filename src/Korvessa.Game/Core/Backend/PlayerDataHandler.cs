namespace Korvessa.Core.Backend;

/// <summary>Reads the named texts that the backend keeps of any player, by <see cref="PlayerDataKeys"/>.</summary>
public sealed class PlayerDataHandler : Singleton<PlayerDataHandler>
{
    /// <param name="callback">Given the records and the same keys; not called on an error.</param>
    public void GetUserData(string playfabId, List<string> keys, Action<Dictionary<string, UserDataRecord>, List<string>> callback) =>
        BackendClient.Send<UserDataResult>(ServiceCalls.GetUserData, new UserDataRequest(playfabId, keys), result => callback(result.Data, keys), error =>
        {
            Log.Error("Got error retrieving user data for id " + playfabId);
            Log.Error(error.GenerateErrorReport());
            GeneralCanvasManager.instance.AddToLoading(0, "Error PDH_211: " + error.ErrorMessage, isError: true);
        });
}
