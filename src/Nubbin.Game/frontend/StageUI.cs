namespace Nubbin.Game;

/// <summary>A stage's card: a medal with a part for each level, and for each level's fairies, that lights up when done.</summary>
public sealed class StageUI : Component
{
    private const float ShownScale = 20;
    private const float ScaleTime = 0.25f;

    private static readonly Level[] LevelsOnCard = [Level.EASY, Level.NORMAL, Level.HARD];

    public required Transform _modelTransform;

    /// <summary>The coloured parts, in the order of <see cref="ClearType"/>.</summary>
    public required Renderer[] _renderers;

    public required Color _openColor;
    public required Color _clearColor;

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

    /// <summary>Blanks the card and shrinks it to nothing, ready for the clear screen.</summary>
    public void InitForGame()
    {
        Array.ForEach(_renderers, part => part.Block.Color = _openColor);
        _modelTransform.LocalScale = Vector3.Zero;
    }

    /// <summary>Lights what has been done, and the whole card once everything has.</summary>
    public void SetClearColor(Func<Level, bool> isCleared, Func<Level, bool> hasAllFairies)
    {
        foreach (var level in LevelsOnCard.Where(isCleared))
        {
            SetClearColorSmooth(level, hasAllFairies(level) ? 1 : 0);
        }

        if (LevelsOnCard.All(level => isCleared(level) && hasAllFairies(level)))
        {
            Light(ClearType.Complete);
        }
    }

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
        _modelTransform.TweenTurnBy(new Vector3(0, -360, 0), ScaleTime);
        return _modelTransform.TweenScale(0, ScaleTime);
    }

    private void Light(ClearType part) => _renderers[(int)part].Block.Color = _clearColor;
}
