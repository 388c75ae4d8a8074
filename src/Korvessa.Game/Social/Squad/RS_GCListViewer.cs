/*
 * Shows a member's invitees as extra rows directly beneath that member's row, and takes them away
 * again. The rows go into the same parent as siblings, so this component keeps its own list of
 * them and must destroy them itself.
 */
namespace Korvessa.ReferralSystem.Panels;

/// <summary>Folds a member's own invitees out below their row.</summary>
public sealed class RS_GCListViewer(RS_FriendListPrefab row) : Component
{
    private readonly List<Node> GCChildObjects = [];
    private Node? LoadingLine;

    public bool IsExpanded { get; private set; }

    public void OnExpandClick()
    {
        if (IsExpanded)
        {
            Collapse();
            return;
        }

        SquadCalls.CountClick(AnalyticsKeys.TimesClicked_ZtExpandGrandChild);
        ShowAllGrandChildren(row.PlayerProfile.PlayfabId);
        SetExpanded(true);
    }

    public void Collapse()
    {
        RemoveRows();
        SetExpanded(false);
    }

    /// <summary>
    /// Clears earlier rows first, so calling it twice doesn't duplicate them.
    /// </summary>
    public void ShowAllGrandChildren(string playerId)
    {
        RemoveRows();
        foreach (var grandChild in ReferralData.GetMyChildren(playerId))
        {
            SquadCalls.Note("Showing child " + grandChild.PlayfabId);
            var line = new RS_FriendListPrefab();
            // Count is read before the new line is added, which keeps the order: under a row at
            // index 3, the first two land at 4 and 5.
            GCChildObjects.Add(Insert(SquadRows.GrandChild(line), below: GCChildObjects.Count));
            // SetUp follows the insertion because its greeting uses the sibling index.
            line.SetUp(grandChild, isGrandChild: true);
        }
    }

    /// <summary>
    /// Repeated calls keep the one existing line until DeleteLoadingObject clears it.
    /// </summary>
    public void InstantiateLoadingObject() => LoadingLine ??= Insert(SquadRows.Loading(), below: 0);

    public void DeleteLoadingObject()
    {
        LoadingLine?.Destroy();
        LoadingLine = null;
    }

    protected override void OnEnable() => SetExpanded(false);

    private Node Insert(Node line, int below)
    {
        Node.Parent?.Add(line).SiblingIndex = Node.SiblingIndex + 1 + below;
        return line;
    }

    private void SetExpanded(bool isExpanded)
    {
        IsExpanded = isExpanded;
        row.ExpandButton?.Icon?.Rotation = isExpanded ? 0 : 180;
    }

    private void RemoveRows()
    {
        GCChildObjects.ForEach(line => line.Destroy());
        GCChildObjects.Clear();
    }
}
