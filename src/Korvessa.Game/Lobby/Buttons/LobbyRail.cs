/*
 * Builds the strip on the lobby's left: the offer carousel above, and a two-column block of timed
 * entries beneath. Each entry is a LobbyEntry whose script or countdown switches it on and off.
 * Pairs counts only the active ones when it places them, so the block closes up as entries go.
 * Band paints the strip's background and its gold edge.
 */
using Korvessa.Meta.Events;
using Korvessa.Monetisation.Ads;
using Korvessa.Monetisation.Shop;

namespace Korvessa.Lobby;

/// <summary>The offers on the left, and the timed things two abreast beneath them. Hidden entries take no room.</summary>
public static class LobbyRail
{
    public static Node Build(float width)
    {
        var rail = new Image(new Band()) { BlocksPointer = true }.At(new Anchor(Vector2.Zero, Vector2.UnitY), x: width / 2).Sized(width, 0);
        var entries = new Pairs { Zoom = 0.92f }.Holding(QuickBuy(), Events(), LobbyGame(), Video());
        return rail.Holding(Kit.Column(0, SideOfferLayout.Carousel(rail), entries).At(y: 8));
    }

    private static Node QuickBuy() => LobbyEntry.OnRail("Quick buy", Pictures.MoneyBag, Palette.Royal, "", null)
        .Set(entry => entry.Attach(new MainMenuQuickPurchaseButton(entry, entry.Plate.Label)));

    private static Node Events()
    {
        var entry = LobbyEntry.OnRail("Spinathon", Pictures.Stopwatch, Palette.Sun, "", () => SpinathonController.CheckandShowRightSpinathonPanel().Forget());
        // Read once, as the rail is built; afterwards the countdown hides the entry when the end
        // time comes.
        entry.Active = SpinathonController.IsSpinathonRunning();
        entry.Plate.Countdown().Start(SpinathonController.SpinathonData.EndTime, () => entry.Active = false);
        return entry;
    }

    private static Node LobbyGame()
    {
        // Created before its button, whose click handler needs it. It is attached only at the end,
        // once its fields are set, because its OnStart runs SetUp, which uses them.
        var script = new LobbyMinigamesButtonScript();
        var entry = LobbyEntry.OnRail("Lobby game", Pictures.Dice, Palette.Jade, "", script.OnMinigameButtonClick);
        (script.MyButton, script.ExclamationObject, script.FreeSpinTextPanel) = (entry, entry.Badge, entry.Plate);
        // SetUp disables the button until the game is due, and the picture should keep its colours
        // meanwhile.
        entry.GreysWhenDisabled = false;

        // The countdown covers it until the game is due.
        entry.Add(Kit.Pill("READY!", entry.Plate.Width, Palette.Go, entry.Plate.Height).At(Anchor.Bottom, y: entry.Plate.Y));
        // Puts the countdown plate over the READY! pill just added. SetUp hides the plate when the
        // game is due, which uncovers the pill.
        entry.Plate.BringToFront();
        return entry.Holding(script.AnimationObject = Kit.Sparkles(120, 110, rate: 2).At(y: 14)).With(script);
    }

    private static Node Video() => VideoAdButton.Create();

    // Unlike a grid, it puts an odd last entry in the middle.
    private sealed class Pairs : Layout
    {
        private static readonly Vector2 Cell = new(180, 186);

        protected override Vector2 Place(Vector2 topLeft, bool apply)
        {
            // The active children are counted before any is placed, since the column of the last
            // one depends on whether the total is odd.
            var (count, placed) = (0, 0);
            for (var i = 0; i < Children.Count; i++)
                count += Children[i].Active ? 1 : 0;
            for (var i = 0; apply && i < Children.Count; i++)
            {
                if (!Children[i].Active)
                    continue;
                // Column 0.5 centres a lone last entry. With three active, the third gets x = 180
                // * (0.5 + 0.5) = 180, the middle of the 360 width, and y = 186 * (-1 - 0.5) =
                // -279, in the second row.
                var column = placed % 2 == 0 && placed == count - 1 ? 0.5f : placed % 2;
                Put(Children[i], topLeft + Cell * new Vector2(column + 0.5f, -(placed++ / 2) - 0.5f));
            }

            // Rounds up to whole rows: three active entries take 360 by 372, and none take no
            // height. The size is returned even when apply is false and nothing is moved.
            return Cell * new Vector2(2, (count + 1) / 2);
        }
    }

    // The tiles slide away under its edge.
    private sealed record Band : Sprite
    {
        public override float Bleed => 16;

        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            // A strip 3 wide along the right side. Its blurred shadow is painted before the gold,
            // so that the line stays crisp on top.
            var edge = rect with { Left = rect.Right - 3 };
            canvas.Round(rect, 0, Painting.Solid(Palette.Ink.Alpha(0.4f)));
            canvas.Round(edge.Inset(-3), 0, Painting.Solid(Palette.Deep.Alpha(0.5f)).Blurred(5));
            canvas.Round(edge, 0, Palette.Gold.Over(edge));
        }
    }
}
