/*
 * Builds the loot box screen and, inside the same group, the hidden panel that shows what was in
 * the box. Clicking the box reaches LootboxButton, which has LootboxPanelScript draw the amounts
 * and pop the panel in. LootboxAnimationHelper then plays the opening, and COLLECT adds the
 * amounts and hides the panel.
 */
namespace Korvessa.Monetisation.Rewards;

/// <summary>Opened only by name: the next profile takes the box's coins away again, so it is on no ordinary screen.</summary>
public static class LootboxScene
{
    public const string Name = "Lootbox";

    public static Node Build()
    {
        var (life, panel) = (new PopUpLife(), new LootboxPanelScript());
        var timer = Kit.Pill("", 300, height: 76);
        var view = new TimerView { TimerPanel = timer, TimeText = timer.Label };
        var box = new Button().Sized(340, 340).Named("Loot box");
        var button = new LootboxButton(box, view) { LockedSprite = Pictures.Lock, UnlockedSprite = Pictures.Gift };
        // Set afterwards because the two need each other: LootboxButton takes the box as its
        // picture, and the box calls LootboxButton when clicked.
        box.OnClick = button.OnLootboxClick;
        return Kit.Group(
            Kit.Dialog("LOOT BOX", life.Close,
            [
                Kit.Rays(600).At(y: 50),
                box.At(y: 50).With(view, button),
                timer.At(y: -170),
                Kit.Body("A surprise every four hours", 40, 700).At(y: -260),
            ], width: 860).With(life),
            panel.Animation_Panel = Opening(panel)).With(panel);
    }

    /// <summary>
    /// Hands the helper the nodes it animates while building them. The dialog starts hidden, since
    /// enabling it is what sets the helper going.
    /// </summary>
    private static Node Opening(LootboxPanelScript panel)
    {
        var helper = new LootboxAnimationHelper();
        return Kit.Dialog("YOU GOT", null,
        [
            Kit.Rays(600).At(y: 60),
            helper.box = Kit.Picture(null, 330).At(y: 80),
            Kit.Counter(Pictures.Coin, 380, 96).At(-170, -190).Exposing(out helper.coin_text),
            Kit.Counter(Pictures.Diamond, 260, 96).At(240, -190).Exposing(out helper.gem_text),
            Kit.Button("COLLECT", Palette.Go, panel.ClosePanel).Clicking(SoundEnum.CollectButton).At(Anchor.Bottom, y: 6),
            helper.sparks = Kit.SparkBurst().At(y: 80),
            helper.coinParticles = Kit.Fountain().At(y: 80),
            helper.gemParticles = Kit.Fountain(Pictures.Diamond).At(y: 80),
        ], width: 1000, height: 740, Palette.Sun).With(helper).Hidden();
    }
}
