namespace Korvessa.Core.Scenes;

/// <summary>The loading screen: a bar with either a message or a percentage.</summary>
public sealed class LoadingScript : Singleton<LoadingScript>
{
    private const float StepDuration = 0.6f;
    private const float BallJumpForce = 10;

    public Node LoadingPanel = null!;
    public Image LoadingBackground = null!;
    public Sprite DefaultLoadingSprite = null!;
    public Node NormalLoadingPanel = null!;
    public Node ThemeLoadingPanel = null!;
    public Bar loadingBar = null!;
    public Label LoadingText = null!;
    public Label VersionText = null!;
    public Label UserIdText = null!;

    private Tween? _motion;
    private TextStyle? _plain;
    private bool _isHiding;

    /// <summary>An error is showing, and stays until the screen has been hidden.</summary>
    public bool isErrorStop { get; private set; }

    public bool IsPercentType { get; private set; }

    public void ShowLoading(float percent, string? text, bool isError, bool addToLoading)
    {
        Open();
        IsPercentType = false;
        if (isErrorStop)
            Log.Error("Error Stopped");
        else
            (LoadingText.Text, isErrorStop) = (text ?? "", isError);
        Colour();
        _motion = loadingBar.FillTo(Math.Clamp(percent / 100 + (addToLoading ? loadingBar.Fill : 0), 0, 1), StepDuration);
    }

    /// <param name="onComplete">Also runs when something else takes the bar over first.</param>
    public void ShowLoadingPercent(float percent, float duration, Action? onComplete)
    {
        Open();
        var from = IsPercentType ? loadingBar.Fill : 0;
        IsPercentType = true;
        ShowFill(from);
        _motion = Animate().Value(from, percent / 100, duration, ShowFill).OnEnd(() => onComplete?.Invoke());
    }

    public void HideLoadingPanel()
    {
        if (!LoadingPanel.Active || _isHiding)
            return;
        Logger.Log("Hiding loading bar", LogColor.Blue, GameLogCategory.LoadingBar);
        _motion?.Kill();
        _isHiding = true;
        _motion = Animate().Value(loadingBar.Fill, 1, StepDuration, ShowFill).OnComplete(() => LoadingPanel.Active = _isHiding = false);
    }

    public void SetLoadingBar(bool isThemed)
    {
        var themed = isThemed ? Manager.instance.currentMachine?.data?.ThemeLoadingPanelImage : null;
        LoadingBackground.Sprite = themed ?? DefaultLoadingSprite;
        (NormalLoadingPanel.Active, ThemeLoadingPanel.Active) = (themed == null, themed != null);
    }

    /// <summary>For a toy on the loading screen; none is there at present.</summary>
    /// <returns>The velocity with which a body tagged "Oven" bounces off, or null for any other.</returns>
    public Vector3? OnTriggerEnter(string tag, Vector3 position)
    {
        if (tag != "Oven")
            return null;
        var towards = position - new Vector3(Node.WorldPosition, 0);
        var away = towards - new Vector3(180, 0, 180);
        Log.Info($"Initial Direction from ball to cube is {towards}");
        Log.Info($"Direction for ball to move is {away}");
        Log.Info($"Normalised Direction for ball to move is {Vector3.Normalize(away)}");
        return BallJumpForce * Vector3.Normalize(away);
    }

    protected override void OnStart() => VersionText.Text = KorvessaGame.Platform.AppVersion;

    protected override void OnFrame() => UserIdText.Text = LoginData.CurrentPlayfabId;

    // Showing cancels a hide that is under way, or the next scene would load in plain sight.
    private void Open()
    {
        _motion?.Kill();
        if (LoadingPanel.Active && !_isHiding)
            return;
        (isErrorStop, IsPercentType, _isHiding, loadingBar.Fill) = (false, false, false, 0);
        Colour();
        LoadingPanel.Active = true;
    }

    // An error is told in red words, rimmed in white so that they read on the green bar and on the dark track alike.
    private void Colour()
    {
        _plain ??= LoadingText.Style;
        LoadingText.Style = isErrorStop ? _plain with { Fill = Palette.Stop.Main, Outline = SKColors.White, OutlineWidth = 0.14f } : _plain;
    }

    private void ShowFill(float fill)
    {
        loadingBar.Fill = fill;
        if (IsPercentType && !isErrorStop)
            LoadingText.Text = $"{fill * 100:0}%";
    }
}
