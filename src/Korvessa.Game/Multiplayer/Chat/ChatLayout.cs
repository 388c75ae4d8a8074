namespace Korvessa.Multiplayer;

internal static class ChatLayout
{
    private const float BubbleX = DuelScene.PlatesX + 150;

    private static readonly string[] Lines = ["Good Luck!", "Well Played!", "Wow!", "Oops!", "Thanks!", "Good Game!"];

    public static Node QuickChat(PlayerChatPanel chat) => Kit.Group(
        chat.OtherPlayerChatMessageObject = Bubble(out chat.OtherPlayerChatMessage).At(BubbleX, 80 + DuelScene.PlateY),
        chat.MyChatMessageObject = Bubble(out chat.MyChatMessage).At(BubbleX, 80 - DuelScene.PlateY),
        chat.MainPanel = Kit.Panel(660, 380).Pivoted(0, 0).At(Anchor.Bottom, -930, 160).Hidden().Holding(
            Kit.Grid(2, 284, 92, 16, Lines.Select(line => Kit.Button(line, Palette.Sky, () => chat.OnAnyChatButtonClick(line), 284, 92)))))
        .With(chat);

    public static Node Emojis()
    {
        var list = new PUNChatGUI();
        return Kit.Card(200, 704, Palette.Royal).With(list).Holding(
            Kit.Well(176, 484, 24).At(y: 98).Holding(
                list.Hint = Kit.Box(0, 0, Kit.Picture(Pictures.SpeechBalloon, 100).At(y: 40), Kit.Text("SAY HI!", 34).At(y: -44)).Faded(0.6f),
                list.Lines = Kit.List(176, 472, spacing: 6)),
            Kit.Grid(2, 84, 84, 8, PUNChatGUI.EmojiList.Select(emoji =>
                Kit.PictureButton(emoji.EmojiCode, emoji.EmojiSprite, () => list.SendEmojiMessage(emoji), 80).Clicking())).At(y: -246));
    }

    public static Node EmojiLine(Emoji_SO emoji, DuelMode_PlayerInfo sender) =>
        Kit.Picture(new Plate(sender.IsMainPlayer ? DuelLook.Mine : DuelLook.Theirs, 20) { Rim = 0, Shadow = 0 }, 160, 110)
            .Named($"{sender.Name} says {emoji.EmojiCode}").Holding(
                Kit.PlayerName(sender.Name, 22, 144).At(y: 38),
                Kit.Picture(emoji.EmojiSprite, 72).At(y: -14));

    private static Node Bubble(out Label text) => Kit.Box(420, 110,
        Kit.Picture(new Flat(6), 44).At(Anchor.Left, x: 26).Rotated(45),
        new Image(new Plate(new(SKColors.White, SKColors.White, Palette.Lilac), 40) { Rim = 0 }).Filling(left: 20),
        text = Kit.PlayerName("", 48, 350).At(x: 10).Set(label => label.Style = label.Style with { Fill = Palette.Ink, OutlineWidth = 0 }))
        .Pivoted(0, 0.5f).Hidden();
}
