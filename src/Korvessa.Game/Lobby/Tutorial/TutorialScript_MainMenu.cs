namespace Korvessa.Lobby;

/// <summary>Greets a new player and leads them to the first machine. It can also run a row of slides, one for each tap.</summary>
public sealed class TutorialScript_MainMenu : Component
{
    private const float LookPeriod = 0.1f;

    public Node Tutorial1Object = null!;
    public Node Tutorial2Object = null!;

    /// <summary>The second step's words, without its shade; they stand beside the tile they point at.</summary>
    public Node Advice = null!;

    /// <summary>Moves onto the tile that the second step asks for.</summary>
    public Node Hand = null!;

    /// <summary>The one other way to a first spin, which stays within reach.</summary>
    public Node? DuelEntry;

    public List<Node> TutorialSlides = [];

    private bool Object_1_Click;
    private readonly List<(Node Node, int? Order)> _lifted = [];
    private Node? _target;
    private bool waitingForInput;

    /// <summary>Stays set for as long as this lobby lives.</summary>
    public bool IsTutorialRunning { get; private set; }

    public void StartShowingTutorial()
    {
        IsTutorialRunning = true;
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.LobbyTutorialStart);
        StartRoutine(ShowSteps());
    }

    public void OnTutorialObject_1_Click()
    {
        UiSounds.Play(SoundEnum.Click);
        Object_1_Click = true;
    }

    /// <summary>The second step stands back while the panel that it asked for is open.</summary>
    public void ShowAdvice(bool isShown)
    {
        Advice.Active = Hand.Active = isShown && Tutorial2Object.Active;

        // Back in their places, they lie under the panel's shade rather than shine through it; an order of none is a place too.
        foreach (var (node, order) in _lifted)
            node.Order = isShown ? LobbyOrder.TutorialTarget : order;
    }

    public void StartShowingTutorial_Castle() => StartRoutine(ShowSlides());

    // The tile moves as the grid scrolls it into view and as the window changes shape.
    protected override void OnLateFrame()
    {
        if (_target != null && Advice.Active)
            TutorialLayout.PlaceAdvice(Advice, _target);
    }

    public void OnAnyButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        waitingForInput = true;
    }

    private IEnumerator<Wait> ShowSteps()
    {
        Tutorial1Object.PopIn();
        while (!Object_1_Click)
            yield return Wait.Seconds(LookPeriod);

        Tutorial1Object.Active = false;
        PointAtFirstMachine();
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.LobbyTutorialSlide1);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.LobbyTutorialSlide2);
    }

    private void PointAtFirstMachine()
    {
        // With no machine to offer, the shade would only lock the player in.
        var lobby = MainMenu.instance;
        if (lobby.All_Machine_Buttons.Find(tile => tile.IsOpen)?.Node is not { } target)
            return;
        (lobby.MachineParent.Parent as ScrollView)?.Reveal(target);
        _lifted.Add((target, target.Order));
        if (DuelEntry != null)
            _lifted.Add((DuelEntry, DuelEntry.Order));
        target.Add(Hand);
        _target = target;

        // The one tile that can be reached must not be scrolled out of sight.
        target.Pointer.Drag = _ => { };
        target.Pointer.Wheel = _ => { };
        PopUpAnimationManager.ShowPanel(Tutorial2Object, backGroundPanelOpacity: 0.85f);
        ShowAdvice(true);
    }

    private IEnumerator<Wait> ShowSlides()
    {
        foreach (var slide in TutorialSlides)
        {
            slide.Active = true;
            while (!waitingForInput)
                yield return Wait.Seconds(LookPeriod);
            slide.Active = waitingForInput = false;
        }
    }
}
