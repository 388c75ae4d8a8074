namespace Korvessa.Art;

/// <summary>A panel with a ribbon, over a shade that blocks the rest of the screen.</summary>
public sealed class Dialog : Shade
{
    // The ribbon stops short of the top bar's shop button, which hangs below the bar; the panel's rim stops above the bottom bar,
    // which a button straddling the rim may overlap.
    private const float TopRoom = Kit.TopStripHeight + 14;
    private const float BottomRoom = Kit.BottomStripHeight + 24;
    private const float SideRoom = 40;

    private readonly Node _frame;

    internal Dialog(string title, Action? onClose, Vector2 size, Tone tone) : base(Palette.Deep.Alpha(0.7f))
    {
        Name = title;
        _frame = Add(new Node());
        Panel = _frame.Add(Kit.Panel(size.X, size.Y, tone).At(y: -10));
        Ribbon = Panel.Add(Kit.Ribbon(title, Math.Clamp(title.Length * 46 + 160, 480, Math.Max(480, size.X - 260))).At(Anchor.Top, y: 4));
        CloseButton = Panel.Add(Kit.CloseButton(onClose).At(Anchor.TopRight, -22, -18));
        CloseButton.Active = onClose != null;
    }

    public Image Panel { get; }
    public Tag Ribbon { get; }
    public Button CloseButton { get; }

    /// <summary>How much the panel is shrunk to fit the window; 1 where it fits as made.</summary>
    public float Fit => _frame.Zoom;

    // Between the bars, a tall panel is shrunk rather than pushing its ribbon over the top bar, and one placed high or low is moved in.
    protected override void Tick(float deltaTime)
    {
        var screen = Size;
        var (top, bottom) = (screen.Y / 2 - TopRoom, -screen.Y / 2 + BottomRoom);
        var (frameTop, frameBottom) = (Panel.Y + Panel.Height / 2 + Math.Max(0, Ribbon.Y + Ribbon.Height / 2), Panel.Y - Panel.Height / 2);
        var zoom = Math.Min(1, Math.Min((top - bottom) / (frameTop - frameBottom), (screen.X - 2 * SideRoom) / Panel.Width));
        var shift = Math.Min(0, top - zoom * frameTop) + Math.Max(0, bottom - zoom * frameBottom);
        if (_frame.Zoom != zoom)
            _frame.Zoom = zoom;
        _frame.Y = shift;
        if (CloseButton.Active)
            CloseButton.Opacity = IsCovered() ? 0 : 1;
    }

    // Under another dialog, this one's close button would stand dimmed beside the other's, as if either closed the same.
    private bool IsCovered()
    {
        for (var hit = SceneManager.Current.HitTest(CloseButton.WorldPosition); hit != null; hit = hit.Parent)
        {
            if (hit is Dialog dialog)
                return dialog != this;
        }

        return false;
    }
}
