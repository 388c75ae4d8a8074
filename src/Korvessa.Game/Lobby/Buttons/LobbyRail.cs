using Korvessa.Meta.Events;
using Korvessa.Monetisation.Ads;
using Korvessa.Monetisation.Shop;

namespace Korvessa.Lobby;

/// <summary>The column of offers and timed things on the left. Hidden entries take no room, and a full column shrinks to fit.</summary>
public static class LobbyRail
{
    public static Node Build(float width)
    {
        var rail = new Image(new Band()) { BlocksPointer = true }.At(new Anchor(Vector2.Zero, Vector2.UnitY), x: width / 2).Sized(width, 0);
        return rail.Holding(new FittedColumn().At(y: 18).Holding(SideOfferLayout.Carousel(rail), QuickBuy(), Events(), LobbyGame(), Video()));
    }

    private static Node QuickBuy() => LobbyEntry.OnRail("Quick buy", Pictures.MoneyBag, Palette.Royal, "", null)
        .Set(entry => entry.Attach(new MainMenuQuickPurchaseButton(entry, entry.Plate.Label)));

    private static Node Events()
    {
        var entry = LobbyEntry.OnRail("Spinathon", Pictures.Stopwatch, Palette.Sun, "", () => SpinathonController.CheckandShowRightSpinathonPanel().Forget());
        entry.Active = SpinathonController.IsSpinathonRunning();
        entry.Plate.Countdown().Start(SpinathonController.SpinathonData.EndTime, () => entry.Active = false);
        return entry;
    }

    private static Node LobbyGame()
    {
        var script = new LobbyMinigamesButtonScript();
        var entry = LobbyEntry.OnRail("Lobby game", Pictures.Dice, Palette.Jade, "", script.OnMinigameButtonClick);
        (script.MyButton, script.ExclamationObject, script.FreeSpinTextPanel) = (entry, entry.Badge, entry.Plate);
        entry.GreysWhenDisabled = false;
        return entry.Holding(script.AnimationObject = Kit.Sparkles(120, 110, rate: 2).At(y: 14)).With(script);
    }

    private static Node Video() => VideoAdButton.Create();

    private sealed class FittedColumn() : Column(spacing: 20)
    {
        protected override void Tick(float deltaTime)
        {
            base.Tick(deltaTime);
            Zoom = Math.Min(1, ((Parent?.Height ?? Height) - 84) / Math.Max(Height, 1));
        }
    }

    // The tiles slide away under its edge.
    private sealed record Band : Sprite
    {
        public override float Bleed => 16;

        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            var edge = rect with { Left = rect.Right - 3 };
            canvas.Round(rect, 0, Painting.Solid(Palette.Ink.Alpha(0.4f)));
            canvas.Round(edge.Inset(-3), 0, Painting.Solid(Palette.Deep.Alpha(0.5f)).Blurred(5));
            canvas.Round(edge, 0, Palette.Gold.Over(edge));
        }
    }
}
