namespace Nubbin.Game;

/// <summary>Hands the places and radii of the scene's <see cref="InteractionRadius"/> markers to the shaders.</summary>
public sealed class InteractionHolder : Singleton<InteractionHolder>
{
    private const int Length = 100;

    public List<InteractionRadius> Interactions { get; } = [];

    protected override void OnStart() => StartRoutine(Feed());

    protected override void OnDestroy() => ShaderGlobals.Current.PositionArray = 0;

    private IEnumerator<Wait> Feed()
    {
        // The markers register as they start, which may be after this.
        yield return Wait.NextFrame;
        var followed = Interactions.Count;
        var globals = ShaderGlobals.Current;
        (globals.PositionArray, globals.Positions, globals.RadiusArray) =
            (Length, new Vector4[Length], new float[Length]);
        while (true)
        {
            for (var i = 0; i < Math.Min(Length, Interactions.Count); i++)
            {
                var marker = Interactions[i];
                globals.RadiusArray[i] = marker.IsAlive() ? marker.radius : 0;
                if (i < followed && marker.IsAlive())
                {
                    globals.Positions[i] = new Vector4(marker.Transform.Position, 0);
                }
            }

            yield return Wait.NextFrame;
        }
    }
}
