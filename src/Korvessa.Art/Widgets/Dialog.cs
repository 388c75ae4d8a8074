namespace Korvessa.Art;

/// <summary>A panel with a ribbon, over a shade that blocks the rest of the screen.</summary>
public sealed class Dialog : Shade
{
    // The ribbon stops short of the top bar's shop button, which hangs below the bar; the panel's rim stops above the bottom bar,
    // which a button straddling the rim may overlap.
    private const float TopRoom = Kit.TopStripHeight + 14;
    private const float BottomRoom = Kit.BottomStripHeight + 24;
    private const float SideRoom = 40;

    // Over a title screen, the panel's rim stays this far above the screen's foot, so that a button straddling it does too.
    private const float FootRoom = 76;

    // A title foot stands this deep in its scene, under the scene's own node and the screen's, at most.
    private const int FootDepth = 4;
    private const float FootSeconds = 0.25f;

    // As long as a pop-up takes to come in.
    private const float CoverSeconds = 0.5f;

    private readonly Node _frame;

    // 1 while another dialog stands over this one: its panel and shade then give way to the other's.
    private float _cover;

    private float _footTop = float.NegativeInfinity;
    private float _footAge;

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
        var (top, bottom) = (screen.Y / 2 - TopRoom, Math.Max(-screen.Y / 2 + BottomRoom, FootTop() + FootRoom));
        var (frameTop, frameBottom) = (Panel.Y + Panel.Height / 2 + Math.Max(0, Ribbon.Y + Ribbon.Height / 2), Panel.Y - Panel.Height / 2);
        var zoom = Math.Min(1, Math.Min((top - bottom) / (frameTop - frameBottom), (screen.X - 2 * SideRoom) / Panel.Width));
        var shift = Math.Min(0, top - zoom * frameTop) + Math.Max(0, bottom - zoom * frameBottom);
        if (_frame.Zoom != zoom)
            _frame.Zoom = zoom;
        _frame.Y = shift;

        // Under another dialog, this one's ribbon and words would stand cut off round the other's edges, and its close button beside
        // the other's, as if either closed the same.
        var covered = IsCovered();
        _cover = Math.Clamp(_cover + (covered ? 1 : -1) * Clock.UnscaledDeltaTime / CoverSeconds, 0, 1);
        _frame.Opacity = 1 - _cover;
        if (CloseButton.Active)
            CloseButton.Opacity = covered ? 0 : 1;
    }

    // The other dialog's shade darkens the screen in this one's stead, so that a stack is no darker than one.
    protected override void Draw(DrawList list) => list.FillScreen(Colour.WithAlpha((byte)(Colour.Alpha * (1 - _cover))));

    // The highest title foot in the layers beneath this dialog's, down to one that covers the window, looked for now and then; far
    // below the window where there is none to be seen.
    private float FootTop()
    {
        if (_footAge > 0 && (_footAge -= Clock.UnscaledDeltaTime) > 0)
            return _footTop;
        _footAge = FootSeconds;

        var (layers, mine) = (SceneManager.Current.Layers, Layer());
        _footTop = float.NegativeInfinity;
        var below = false;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] == mine)
            {
                // Its own scene may lay a backdrop behind it.
                if (Foot(mine, FootDepth).Covers)
                    break;
                below = true;
            }
            else if (below && layers[i].IsActiveInScene)
            {
                var (top, covers) = Foot(layers[i], FootDepth);
                _footTop = Math.Max(_footTop, top);
                if (covers)
                    break;
            }
        }

        return _footTop;

        // A backdrop hides the layers beneath it, such as a title screen under the social scene's own.
        static (float Top, bool Covers) Foot(Node node, int depth)
        {
            if (!node.IsActiveInScene)
                return (float.NegativeInfinity, false);
            if (node.Get<TitleFoot>() != null)
                return (node is Label label ? label.InkBounds().Max.Y : node.WorldBounds.Max.Y, false);
            var (top, covers) = (float.NegativeInfinity, node is Image { BlocksPointer: true, Sprite: not null } image && image.Anchor == Anchor.Fill);
            if (depth > 0)
            {
                foreach (var child in node.Children)
                {
                    var (childTop, childCovers) = Foot(child, depth - 1);
                    (top, covers) = (Math.Max(top, childTop), covers || childCovers);
                }
            }

            return (top, covers);
        }
    }

    private Node Layer()
    {
        var node = (Node)this;
        while (node.Parent != null && node.Order == null)
            node = node.Parent;
        return node;
    }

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

/// <summary>What a title screen shows in its lowest part, which a dialog over it keeps clear of.</summary>
internal sealed class TitleFoot : Component;
