/*
 * Shows the state of one machine and keeps it current. MainMenu builds a tile, assigns myMachine,
 * adds it to a container and calls SetUpMachine; a tile with AutoSetUp does this for itself in
 * OnEnable. SetUpMachine clears the old state, shows either the jackpot or the badge with its
 * countdowns, then sets the picture and the lock, and picks up a running download. The lock
 * panel's visibility is the record of whether the tile is open.
 */
using Korvessa.Monetisation.Jackpots;
using static Korvessa.Core.Util.GameConstants;

namespace Korvessa.Scenes.MainMenu;

/// <summary>One machine's tile: its picture, badge, countdowns and lock.</summary>
public sealed partial class MachineButton : Component
{
    public const string EndsIn = "Ends In: ";

    public Machine myMachine = null!;
    public bool IsLongButton;

    /// <summary>The machine is in its release window.</summary>
    public bool isReleasable;

    /// <summary>For a tile placed directly in a scene: it finds the machine <see cref="MachineId"/> and sets itself up.</summary>
    public bool AutoSetUp;

    public string MachineId = "";
    public Button MachineBtn = null!;
    public Image TagImage = null!;
    public JackpotTicker JackpotPanel = null!;
    public Tag SpecialPanel = null!;
    public Tag ReleasePanel = null!;
    public Tag AvailablePanel = null!;
    public Node LockPanel = null!;
    public Label LockText = null!;
    public Sprite MysteryImage = null!;
    public Node HotPanelParticles = null!;
    public Node SuperHotPanelParticles = null!;

    /// <summary>Where the frozen layout put the tile, up from the window's middle.</summary>
    public float yPos;

    public bool IsOpen => !LockPanel.Active;

    private SingleThemeDataModel myData => SingleThemeDataModel.Of(myMachine.Id);

    public void SetUpMachine()
    {
        StopAllRoutines();
        // StopAllRoutines may have ended AnimateClick during its wait, before it could clear this
        // flag; the tile would then ignore taps for good.
        buttonClickBlocked = false;
        Node.Name = myMachine.MachineName;
        TagImage.Sprite = null;
        foreach (var part in new[] { ReleasePanel, AvailablePanel, SpecialPanel, HotPanelParticles, SuperHotPanelParticles })
            part.Active = false;

        // A tile that shows the jackpot gets neither a badge from ShowBadge nor the release
        // countdown.
        if (!JackpotPanel.ShowFor(myMachine, below => below == 0 ? JackpotHandler.instance.CurrentJackpot.JackpotReward_Inital : below))
        {
            ShowBadge();
            if (MainMenu.IsReleaseMachineAvailable(myMachine.ReleaseFinish))
                StartRoutine(KeepUpdatingReleaseTimer());
        }

        LoadImages();
        FakeNewThemeLoading.DownloadBarObject.Active = false;
        if (Download?.IsDownloading == true)
            DownloadRoutine = StartRoutine(ShowProgressBar());
        // Comes last because both ShowBadge and LoadImages can set the sprite; without one the
        // image is hidden.
        TagImage.Active = TagImage.Sprite != null;
    }

    /// <summary>Brings a tile of the upper half of the window in front of its neighbours.</summary>
    public async Task ArranceSorting()
    {
        await Delay(0.3f);
        yPos = Node.WorldPosition.Y;
        if (yPos > 0)
            Node.BringToFront();
    }

    protected override void OnEnable()
    {
        if (!AutoSetUp || Manager.instance.machineInfo.Machines.Find(machine => machine.Id == MachineId) is not { } found)
            return;
        myMachine = found;
        SetUpMachine();
    }

    /// <summary>
    /// With a reset time of 3600, a reveal 3599 seconds ago still counts and one 3600 seconds ago
    /// does not. A missing date does not count.
    /// </summary>
    private static bool IsStillValid(string? timeWhenRevealed) => !string.IsNullOrEmpty(timeWhenRevealed)
        && StringToDate.TotalSecondsTillNow(timeWhenRevealed) < PlayfabManager.instance.generalGameData.MysteryNewTagResetTime;

    /// <summary>
    /// True once the release window has closed, not when it opens; IsReleaseEligible tells whether
    /// it has opened.
    /// </summary>
    private bool IsReleased() => Clock.UtcNow > MainMenu.LaunchDate(myMachine.ReleaseFinish);

