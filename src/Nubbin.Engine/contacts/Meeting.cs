namespace Nubbin.Engine;

/// <summary>A mover on a piece of ground or inside a volume. The object that is touched gets the calls.</summary>
internal readonly record struct Meeting(Collider Mover, Collider Target, bool OnGround)
{
    public void Hold(bool isNew)
    {
        // An earlier call of this tick may have switched either of them off.
        if (!Mover.IsLive || !Target.IsLive)
        {
            return;
        }

        switch (OnGround, isNew)
        {
            case (true, true):
                Tell<IContactEnter>(static (listener, mover) => listener.OnContactEnter(mover));
                break;
            case (true, false):
                Tell<IContactStay>(static (listener, mover) => listener.OnContactStay(mover));
                break;
            case (false, true) when Mover.IsSetDown:
                Tell<IVolumeSetDown>(static (listener, mover) => listener.OnVolumeSetDown(mover));
                break;
            case (false, true):
                Tell<IVolumeEnter>(static (listener, mover) => listener.OnVolumeEnter(mover));
                break;
            case (false, false):
                Tell<IVolumeStay>(static (listener, mover) => listener.OnVolumeStay(mover));
                break;
        }
    }

    /// <summary>A target that was switched off has finished with its visitors, and hears nothing more.</summary>
    public void End()
    {
        if (!Target.IsLive || !Mover.IsAlive())
        {
            return;
        }

        if (OnGround)
        {
            Tell<IContactExit>(static (listener, mover) => listener.OnContactExit(mover));
        }
        else
        {
            Tell<IVolumeExit>(static (listener, mover) => listener.OnVolumeExit(mover));
        }
    }

    private void Tell<T>(Action<T, Collider> call) where T : class => Target.Owner.Send(Mover, call);
}
