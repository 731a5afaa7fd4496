namespace Nubbin.Engine;

/// <summary>On the object of a volume: a mover has come in, or was switched on inside.</summary>
public interface IVolumeEnter
{
    void OnVolumeEnter(Collider other);
}

/// <summary>
/// On the object of a volume: a mover was put down inside it (<see cref="Collider.SetDown"/>) rather than coming in.
/// A volume that acts on whoever comes in hears nothing then; one that shows or holds whoever is inside hears this.
/// </summary>
public interface IVolumeSetDown
{
    void OnVolumeSetDown(Collider other);
}

/// <summary>On the object of a volume: called at every later tick while a mover is inside.</summary>
public interface IVolumeStay
{
    void OnVolumeStay(Collider other);
}

/// <summary>On the object of a volume: a mover has left, or was switched off inside.</summary>
public interface IVolumeExit
{
    void OnVolumeExit(Collider other);
}

/// <summary>On the object of a ground collider: a body's foot has come to rest on it.</summary>
public interface IContactEnter
{
    void OnContactEnter(Collider other);
}

/// <summary>On the object of a ground collider: called at every later tick while a body stands on it.</summary>
public interface IContactStay
{
    void OnContactStay(Collider other);
}

/// <summary>On the object of a ground collider: a body has stepped, hopped or sunk off it.</summary>
public interface IContactExit
{
    void OnContactExit(Collider other);
}
