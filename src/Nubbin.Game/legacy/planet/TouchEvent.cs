namespace Nubbin.Game;

/// <summary>
/// One finger on the planet lobby: a drag turns the view and glides on, a tap picks what is under it.
/// </summary>
public sealed class TouchEvent : Component
{
    /// <summary>Degrees per pixel dragged, and also the share of its speed that a glide loses each frame.</summary>
    private const float rotationMagnification = 0.2f;

    private const float minTolerance = 20, maxTolerance = 300;

    public required Transform _camera;

    private TouchState touchState = TouchState.UI;
    private Vector2 swipeBeganPosition;
    private Vector2 direction;
    private float currentSpeed;

    /// <summary>Something of the view that is shown was tapped; carries its name.</summary>
    public event Action<string>? OnSectionTouch;

    /// <summary>Something of another view was tapped; carries its tag.</summary>
    public event Action<string>? OnOtherMapTouch;

    private enum TouchState
    {
        Wait,
        Swipe,
        SingleTouch,
        UI,
    }

    private static PrevIntroManager Lobby => PrevIntroManager.Required;

    protected override void OnUpdate()
    {
        if (Input.Touches.Count > 1)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            touchState = Manager.IsPointerOverUIObject() ? TouchState.UI : TouchState.Wait;
            (swipeBeganPosition, currentSpeed) = (Input.PointerPosition, 1);
        }
        else if (Input.PointerHeld)
        {
            Drag();
        }
        else if (Input.PointerReleased && touchState == TouchState.Wait)
        {
            touchState = TouchState.SingleTouch;
            Tap();
        }
        else if (currentSpeed > 1 && Lobby is { _mode: IntroMode.ZoomOut, _onDrag: true })
        {
            Turn();
            currentSpeed -= currentSpeed * rotationMagnification;
        }
    }

    private void Drag()
    {
        var moved = Input.PointerPosition - swipeBeganPosition;
        var begins = touchState == TouchState.Wait
            && moved.Length() / Manager.Required.screenRate is > minTolerance and < maxTolerance;
        if (Lobby is { _mode: IntroMode.ZoomOut, _onDrag: true } && (begins || touchState == TouchState.Swipe))
        {
            (touchState, direction, swipeBeganPosition) = (TouchState.Swipe, moved.Normalized, Input.PointerPosition);
            Turn();
            currentSpeed = moved.Length() / Time.UnscaledDelta;
        }
    }

    private void Turn()
    {
        if (direction != Vector2.Zero)
        {
            var degrees = Time.SmoothDelta * rotationMagnification * currentSpeed;
            _camera.LocalRotation = Quaternion.Normalize(
                _camera.LocalRotation * Quaternion.AngleAxis(degrees, new Vector3(-direction.Y, direction.X, 0)));
        }
    }

    private void Tap()
    {
        if (Lobby._mode == IntroMode.ZoomIn)
        {
            Lobby.ResetSelectedButton();
        }
        else if (Physics.Pick(Lobby._myCamera._lens.ScreenPointToRay(Input.PointerPosition)) is { Object: var picked })
        {
            var isOfThisView = picked.Tag == Manager.Required._currentMap.ToString();
            (isOfThisView ? OnSectionTouch : OnOtherMapTouch)?.Invoke(isOfThisView ? picked.Name : picked.Tag);
        }
    }
}
