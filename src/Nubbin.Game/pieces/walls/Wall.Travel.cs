/*
 * Carries a hero through a pair of portals in one timed routine, run by the wall he enters.
 * JoyStickUsePortal checks both ends, then calls DiveIn and GrowBack on this wall but Receive and
 * DropOut on the partner, so _thisNode and look belong to a different wall in each half. The
 * tweens run alongside the routine's waits, so their durations and those pauses have to be changed
 * together.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nubbin.Game;

// The journey of a character from this wall's portal to its partner's.
public sealed partial class Wall
{
    private const float DiveTime = 1;
    private const float ResizeTime = 0.5f;
    private const float MarkShrinkTime = 0.15f;
    private const float CameraGlideTime = 1.2f;
    private const float DropTime = 0.8f;

    /// <summary>How far above the floor he dives into the wall, and from how far he drops out of the other.</summary>
    private const float DiveHeight = 1;
    private const float DropHeight = 3;

    /// <summary>The hero takes a tumble on one journey in so many.</summary>
    private const int TumbleOdds = 3;

    /// <summary>
    /// A cell beyond the board is null and fails here; the attribute lets callers use the cell as
    /// not null once this returns true.
    /// </summary>
    private static bool IsLanding([NotNullWhen(true)] Node? cell) =>
        cell is not null && cell.Has(MarkTrait.PortalLanding) && cell.Has(GroundTrait.PortalExit);

    /// <summary>
    /// Counted in seconds from the dive, he shrinks from 0.1 to 0.6, is moved to the partner at 1.0
    /// as DiveTime runs out, drops from 1.5 to 2.3 and grows from 1.7 to 2.2.
    /// </summary>
    private IEnumerator<Wait> JoyStickUsePortal(NewPlayer hero)
    {
        // DiveIn sets AutoMove, which fails this test, so pressing again while that state lasts
        // starts no second journey.
        if (hero.curState is not (PlayerStateType.Idle or PlayerStateType.Move))
        {
            yield break;
        }

        hero.characterMove.DashMoveVector = Vector3.Zero;
        if (Partner is not { } partner)
        {
            yield break;
        }

        var (front, exit) = (ExitCell, partner.ExitCell);
        // The player must be the one registered on the cell in front, and nobody may be registered
        // on the exit, or he is let go where he is.
        if (!IsLanding(front) || front.charObj != Stage.player
            || !IsLanding(exit) || exit.character != NodeCharacter.Empty)
        {
            hero.Release();
            hero.anim.SetBool(HeroAnim.Jump, false);
            yield break;
        }

        DiveIn(hero, exit);
        yield return Yielders.WaitForSeconds(0.1f);
        hero.Transform.TweenScale(0, ResizeTime);
        hero._selectMark.TweenScale(0, MarkShrinkTime);
        yield return Yielders.WaitForSeconds(0.1f);
        hero.SetSoftBody(false);
        yield return Yielders.WaitForSeconds(0.4f);
        Stage.tempCameraFix = false;
        Stage.FocusOn(partner._thisNode.Top, CameraGlideTime, false, Ease.OutQuad);
        yield return Yielders.WaitForSeconds(0.4f);
        partner.Receive(hero);
        yield return Yielders.WaitForSeconds(0.5f);
        partner.DropOut(hero, exit);
        yield return Yielders.WaitForSeconds(0.2f);
        GrowBack(hero);
    }

    private void DiveIn(NewPlayer hero, Node exit)
    {
        hero.IsInPortal = true;
        Stage.HideIcon(ActionIcon.Portal);
        // A hero who is already in the jump animation keeps it instead of starting it over.
        if (!hero.anim.GetBool(HeroAnim.Jump))
        {
            hero.anim.SetFloat(HeroAnim.Run, 0);
            hero.anim.Play(HeroAnim.Jump, 0);
            hero.anim.SetBool(HeroAnim.Jump, true);
            hero.jumpParticle?.Play();
        }

        hero.Hold();
        hero.rigidBody.UseGravity = false;

        // The exit is his from the first frame, so that nobody walks onto it while he is on his way.
        hero.RegisterOn(exit);
        hero.curState = PlayerStateType.AutoMove;
        hero.Transform.TweenPosition(_thisNode.Top + (Vector3.Up * DiveHeight), DiveTime);
        GameSoundManager.Play(bank => bank.portalIn);
        look.Gulp();
    }

    private void Receive(NewPlayer hero)
    {
        // The dive ends in this very frame, and must not pull him back.
        hero.Transform.KillTweens();
        hero.Transform.Position = _thisNode.Top + (Vector3.Up * DropHeight);
        hero.Transform.Euler = new Vector3(0, _thisNode.dir.Yaw, 0);
    }

    private void DropOut(NewPlayer hero, Node exit)
    {
        GameSoundManager.Play(bank => bank.portalOut);
        look.Gulp();
        var tumbles = hero.isNubbin && Dice.Range(0, TumbleOdds) == 0;
        hero.anim.Play(tumbles ? HeroAnim.PortalOut : HeroAnim.Jump, 0);
        if (tumbles)
        {
            hero.PlayFallParticle();
        }

        // The end of the drop, not of the growing, undoes the Hold from DiveIn.
        hero.Transform.TweenPosition(exit.Top, DropTime).OnComplete(() =>
        {
            hero.Release();
            hero.anim.SetBool(HeroAnim.Jump, false);
        });
    }

    private void GrowBack(NewPlayer hero)
    {
        Stage.tempCameraFix = true;
        hero._selectMark.TweenScale(Hero.StandingScale, ResizeTime);
        hero.Transform.TweenScale(Hero.StandingScale, ResizeTime).OnComplete(() =>
        {
            Stage.ForgetTrigger();
            hero.SetSoftBody(true);
            hero.IsInPortal = false;
        });
    }
}
