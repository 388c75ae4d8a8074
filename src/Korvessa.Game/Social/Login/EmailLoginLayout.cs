/*
 * Builds the e-mail login dialog and wires its fields to an EmailLoginManager. Each change goes
 * straight to the manager, so the login uses the values kept there and does not read the fields.
 * Submitting moves the focus from address to password to name, and from the name it starts the
 * login.
 */
namespace Korvessa.Login.Email;

public static class EmailLoginLayout
{
    /// <summary>The panel, hidden.</summary>
    /// <param name="onClose">Its own close button.</param>
    /// <param name="closeScene">Runs when a login has been sent.</param>
    public static Dialog Build(Action onClose, Action closeScene)
    {
        // Made before the fields, which take its methods as handlers. It is attached to the dialog
        // at the end.
        var manager = new EmailLoginManager(closeScene);
        var email = Kit.Field("Email", "E-mail address", 700).At(200, 172);
        var password = Kit.Field("Password", "Password", 700).At(200, 60);
        var name = Kit.Field("Name", "Name", 700).At(200, -52);
        (email.Text, email.OnChange, email.OnSubmit) = (EmailLoginManager.UserEmail, manager.GetUserEmail, _ => password.Focus());
        (password.OnChange, password.OnSubmit) = (manager.GetUserPassword, _ => name.Focus());
        (password.Text, password.IsMasked) = (EmailLoginManager.UserPassword, true);
        (name.OnChange, name.OnSubmit) = (manager.GetUserName, _ => manager.OnClickLogin());
        return Kit.Dialog("E-MAIL LOGIN", onClose,
        [
            Kit.Showcase(Pictures.Key, 250).At(-385, 40),
            email,
            password,
            name,
            Kit.Body("A new address starts a new game.\nPasswords have 6 characters or more.", 34, 700, 100).Tinted(Palette.Lilac).At(200, -166),
            Kit.Button("LOG IN", Palette.Go, manager.OnClickLogin).At(Anchor.Bottom, y: 6),
        ], 1240, 700).Hidden().With(manager);
    }
}
