namespace Korvessa.MiniGames.HiLowMiniGame;

/// <summary>A reel that runs while the backend is asked, creeps on to the cell of its answer and settles there. It sits on the strip.</summary>
public abstract class HiLowReel(float settleSeconds) : ScrollContentBase
{
    // Distances are in reel units, of which a cell has a few.
    private const float Unit = 50;
    private const float RunLength = 200;
    private const float CreepFrom = 5;
    private const float CreepPerSecond = 0.3f * 60;

    public readonly AudioSource audioSource = new();

    /// <summary>The cell that the backend named; null until it has.</summary>
    private int? number;

    /// <summary>The cell on the middle line.</summary>
    public Node CurObject => rtChildren.MinBy(cell => Math.Abs(HeightOf(cell))) ?? Node;

    /// <param name="read">Finds the cell's number in the reply's text.</param>
    protected void Spin(string function, object? request, string errorCode, Func<string, int?> read, Action<int> handOn)
    {
        number = null;
        StartRoutine(Run(handOn));
        PFCloudScriptController.CallScript(function, request, reply =>
        {
            number = read(reply.Text) is { } cell && cell >= 0 && cell < rtChildren.Count ? cell : null;
            if (number == null)
                reply.Reject();
            else
                GeneralCanvasManager.instance.HideTransparentLoading();
        }, CloudFailure.Quit(errorCode));
    }

    protected override void OnCreate()
    {
        rtChildren = [.. Node.Children];
        foreach (var (index, cell) in rtChildren.Index())
            cell.Name = $"{index}";
        InitializeContentVertical();
        Node.Y = -rtChildren[1].Y;
    }

    private float HeightOf(Node cell) => Node.Y + cell.Y;

    private IEnumerator<Wait> Run(Action<int> handOn)
    {
        var (end, loudest) = (Node.Y - RunLength * Unit, AudioManager.instance.GetSfxVolume());
        audioSource.PlayOneShot(BonusSounds.ReelRun);
        var run = Node.MoveY(end, 3);
        while ((Node.Y - end) / Unit is > CreepFrom and var remaining)
        {
            audioSource.Volume = loudest * Math.Min(1, remaining / 100);
            yield return Wait.Frame;
        }

        run.Kill();
        if (number == null)
            GeneralCanvasManager.instance.ShowTransparentLoading();
        yield return Wait.Until(() => number != null);

        // The target is awaited from above, so that the reel never has to jump back to it.
        var target = rtChildren[number ?? 0];
        while (HeightOf(target) is var height && (height < 0 || height > ChildHeight / 2))
        {
            Node.Y -= CreepPerSecond * Unit * Clock.DeltaTime;
            yield return Wait.Frame;
        }

        yield return Wait.For(Node.MoveY(-target.Y, settleSeconds));
        audioSource.Stop();
        UiSounds.Play(SoundEnum.ReelStopSound);
        handOn(number ?? 0);
    }
}
