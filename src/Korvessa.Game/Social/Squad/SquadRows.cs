/*
 * Lays out the three kinds of squad row and connects their parts to an RS_FriendListPrefab. The
 * methods build the nodes but fill in no member data, so SetUp must be called once the row is in
 * its list. Parts that a kind lacks stay null in the row object, which SetUp allows for.
 */
using Korvessa.ReferralSystem.Panels;

namespace Korvessa.ReferralSystem;

/// <summary>The rows of the squad's lists.</summary>
internal static class SquadRows
{
    /// <summary>
    /// AddMember places its columns relative to these: the invited count at -90, the expand button
    /// at -28 and the share at 160.
    /// </summary>
    public const float InvitedX = -70;
    public const float ShareX = 150;

    private const float Width = 1060;

    /// <summary>
    /// The viewer is created before the layout because the expand button needs its handler, and is
    /// attached with the row so that ChildListViewer can find it. Collect and nudge occupy the same
    /// spot: the first needs a share above zero, the second a total of zero or less.
    /// </summary>
    public static RS_FriendListPrefab AddMember(Node list)
    {
        var row = new RS_FriendListPrefab();
        var viewer = new RS_GCListViewer(row);
        list.Add(new Button(Kit.RowFace(), row.OnProfileClick) { Gives = false }.Sized(Width, 124).Named("Member").Holding(
            Person(row, 98, nameWidth: 270),
            row.txtInvited = Kit.Text("", 44, 60).At(x: InvitedX - 20),
            row.ExpandButton = Kit.RoundButton("Expand", Glyph.Up, Palette.Sky, viewer.OnExpandClick, 60).Clicking().At(x: InvitedX + 42),
            Share(row, 250).At(x: ShareX + 10),
            row.Collect = Kit.Button("COLLECT", Palette.Go, row.OnCollectClick, 210, 84).Clicking(SoundEnum.CollectButton).At(Anchor.Right, x: -124),
            row.NudgeButton = Kit.Button("NUDGE", Palette.Sun, row.OnNudgeClick, 210, 84).Clicking().At(Anchor.Right, x: -124)).With(row, viewer));
        return row;
    }

    /// <summary>
    /// Returns the node without adding it, as RS_GCListViewer chooses its place. The card is 970
    /// wide in a box of 1060 and moved 45 right, which indents it by 90 and keeps the right edges
    /// level.
    /// </summary>
    public static Node GrandChild(RS_FriendListPrefab row) => Kit.Box(Width, 96, Kit.Card(Width - 90, 96).At(x: 45).Holding(
        Person(row, 76, nameWidth: 330),
        Kit.Body("Their wins add to the share above", 28, 480).Tinted(Palette.Lilac).At(Anchor.Right, x: -260))).With(row);

    /// <summary>
    /// A narrower row with a share but no buttons, invited count or viewer.
    /// </summary>
    public static RS_FriendListPrefab AddInvitee(Node list)
    {
        var row = new RS_FriendListPrefab();
        list.Add(Kit.Picture(Kit.RowFace(), 660, 110).Holding(Person(row, 86, nameWidth: 250), Share(row, 230).At(Anchor.Right, x: -135)).With(row));
        return row;
    }

    public static Node Heading(string text, float x) => Kit.Text(text, 30).Tinted(Palette.Lilac).At(x, 284);

    public static Node Loading() => Kit.Box(Width, 80, Kit.Hourglass(70));

    private static Node Person(RS_FriendListPrefab row, float size, float nameWidth)
    {
        // Text is placed by its centre, so half the width is added to its left edge. For size 98
        // and width 270 the edge is at 134 and the centre at 269.
        var textX = size + 36 + nameWidth / 2;
        return Kit.Group(
            PlayerProfilePicHolder.Other(size, out row.AvatarImage).At(Anchor.Left, x: size / 2 + 18)
                .Holding(row.OnlineImage = Kit.Picture(null, size * 0.34f).At(size * 0.37f, -size * 0.35f)),
            row.txtDisplayName = Kit.PlayerName("", size * 0.42f, nameWidth).Aligned(Align.Start).At(Anchor.Left, textX, size * 0.2f),
            Kit.Picture(Pictures.Calendar, 28).At(Anchor.Left, size + 50, -size * 0.27f),
            row.txtLastLogin = Kit.Body("", 26, nameWidth).Aligned(Align.Start).Tinted(Palette.Lilac).At(Anchor.Left, textX + 36, -size * 0.27f));
    }

    private static Node Share(RS_FriendListPrefab row, float width) => Kit.Counter(Pictures.Coin, width, 56).Exposing(out row.txtShare);
}
