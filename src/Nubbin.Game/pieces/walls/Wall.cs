namespace Nubbin.Game;

/// <summary>
/// A paper wall. The hero draws a door on it, which opens its cell along the wall's axis, or a portal, which opens on
/// his side and pairs with another; and he can erase either. This file holds what the player's buttons do to it.
/// </summary>
public sealed partial class Wall : Trigger
{
    /// <summary>How long drawing or erasing holds the character.</summary>
    private const float ActionTime = 1.5f;

    /// <summary>When the brush meets the paper.</summary>
    private const float StrokeTime = 0.5f;

    /// <summary>The font size at which the offers' labels have a ratio of one.</summary>
    private const float FullRatioFontSize = 30;

    /// <summary>The ratio that stands until the portal icon's first label has a size of its own.</summary>
    private const float UnsetFontRatio = 0.53f;

    /// <summary>
    /// How far apart the rows of offers are, at a font ratio of one: 52 for the labels of 22 they are drawn with.
    /// </summary>
    private const float RowStepAtFullRatio = 52 * FullRatioFontSize / 22;

    public required WallLook look;
    public required Collider col;

    /// <summary>No portal can be drawn here.</summary>
    public bool tutorial1;

    /// <summary>No door can be drawn here.</summary>
    public bool tutorial2;

    /// <summary>How far the upper offer sits above the lower one.</summary>
    private float _uiPositionYOffset;

    private bool IsBare => _thisNode.trigger == NodeTrigger.Wall;

    private bool HasDoor => _thisNode.trigger == NodeTrigger.Door;

    private bool HasPortal => _thisNode.trigger == NodeTrigger.Portal;

    // A door stays in focus for his first steps into it, and must not be shut on him or on whoever followed.
    private bool CanErase => !IsBare && !ErasingIsUntaught && _thisNode.character == NodeCharacter.Empty
        && GridManager.Required.GetNode(actor.Transform.Position) != _thisNode;

    private ActionIcon Icon => HasDoor ? ActionIcon.Door : HasPortal ? ActionIcon.Portal : ActionIcon.Wall;

    /// <summary>The older hero has no second button: he erases in a mode of its own, and takes no portals.</summary>
    private bool IsLegacyPlay => actor is Player;

    private AchievementManager? Achievements => IsLegacyPlay ? null : AchievementManager.Instance;

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        if (IsLegacyPlay ? IsBare == Stage.eraserMode : HasDoor && ErasingIsUntaught)
        {
            return;
        }

        Stage.ShowIcon(Icon, Transform.Position);
        // Only what can be drawn here is offered.
        Stage.wallUI[0].SetActive(!(tutorial0 || tutorial1));
        Stage.wallUI[1].SetActive(!tutorial2);
        Stage.portalUI[1].SetActive(actor.HasBrush);
        PlaceOffers(Stage.ui[(int)Icon].Children);
        if (IsBare ? !(tutorial0 || tutorial1 || tutorial2) : actor.HasBrush)
        {
            GameSoundManager.Play(bank => bank.popIcon);
        }
    }

    /// <summary>Draws a portal, or goes through the one that is there.</summary>
    public override void TriggerOn1()
    {
        if (IsMidHop)
        {
            return;
        }

        if (HasPortal && actor is NewPlayer traveller)
        {
            StartRoutine(JoyStickUsePortal(traveller));
        }
        else if (IsBare && !tutorial1)
        {
            BeginDrawing(HeroAnim.TitleDraw, bank => bank.drawPortal);
            DrawPortal(actor.playerDir.Opposite);
        }
        else if (IsLegacyPlay)
        {
            Withdraw(ActionIcon.Wall);
        }
        else
        {
            // A door is there already, or this wall takes no portal.
            Refuse();
        }
    }

    /// <summary>Draws a door, or erases what is there.</summary>
    public override void TriggerOn2()
    {
        if (IsMidHop)
        {
            return;
        }

        Withdraw(ActionIcon.Wall);
        if (IsBare && !tutorial2)
        {
            BeginDrawing(HeroAnim.WallDraw, bank => bank.drawDoor);
            Achievements?.Open3Door();
            DrawDoor();
        }
        else if (CanErase && !IsLegacyPlay)
        {
            Achievements?.UseBrush();
            Stage.SetEraserMode(true);
            TriggerOn3();
        }
        else if (!IsLegacyPlay)
        {
            Refuse();
        }
    }

    /// <summary>Erases the door or portal, in eraser mode.</summary>
    public override void TriggerOn3()
    {
        if (!CanErase)
        {
            return;
        }

        Withdraw(Icon);
        if (!Stage.eraserMode)
        {
            return;
        }

        actor.Hold(ActionTime);
        actor.Perform(HeroAnim.Erase);
        GameSoundManager.Play(bank => bank.erase);
        GameSoundManager.Play(bank => bank.erase, StrokeTime);
        Erase(isLoad: false);
        Stage.ChangeMode(auto: true);
    }

    public override void TriggerOn4() => TriggerOn3();

    protected override void OnPlayStart()
    {
        // A wall has no front. With only two yaws left, all walls of an axis show the camera the same face.
        if (Directions.OfYaw(Transform.Yaw) is Direction.Back or Direction.Left)
        {
            Transform.Yaw = Axis == Direction.RightLeft ? Direction.Right.Yaw : Direction.Forward.Yaw;
        }

        SetUpForTutorial();
        SetUpOffers();
    }

    /// <summary>The offers are spaced to suit the size of their labels.</summary>
    private void SetUpOffers()
    {
        var label = Stage.portalUI[0].GetInChildren<FontSizeController>(includeInactive: true);
        var fontRatio = label is null ? UnsetFontRatio : label.SIZE / FullRatioFontSize;
        _uiPositionYOffset = RowStepAtFullRatio * fontRatio;
    }

    /// <summary>The last offer shown keeps its row, and each shown before it goes one row higher.</summary>
    private void PlaceOffers(IReadOnlyList<SceneObject> offers)
    {
        var y = offers[^1].Rect.AnchoredPosition.Y;
        for (var i = offers.Count - 1; i >= 0; i--)
        {
            if (offers[i].ActiveSelf)
            {
                offers[i].Rect.AnchoredPosition = offers[i].Rect.AnchoredPosition with { Y = y };
                y += _uiPositionYOffset;
            }
        }
    }

    private void BeginDrawing(string action, Func<GameSoundManager, SoundClip?> sound)
    {
        Withdraw(ActionIcon.Wall);
        Perform(action, ActionTime);
        GameSoundManager.Play(sound, StrokeTime);
        Achievements?.UseBrush();
    }
}
