namespace Korvessa.Login.Email;

public static class EmailLoginLayout
{
    /// <summary>The panel, hidden.</summary>
    /// <param name="onClose">Its own close button.</param>
    /// <param name="closeScene">Runs when a login has been sent.</param>
    public static Dialog Build(Action onClose, Action closeScene)
    {
        var manager = new EmailLoginManager(closeScene);
        var email = Kit.Field("Email", "E-mail address", 700).At(200, 120);
        var password = Kit.Field("Password", "Password", 700).At(200, 4);
        (email.Text, email.OnChange, email.OnSubmit) = (EmailLoginManager.UserEmail, manager.GetUserEmail, _ => password.Focus());
        (password.Text, password.OnChange, password.OnSubmit) = (EmailLoginManager.UserPassword, manager.GetUserPassword, _ => manager.OnClickLogin());
        password.IsMasked = true;
        return Kit.Dialog("E-MAIL LOGIN", onClose,
        [
            Kit.Showcase(Pictures.Key, 250).At(-385, 0),
            email,
            password,
            Kit.Body("A new address starts a new game.\nPasswords have 6 characters or more.", 34, 700, 100).Tinted(Palette.Lilac).At(200, -124),
            Kit.Button("LOG IN", Palette.Go, manager.OnClickLogin).At(Anchor.Bottom, y: 6),
        ], 1240, 580).Hidden().With(manager);
    }
}
