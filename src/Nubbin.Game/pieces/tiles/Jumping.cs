namespace Nubbin.Game;

/// <summary>A jump pad: whoever steps on it is held on its middle, and leaves it by hopping.</summary>
public sealed class Jumping : Component, IContactEnter, IContactExit
{
    private Magnet? _magnet;

    /// <summary>It has thrown someone; the tutorials choose whether they hear of it.</summary>
    public event Action? OnJumping;

    public void OnContactEnter(Collider other)
    {
        if (_magnet is not null && other.Owner.Get<Hero>() is { } hero)
        {
            _magnet.Hold(hero);
            if (hero is NewPlayer hopper)
            {
                StartHopping(hopper);
            }
        }

        OnJumping?.Invoke();
    }

    public void OnContactExit(Collider other)
    {
        if (other.Owner.Get<Hero>() is { } hero)
        {
            _magnet?.Release(hero);
        }
    }

    protected override void OnStart()
    {
        if (Manager.InPlay && Manager.Required.IsOldJumpMode)
        {
            _magnet = new Magnet(Transform);
            StartRoutine(UpdateRoutine(_magnet));
        }
    }

    private static IEnumerator<Wait> UpdateRoutine(Magnet magnet)
    {
        while (true)
        {
            magnet.Pull()?.JumpMode = false;
            yield return Wait.NextFrame;
        }
    }

    private static void StartHopping(NewPlayer hero)
    {
        hero.JumpMode = true;
        hero.characterMove.StartJumpCoolTime();
        hero.characterMove.DashMoveVector = Vector3.Zero;
        hero.characterMove.PlayDash(false);
        VirtualJoystick.Instance?.JoystickClear();
    }
}
