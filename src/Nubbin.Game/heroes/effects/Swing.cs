namespace Nubbin.Game;

/// <summary>Fires the arc of a swing, turned the way its figure faces.</summary>
public sealed class Swing : Component
{
    public required ParticleEffect swingParticle;

    /// <summary>A level sweep.</summary>
    public void SwingEffect() => Fire(roll: 0);

    /// <summary>An upright sweep.</summary>
    public void SwingEffect2() => Fire(roll: 90);

    private void Fire(float roll)
    {
        swingParticle.Transform.Euler = new Vector3(0, Transform.Yaw, roll);
        swingParticle.Play();
    }
}
