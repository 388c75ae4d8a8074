/*
 * Keeps one player's name, picture, coins, spins and progress on show, for either side of the
 * duel. IsMainPlayer decides which of the manager's two totals it follows. SetUp picks the parts
 * that fit the rule, and SetProgress then counts from the values on show to the new ones, drawing
 * each step and setting the chest at the end.
 */
namespace Korvessa.Multiplayer;

/// <summary>One player's plate: who they are, and how far they have come.</summary>
public sealed class DuelMode_PlayerInfo : Component
{
    private const float CountSeconds = 0.5f;

    private static readonly Chest chestClose = new(ChestLook.Closed);
    private static readonly Chest chestOpen = new();

    /// <summary>The player's id in this duel.</summary>
    public string PhotonUserId = "";
    public bool IsMainPlayer;
    public PlayerProfilePicHolder? myProfilePicHolder;
    public Label NamePlate = null!;
    public Particles coinParticles = null!;
    public Image ChestImage = null!;
    public Bar FillBar = null!;
    public Tag EarnedCoinsPanel = null!;
    public Tag SpinLeftPanel = null!;
    public Node Lock = null!;

    /// <summary>
    /// The number on screen, which trails the real Total during a count and is where the next count
    /// begins.
    /// </summary>
    private double currentShowing;
    private float _shownProgress;

    /// <summary>Null for the robot, and on the own plate.</summary>
    public RoomPlayer? Player { get; private set; }
    public int SpinsLeft { get; private set; }
    public string Name => NamePlate.Text;
    public Sprite? Picture => myProfilePicHolder?.ProfileImage.Sprite;

    private long Total => IsMainPlayer ? DuelModeManager.instance.MyWinAmount : DuelModeManager.instance.OtherWinAmount;

    /// <summary>
    /// Shows at most one decimal: 0.256 gives 25.6% and 0.5 gives 50%.
    /// </summary>
    public static string Percentage(float value) => $"{value * 100:##.#}%";

    public void SetUp(DuelModeType rule)
    {
        // The target rule shows the bar; the others show earned coins instead, and the spins rule
        // adds the spins left.
        FillBar.Active = rule == DuelModeType.Fix_Target;
        (EarnedCoinsPanel.Active, SpinLeftPanel.Active) = (!FillBar.Active, rule == DuelModeType.Fix_Spins);
        SetProgress(0, playCoin: false);
        UpdatePlayerSpins(0);
    }

    public void SetName(string name) => NamePlate.Text = name;

    public void Show(RoomPlayer? opponent)
    {
        // A plate without a picture holder ignores the opponent and keeps its name.
        if (myProfilePicHolder != null)
            DuelLook.ShowOpponent(Player = opponent, myProfilePicHolder, NamePlate);
    }

    public void SetProgress(float value, bool playCoin)
    {
        // Read before the old count is killed, so the new one carries on from there. Total comes
        // from the manager; the caller passes only the progress.
        var (fromProgress, fromTotal, total) = (_shownProgress, currentShowing, Total);
        Tween.KillAll(this);
        var count = Animate().Value(0, 1, CountSeconds, t => Draw(float.Lerp(fromProgress, value, t), double.Lerp(fromTotal, total, t)))
            .OnComplete(SetChestImage);
        // On a hidden plate the count jumps to its end, so the values are right when it appears.
        if (!Node.IsActiveInScene)
            count.Kill(complete: true);
        else if (playCoin)
            coinParticles.Burst(8);
    }

    /// <summary>
    /// Goes by the number on show, so the chest opens only after the count has moved above zero.
    /// </summary>
    public void SetChestImage() => ChestImage.Sprite = currentShowing > 0 ? chestOpen : chestClose;

    /// <summary>
    /// Stores the count and shows it in one step, so SpinsLeft and the label stay equal.
    /// </summary>
    public void UpdatePlayerSpins(int count) => SpinLeftPanel.Text = $"SPINS {SpinsLeft = count}";

    private void Draw(float progress, double total)
    {
        (_shownProgress, currentShowing, FillBar.Fill) = (progress, total, progress);
        (FillBar.Label.Text, EarnedCoinsPanel.Text) = (Percentage(progress), NumberToString.GetString(total));
    }
}
