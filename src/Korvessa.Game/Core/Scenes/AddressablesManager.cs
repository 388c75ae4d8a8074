namespace Korvessa.AddressablesManagement;

public static class AddressablesManager
{
    /// <summary>Whether there is a scene or a pack of content under the key.</summary>
    public static Task<bool> IsAddressableExists(string key) =>
        Task.FromResult(SceneManager.Current.Catalog.Find(key) != null || KorvessaGame.Platform.Content.Has(key));
}
