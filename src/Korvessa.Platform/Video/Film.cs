namespace Korvessa.Platform.Video;

/// <summary>A headline and a caption, with a picture between two lesser ones.</summary>
public sealed record Shot(Sprite Backdrop, Sprite Hero, Sprite Companion, string Headline, string Caption);

/// <summary>A video of our own: animated shots of equal length, to a tune.</summary>
public sealed record Film(Tune Music, float ShotSeconds, params Shot[] Shots)
{
    public float Length => ShotSeconds * Shots.Length;
}
