/*
 * Works out the living particles afresh from the clock whenever they are collected, so no particle
 * is stored between frames. Each run is searched for waves young enough to matter, and each
 * particle's dice are seeded again to give the same values. Only the path of the object is
 * remembered: it is recorded as the clock advances, and read back to place trailing particles
 * where they were born.
 */
namespace Nubbin.Engine;

public sealed partial class ParticleEffect
{
    /// <summary>How many seconds of its own path an effect remembers for the particles that trail behind it.</summary>
    private const float TrailMemory = 4f;

    private List<(float Clock, Vector3 Position, Quaternion Rotation)>? trail;
    private bool? hasTrail;

    /// <summary>Appends the particles that are alive now.</summary>
    public void Collect(List<ParticleSprite> sprites)
    {
        if (!Visible || Tint.A <= 0)
        {
            return;
        }

        foreach (Run run in runs)
        {
            for (int i = 0; i < Recipe.Emitters.Count; i++)
            {
                Collect(sprites, run, i);
            }
        }
    }

    private void Collect(List<ParticleSprite> sprites, in Run run, int emitterIndex)
    {
        Emitter emitter = Recipe.Emitters[emitterIndex];
        Spread lives = LifeOf(emitter);
        float time = clock - run.Start;
        int last = emitter.LastWave(MathF.Min(time, run.StoppedAt));
        // Waves born longer ago than the longest life have no one left alive, so the loop skips
        // them.
        for (int wave = Math.Max(0, emitter.LastWave(time - lives.High)); wave <= last; wave++)
        {
            float birth = emitter.BirthOf(wave);
            if (birth <= run.ClearedAt)
            {
                continue;
            }

            // Infinity is later than any recorded moment, so particles that do not trail get the
            // present pose and move with the object.
            var (position, rotation) = PoseAt(emitter.Trails ? run.Start + birth : float.PositiveInfinity);
            for (int index = 0; index < emitter.Count; index++)
            {
                // Numbers particles across waves: with 5 to a wave, index 3 of wave 2 is 13. The
                // life must stay the first draw, since the sprite goes on with the same dice.
                var dice = new ParticleDice(run.Seed, emitterIndex, wave * emitter.Count + index);
                float life = lives.At(dice.Next());
                float age = MathF.Max(0, time - birth);
                if (age < life)
                {
                    sprites.Add(Place(emitter.Sprite(ref dice, index, age, life), position, rotation));
                }
            }
        }
    }

    private ParticleSprite Place(in ParticleSprite sprite, Vector3 position, Quaternion rotation)
    {
        Vector3 ahead = Vector3.Transform(Vector3.UnitZ, rotation);
        // A flat picture cannot take the whole rotation, so it gets only the heading: +z turned to
        // +x adds 90°.
        float yaw = sprite.Facing == ParticleFacing.Ground ? float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)) : 0;
        return sprite with
        {
            Position = position + Vector3.Transform(sprite.Position * Scale, rotation),
            Size = sprite.Size * Scale,
            Angle = sprite.Angle + yaw,
            Color = sprite.Color * Tint,
            Stretch = Vector3.Transform(sprite.Stretch * Scale, rotation),
        };
    }

    private (Vector3, Quaternion) PoseAt(float moment)
    {
        if (trail is not [.., var latest] || moment > latest.Clock)
        {
            return (Transform.Position, Transform.Rotation);
        }

        // Finds the first pose recorded at or after the moment, or the oldest if the moment is
        // earlier still. With clocks 1.0, 1.1 and 1.2, moment 1.05 gives the pose at 1.1.
        int index = trail.Count - 1;
        while (index > 0 && trail[index - 1].Clock >= moment)
        {
            index--;
        }

        return (trail[index].Position, trail[index].Rotation);
    }

    private void RecordTrail()
    {
        hasTrail ??= Recipe.Emitters.Any(static emitter => emitter.Trails);
        // A clock that stands still, as in a pause, adds no second entry for the same moment.
        if (!hasTrail.Value || trail is [.., var latest] && latest.Clock == clock)
        {
            return;
        }

        trail ??= [];
        trail.Add((clock, Transform.Position, Transform.Rotation));
        if (trail[0].Clock < clock - TrailMemory)
        {
            trail.RemoveAt(0);
        }
    }
}
