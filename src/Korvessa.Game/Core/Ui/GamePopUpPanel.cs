namespace Korvessa.Core.Ui;

/// <summary>A component on a pop-up's own node that shows and hides it with the usual motion and sounds.</summary>
public class GamePopUpPanel : Component
{
    public virtual void Show() => Node.PopIn();

    public virtual void ShowFullOpacity() => Node.PopIn(shade: 1);

    public virtual void Hide(Action? onComplete = null) => Node.PopOut(onComplete);
}

/// <summary>The same, for a panel whose hiding nobody waits for.</summary>
public class GamePanel : Component
{
    public virtual void Show() => Node.PopIn();

    public virtual void Hide() => Node.PopOut();
}
