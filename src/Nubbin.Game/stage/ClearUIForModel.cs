namespace Nubbin.Game;

/// <summary>The clear screen's page, and the stage's card on it.</summary>
public sealed class ClearUIForModel : Component
{
    private const float CardHeight = -80;
    private const float LiftWithoutFairies = 44;

    public required UiRect _background;
    public required UiRect _contents2;
    public required StageUI _stageNodeUI;
    public required ParticleEffect _clearParticle;

    /// <summary>Puts a block of the screen over the page, on whichever side that lies.</summary>
    public static void PinToSide(UiRect block, bool isRight, float height) =>
        block.Pin((isRight ? Align.Right : Align.Left).Point).AnchoredPosition =
            new Vector2(isRight ? -250 : 200, height);

    /// <summary>Paints the card with what had been done before this play.</summary>
    public void Init(Section section, int localStage, bool hasFairies)
    {
        _stageNodeUI.Rect.AnchoredPosition += new Vector2(0, hasFairies ? 0 : LiftWithoutFairies);
        _stageNodeUI.Init(section, localStage);
    }

    public void SetContents(bool isRight)
    {
        _background.Transform.LocalScale = new Vector3(isRight ? -1 : 1, 1, 1);
        PinToSide(_contents2, isRight, CardHeight);
    }

    /// <summary>Lights the level's part of the card, with a burst. The easiest level has none.</summary>
    public void SetClearColor(Level level, int clearFairy)
    {
        if (level == Level.BABY)
        {
            return;
        }

        _stageNodeUI.SetClearColorSmooth(level, clearFairy);
        _clearParticle.Transform.LocalPosition = level switch
        {
            Level.NORMAL => new Vector3(15, 10, 0),
            Level.HARD => new Vector3(0, -20, 0),
            _ => new Vector3(-15, 10, 0),
        };
        _clearParticle.Play();
    }

    public Tween ScaleUp() => _stageNodeUI.ScaleUp();

    public Tween ScaleDown() => _stageNodeUI.ScaleDown();
}
