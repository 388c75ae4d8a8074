namespace Korvessa.Platform.SocialNetwork;

/// <summary>A member's picture. It follows from the id alone, so every device paints the same one.</summary>
internal sealed record MemberPicture(Picture Face, Tone Tone) : Sprite
{
    private static readonly Picture[] Faces =
    [
        Pictures.Sunglasses, Pictures.Cowboy, Pictures.Lion, Pictures.Panda, Pictures.Unicorn, Pictures.Robot, Pictures.Koala,
        Pictures.Owl, Pictures.Penguin, Pictures.Tiger, Pictures.Frog, Pictures.Octopus, Pictures.DogFace,
    ];

    private static readonly Tone[] Tones = [Palette.Sky, Palette.Candy, Palette.Jade, Palette.Sun, Palette.Royal];

    public override float? Aspect => 1;

    /// <param name="path">The member's id, and what follows it in the address.</param>
    public static MemberPicture? At(string path) => ulong.TryParse(path.Split('/')[0], out var id)
        ? new(Faces[id % (ulong)Faces.Length], Tones[id % (ulong)Tones.Length])
        : null;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Place(new Plate(Tone, 0) { Rim = 0, Shadow = 0 }, rect);
        canvas.Place(Face, rect.Spot(0.5f, 0.51f, rect.Width * 0.78f));
    }
}
