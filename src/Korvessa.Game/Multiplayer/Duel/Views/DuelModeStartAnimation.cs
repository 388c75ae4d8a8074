/*
 * Plays the opening on a fixed timeline from the moment it is enabled. The cards fly in at once,
 * the versus sign follows at 0.4 seconds and the rule card at 1.3, and at 4 seconds the duel
 * manager is told to go on. The manager must know the opponent and the rule by then.
 */
namespace Korvessa.Multiplayer;

/// <summary>The two players fly in against each other, and a card tells the rule.</summary>
public sealed class DuelModeStartAnimation : Component
{
    private const float OffScreenX = 1600;
    private const float CardSeconds = 1.3f;
    private const float EndSeconds = 4;

    public Node MyCard = null!;
    public Node OtherCard = null!;
    public Node Versus = null!;
    public Label OtherNamePlate = null!;
    public PlayerProfilePicHolder OtherPicture = null!;
    public Multiplayer_ObjectivePanel_Script RuleCard = null!;

    private static DuelModeManager Duel => DuelModeManager.instance;

    protected override void OnEnable()
    {
        DuelLook.ShowOpponent(Duel.OtherPlayer.Player, OtherPicture, OtherNamePlate);
        (MyCard.X, OtherCard.X) = (-OffScreenX, OffScreenX);
        // Both cards were just set off screen, so the animation also starts correctly when shown
        // again.
        MyCard.MoveX(-DuelLook.CardX, 0.5f, Ease.OutBack);
        OtherCard.MoveX(DuelLook.CardX, 0.5f, Ease.OutBack);
        UiSounds.Play(SoundEnum.ScreenTransitions);
        Versus.Scaled(0).Animate().Wait(0.4f).Call(() => UiSounds.Play(SoundEnum.AttackButtonSound)).ScaleTo(1, 0.4f, Ease.OutBack);
        After(CardSeconds, ShowTargetPrefab);
        After(EndSeconds, OnDuelModeAnimationFinish);
    }

    /// <summary>
    /// The texts are set before the card becomes active, as that is what triggers its bounce.
    /// </summary>
    private void ShowTargetPrefab()
    {
        (RuleCard.HeaderText.Text, RuleCard.DescriptionText.Text, RuleCard.Node.Active) = (Duel.Rule.GameName, Duel.Rule.Description, true);
        UiSounds.Play(SoundEnum.ShowPopUp);
    }

    private void OnDuelModeAnimationFinish()
    {
        Duel.OnDuelModeAnimationEnd();
        Node.PopOut();
    }
}
