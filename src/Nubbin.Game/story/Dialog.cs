namespace Nubbin.Game;

/// <summary>
/// The talk box: a portrait, and a line that is typed out. It knows nothing of entries, ids or buttons.
/// </summary>
public sealed class Dialog : Component
{
    public const float TEXTANIMATIONTIME = 0.1f;

    private const float FoldTime = 0.2f;
    private const float BlinkTime = 1;
    private const float BlinkAlpha = 0.5f;

    /// <summary>The font size at which the end marker has its full height.</summary>
    private const float FullRatioFontSize = 30;

    /// <summary>The end marker's height at a font ratio of one.</summary>
    private const float MarkerHeightAtFullRatio = 20;

    /// <summary>How far the text moves aside for a portrait on the left.</summary>
    private const float PortraitRoom = 150;

    public required UiGroup _canvasGroup;
    public required UiImage _character1;
    public required UiImage _character2;
    public required UiRect _talkParentTransform;
    public required Label _talk;

    /// <summary>Blinks after the last letter once the line is complete.</summary>
    public required Graphic _triangle;

    public required Func<DialogCharacter, CharacterFace, Picture> GetCharacterFaceSprite;

    /// <summary>Points down from the box at the one it hangs over.</summary>
    public SceneObject? _tail;

    /// <summary>
    /// What the box covers with its portraits, around its pivot. A box that has it keeps to the room that talk has on
    /// the screen; one without stays where its speaker puts it.
    /// </summary>
    public Area Reach { get; init; }

    /// <summary>
    /// Whether the box has gone to the foot of the screen, because the room over its speaker would have pushed it
    /// down onto him.
    /// </summary>
    public bool IsAtFoot { get; private set; }

    private bool _pointsAtSpeaker = true;
    private (Vector2 Character, Vector2 Offset) _placedBy;
    private ConnectController? _controller;

    /// <summary>Where the thumb controls began, and which pop-ups showed, when the box was last placed.</summary>
    private float _controlsLeft;
    private Area? _popUps;

    /// <summary>Places the box and opens it.</summary>
    /// <param name="characterPosition">The speaker's offset from the middle of the screen.</param>
    public Tween InitDialog(DialogCharacter character, Vector2 characterPosition, Vector2 offsetPosition,
        RolePosition rolePosition, CharacterFace face)
    {
        UpdatePosition(characterPosition, offsetPosition);
        _canvasGroup.BlocksPointer = true;
        SetFace(character, rolePosition, face);
        return this.TweenSequence().Then(_canvasGroup.TweenAlpha(1, FoldTime)).With(Transform.TweenScaleY(1, FoldTime))
            .Ease(Ease.OutQuint);
    }

    /// <summary>
    /// Shows the tail only while the box hangs over its speaker. A box in mid-screen would seem to come from whoever
    /// stands under it, which is the one in control, and not always the one who speaks.
    /// </summary>
    public void PointAtSpeaker(bool isOverSpeaker)
    {
        _pointsAtSpeaker = isOverSpeaker;
        _tail?.SetActive(isOverSpeaker && !IsAtFoot);
    }

    /// <summary>Starts typing a line, and returns how long that is reckoned to take.</summary>
    public float PlayDialog(DialogCharacter character, RolePosition rolePosition, string script, CharacterFace face)
    {
        ResetTalkText();
        SetFace(character, rolePosition, face);
        _talk.Text = script;
        StartRoutine(TextAnimation());
        return TEXTANIMATIONTIME * (script.Length + 1);
    }

    /// <summary>Completes the line at once.</summary>
    public void StopTextAnimation()
    {
        StopRoutine(nameof(TextAnimation));
        _talk.VisibleGlyphs = int.MaxValue;
        SetTriangle();
    }

    public Tween StopDialog() =>
        this.TweenSequence().Then(Transform.TweenScaleY(0, FoldTime)).Then(_canvasGroup.TweenAlpha(0, FoldTime))
            .Ease(Ease.OutQuad);

    public void ReSet()
    {
        _canvasGroup.Show(false);
        Transform.LocalScale = Vector3.One with { Y = 0 };
        ResetTalkText();
    }

    public void ResetTalkText()
    {
        StopRoutine(nameof(TextAnimation));
        _triangle.KillTweens();
        (_triangle.Alpha, _talk.Text) = (0, "");
    }

    public void UpdatePosition(Vector2 characterPosition, Vector2 offsetPosition)
    {
        _placedBy = (characterPosition, offsetPosition);
        this.Rect.AnchoredPosition = GetActorPosition(characterPosition, offsetPosition);
    }

