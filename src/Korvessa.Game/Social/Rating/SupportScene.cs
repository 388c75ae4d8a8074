/*
 * Builds the support dialog from a form group and a hidden receipt group, which the form script
 * swaps in once a request is accepted. The script is created first, since the nodes go into its
 * fields while the tree is built. Each edit of the message calls ShowAddress, so an error left in
 * the hint gives way to the reply address.
 */
namespace Korvessa.Social.Support;

public static class SupportScene
{
    public static Node Build()
    {
        var form = new ZendeskPrefabScript();
        return Kit.Dialog("SUPPORT", form.OnZendeskCloseClick,
        [
            form.Form = Kit.Group(
                Kit.Picture(Pictures.Headphones, 110).At(-320, 246),
                Kit.Title("How can we help?", 64).At(40, 246),
                form.TopicTabs = Kit.Tabs(ZendeskPrefabScript.Topics, _ => UiSounds.Play(SoundEnum.ScrollSound), tabWidth: 278).At(y: 132),
                form.MessageField = Kit.Field("Message", "Tell us what happened...", 1160, 300)
                    .Set(field => (field.MaxLength, field.OnChange) = (SupportRequest.MaxLength, _ => form.ShowAddress())).At(y: -80),
                form.Hint = Kit.PlayerName("", 34, 1140).Tinted(Palette.Gold.Light).At(y: -274),
                Kit.Button("SEND", Palette.Go, form.OnSendClick).Clicking().At(Anchor.Bottom, y: 6)),
            form.Receipt = Kit.Group(
                Kit.Showcase(Pictures.Mailbox, 280).At(y: 100),
                Kit.Title("Message sent!", 76).At(y: -150),
                form.ReceiptText = Kit.Body("", 44, 1100).At(y: -250)).Hidden(),
        ], width: 1280, height: 780).With(form);
    }
}
