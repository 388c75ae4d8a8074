namespace Korvessa.Art;

/// <summary>A panel with a ribbon, over a shade that blocks the rest of the screen.</summary>
public sealed class Dialog : Shade
{
    internal Dialog(string title, Action? onClose, Vector2 size, Tone tone) : base(Palette.Deep.Alpha(0.7f))
    {
        Name = title;
        Panel = Add(Kit.Panel(size.X, size.Y, tone).At(y: -10));
        Ribbon = Panel.Add(Kit.Ribbon(title, Math.Clamp(title.Length * 46 + 160, 480, Math.Max(480, size.X - 260))).At(Anchor.Top, y: 4));
        CloseButton = Panel.Add(Kit.CloseButton(onClose).At(Anchor.TopRight, -22, -18));
        CloseButton.Active = onClose != null;
    }

    public Image Panel { get; }
    public Tag Ribbon { get; }
    public Button CloseButton { get; }
}