    private bool IsReleaseEligible() => Clock.UtcNow > MainMenu.LaunchDate(myMachine.ReleaseStart);

    private void ShowBadge()
    {
        // The first match wins: the release window, then the first listed feature, then the
        // machine's own tag. A null or empty feature list falls through to the tag.
        if (isReleasable)
        {
            myMachine.IsReleasable = true;
            TagImage.Sprite = TagSpriteManager.GetTagSprite(FeatureId.IsNew);
        }
        else if (myMachine.MachineFeatures is [var feature, ..])
        {
            TagImage.Sprite = TagSpriteManager.GetTagSprite(feature);
        }
        else if (myMachine.IsTagEligible())
        {
            TagImage.Sprite = TagSpriteManager.GetTagSprite(myMachine.FeatureId);
            HotPanelParticles.Active = myMachine.FeatureId == FeatureId.IsHot;
            SuperHotPanelParticles.Active = myMachine.FeatureId == FeatureId.IsSuperHot;
            if (myMachine.FeatureId == FeatureId.IsSpecial)
                StartRoutine(SpecialPanel.CountDownTo(myMachine.Special_ExpiryDate, EndsIn));
        }
    }

    private void LoadImages()
    {
        myMachine.LoadMachineImages();
        var isReleased = IsReleased();
        // Before ReleaseStart the tile is locked with level -1. Between the two dates it is open
        // whatever the player's level. After ReleaseFinish, IsUnlocked decides and the lock names
        // UnlocksAt.
        SetLock(isOpen: isReleased ? myMachine.IsUnlocked() : IsReleaseEligible(), level: isReleased ? myMachine.UnlocksAt : -1);
        LockText.Text = $"Level {myMachine.UnlocksAt}";

        var isMystery = myMachine.FeatureId == FeatureId.IsMystery;
        // IsOpen reads the lock panel, so SetLock must have run before this.
        if (isMystery && !IsOpen && myMachine.IsTagEligible())
        {
            MachineBtn.Sprite = MysteryImage;
            return;
        }

        MachineBtn.Sprite = IsLongButton ? myMachine.data?.LongLobbyImage : myMachine.data?.SquareLobbyImage;
        // The assignment inside the call changes the machine itself, so the next set-up treats it
        // as new and no longer as a mystery.
        if (isMystery && (myMachine.IsMysteryJustOpened || IsStillValid(myData.TimeWhenRevealed)))
            TagImage.Sprite = TagSpriteManager.GetTagSprite(myMachine.FeatureId = FeatureId.IsNew);
    }

    /// <param name="level">What a locked tile waits for; negative when it waits for a date.</param>
    private void SetLock(bool isOpen, int level = -1)
    {
        LockPanel.Active = !isOpen;
        // A tile that waits for its release shows the countdown under its padlock; the level it will need comes after.
        LockText.Active = level >= 0;
        MachineBtn.OnClick = isOpen ? OnMachineClick : () => OnLockedMachineClick(level);
    }

    private IEnumerator<Wait> KeepUpdatingReleaseTimer()
    {
        // A start date that does not parse compares as false, so the machine is not waiting and
        // opens at once.
        var waits = DateText.Read(myMachine.ReleaseStart) > Clock.UtcNow;
        // The row is chosen once. A tile that opens while the lobby is showing stays in the last
        // row until it is set up again.
        SetParent(!waits && ProfileViewHandler.instance.CurrentlyShowing.HasSeenTutorial ? MainMenu.FirstRow : MainMenu.LastRow);
        if (waits)
            yield return Wait.For(ReleasePanel.CountDownTo(myMachine.ReleaseStart));
        SetLock(isOpen: true);
        yield return Wait.For(AvailablePanel.CountDownTo(myMachine.ReleaseFinish));
    }

    /// <summary>
    /// Looks for the row among the siblings of the tile's container, so the tile must be in a
    /// container before SetUpMachine runs. If no row has that name, the tile stays where it is.
    /// </summary>
    private void SetParent(string parentName) => Node.Parent?.Parent?.Children.FirstOrDefault(row => row.Name == parentName)?.Add(Node);
}
