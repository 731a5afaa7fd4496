namespace Nubbin.Game;

/// <summary>A manager that has the hub's screen and input while its state is the current one.</summary>
public interface IHubMode
{
    void Enter();

    void Excute();

    void Exit();
}

/// <summary>The states of the hub. Each hands everything to one mode.</summary>
public static class IntroState
{
    public abstract class ModeState<TSelf>(Func<IntroManager, IHubMode> mode) : State<IntroHolder, TSelf>
        where TSelf : ModeState<TSelf>, new()
    {
        public override void Enter(IntroHolder hub) => mode(hub.IntroManager).Enter();

        public override void Excute(IntroHolder hub) => mode(hub.IntroManager).Excute();

        public override void Exit(IntroHolder hub) => mode(hub.IntroManager).Exit();
    }

    public sealed class WorldState() : ModeState<WorldState>(modes => modes.WorldManager);

    public sealed class StageState() : ModeState<StageState>(modes => modes.IntroStageManager);

    public sealed class CostumeState() : ModeState<CostumeState>(modes => modes.IntroCostumeManager);

    public sealed class ExitState() : ModeState<ExitState>(modes => modes.ExitManager);
}
