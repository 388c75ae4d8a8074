/*
 * Builds the settings pop-up: a small options dialog, a lobby menu and a full settings dialog, all
 * three hidden at first and held by one InThemeSettingsPanel. Build makes that panel and has the
 * dialog methods wire each press to a handler on the panel, on a sound manager or on the lobby
 * menu's own object. While building, those methods also write the toggles, texts and icons they
 * create back into these objects, so the handlers have something to act on. The remaining methods
 * are layout helpers that give rows and shortcut buttons one common look.
 */
namespace Korvessa.Gameplay.Settings;

public static class SettingsScene
{
    private const float RowWidth = 680;
    private const float RowHeight = 112;

    /// <summary>
    /// Build is handed over uncalled, so no node or panel exists until the catalogue runs it.
    /// </summary>
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.Settings, Build, SceneOrder.PopUp);

    private static Node Build()
    {
        var (panel, sound) = (new InThemeSettingsPanel(), new SoundManager());
        // Each assignment does two jobs: it gives the panel its reference to a dialog and puts
        // that same node into the group.
        return Kit.Group(
            panel.SmallOptionsPanel = MachineOptions(panel).Hidden(),
            panel.SmallOptionsPanel_MainMenu = LobbyMenu().Hidden(),
            panel.MainOptionsPanel = AllSettings(panel, sound).Hidden().With(sound)).With(panel);
    }

    private static Node MachineOptions(InThemeSettingsPanel panel)
    {
        // The full dialog uses another SoundManager. Each one has a single soundButton and a
        // single musicButton field, so sharing it would leave only the icons of the dialog built
        // last.
        var sound = new SoundManager();
        // MORE joins two handlers into one delegate, which runs them in order:
        // OnShowLargeOptionsPanel, then OnHideSmallOptionsPanel. The cast is there because two
        // bare method names cannot be added together.
        return Kit.Dialog("OPTIONS", panel.OnHideSmallOptionsPanel,
        [
            Kit.Column(16, SoundRow(sound), MusicRow(sound), AdvancedAuto(panel)).At(y: 40),
            Kit.Row(20,
                Shortcut("PROFILE", Pictures.Fox, Palette.Sky, panel.OnShowPlayerProfileClick, 330),
                Shortcut("MORE", Pictures.Gear, Palette.Sun, panel.OnShowLargeOptionsPanel + (Action)panel.OnHideSmallOptionsPanel, 330))
                .At(y: -222),
        ], 800, 660).With(sound);
    }

    /// <summary>
    /// The presses here go to a Small_MenuPanel_MainMenu attached to the dialog itself; the
    /// settings panel only keeps the reference that Build stores.
    /// </summary>
    private static Node LobbyMenu()
    {
        var menu = new Small_MenuPanel_MainMenu();
        return Kit.Dialog("MENU", menu.Hide,
        [
            Kit.Column(20,
                Shortcut("SETTINGS", Pictures.Gear, Palette.Go, menu.OnSettingsClick, 540),
                Shortcut("RATE US", Pictures.GlowingStar, Palette.Candy, menu.OnRateUsClick, 540),
                Shortcut("PRIVACY", Pictures.Shield, Palette.Sky, menu.OnPrivacyPolicyClick, 540),
                Shortcut("ABOUT", Pictures.Scroll, Palette.Sun, menu.OnAboutClick, 540)).At(y: -24),
        ], 700, 660).With(menu);
    }

    /// <summary>
    /// LOG OUT is the one shortcut here that goes to the sound manager instead of the panel. The
    /// player ID and version texts are created empty and reached later through the panel's fields.
    /// The card's width of 710 equals the two shortcut columns above it with their gap, 346 + 18 +
    /// 346, so these numbers should change together.
    /// </summary>
    private static Node AllSettings(InThemeSettingsPanel panel, SoundManager sound) => Kit.Dialog("SETTINGS", panel.OnHideLargeOptionsPanel,
    [
        Kit.Column(14,
            SoundRow(sound),
            MusicRow(sound),
            Setting(Pictures.Bell, "Notifications", panel.NotificationsButton = Switch("Notifications", panel.OnNotificationsClick)),
            Setting(Pictures.Megaphone, "Squad nudges", panel.NudgeNotificationsButton = Switch("Nudges", panel.OnNudgeNotificationsClick)),
            AdvancedAuto(panel)).At(-370, 10),
        Kit.Grid(2, 346, 104, 18,
            Shortcut("PROFILE", Pictures.Fox, Palette.Sky, panel.OnShowPlayerProfileClick),
            Shortcut("E-MAIL", Pictures.Envelope, Palette.Sky, panel.OnEnterEmailClick),
            Shortcut("CONTACT", Pictures.SpeechBalloon, Palette.Jade, panel.OnContactUsClick),
            Shortcut("PRIVACY", Pictures.Shield, Palette.Jade, panel.OnShowPrivacyPolicy),
            Shortcut("RATE US", Pictures.GlowingStar, Palette.Candy, panel.OnRateUsClick),
            Shortcut("LOG OUT", Pictures.Door, Palette.Stop, sound.OnLogoutClick)).At(356, 144),
        Kit.Card(710, 242).At(356, -177).Holding(
            Kit.Title("FOLLOW US", 44).At(y: 82),
            Kit.Row(110,
                Kit.PictureButton("Community", Pictures.Heart, panel.OnFacebookFollowClick, 104, "COMMUNITY"),
                Kit.PictureButton("Photos", Pictures.Camera, panel.OnInstagramFollowClick, 104, "PHOTOS"),
                Kit.PictureButton("News", Pictures.Megaphone, panel.OnTwitterFollowClick, 104, "NEWS")).At(y: -6)),
        Kit.Row(14,
            Kit.Text("Player ID", 30).Tinted(Palette.Lilac),
            panel.UserIdText = Kit.Text("", 30),
            Kit.Box(60, 1),
            panel.VersionNumberText = Kit.Text("", 30).Tinted(Palette.Lilac)).At(Anchor.Bottom, y: 60),
    ], 1540, 820);

    /// <summary>
    /// The slider's starting volume is read once, while the row is being built, so
    /// AudioManager.instance must exist by then. The out argument writes the icon straight into the
    /// manager, which works only while soundButton is a field and not a property.
    /// </summary>
    private static Node SoundRow(SoundManager sound) => VolumeRow("Sound", sound.OnSoundButtonClick, sound.OnSoundSliderChange,
        AudioManager.instance.GetSfxVolume(), out sound.soundButton);

    private static Node MusicRow(SoundManager sound) => VolumeRow("Music", sound.OnMusicButtonClick, sound.OnMusicSliderChange,
        AudioManager.instance.GetMusicVolume(), out sound.musicButton);

    private static Node VolumeRow(string name, Action onSwitch, Action<float> onSlide, float volume, out Image? icon)
    {
        var button = Kit.RoundButton($"{name} switch", Pictures.Speaker, Palette.Sun, onSwitch, 88);
        // The icon goes back to the caller so that the sound manager can reach the picture on the
        // button; it may be null, as its type says.
        icon = button.Icon;
        return Row(button, name).Holding(Kit.Slider($"{name} volume", 330, onSlide).Set(s => s.Value = volume).At(Anchor.Right, x: -210));
    }

    /// <summary>
    /// Runs once for the small dialog and once for the full one, so the panel's list gains a toggle
    /// from each, both calling the same handler.
    /// </summary>
    private static Node AdvancedAuto(InThemeSettingsPanel panel)
    {
        panel.AdvanceAutoOptionToggles.Add(Kit.Switch("Advanced auto", panel.On_AdvAuto_ToggleClick).Clicking());
        // The index from the end picks the toggle added just above, whatever the list already
        // held, so the two lines must stay in this order.
        return Setting(Pictures.SlotMachine, "Advanced auto-spin", panel.AdvanceAutoOptionToggles[^1]);
    }

    // The panel, not the press, decides which way these point.
    private static Toggle Switch(string name, Action onClick) => Kit.Switch($"{name} switch", null).Set(s => s.OnClick = onClick).Clicking();

    // A quiet disc, so that these icons line up with the volume rows' buttons without looking pressable.
    private static Node Setting(Sprite picture, string text, Toggle toggle) =>
        Row(Kit.Picture(new Plate(Palette.Royal, Plate.Full) { Rim = 5, Shadow = 4 }, 88).Holding(Kit.Picture(picture, 64)), text)
            .Holding(toggle.At(Anchor.Right, x: -108));

    /// <summary>
    /// The label is inset by 130 on the left for the icon and 210 on the right for a control, which
    /// leaves 680 - 130 - 210 = 340 for the text.
    /// </summary>
    private static Node Row(Node icon, string text) => Kit.Card(RowWidth, RowHeight).Holding(
        icon.At(Anchor.Left, x: 66),
        Kit.Text(text, 42).Aligned(Align.Start).Filling(left: 130, right: 210));

    /// <summary>
    /// The default width of 346 and the height of 104 match the cells of the grid in AllSettings;
    /// callers outside that grid pass their own width.
    /// </summary>
    private static Button Shortcut(string text, Sprite picture, Tone tone, Action onClick, float width = 346) =>
        Kit.Button(text, tone, onClick, width, 104).WithPicture(Kit.Picture(picture, 80).At(Anchor.Left, 62, 2), textLeft: 112, textRight: 26);
}
