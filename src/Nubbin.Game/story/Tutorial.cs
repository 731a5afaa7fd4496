namespace Nubbin.Game;

/// <summary>The base of a stage's tutorial script. Most stages have none.</summary>
public abstract class Tutorial : Singleton<Tutorial>
{
    /// <summary>The stage's code: its world times ten, plus its number.</summary>
    public int Number { get; set; }

    /// <summary>How many of the script's events have come; -1 until play begins.</summary>
    public int StepNumber { get; protected set; } = -1;

    // The layout check and the pieces ask for the number while they are being created.
    protected override int CreateOrder => -200;

    /// <summary>Whether the script of the stage with that code is in the scene.</summary>
    public static bool Is(int number) => Instance?.Number == number;

    public virtual void StartTutorial() => StepNumber = 0;

    public virtual void GoStep() => StepNumber++;

    /// <summary>Takes the script's text and highlight off the screen.</summary>
    public abstract void ExitStep();
}
