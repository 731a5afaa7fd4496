namespace Nubbin.Game;

/// <summary>A penguin that is only there to be looked at: it holds its cell, and neither sees nor moves.</summary>
public sealed class TutorialPenguin : Component
{
    protected override void OnStart() => Cells.Under(Transform).Occupy(NodeCharacter.PenguinA, Owner);
}
