/*
 * Draws an explosion in the game's field and takes a life, which ends the game if it was the last.
 */
namespace Korvessa.KZ_Patrick;

public static class Bomb
{
    public static void Explode(PatricsDayGameManager game, Vector2 place)
    {
        var flames = new Particles(Pictures.Fire, new Spark()) { Life = (0.4f, 0.8f), Speed = (200, 800), Diameter = (70, 150) };
        var flash = Kit.Glow(700, Palette.Sun.Light);
        var explosion = game.Field.Add(Kit.Box(0, 0, flash, flames).At(place.X, place.Y));
        flames.Burst(26);
        // The box goes after 0.5 + 0.4 = 0.9 s, once the longest flame life of 0.8 s is over.
        flash.FadeTo(0, 0.5f).Wait(0.4f).OnComplete(explosion.Destroy);
        AudioManager.instance.PlaySound(BonusSounds.Bang);
        game.ReduceLive();
    }
}
