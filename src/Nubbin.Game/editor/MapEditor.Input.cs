namespace Nubbin.Game;

// What a press, a drag and a release mean. The press decides what the rest of the gesture does.
public sealed partial class MapEditor
{
    /// <summary>The tag of the cells of the current layer's plane.</summary>
    public const string GridTag = "Grid";

    private const float MoveGuideDelay = 0.3f;

    /// <summary>A fast drag is followed in steps of this many pixels, so that it leaves no cell out.</summary>
    private const float SweepStep = 8;

    /// <summary>The tiles that the current drag has painted.</summary>
    private readonly HashSet<MapPiece> _stroke = [];

    private Gesture _gesture;
    private Aim? _pressedOn;
    private Node? _prevSelectNode;
    private Vector2 _lastPointer;
    private float moveTimer;

    private enum Gesture
    {
        None,

        /// <summary>It began over the interface.</summary>
        Interface,

        /// <summary>It places or erases.</summary>
        Sweep,

        /// <summary>It holds the selected piece, and has not yet moved.</summary>
        Grip,

        /// <summary>It is a tap unless it moves, and then a pan.</summary>
        Tap,
        Pan,
        Pinch,
    }

    /// <summary>What a press would do where the mouse is, for the cursor to show.</summary>
    internal (Vector3 Foot, bool IsAllowed)? Preview()
    {
        if (_gesture is Gesture.Pan or Gesture.Pinch || AimAt(Input.PointerPosition) is not { } aim)
        {
            return null;
        }

        var surface = aim.Cell.position with { Y = aim.Piece is null ? _gridHeight - 1 : aim.Cell.floor + 1 };
        return _selectObj?.Kind switch
        {
            null when linkMode == LinkMode.TurningPoint => (surface, TakesTurningPoint(aim.Cell)),
            null when linkMode != LinkMode.None => (surface, LinkTargetOn(aim.Cell) is not null),
            null when eraseMode => (surface, CanSweep(aim)),
            null => aim.Piece is null ? null : (surface, true),
            { } kind => PlaceFor(kind, aim) is { } place
                ? (place - (Vector3.Up * (PlacementRules.IsPainted(kind) ? 1 : 0)), true)
                : (surface, false),
        };
    }

    private IEnumerator<Wait> UpdateRoutine()
    {
        while (true)
        {
            // A fault in one gesture must not leave the editor deaf, with a map that is not yet saved.
            Guard.Run(this, static editor => editor.ReadPointer());
            yield return Wait.NextFrame;
        }
    }

    private void ReadPointer()
    {
        var pointer = Input.PointerPosition;
        if (Input.Touches.Count != 1)
        {
            _gesture = Input.Touches.Count == 0 ? Gesture.None : Gesture.Pinch;
            HidePending();
            view.PanByKeys();
        }
        else if (Input.PointerPressed)
        {
            Press(pointer);
        }
        else
        {
            Hold(pointer);
            if (Input.PointerReleased)
            {
                Release();
            }
        }
    }

    private void Press(Vector2 pointer)
    {
        (_lastPointer, _prevSelectNode, moveTimer) = (pointer, null, 0);
        _pressedOn = AimAt(pointer);
        if (Manager.IsPointerOverUIObject())
        {
            _gesture = Gesture.Interface;
        }
        else if (_pressedOn is not null && (_selectObj is not null || eraseMode))
        {
            _gesture = Gesture.Sweep;
        }
        else if (linkMode == LinkMode.None && _selectTrigger is { } selected && CandidateAt(_pressedOn) == selected)
        {
            _gesture = Gesture.Grip;
            PickUp(selected);
        }
        else
        {
            _gesture = Gesture.Tap;
        }
    }

    private void Hold(Vector2 pointer)
    {
        switch (_gesture)
        {
            case Gesture.Grip when EditorCamera.HasDragged(_lastPointer, pointer):
                (_gesture, _lastPointer) = (Gesture.Sweep, pointer);
                break;
            case Gesture.Sweep:
            case Gesture.Interface when _selectObj is not null:
                Sweep(pointer);
                break;
            case Gesture.Tap or Gesture.Pan when !view.IsCameraBusy && EditorCamera.HasDragged(_lastPointer, pointer):
                _gesture = Gesture.Pan;
                view.Pan(_lastPointer, pointer);
                _lastPointer = pointer;
                break;
        }

        if (moveItem && moveTimer < MoveGuideDelay && (moveTimer += Time.SmoothDelta) >= MoveGuideDelay)
        {
            GuideTextMove();
        }
    }

    private void Sweep(Vector2 pointer)
    {
        var steps = 1 + (int)(Vector2.Distance(_lastPointer, pointer) / SweepStep);
        for (var step = 1; step <= steps; step++)
        {
            if (AimAt(Vector2.Lerp(_lastPointer, pointer, (float)step / steps)) is not { } aim)
            {
                _prevSelectNode = null;
                HidePending();
            }
            else if (aim.Cell.index != _prevSelectNode?.index)
            {
                _prevSelectNode = aim.Cell;
                Enter(aim);
            }
        }

        _lastPointer = pointer;
    }

    private void Enter(Aim aim)
    {
        if (_selectObj is { } piece)
        {
            TryPlacing(piece, aim);
        }
        else if (eraseMode)
        {
            SweepAway(aim);
        }
    }

    private void Release()
    {
        switch (_gesture, _selectObj)
        {
            case (Gesture.Pan, _):
                view.EndPan();
                break;
            case (Gesture.Sweep or Gesture.Grip, { IsPresent: true } moved) when moveItem:
                SetDown(moved);
                break;
            case (Gesture.Sweep, { IsPresent: true } pending):
                SetBlock(pending);
                break;
            case (Gesture.Tap, null):
                Tap(_pressedOn);
                break;
        }

        _gesture = Gesture.None;
        _stroke.Clear();
        _swept.Clear();
    }

    private void Tap(Aim? aim)
    {
        if (linkMode != LinkMode.None)
        {
            CompleteLink(aim?.Cell);
        }
        else if (CandidateAt(aim) is { } candidate)
        {
            Play(bank => bank.select);
            Select(candidate);
        }
        else if (aim is null or { Cell.type: NodeType.Empty })
        {
            cancleSelect();
        }
    }
}
