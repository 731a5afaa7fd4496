/*
 * Slows a hero, penguin or golem at the moment it touches the tile. OnContactEnter finds the
 * walker's kind, has the subclass raise its own flag on it through Flag, and then sets a speed
 * from the stage's base speed and the factor that the subclass gave the constructor. Without a
 * running stage it does nothing.
 */
namespace Nubbin.Game;

/// <summary>Ground that slows whoever steps on it. Each walker takes its own speed back when it leaves.</summary>
public abstract class SpeedTile(float heroFactor, float penguinFactor, float golemFactor) : Component, IContactEnter
{
    public void OnContactEnter(Collider other)
    {
        if (GameManager.Instance is not { } stage)
        {
            return;
        }

        if (other.Owner.Get<Hero>() is { } hero)
        {
            Flag(hero);
            // The speed comes from the stage, not from the walker's current one, so going from
            // tile to tile does not compound: with a WalkSpeed of 4, a ramp gives 3 and mud after
            // it gives 2.
            hero.MoveSpeed = stage.WalkSpeed * heroFactor;
        }
        else if (other.Owner.Get<Penguin>() is { } penguin)
        {
            Flag(penguin);
            penguin.MoveSpeed = stage.moveSpeed * penguinFactor;
        }
        else if (other.Owner.Get<Golem>() is { } golem)
        {
            Flag(golem);
            golem.SetMoveSpeed(stage.moveSpeed * golemFactor, isSlow: true);
        }
    }

    protected abstract void Flag(Hero hero);

    protected abstract void Flag(Penguin penguin);

    protected abstract void Flag(Golem golem);
}

/// <summary>The ramp between two storeys.</summary>
public sealed class Incline() : SpeedTile(heroFactor: 0.75f, penguinFactor: 0.5f, golemFactor: 0.2f)
{
    protected override void Flag(Hero hero) => hero.OnIncline = true;

    protected override void Flag(Penguin penguin) => penguin.OnIncline = true;

    protected override void Flag(Golem golem) => golem.OnIncline = true;
}

/// <summary>Mud, waded at half speed.</summary>
public sealed class SlowTile() : SpeedTile(heroFactor: 0.5f, penguinFactor: 0.25f, golemFactor: 0.1575f)
{
    protected override void Flag(Hero hero) => hero.OnSlowTile = true;

    protected override void Flag(Penguin penguin) => penguin.OnSlowTile = true;

    protected override void Flag(Golem golem) => golem.OnSlowTile = true;
}