    protected override void OnCreate()
    {
        InitSize();
        ReSet();

        // The foot of the screen has other controls on a touch screen.
        _controller = ConnectController.Instance;
        _controller?.Changed += Replace;
    }

    protected override void OnDestroy() => _controller?.Changed -= Replace;

    /// <summary>
    /// A thumb control that shows while the box is at the foot, as the pen may, moves the box aside, and so does a
    /// pop-up that comes in while it is open.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var popUps = AchievementAlramManager.Instance?.Showing;
        if (_canvasGroup.Alpha > 0 && (popUps != _popUps || (IsAtFoot && ControlsLeft != _controlsLeft)))
        {
            Replace();
        }
    }

    private static float ControlsLeft => ConnectController.Instance?.IsTouchOnly ?? false
        ? GameManager.Instance?.controls.CornerLeft ?? Screen.Width
        : Screen.Width;

    private void Replace() => UpdatePosition(_placedBy.Character, _placedBy.Offset);

    /// <summary>The end marker is as tall as its font size asks, and keeps its shape.</summary>
    private void InitSize()
    {
        if (_triangle.Owner.Get<FontSizeController>() is { } font)
        {
            var marker = _triangle.Rect;
            var height = font.SIZE / FullRatioFontSize * MarkerHeightAtFullRatio;
            marker.Size *= height / marker.Size.Y;
        }
    }

    private Vector2 GetActorPosition(Vector2 characterPosition, Vector2 offsetPosition)
    {
        const float leftShare = 0.2f, leftGap = 80;
        var size = this.Rect.Size;
        var position = characterPosition + new Vector2((-leftShare * size.X) - leftGap, size.Y) + offsetPosition;
        if (Reach.Size == Vector2.Zero || Owner.Parent is not { } parent)
        {
            return position;
        }

        // The box is anchored to the middle of its parent. Pushed down by more than a hair, it would hide its
        // speaker's face and whoever stands beside him.
        var reach = Reach with { Min = parent.Rect.ScreenCentre + position + Reach.Min };
        _popUps = AchievementAlramManager.Instance?.Showing;
        var room = ScreenRoom.Talk(_popUps);
        var shift = ScreenRoom.ShiftInto(reach, room);

        // A screen too short to hold it between its strips has it at the foot, too.
        IsAtFoot = shift.Y < -ScreenRoom.Gap || reach.Size.Y > room.Size.Y;
        _tail?.SetActive(_pointsAtSpeaker && !IsAtFoot);
        var isTouch = ConnectController.Instance?.IsTouchOnly ?? false;
        _controlsLeft = ControlsLeft;

        // On a low screen the pop-ups' column reaches down beside a talk at the foot.
        var footRight = _popUps is { } column && column.Min.X > Screen.Centre.X
            ? MathF.Min(_controlsLeft, column.Min.X)
            : _controlsLeft;
        return position + (IsAtFoot ? ScreenRoom.TalkAtFoot(Reach.Size.X, isTouch, footRight) - reach.Min : shift);
    }

    private void SetFace(DialogCharacter character, RolePosition side, CharacterFace face)
    {
        var isLeft = side == RolePosition.Left;
        _character1.Owner.SetActive(isLeft);
        _character2.Owner.SetActive(!isLeft);
        (isLeft ? _character1 : _character2).Picture = GetCharacterFaceSprite(character, face);
        _talkParentTransform.AnchoredPosition =
            _talkParentTransform.AnchoredPosition with { X = isLeft ? PortraitRoom : 0 };
    }

    private IEnumerator<Wait> TextAnimation()
    {
        for (var shown = 1; shown <= _talk.Layout.Glyphs.Count + 1; shown++)
        {
            _talk.VisibleGlyphs = shown;
            yield return Yielders.WaitForSeconds(TEXTANIMATIONTIME);
        }

        SetTriangle();
    }

    private void SetTriangle()
    {
        if (_talk.Layout.Lines is [.., var last])
        {
            var topLeft = _talk.TextArea.PointAt(Vector2.UnitY);
            var end = topLeft + new Vector2(last.Left + last.Width, -last.Top - (last.Height / 2));
            _triangle.Transform.Position = _talk.Transform.TransformPoint(new Vector3(end, 0));
        }

        _triangle.KillTweens();
        _triangle.Alpha = 1;
        _triangle.TweenAlpha(BlinkAlpha, BlinkTime).Yoyo().Forever();
    }
}
