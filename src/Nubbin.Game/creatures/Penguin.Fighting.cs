namespace Nubbin.Game;

// One blow per fight. It knocks a hero out; what it does to another penguin depends on who strikes.
public abstract partial class Penguin
{
    private static readonly Attack[] Attacks =
        [new(PenguinAnim.Slap, 0.46f, 0.23f), new(PenguinAnim.Peck, 0.5f, 0.25f)];

    private Routine? _fight;

    internal virtual void PlayFightAnimation()
    {
        if (TargetPenguin is not null)
        {
            _fight = StartRoutine(Confront());
        }
        else if (TargetHero is { curState: not PlayerStateType.Die } && curPenguinNode.type != NodeType.Jumping)
        {
            _fight = StartRoutine(FightAnimation());
        }
    }

    internal void StopFightAnimation() => _fight?.Stop();

    /// <summary>Its part in a fight with another penguin.</summary>
    private protected abstract IEnumerator<Wait> Confront();

    private protected Attack BeginAttack()
    {
        var attack = Dice.Pick(Attacks);
        Pose(attack.Pose);
        return attack;
    }

    private IEnumerator<Wait> FightAnimation()
    {
        var attack = BeginAttack();
        yield return Yielders.WaitForSeconds(attack.WindUp);
        if (TargetHero is not { curState: not PlayerStateType.GoalIn, curPlayerNode: { } cell } hero
            || MathF.Abs(cell.floor - curPenguinNode.floor) >= 2)
        {
            yield break;
        }

        yield return Yielders.WaitForSeconds(attack.Swing);

        // A hero in the middle of an action or a hop is left to finish it.
        while (hero.curState is PlayerStateType.Wait or PlayerStateType.AutoMove)
        {
            yield return Wait.NextFrame;
        }

        if (hero.curState != PlayerStateType.GoalIn && !Game._isLoading)
        {
            Strike(hero);
        }
    }

    private void Strike(Hero hero)
    {
        if (hero is NewPlayer victim)
        {
            victim.hitParticle?.Owner.SetActive(true);
            victim.hitParticle?.Play();
            victim.face?.Hurt();
        }

        Squawk(GameSoundManager.Instance?.penguinAttack);
        hero.ChangeToDie();
    }

    private protected sealed record Attack(string Pose, float WindUp, float Swing);
}
