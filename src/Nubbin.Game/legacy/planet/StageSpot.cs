namespace Nubbin.Game;

/// <summary>
/// A stage's button on the planet. Its children are, in order: the aura, the open mark, the lock, the marks of the
/// three levels, the outline, the number and the name.
/// </summary>
public sealed class StageSpot : Component
{
    private const int Aura = 0, Open = 1, Lock = 2, FirstLevel = 3, Outline = 6, Number = 7, Name = 8;
    private const float RestScale = 0.8f;
    private const float PunchTime = 0.2f, GrowTime = 0.1f;

    private static readonly Vector3 PunchSize = new(0.3f, 0.3f, 0);

    public void Show(Section world, int stage, Color highlight)
    {
        var (progress, parts) = (StageManager.Required, Owner.Children);
        var isOpen = stage < progress.GetUserMaxStage(world);
        List<bool> cleared =
            [.. PrevIntroManager.Levels.Select(level => isOpen && progress.GetStageClear(world, level, stage) > 0)];
        foreach (var (level, isCleared) in cleared.Index())
        {
            parts[FirstLevel + level].SetActive(isCleared);
        }

        parts[Aura].SetActive(!cleared.Contains(false));
        parts[Open].SetActive(!cleared.Contains(true));
        parts[Lock].SetActive(!isOpen);
        parts[Number].SetActive(isOpen);
        parts[Name].Require<Label>().Text = StringManager.Text(Stages.NameId(world, stage));
        Array.ForEach([Outline, Number, Name], part => parts[part].Require<Graphic>().Color = highlight);
    }

    public void Shrink() => Owner.Scaled(RestScale);

    /// <summary>The chosen button jumps and stays large; the others go back to their rest.</summary>
    public void Punch(bool isChosen)
    {
        Transform.KillTweens();
        _ = isChosen
            ? Transform.TweenPunchScale(PunchSize, PunchTime).OnComplete(() => Transform.TweenScale(1, GrowTime))
            : Transform.TweenScale(RestScale, PunchTime);
    }
}

/// <summary>A level's button, which wears the look of the world in which it is chosen.</summary>
/// <param name="Faces">One for each world, and last the one for not being chosen.</param>
public sealed record LevelTab(UiImage Image, Label Text, IReadOnlyList<Picture> Faces)
{
    public void Show(Section chosenIn) => (Image.Picture, Text.Color) = chosenIn.IsWorld()
        ? (Faces[(int)chosenIn], PrevIntroManager.Sections[(int)chosenIn].Color)
        : (Faces[^1], Color.White);
}
