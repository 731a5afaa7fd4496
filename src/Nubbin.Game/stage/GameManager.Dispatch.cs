namespace Nubbin.Game;

/// <summary>What is in front of the controlled character, as the rest of the stage reaches it.</summary>
public sealed partial class GameManager
{
    /// <summary>Which thing in front of the controlled character may be acted on, a component of its own.</summary>
    public required HeroFront front { get; init; }

    /// <inheritdoc cref="HeroFront.trigger"/>
    public SceneObject? trigger => front.trigger;

    /// <inheritdoc cref="HeroFront.clickedNode"/>
    public Node? clickedNode => front.clickedNode;

    /// <inheritdoc cref="HeroFront.eraserMode"/>
    public bool eraserMode => front.eraserMode;

    /// <inheritdoc cref="HeroFront.OnDrawWall"/>
    public event TutorialEvent? OnDrawWall { add => front.OnDrawWall += value; remove => front.OnDrawWall -= value; }

    /// <inheritdoc cref="HeroFront.CellAhead"/>
    internal Node? CellAhead => front.CellAhead;

    /// <inheritdoc cref="HeroFront.ForgetTrigger"/>
    public void ForgetTrigger() => front.ForgetTrigger();

    public void SetEraserMode(bool isOn) => front.SetEraserMode(isOn);

    /// <inheritdoc cref="HeroFront.ForgetWaterOnceDry"/>
    public void ForgetWaterOnceDry() => front.ForgetWaterOnceDry();

    /// <inheritdoc cref="HeroFront.JoystickAutoTriggerOn"/>
    public void JoystickAutoTriggerOn(SceneObject obj, Node? forwardNode) =>
        front.JoystickAutoTriggerOn(obj, forwardNode);

    /// <inheritdoc cref="HeroFront.JoystickTriggerOn"/>
    public void JoystickTriggerOn(SceneObject obj, Node? forwardNode) => front.JoystickTriggerOn(obj, forwardNode);

    /// <inheritdoc cref="HeroFront.TriggerOn"/>
    public void TriggerOn(SceneObject obj) => front.TriggerOn(obj);

    /// <inheritdoc cref="HeroFront.ChangeMode"/>
    public void ChangeMode(bool auto) => front.ChangeMode(auto);

    /// <inheritdoc cref="HeroFront.AutoChangeErase"/>
    public void AutoChangeErase(bool isErase) => front.AutoChangeErase(isErase);

    /// <inheritdoc cref="HeroFront.ClickUI"/>
    public void ClickUI() => front.ClickUI();

    /// <inheritdoc cref="HeroFront.SwingBrush"/>
    public void SwingBrush() => front.SwingBrush();
}
