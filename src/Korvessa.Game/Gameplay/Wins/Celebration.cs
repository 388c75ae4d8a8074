namespace Korvessa.Gameplay.Wins;

/// <summary>The light, coins and fireworks behind a great moment.</summary>
public static class Celebration
{
    /// <param name="grandeur">From 1 to 5.</param>
    /// <param name="y">The height of the prize that the light comes from.</param>
    /// <param name="shower">What is thrown; coins unless given.</param>
    /// <param name="fillsWindow">Hides the screen beneath, which then need not be drawn under all that moves.</param>
    public static Node Create(Tone tone, int grandeur, float y, Sprite? shower = null, bool fillsWindow = false)
    {
        var eruption = Kit.Fountain(shower, rate: 14 + 5 * grandeur).Sized(700, 0).At(y: y - 160);
        (eruption.Direction, eruption.Speed, eruption.Diameter) = ((25, 155), (850, 1250 + 70 * grandeur), (64, 124));
        var stage = Kit.Group(
            fillsWindow ? new Image(new Radiance(tone)).Filling() : Kit.Glow(2300, tone.Main.Alpha(0.9f)).At(y: y - 120),
            Kit.Rays(1500 + 80 * grandeur, tone.Light.Alpha(0.9f)).At(y: y));
        if (grandeur >= 4)
            stage.Add(Kit.Picture(new Rays(9), 1100).Tinted(Palette.Gold.Light.Alpha(0.7f)).Turning(22).At(y: y));
        if (grandeur >= 3)
            stage.Add(new Fireworks(grandeur - 1, tone, Palette.Gold, Palette.Sky, Palette.Candy));
        if (grandeur >= 2)
            stage.Add(Kit.Confetti(9 * grandeur).Set(confetti => confetti.Burst(12 * grandeur)));
        if (grandeur >= 4)
            stage.Holding(Cannon(Anchor.BottomLeft, 66, grandeur), Cannon(Anchor.BottomRight, 114, grandeur));
        if (shower == null)
            stage.Add(CoinRain(grandeur));
        eruption.Burst(24 + 8 * grandeur);
        return stage.Holding(eruption, Flash(y));
    }

    /// <summary>A burst of white light that swells and is gone.</summary>
    public static Node Flash(float y)
    {
        var flash = Kit.Glow(1200, SKColors.White).At(y: y).Scaled(0.3f);
        flash.ScaleTo(2.6f, 0.6f).FadeTo(0, 0.6f, Ease.InQuad).OnComplete(flash.Destroy);
        return flash;
    }

    private static Particles CoinRain(int grandeur)
    {
        var rain = Kit.Fountain(rate: 12 + 2 * grandeur).At(Anchor.TopEdge, y: 60);
        (rain.Direction, rain.Speed, rain.Gravity, rain.Life) = ((260, 280), (150, 400), 520, (1.9f, 2.3f));
        return rain;
    }

    private static Particles Cannon(Anchor corner, float degrees, int grandeur)
    {
        var cannon = Kit.Fountain(grandeur == 4 ? Pictures.Diamond : Pictures.Coin, rate: 8 * grandeur - 22).At(corner, y: -60);
        (cannon.Direction, cannon.Speed, cannon.Diameter) = ((degrees - 14, degrees + 14), (1400, 2000), (70, 120));
        return cannon;
    }
}
