/*
 * Animates one chest's picture: it fades in when the chest is enabled, wiggles on demand, and
 * leaves by fading out or by turning into the won chest.
 */
namespace Korvessa.KZ_ClickWin;

public sealed class ChestScript : Component
{
    public Image MyImage = null!;

    private Tween? _wiggle;
    private Tween? _fade;

    public Tween Fade(bool isIn)
    {
        // Two fades at once would pull the same picture's alpha both ways, so the older one is
        // stopped.
        _fade?.Kill();
        return _fade = MyImage.FadeTo(isIn ? 1 : 0, 1);
    }

    public void RemoveChest() => After(1, FadeAway);

    public void FadeAway() => Fade(isIn: false).OnComplete(() => Node.Active = false);

    /// <summary>
    /// The sprite is swapped and moved while the picture is invisible. The callback onShown runs as
    /// the new chest starts to appear, not when it has settled.
    /// </summary>
    public void ShowWinChest(Action onShown) => Fade(isIn: false).OnComplete(() =>
    {
        (MyImage.Sprite, MyImage.WorldPosition) = (new Chest(), Vector2.Zero);
        MyImage.Scaled(5).FadeTo(1, 0.5f).ScaleTo(1.2f, 0.3f, Ease.InOutBack);
        AudioManager.instance.PlaySound(BonusSounds.ChestOpen);
        onShown();
    });

    public void Wiggle() => _wiggle = MyImage.Wiggle(9, 0.7f);

    public void DisableAnimator() => _wiggle?.Kill(complete: true);

    protected override void OnEnable()
    {
        MyImage.Faded(0);
        Fade(isIn: true);
    }
}
