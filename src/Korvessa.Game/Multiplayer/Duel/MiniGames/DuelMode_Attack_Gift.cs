namespace Korvessa.Multiplayer;

/// <summary>The prize tied to the rope. Whoever pulls it over their mark has won.</summary>
public sealed class DuelMode_Attack_Gift(AttackMiniGame attackMiniGame) : Component
{
    /// <summary>The player's mark lies this far to the right, and the opponent's as far to the left.</summary>
    public const float MarkX = 350;

    protected override void OnFrame()
    {
        if (Math.Abs(attackMiniGame.Rope.X) >= MarkX)
            attackMiniGame.OnMarkReached(isMyMark: attackMiniGame.Rope.X > 0);
    }
}
