namespace Korvessa.Backend.Gameplay;

/// <summary>A player's level and experience. Every coin that is bet is a point of experience.</summary>
public sealed class Progress
{
    public int Level = 1;
    public long Xp;
    public long LevelStartXp;
}
