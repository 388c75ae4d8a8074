namespace Korvessa.Multiplayer;

public sealed record Emoji_SO(Sprite EmojiSprite, string EmojiCode);

/// <summary>The emojis that the players of a duel have sent, newest at the bottom.</summary>
public sealed class PUNChatGUI : Singleton<PUNChatGUI>
{
    private const int KeptLines = 30;

    public static readonly Emoji_SO[] EmojiList =
        [new(Pictures.ThumbsUp, ":thumbsup:"), new(Pictures.Laughing, ":joy:"), new(Pictures.Sunglasses, ":cool:"), new(Pictures.Crying, ":sob:")];

    public ScrollView Lines = null!;
    public Node Hint = null!;

    public void SendEmojiMessage(Emoji_SO emoji)
    {
        ChatMessage.SendChatMessage(emoji.EmojiCode);
        AddLine(emoji, DuelModeManager.instance.MyPlayer);
    }

    /// <returns>False when the message is no emoji.</returns>
    public bool OnChatMessageReceived(ChatMessage message)
    {
        if (Array.Find(EmojiList, emoji => emoji.EmojiCode == message.Message) is not { } found)
            return false;
        AddLine(found, DuelModeManager.instance.OtherPlayer);
        return true;
    }

    private void AddLine(Emoji_SO emoji, DuelMode_PlayerInfo sender)
    {
        Hint.Active = false;
        if (Lines.Content.Children.Count == KeptLines)
            Lines.Content.Children[0].Destroy();
        Lines.Content.Add(ChatLayout.EmojiLine(emoji, sender)).Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack);
        UpdateScroll();
    }

    // The list only learns its new length in the next frame, so the end is read again on every step.
    private void UpdateScroll()
    {
        var from = Lines.Offset;
        Tween.KillAll(this);
        Animate().Value(0, 1, 0.4f, progress => Lines.Offset = float.Lerp(from, Lines.Range, progress));
    }
}
