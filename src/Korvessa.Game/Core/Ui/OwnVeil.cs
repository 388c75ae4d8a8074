namespace Korvessa.Core.Ui;

/// <summary>The shared veil is not counted, so this lifts it only if it raised it.</summary>
public sealed class OwnVeil
{
    private bool _isUp;

    public void Show()
    {
        _isUp = true;
        GeneralCanvasManager.instance.ShowTransparentLoading();
    }

    public void Hide()
    {
        if (_isUp)
            GeneralCanvasManager.instanceOrNull?.HideTransparentLoading();
        _isUp = false;
    }
}
