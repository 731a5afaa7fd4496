namespace Nubbin.Game;

/// <summary>When a character answers the controls, whichever device they come from.</summary>
internal static class Readiness
{
    extension(NewPlayer hero)
    {
        public bool TakesOrders => hero.curState is PlayerStateType.Idle or PlayerStateType.Move;

        public bool CanAct => hero.TakesOrders && hero.characterMove is not { IsTurn: true };

        /// <summary>A dash can also be let go while something else holds or carries him.</summary>
        public bool CanEndDash => hero.TakesOrders || hero.curState is PlayerStateType.Wait or PlayerStateType.AutoMove;
    }
}
