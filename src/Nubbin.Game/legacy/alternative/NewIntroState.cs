/*
 * Supplies the state machine's states, one for each screen. Each state only names two selectors,
 * one for the logic half and one for the panel half; Showing applies them to the holder it is
 * given and forwards Enter, Excute and Exit to both. The states themselves keep no screen.
 */
namespace Nubbin.Game;

/// <summary>
/// The screens of the touch-first front end. Each passes every call to its logic and then to its panel.
/// </summary>
public static class NewIntroState
{
    public sealed class TitleState() : Showing<TitleState>(logic => logic.IntroTitleManger, panels => panels.TitleUI);

    public sealed class WorldState() : Showing<WorldState>(logic => logic.IntroWorldManager, panels => panels.WorldUI);

    public sealed class StageState() : Showing<StageState>(logic => logic.IntroStageManager, panels => panels.StageUI);

    public sealed class ExitState() : Showing<ExitState>(logic => logic.IntroExitManager, panels => panels.ExitUI);

    public abstract class Showing<TSelf>(Func<NewIntroManager, NewIntroScreen> logic,
        Func<NewIntroUIManager, NewIntroScreen> panel)
        : State<NewIntroHolder, TSelf> where TSelf : Showing<TSelf>, new()
    {
        public override void Enter(NewIntroHolder holder) => Tell(holder, static screen => screen.Enter());

        public override void Excute(NewIntroHolder holder) => Tell(holder, static screen => screen.Excute());

        public override void Exit(NewIntroHolder holder) => Tell(holder, static screen => screen.Exit());

        /// <summary>
        /// Logic must go first: on Enter the world and stage logic store the selected section,
        /// which their panels then read through SelectedWorld.
        /// </summary>
        private void Tell(NewIntroHolder holder, Action<NewIntroScreen> call)
        {
            call(logic(holder.IntroManager));
            call(panel(holder.IntroUIManager));
        }
    }
}
