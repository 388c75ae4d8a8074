namespace Korvessa.Multiplayer;

/// <summary>The codes of the events that two games send each other, with what each carries.</summary>
public enum DuelEvent : byte
{
    /// <summary>The rule.</summary>
    Start = RoomEvent.DuelStart,

    /// <summary>The sender, and the change of their total.</summary>
    Coins = 1,

    /// <summary>A count. Against the clock, a zero says that the sender's time is up.</summary>
    SpinsLeft = 2,
    Rematch = RoomEvent.Rematch,

    /// <summary>The attacker.</summary>
    Attack = 5,

    /// <summary>The thief.</summary>
    Steal = 6,

    /// <summary>The thief, and the victim's chests as JSON.</summary>
    Hidden = 7,

    /// <summary>The thief, and a chest.</summary>
    Guess = 8,

    /// <summary>The thief, the bars found and the amount stolen.</summary>
    Guessed = 9,

    /// <summary>The sender, and their taps so far.</summary>
    Taps = 10,

    /// <summary>The winner.</summary>
    AttackWon = 11,
}
