/*
 * Builds the two e-mail pop-ups and registers them under their scene names. Each builder makes its
 * controller first, then stores nodes in the controller's fields while the tree is put together,
 * and attaches the controller at the end. The button handlers are methods of that controller, so
 * the layout holds no logic of its own. The small helpers at the end keep the headings, address
 * fields and error lines alike.
 */
namespace Korvessa.EmailPopupManagement;

public static class EmailScenes
{
    /// <summary>
    /// The right-hand column, beside the card. At 740 wide around 250 it spans -120 to 620: clear
    /// of the card, which ends at -385 + 225 = -160, and inside the dialog, whose half width is
    /// 670.
    /// </summary>
    private const float FormX = 250;
    private const float FormWidth = 740;

    public static void Register(SceneCatalog scenes)
    {
        // The builders are handed over as methods and do not run here.
        scenes.Add(SceneNames.EmailPopup, Popup, SceneOrder.PopUp);
        scenes.Add(SceneNames.ContactUs, Entry, SceneOrder.PopUp);
    }

    /// <summary>
    /// The form and all three faces start hidden, and ShowWhatIsDue turns on what is due. The
    /// address label and the input field share one place, so only one of them may be active at a
    /// time. SEND starts disabled, until the age box is ticked. MainPanel is assigned last, after
    /// With has returned, so nothing may call Show while the tree is still being built.
    /// </summary>
    private static Node Popup()
    {
        var popup = new EmailPopupScript();
        return popup.MainPanel = Kit.Dialog("ALMOST THERE", popup.OnClosePanel,
        [
            popup.Form = Kit.Group(
                Kit.Card(450, 540, Palette.Candy, rays: true).At(-385, -10).Holding(
                    Kit.Picture(Pictures.MoneyBag, 210).At(70, 120).Rotated(-12),
                    Kit.Picture(Pictures.Envelope, 280).At(-20, 10).Rotated(8).Bobbing(6),
                    popup.Offer = new RewardAmounts(height: 78).At(12, -190)),
                Kit.Well(FormWidth, 96, radius: 28).At(FormX, -20),
                popup.AddressText = Kit.PlayerName("", 42, FormWidth - 50).At(FormX, -20).Hidden(),
                popup.InputField = AddressField().At(FormX, -20),
                popup.ErrorText = Objection().At(FormX, -104)).Hidden(),
            popup.SetEmailPanel = Kit.Group(
                Heading("Join our mailing list", "Leave your e-mail address for news and offers, and get a bag of coins."),
                Kit.CheckBox("Age", popup.OnAgeClick).Clicking().At(FormX - 250, -186),
                Kit.Text("I am 18 or older", 42, 440).Aligned(Align.Start).At(FormX + 30, -186),
                popup.SendButton = Kit.Button("SEND", Palette.Go, popup.OnSendEmail).Clicking().Set(button => button.Interactable = false)
                    .At(Anchor.Bottom, FormX, 6)).Hidden(),
            popup.ConfirmEmailPanel = Kit.Group(
                Heading("Is this address right?", "Your coins will be waiting when you next come back to the game."),
                Kit.Button("EDIT", Palette.Sky, popup.OnEdit, 260, 88).Clicking().At(FormX, -186),
                Kit.Button("CONFIRM", Palette.Go, popup.OnConfirm).Clicking().At(Anchor.Bottom, FormX, 6)).Hidden(),
            popup.RewardPanel = Kit.Group(
                Kit.Treasure(Pictures.MoneyBag, 310).At(y: 110),
                Kit.Body("Welcome to the list. These coins are yours!", 44, 1100).At(y: -96),
                popup.RewardScript.RewardAmountText.At(14, -200),
                Buttons.Collect(popup.RewardScript.OnCollect).At(Anchor.Bottom, y: 6)).Hidden(),
        ], width: 1340, height: 700).With(popup.Life, popup);
    }

    /// <summary>
    /// EnterEmailPanel is itself the PopUpLife, so it is attached alone, where the other pop-up
    /// attaches its life and its script. Submitting from the field runs the same handler as the
    /// button, which is why that handler must check for itself that the button is enabled.
    /// </summary>
    private static Node Entry()
    {
        var panel = new EnterEmailPanel();
        return Kit.Dialog("YOUR E-MAIL", panel.Close,
        [
            Kit.Glow(480).At(x: -400),
            Kit.Picture(Pictures.Envelope, 300).At(x: -400).Swaying(4),
            Kit.Body("Where can we reach you?", 42, FormWidth, 110).At(180, 100),
            panel.EmailField = AddressField().Set(field => field.OnSubmit = _ => panel.OnSubmitClick()).At(180, -20),
            panel.ErrorText = Objection().At(180, -108),
            panel.SubmitButton = Kit.Button("SUBMIT", Palette.Go, panel.OnSubmitClick).Clicking().At(Anchor.Bottom, y: 6),
        ], width: 1240, height: 500).With(panel);
    }

    /// <summary>
    /// Placed by FormX, so it fits only the right-hand column of the reward pop-up.
    /// </summary>
    private static Node Heading(string title, string text) =>
        Kit.Group(Kit.Title(title, 64, FormWidth).At(FormX, 220), Kit.Body(text, 38, FormWidth, 110).At(FormX, 112));

    /// <summary>
    /// The length limit comes from EmailRequest, the type that carries the address to the backend,
    /// so both pop-ups keep to the same one.
    /// </summary>
    private static TextField AddressField() => Kit.Field("Address", "you@example.com", FormWidth).Set(field => field.MaxLength = EmailRequest.MaxLength);

    private static Label Objection() => Kit.Text("", 34, FormWidth).Tinted(Palette.Gold.Main);
}
