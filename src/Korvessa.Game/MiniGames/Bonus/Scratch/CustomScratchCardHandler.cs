namespace Korvessa.MiniGames;

/// <summary>Watches the large card's cover, and reveals the prize once enough of it is gone.</summary>
/// <param name="MyIndex">The card of the grid that this one stands for.</param>
public sealed class CustomScratchCardHandler(int MyIndex, MiniGame1_ScratchCard card) : Component
{
    private const float RevealAbove = 70;
    private const float SoundGap = 0.16f;

    public ScratchSurface Cover = null!;
    public Particles Flakes = null!;
    public Particles Glints = null!;
    public Node Hand = null!;

    private float _quietFor;

    /// <summary>Per cent.</summary>
    public float Progress => Cover.Progress * 100;

    public bool IsScratched { get; private set; }

    protected override void OnCreate() => Cover.Rubbed += OnRubbed;

    protected override void OnFrame()
    {
        _quietFor -= Clock.DeltaTime;
        if (IsScratched || Progress <= RevealAbove)
            return;
        (IsScratched, Cover.Interactable) = (true, false);
        Cover.FadeTo(0, 0.3f).OnComplete(() => Cover.Active = false);
        Glints.Burst(30);
        AudioManager.instance.PlaySound(BonusSounds.Found);
        Mini_Game_1_SetupHelper.instance.RevealImage(MyIndex);
        card.ShowCollectButton();
    }

    private void OnRubbed(Vector2 point)
    {
        (Hand.Active, Flakes.WorldPosition) = (false, point);
        Flakes.Burst(2);
        if (_quietFor > 0)
            return;
        _quietFor = SoundGap;
        AudioManager.instance.PlaySound(BonusSounds.Scratch);
    }
}
