namespace Nubbin.Game;

/// <summary>
/// A stage's medal, with a part for each level, and for each level's fairies, that lights up when done.
/// </summary>
public sealed class StageUI : Component
{
    public const float ShownScale = 20;

    private const float ScaleTime = 0.25f;
    private const float ChosenPartScale = 1.2f, PartGrowTime = 0.5f;

    public required Transform _modelTransform;

    /// <summary>The coloured parts, in the order of <see cref="ClearType"/>.</summary>
    public required Renderer[] _renderers;

    public required Color _openColor;
    public required Color _clearColor;
    public required Color _closeColor;

    /// <summary>The parts of the card, under the names by which the player knows the levels.</summary>
    public enum ClearType
    {
        Normal,
        Hard,
        Expert,
        FairyNormal,
        FairyHard,
        FairyExpert,
        Complete,
    }

    public static IReadOnlyList<Level> LevelsOnCard { get; } = [Level.EASY, Level.NORMAL, Level.HARD];

    /// <summary>Lights what has been done in a stage, and the rim once everything has. It starts at no size.</summary>
    public void Init(Section section, int localStage)
    {
        int Fairies(Level level) => FairyManager.Required.GetFairyCollectData(section, level, localStage);

        Paint(_openColor);
        _modelTransform.LocalScale = Vector3.Zero;
        var cleared = LevelsOnCard.Where(level => StageManager.Required.GetStageClear(section, level, localStage) > 0)
            .ToList();
        cleared.ForEach(level => SetClearColorSmooth(level, Fairies(level)));
        if (cleared.Count(level => Fairies(level) > 0) == LevelsOnCard.Count)
        {
            Light(ClearType.Complete);
        }
    }

    public void InitClose() => Paint(_closeColor);

    public bool IsLit(ClearType part) => _renderers[(int)part].Block.Color == _clearColor;

    /// <summary>Lights one level's part, and its fairies' part too if <paramref name="clearFairy"/> is 1.</summary>
    public void SetClearColorSmooth(Level level, int clearFairy)
    {
        if (level == Level.BABY)
        {
            return;
        }

        Light(ClearType.Normal + (int)level);
        if (clearFairy == 1)
        {
            Light(ClearType.FairyNormal + (int)level);
        }
    }

    public Tween ScaleUp() => _modelTransform.TweenScale(ShownScale, ScaleTime);

    public Tween ScaleDown()
    {
        Spin(-1);
        return _modelTransform.TweenScale(0, ScaleTime);
    }

    /// <summary>Turns it once round, one way (1) or the other (-1).</summary>
    public void Spin(int way)
    {
        Tweens.Kill(this);
        _modelTransform.LocalEuler = Vector3.Zero;
        _modelTransform.TweenTurnBy(new Vector3(0, way * 360, 0), ScaleTime).Id(this);
    }

    /// <summary>Enlarges the two parts of one level, or of none, and shrinks the others back.</summary>
    public void ScaleUpParts(Level? chosen)
    {
        foreach (var level in LevelsOnCard)
        {
            foreach (var first in new[] { ClearType.Normal, ClearType.FairyNormal })
            {
                var part = _renderers[(int)first + (int)level].Transform;
                part.KillTweens();
                part.TweenScale(level == chosen ? ChosenPartScale : 1, level == chosen ? PartGrowTime : ScaleTime);
            }
        }
    }

    private void Paint(Color color) => Array.ForEach(_renderers, part => part.Block.Color = color);

    private void Light(ClearType part) => _renderers[(int)part].Block.Color = _clearColor;
}
