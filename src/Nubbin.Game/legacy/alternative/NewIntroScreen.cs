namespace Nubbin.Game;

/// <summary>One half of a screen of the touch-first front end.</summary>
public abstract class NewIntroScreen : Component
{
    protected static StageManager Progress => StageManager.Required;

    /// <summary>The selected world, or with none selected the furthest one reached.</summary>
    protected static Section SelectedWorld =>
        Progress.GetSelectSection() is var world && world.IsWorld() ? world : Progress.GetCurrentSection();

    public virtual void Enter() { }

    public virtual void Excute() { }

    public virtual void Exit() { }

    protected static void Click() => IntroSoundManager.Play(bank => bank.menuClick);
}
