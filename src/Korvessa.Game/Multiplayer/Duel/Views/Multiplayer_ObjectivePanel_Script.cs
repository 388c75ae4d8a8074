namespace Korvessa.Multiplayer;

/// <summary>A card with a duel's rule, which bounces in.</summary>
public sealed class Multiplayer_ObjectivePanel_Script : Component
{
    public Label HeaderText = null!;
    public Label DescriptionText = null!;

    protected override void OnEnable() => Node.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBounce);
}
