namespace Nubbin.Game;

/// <summary>The hub's play manager.</summary>
public sealed class IntroGameManager : Singleton<IntroGameManager>
{
    public NewPlayer? Player { get; set; }

    public bool IsControlEnable { get; set; }

    public bool IsMoveEnable { get; set; }

    public bool IsMoveStart { get; set; }

    public Camera Camera { get; set; } = null!;

    /// <summary>The piece that is offered to the action button.</summary>
    public SceneObject? Trigger { get; set; }

    /// <summary>Focuses the piece on the cell in front of the hero, if there is one.</summary>
    public void JoystickAutoTriggerOn(SceneObject obj, Node? forwardNode)
    {
        Trigger = forwardNode?.triggerObj;
        Trigger?.SendUpwards<Trigger>(piece => piece.TriggerFocus(obj));
    }
}
