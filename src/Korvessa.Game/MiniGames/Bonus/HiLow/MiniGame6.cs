/*
 * Runs the guesses and the ladder of the hi-lo game, while two reels fetch its numbers and its
 * prize. OnStart has numbersScroll fetch the first number, which comes back through
 * SetCurrentNumber and opens the two buttons. A guess shuts them and starts the next spin, whose
 * number arrives at SetNextNumber and is judged in NumbersCheck. A right guess below the top step
 * asks again about the new number; a wrong one, or reaching the top, starts winItemsScroll.
 */
namespace Korvessa.MiniGames.HiLowMiniGame;

/// <summary>The hi-lo ladder: each right guess climbs a step, and the prize reel spins when the climb ends.</summary>
public sealed class MiniGame6 : Component
{
    public const float FrameDrop = 16;

    /// <summary>
    /// Decides the colour of a step that has been passed: leaving step 6 turns it white, leaving
    /// step 7 turns it orange.
    /// </summary>
    private const int LastPlainStep = 6;

    /// <summary>The ladder's labels, from the ground up.</summary>
    public readonly List<Label> Numbers = [];

    public Node MultiplierFrame = null!;
    public Button Higer = null!;
    public Button Lower = null!;
    public Node Game = null!;
    public Tag Hint = null!;
    public Node TipPanel = null!;
    public Particles ConfettiParticles = null!;
    public NumbersScroll numbersScroll = null!;
    public WinItemsScroll winItemsScroll = null!;

    private static readonly SKColor orangeCol = new(239, 189, 4);

    private int currentNumber;
    private int nextNumber;
    private bool myChoiceHigher;

    public int PanelSideIndex { get; private set; }

    public void OnHigherClick() => Guess(Higer);

    public void OnLowerClick() => Guess(Lower);

    public void OnShowTipPanel() => TipPanel.PopIn();

    public void OnCloseTipPanel() => TipPanel.PopOut();

    public void SetCurrentNumber(int number)
    {
        AskAbout(number);
        Lower.ScaleTo(1, 0.5f, Ease.OutBack);
        Higer.ScaleTo(1, 0.5f, Ease.OutBack).Delayed(0.1f);
    }

    public void SetNextNumber(int number)
    {
        nextNumber = number;
        NumbersCheck();
    }

    public bool IsCorrect() => HiLow.IsRight(myChoiceHigher, currentNumber, nextNumber);

    public void NumbersCheck()
    {
        // Judged before AskAbout below, which overwrites the currentNumber that the guess was
        // about.
        var isCorrect = IsCorrect();
        ShowChoice(null);
        Game.Add(HiLowScene.Mark(isCorrect));
        AudioManager.instance.PlaySound(isCorrect ? BonusSounds.Found : BonusSounds.Wrong);
        if (isCorrect)
            DoWin();
        // DoWin has already moved PanelSideIndex, so this tests the new step: a right guess that
        // lands on HiLow.TopStep falls through to the prize spin, with both buttons still disabled
        // from Guess.
        if (isCorrect && PanelSideIndex < HiLow.TopStep)
        {
            AskAbout(nextNumber);
            return;
        }

        Hint.Text = $"YOUR PRIZE COUNTS {Numbers[PanelSideIndex].Text}";
        winItemsScroll.StartWinSpin();
    }

    protected override void OnStart()
    {
        Numbers[PanelSideIndex].Colour = SKColors.Red;
        MultiplierFrame.Y = Numbers[PanelSideIndex].Y - FrameDrop;
        numbersScroll.InitialSpin();
    }

    private void AskAbout(int number)
    {
        (currentNumber, Hint.Text) = (number, $"HIGHER OR LOWER THAN {number}?");
        Higer.Interactable = Lower.Interactable = true;
    }

    private void Guess(Button choice)
    {
        myChoiceHigher = choice == Higer;
        // Both stay shut until AskAbout opens them, so a second guess cannot replace
        // myChoiceHigher before the first is judged.
        Higer.Interactable = Lower.Interactable = false;
        ShowChoice(choice);
        numbersScroll.StartSpin(myChoiceHigher);
    }

    private void ShowChoice(Button? choice)
    {
        foreach (var button in (Button[])[Higer, Lower])
        {
            // The chosen button glows and does not grey while disabled; a null choice matches
            // neither, which clears both.
            if (button.Sprite is Plate face)
                (button.Sprite, button.GreysWhenDisabled) = (face with { Glow = button == choice ? Palette.Gold.Light : null }, button != choice);
        }
    }

    private void DoWin()
    {
        Numbers[PanelSideIndex].Colour = PanelSideIndex > LastPlainStep ? orangeCol : SKColors.White;
        var step = Numbers[++PanelSideIndex].Tinted(SKColors.Red);
        MultiplierFrame.MoveY(step.Y - FrameDrop, 0.3f, Ease.OutBack);
        ConfettiParticles.Burst(60);
    }
}
