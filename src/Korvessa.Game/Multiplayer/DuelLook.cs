namespace Korvessa.Multiplayer;

/// <summary>What the screens of a duel share. The player is always blue, and the opponent red.</summary>
internal static class DuelLook
{
    public const float CardX = 520;

    public static readonly Tone Mine = Palette.Sky;
    public static readonly Tone Theirs = Palette.Stop;

    public static Node MyCard()
    {
        var name = NameLabel();
        return Card(Mine, PlayerProfilePicHolder.Mine(300, name), name);
    }

    public static Node OpponentCard(out PlayerProfilePicHolder picture, out Label name) =>
        Card(Theirs, PlayerProfilePicHolder.Other(300, out picture), name = NameLabel());

    public static Node Versus(float size) => Kit.Picture(Pictures.Swords, size).Holding(Kit.Title("VS", size * 0.56f).Rotated(6));

    /// <summary>Sentences that hold what players have typed, so no tags are obeyed.</summary>
    public static Label Words(float size, float width, float height) => new Label("", TextStyles.Name(size) with { Wraps = true }).Sized(width, height);

    /// <param name="player">Null for the robot.</param>
    public static void ShowOpponent(RoomPlayer? player, PlayerProfilePicHolder picture, Label name)
    {
        name.Text = player?.NickName ?? MultiplayerManager.Settings.RoboName;
        if (player == null)
            picture.UpdateProfilePic_Sprite(new Portrait(Pictures.Robot, Palette.Jade));
        else
            picture.UpdateProfielPic(player.AvatarId, player.NickName);
    }

    private static Label NameLabel() => Kit.PlayerName("?", 48, 340);

    private static Node Card(Tone tone, Node avatar, Label name) =>
        Kit.Picture(new Plate(tone, 54) { Rim = 10, HasRays = true, Shadow = 14 }, 440, 500).Holding(
            avatar.At(y: 56),
            Kit.Well(380, 88, 44).At(y: -172).Holding(name));
}
