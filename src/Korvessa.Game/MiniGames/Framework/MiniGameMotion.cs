namespace Korvessa.MiniGames;

/// <summary>Motions that most mini-games have.</summary>
public static class MiniGameMotion
{
    /// <summary>Turns a card edge-on about its upright axis and back, changing its face in between.</summary>
    public static Tween Flip(this Node card, Action changeFace, float degreesPerSecond = 540)
    {
        const float EdgeOn = 88;
        var seconds = EdgeOn / degreesPerSecond;
        return card.Animate().Value(0, EdgeOn, seconds, Turn, Ease.Linear).Call(changeFace).Value(EdgeOn, 0, seconds, Turn, Ease.Linear);

        void Turn(float degrees) => card.Scale = card.Scale with { X = card.Scale.Y * MathF.Cos(float.DegreesToRadians(degrees)) };
    }

    /// <summary>Pops a button in, without a shade or a sound.</summary>
    public static Tween Appear(this Node node) => PopUpAnimationManager.ShowPanel(node, hasBackgroundFade: false);

    /// <summary>Throws coins at a running total. Nothing is credited.</summary>
    public static void ThrowCoinsAt(this Node from, Node total) =>
        GeneralCurrencyParticles.instance.GiveCurrencyToPosition(from.WorldPosition, GameCurrency.coin, 0, total.WorldPosition);
}
