/*
 * Builds the chat parts of a duel: the ready-made lines with their two bubbles, and the emoji list
 * with its buttons. Each builder also fills in the node and label fields of the component it
 * serves, so PlayerChatPanel and PUNChatGUI rely on being built here before they are used.
 */
namespace Korvessa.Multiplayer;

internal static class ChatLayout
{
    private const float BubbleX = DuelScene.PlatesX + 150;

    /// <summary>
    /// Each text is both the button's label and the message sent. None may equal an emoji's code,
    /// since the receiving side looks for emojis first.
    /// </summary>
    private static readonly string[] Lines = ["Good Luck!", "Well Played!", "Wow!", "Oops!", "Thanks!", "Good Game!"];

    /// <summary>
    /// The bubbles sit at plus and minus PlateY, each raised by 80, to match the two players'
    /// plates.
    /// </summary>
    public static Node QuickChat(PlayerChatPanel chat) => Kit.Group(
        chat.OtherPlayerChatMessageObject = Bubble(out chat.OtherPlayerChatMessage).At(BubbleX, 80 + DuelScene.PlateY),
        chat.MyChatMessageObject = Bubble(out chat.MyChatMessage).At(BubbleX, 80 - DuelScene.PlateY),
        chat.MainPanel = Kit.Panel(660, 380).Pivoted(0, 0).At(Anchor.Bottom, -930, 160).Hidden().Holding(
            Kit.Grid(2, 284, 92, 16, Lines.Select(line => Kit.Button(line, Palette.Sky, () => chat.OnAnyChatButtonClick(line), 284, 92)))))
        .With(chat);

    public static Node Emojis()
    {
        // Made first, because the buttons below send through it and its Lines and Hint are set as
        // the tree is built.
        var list = new PUNChatGUI();
        return Kit.Box(200, 704).With(list).Holding(
            list.Lines = Kit.List(176, 440, spacing: 8).At(y: 132),
            list.Hint = Kit.Picture(Pictures.SpeechBalloon, 190).At(y: -24).Holding(Kit.Title("SAY HI!", 40, 140).At(y: 8)),
            Kit.Card(200, 216, Palette.Sky, rays: true).At(y: -226).Holding(
                Kit.Grid(2, 84, 90, 6, PUNChatGUI.EmojiList.Select(emoji =>
                    Kit.PictureButton(emoji.EmojiCode, emoji.EmojiSprite, () => list.SendEmojiMessage(emoji), 82).Clicking()))));
    }

    public static Node EmojiLine(Emoji_SO emoji, DuelMode_PlayerInfo sender) =>
        Kit.Picture(new Plate(sender.IsMainPlayer ? DuelLook.Mine : DuelLook.Theirs, 26) { Rim = 4, Shadow = 0, HasRays = true }, 160, 134)
            .Named($"{sender.Name} says {emoji.EmojiCode}").Holding(
                Kit.PlayerName(sender.Name, 26, 140).At(y: 44),
                Kit.Picture(emoji.EmojiSprite, 84).At(y: -16));

    /// <summary>
    /// The tail is a square turned by 45 degrees, and the body, added after it, covers all but its
    /// left corner. The pivot on the left edge lets the bubble grow out from the plate.
    /// </summary>
    private static Node Bubble(out Label text) => Kit.Box(420, 110,
        Kit.Picture(new Flat(6), 44).At(Anchor.Left, x: 26).Rotated(45),
        new Image(new Plate(new(SKColors.White, SKColors.White, Palette.Lilac), 40) { Rim = 0 }).Filling(left: 20),
        text = Kit.PlayerName("", 48, 350).At(x: 10).Set(label => label.Style = label.Style with { Fill = Palette.Ink, OutlineWidth = 0 }))
        .Pivoted(0, 0.5f).Hidden();
}
