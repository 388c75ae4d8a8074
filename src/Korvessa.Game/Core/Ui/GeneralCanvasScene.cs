namespace Korvessa.Core.Ui;

/// <summary>The shared canvas. It lives in the manager scene, with each layer lifted to its own order.</summary>
public static class GeneralCanvasScene
{
    public const float ToastHeight = 104;

    private const float CardNoticeWidth = 320;

    public static Node Build()
    {
        var canvas = new GeneralCanvasManager { richTextPanel = new GeneralRichTextPanel() };
        return Kit.Group(
            Notice(canvas.richTextPanel).Ordered(SceneOrder.Notification).Hidden(),
            CardNotice(canvas).Ordered(SceneOrder.Notification).Hidden(),
            canvas.TransparentLoading = Veil().Ordered(SceneOrder.Veil).Hidden(),
            Message(canvas).Ordered(SceneOrder.Message).Hidden(),
            canvas.TextInfoPanelParent = Toasts().Ordered(SceneOrder.Toast)).With(canvas, canvas.richTextPanel);
    }

    public static Node Toast(string message)
    {
        var text = Kit.Text(message, 46);
        var width = Math.Clamp(text.TextSize.X + 130, 420, 1500);
        var face = new Plate(Palette.Night, Plate.Full) { Rim = 5, Glow = Palette.Deep.Alpha(0.7f) };
        return new Tag(face, text.Filling(left: 50, right: 50)).Sized(width, ToastHeight).Named("Toast")
            .With(new GeneralCanvas_TextInfoPanel(stay: Math.Clamp(message.Length * 0.06f, 1.8f, 4)));
    }

    // Low, growing upwards: clear of the balances in the top bar, of a pop-up's ribbon and tabs, and of the lines in the middle that a
    // message is about.
    private static Node Toasts() => Kit.Column(14).Pivoted(0.5f, 0).At(Anchor.Bottom).With(new ToastPlace());

    private static Dialog Message(GeneralCanvasManager canvas) => canvas.popUpPanel = Kit.Dialog("NOTICE", onClose: null,
    [
        Kit.Glow(440).At(Anchor.Left, 215, 10),
        canvas.popUpPicture = Kit.Picture(null, 240).At(Anchor.Left, 215, 10),
        Kit.Well(760, 320).At(Anchor.Right, -440, 6).Holding(canvas.popUpText = Kit.Body("", 44, 690, 280).Named("PopUpText")),
        canvas.popUpButton = Kit.Button("Okay", Palette.Go, null).At(Anchor.Bottom, y: 6),
    ], width: 1220, height: 540).Named("PopUp");

    private static Node Veil()
    {
        const int coins = 8;
        return Kit.Group(new Shade(SKColors.Transparent), new Shade(Palette.Deep.Alpha(0.45f)).With(new LateFadeIn()).Holding(
            Kit.Glow(420, Palette.Royal.Light.Alpha(0.7f)),
            new Node().Turning(-260).Holding(Enumerable.Range(0, coins).Select(Coin)))).Named("Veil");

        static Node Coin(int i)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / coins);
            return Kit.Picture(Pictures.Coin, 72 - i * 6).At(cos * 92, sin * 92).Faded(1 - i * 0.08f);
        }
    }

    private static Node Notice(GeneralRichTextPanel notice)
    {
        var dialog = Kit.Dialog("", onClose: null,
        [
            Kit.Well(840, 250).At(y: -24).Holding(notice.RewardText = Kit.Body("", 56, 780, 220)),
            Kit.Sparkles(860, 300, rate: 3).At(y: -24),
        ], width: 940, height: 380);
        dialog.Add(Kit.Picture(new Rays(), 1600).Tinted(Palette.Gold.Light.Alpha(0.3f))).SiblingIndex = 0;
        dialog.Ribbon.Width = 700;
        notice.TitleText = dialog.Ribbon.Label;
        return notice.MainPanel = dialog.Named("RichText");
    }

    // At the window's right edge, over a machine's side buttons: the reels and the jackpot above them show what the spin won.
    private static Node CardNotice(GeneralCanvasManager canvas)
    {
        var name = Kit.Ribbon("", CardNoticeWidth, Palette.Royal, height: 80).At(y: -215);
        canvas.CardNameText = name.Label;
        return canvas.CardCollectionPopup = new Shade(Palette.Deep.Alpha(0)).Named("CollectedCard").Holding(
            Kit.Group(
                Kit.Glow(560, Palette.Deep),
                Kit.Rays(480),
                canvas.CollectedCardImage = Kit.Picture(null, 230, 315),
                Kit.Sparkles(300, 380, rate: 10),
                Kit.Title("NEW CARD!", 64, CardNoticeWidth).At(y: 205),
                name).At(Anchor.Right, x: -(CardNoticeWidth / 2 + 20)));
    }

    // Most replies come within a few frames, and a veil that showed at once would flash.
    private sealed class LateFadeIn : Component
    {
        protected override void OnEnable()
        {
            Node.KillTweens();
            Node.Faded(0).Animate().Wait(0.2f).FadeTo(1, 0.2f);
        }
    }
}
