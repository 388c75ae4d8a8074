using Korvessa.Contracts;

namespace Korvessa.Platform.SocialNetwork;

internal static class SignInScene
{
    private const float FormWidth = 700;
    private const float FormX = 290;

    public static Node Build(SignInSheet sheet, IEnumerable<string> permissions) => Kit.Group(
        Kit.Backdrop(Palette.Night),
        Kit.Dialog("SOCIAL CLUB", sheet.Cancel,
        [
            Kit.Card(520, 620, Palette.Sky, rays: true).At(-380, -6).Holding(
                Kit.Picture(Pictures.Panda, 170).At(-140, 150).Rotated(12),
                Kit.Picture(Pictures.Lion, 170).At(140, 150).Rotated(-12),
                Kit.Picture(Pictures.Sunglasses, 210).At(y: 176),
                Kit.Text("Korvessa will see", 40, 460).At(y: 10),
                Kit.Column(12, permissions.Select(Permission)).At(y: -160)),
            Kit.Tabs(["SIGN IN", "SIGN UP"], sheet.ChooseTab, tabWidth: 340).At(FormX, 250),
            sheet.Welcome = Kit.Title("Welcome back!", 62, FormWidth).At(FormX, 116),
            sheet.NameField = Field("Name", "Your name", 116, () => sheet.EmailField.Focus()).Set(field => field.MaxLength = DisplayNameRequest.MaxLength),
            sheet.EmailField = Field("Email", "E-mail address", 0, () => sheet.PasswordField.Focus()),
            sheet.PasswordField = Field("Password", "Password", -116, sheet.Submit).Set(field => field.IsMasked = true),
            sheet.Objection = Kit.Body("", 34, FormWidth, 96).Tinted(Palette.Gold.Light).At(FormX, -232),
            Kit.Row(30,
                Kit.Button("CANCEL", Palette.Stop, sheet.Cancel, 300, 112),
                sheet.SubmitButton = Kit.Button("", Palette.Go, sheet.Submit, 370, 112)).At(Anchor.Bottom, FormX, 6),
        ], 1400, 780).With(sheet));

    private static TextField Field(string name, string placeholder, float y, Action onEnter) =>
        Kit.Field(name, placeholder, FormWidth).At(FormX, y).Set(field => field.OnSubmit = _ => onEnter());

    private static Node Permission(string permission) => Kit.Well(470, 76).Holding(
        Kit.Picture(Glyph.Tick, 44).Tinted(Palette.Go.Light).At(Anchor.Left, x: 44),
        Kit.Text(permission switch
        {
            "public_profile" => "Your name and picture",
            "email" => "Your e-mail address",
            "user_friends" => "Your friends",
            _ => permission,
        }, 34).Aligned(Align.Start).Filling(left: 84, right: 20));
}
