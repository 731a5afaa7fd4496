namespace Nubbin.Tests;

/// <summary>A tutorial with a number and a step but nothing to say, for the hooks that ask for those.</summary>
internal sealed class SilentTutorial : Tutorial
{
    public void SkipTo(int step) => StepNumber = step;

    public Play Open(StageLayout layout)
    {
        return new Play(new GameLauncher { Scene = layout.Scene, Build = Build }.Launch()).Begin();

        void Build()
        {
            new SceneObject("Tutorial").Add(this);
            StageBuilder.Build(layout);
        }
    }

    /// <summary>Answers steps onto cells as a tutorial does.</summary>
    public void HearSteps(TutorialCell at, string hook, Action answer, Func<bool>? when = null) =>
        OnStepAt(at, hook, answer, when);

    public bool Heard(string hook) => HasHeard(hook);

    protected override void RegisterEvent() { }

    protected override void RunStep() { }
}
