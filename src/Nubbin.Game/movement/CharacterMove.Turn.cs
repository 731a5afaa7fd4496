namespace Nubbin.Game;

// The dash turn: he skids while its clip plays, then swings round to face the other way.
public sealed partial class CharacterMove
{
    /// <summary>The share of the turn clip after which the skid is over.</summary>
    private const float SkidEnd = 0.9f;
    private const float LookBackTime = 0.2f;

    private bool ShowsTurnClip => player.anim.ClipName
        is "main_turn" or "main_turn00" or "main_turn01" or "main_turn02" or "main_turn03" or "tuftle_turn";

    private bool ShowsSettledClip => player.anim.ClipName
        is "main_idle00" or "main_idle01" or "main_run00" or "main_run01" or "main_walk"
        or "tuftle_idle00" or "tuftle_idle01" or "tuftle_run" or "tuftle_walk";

    private void BeginTurn()
    {
        IsTurn = true;
        player.anim.Play(HeroAnim.Turn, 0);
        player.anim.SetBool(HeroAnim.Turn, true);
    }

    private IEnumerator<Wait> MyUpdate()
    {
        while (true)
        {
            do
            {
                yield return Wait.NextFrame;
            }
            while (!IsTurn && !player.anim.GetBool(HeroAnim.Turn));

            while (IsTurn && ShowsTurnClip && player.anim.NormalizedTime < SkidEnd)
            {
                yield return Wait.NextFrame;
            }

            // A warp or a death may cut the skid short. It ends all the same, but he does not look back.
            IsTurn &= ShowsTurnClip;
            player.anim.SetBool(HeroAnim.Turn, false);
            DashMoveVector = Vector3.Zero;
            while (IsTurn && !ShowsSettledClip)
            {
                yield return Wait.NextFrame;
            }

            if (IsTurn)
            {
                // To his right, the way the clip has already twisted him.
                Transform.TweenTurnBy(Vector3.Up * 180, LookBackTime);
                yield return Yielders.WaitForSeconds(LookBackTime);
                IsTurn = false;
            }
        }
    }
}
