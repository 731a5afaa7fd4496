namespace Nubbin.Game;

/// <summary>
/// The rating buttons after a user map: liked or not, hard or easy. The choice is shown, and goes nowhere.
/// </summary>
public sealed class MapVote : Component
{
    private const int Like = 0, Unlike = 1, Hard = 2, Easy = 3;

    public static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f);

    /// <summary>What lights up on the buttons for like, unlike, hard and easy.</summary>
    public required UiImage[] voteImage;

    public bool like => IsChosen(Like);

    public bool unlike => IsChosen(Unlike);

    public bool hard => IsChosen(Hard);

    public bool easy => IsChosen(Easy);

    public void ClickLike() => Toggle(Like, Unlike);

    public void ClickUnlike() => Toggle(Unlike, Like);

    public void ClickHard() => Toggle(Hard, Easy);

    public void ClickEasy() => Toggle(Easy, Hard);

    protected override void OnStart()
    {
        foreach (var image in voteImage)
        {
            image.Owner.GetInParent<UiButton>()?.Interactable = !Manager.Required._blackholeFriend;
        }
    }

    private bool IsChosen(int vote) => voteImage[vote].Color == Color.White;

    private void Toggle(int vote, int opposite)
    {
        voteImage[vote].Color = IsChosen(vote) ? Unchosen : Color.White;
        voteImage[opposite].Color = Unchosen;
    }
}
