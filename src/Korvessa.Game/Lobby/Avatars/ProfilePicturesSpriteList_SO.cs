/*
 * Holds the built-in avatars and finds them by id. The ids come from positions in a static table,
 * so the table's order is part of the stored data. Lookups go through GetProfilePicture, which
 * answers a failed search with the first avatar.
 */
namespace Korvessa.Lobby.Avatars;

public sealed record ProfilePictureAsset_SO(string Id, Sprite ProfilePicture);

/// <summary>The built-in avatars, in the chooser's order. Their ids are stored with players, so new ones go at the end.</summary>
public sealed class ProfilePicturesSpriteList_SO
{
    /// <summary>
    /// Position decides the id: the fox is "1" and the ghost, twenty-first, is "21". Inserting or
    /// removing an entry midway would give players with later ids a different picture.
    /// </summary>
    private static readonly Portrait[] Portraits =
    [
        new(Pictures.Fox, Palette.Royal), new(Pictures.Lion, Palette.Jade), new(Pictures.Panda, Palette.Go),
        new(Pictures.CatFace, Palette.Candy), new(Pictures.DogFace, Palette.Sky), new(Pictures.Tiger, Palette.Stop),
        new(Pictures.Frog, Palette.Sun), new(Pictures.Unicorn, Palette.Sky), new(Pictures.Koala, Palette.Sun),
        new(Pictures.MonkeyFace, Palette.Go), new(Pictures.RabbitFace, Palette.Royal), new(Pictures.Bear, Palette.Jade),
        new(Pictures.Owl, Palette.Sky), new(Pictures.Penguin, Palette.Candy), new(Pictures.Octopus, Palette.Sky),
        new(Pictures.DragonFace, Palette.Stop), new(Pictures.Robot, Palette.Sun), new(Pictures.Alien, Palette.Go),
        new(Pictures.Cowboy, Palette.Jade), new(Pictures.Sunglasses, Palette.Candy), new(Pictures.Ghost, Palette.Night),
    ];

    public IReadOnlyList<ProfilePictureAsset_SO> availableProfilePics { get; } =
        [.. Portraits.Select((portrait, index) => new ProfilePictureAsset_SO($"{index + 1}", portrait))];

    /// <summary>
    /// The first entry, so reordering the table also changes the fallback picture.
    /// </summary>
    public ProfilePictureAsset_SO DefaultProfilePic => availableProfilePics[0];

    public Sprite GetDefaultSprite() => DefaultProfilePic.ProfilePicture;

    public Sprite GetProfilePicture(string? id)
    {
        // Ids are compared as exact text: "7" is found, but "07", null and an address are not, and
        // these get the default.
        if (availableProfilePics.FirstOrDefault(asset => asset.Id == id) is { } found)
            return found.ProfilePicture;
        Logger.Log($"Profile picture {id} could not be found, Sending default sprite", LogColor.Red, GameLogCategory.PlayerProfile);
        return GetDefaultSprite();
    }
}
