namespace Korvessa.Contracts;

/// <summary>The game's own web addresses. The hosts are reserved names: what is under them is answered on the device.</summary>
public static class Addresses
{
    public const string Links = "https://link.korvessa.example";
    public const string Pictures = "https://pictures.korvessa.example";

    /// <summary>Members' pictures. The game knows an avatar as a social one by this folder's name.</summary>
    public const string SocialPictures = Pictures + "/facebook/";

    public const string Site = "https://www.korvessa.example";
}
