/*
 * Builds the avatar dialog once, hidden, and refills its grid each time it is enabled. Create
 * makes the component and the grid together, then attaches the component to the dialog node, so
 * PrefabParent is set before OnEnable needs it. Each entry is a button with its own
 * ProfilePicPrefab, which applies the choice and calls back to close the dialog.
 */
namespace Korvessa.Lobby.Avatars;

/// <summary>The avatar chooser.</summary>
public sealed class ProfilePicChangePanel : Component
{
    private const float EntrySize = 164;

    public Node PrefabParent = null!;

    public static Dialog Create()
    {
        var chooser = new ProfilePicChangePanel { PrefabParent = Kit.Grid(7, EntrySize, EntrySize, 20) };
        var list = Kit.List(1330, 580);
        list.Content.Add(chooser.PrefabParent);
        return Kit.Dialog("CHOOSE YOUR AVATAR", chooser.CloseProfilePicChangePanel, [Kit.Well(1330, 590).At(y: -26).Holding(list)], 1420, 740)
            .Hidden().With(chooser);
    }

    public void CloseProfilePicChangePanel() => Node.PopOut();

    protected override void OnEnable()
    {
        // Clears the last showing's entries, which would otherwise appear twice; rebuilding also
        // picks up a Facebook picture that has become ready since.
        PrefabParent.DestroyChildren();
        if (FBData.IsFacebookImageReadyToUse)
            PrefabParent.Add(Entry(FBData.ProfileImageUrl, ProfilePicManager.instance.GetMyFacebookProfilePic()));
        PrefabParent.Holding(
            ProfilePicManager.instance.profilePicListData.availableProfilePics.Select(asset => Entry(asset.Id, asset.ProfilePicture)));
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingProfilePicChange);
    }

    private Button Entry(string id, Sprite picture)
    {
        var entry = new ProfilePicPrefab(id, this);
        // Set before the component is attached below, because ProfilePicPrefab switches this node
        // on or off as soon as it is enabled.
        entry.HighlightImage = new Image(new Frame(Palette.Go, Plate.Full, 12)).Inset(-4)
            .Holding(Kit.Picture(new Plate(Palette.Go, Plate.Full) { Rim = 4, Shadow = 4 }, 58).At(Anchor.BottomRight, -24, 24)
                .Holding(Kit.Picture(Glyph.Tick, 38)));
        return new Button(new Medallion(picture), entry.OnThisImageSelect).Sized(EntrySize, EntrySize).Named($"Avatar {id}")
            .Holding(entry.HighlightImage).With(entry);
    }
}
