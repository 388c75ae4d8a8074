/*
 * Shows the player's level and how far it has come, both read from CreditManager. UpdateView does
 * the work when experience is earned, when the shown balance is replaced and whenever the view is
 * enabled. It passes each change of the bar through ShowShare, so that the fill and its caption
 * agree.
 */
namespace Korvessa.Lobby.Widgets;

/// <summary>The shown level on a star, and a bar for how much of that level is done.</summary>
public sealed class LevelView : Component
{
    public const string LandingPoint = "XP_Animation_Ending_Point";

    public Label myText = null!;
    public Bar fill = null!;

    private Tween? _growth;
    /// <summary>
    /// No share gives -1, so the first ShowShare writes its caption even at 0%.
    /// </summary>
    private int _percent = -1;

    public static Node Create(float width)
    {
        var view = new LevelView { fill = Kit.Bar(width, 58).Named("Experience") };
        view.fill.Label.Filling(left: 50, right: 16);
        return view.fill.Holding(
            Kit.Picture(Pictures.Star, 104).At(Anchor.Left, y: 2).Named(LandingPoint).Holding(
                view.myText = Kit.Text("", 40, 62).At(y: -5).Named("Level"))).With(view);
    }

    /// <summary>From 0 to 1; a bracket without a span counts as not begun.</summary>
    public static float ShareOf(long xp, Level_Xp_Bracket bracket) =>
        bracket.Top > bracket.Bottom ? Math.Clamp((float)(((double)xp - bracket.Bottom) / (bracket.Top - bracket.Bottom)), 0, 1) : 0;

    public void UpdateView(long addXp, Level_Xp_Bracket XpBracket)
    {
        myText.Text = $"{CreditManager.instance.GetLevel()}";
        var target = ShareOf(CreditManager.instance.GetXp(), XpBracket);
        _growth?.Kill();
        // A lower target, as after a new level, is shown at once and only growth is animated: from
        // 0.8 to 0.1 the bar jumps, from 0.2 to 0.5 it glides.
        ShowShare(Math.Min(fill.Fill, target));
        if (fill.Fill < target)
            _growth = Animate().Value(fill.Fill, target, 1, ShowShare);
    }

    protected override void OnCreate()
    {
        GameEvents.onPlayerEarnXP.Listen(this, UpdateView);
        GameEvents.onShownBalanceReplaced.Listen(this, Refresh);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh() => UpdateView(0, CreditManager.instance.GetLevelBracket());

    private void ShowShare(float share)
    {
        fill.Fill = share;
        // Cut down, not rounded: 0.999 reads 99%. During a tween the text is set only when the
        // whole percent changes.
        if ((int)(share * 100) is var percent && percent != _percent)
            fill.Label.Text = $"{_percent = percent}%";
    }
}
