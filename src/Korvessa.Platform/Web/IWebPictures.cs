namespace Korvessa.Platform.Web;

/// <summary>What an address gave. With neither a picture nor an error, the reply was not a picture.</summary>
public sealed record WebPicture(Sprite? Sprite, string? Error = null);

public interface IWebPictures
{
    /// <summary>Answers the addresses under <see cref="Contracts.Addresses.Pictures"/> + <paramref name="folder"/> on the device.</summary>
    /// <param name="folder">Such as "/Images/Banners/".</param>
    /// <param name="answer">Gets the rest of the address; null means there is no such picture.</param>
    void Register(string folder, Func<string, Sprite?> answer);

    /// <summary>Ends in a later frame, and never with an exception.</summary>
    Task<WebPicture> Fetch(string? address);
}
