namespace Nubbin.Dev;

public enum Controls
{
    Keys,
    Pad,
    Mouse,
}

/// <summary>One player's machine, whose save lasts from one run of the game to the next.</summary>
public sealed class Household(Controls controls = Controls.Keys)
{
    private readonly MemoryFolder folder = new(), cloud = new();

    /// <summary>Starts the game, if need be as though the story had just been played up to a stage.</summary>
    public Play Start(string scene, string? after = null, Action? prepare = null)
    {
        var world = new GameLauncher
        {
            Scene = scene,
            Host = game =>
            {
                DataFolder.Provide(game, folder, cloud);
                game.Get<InputSystem>().Controllers.HasKeyboard = controls != Controls.Mouse;
            },
            Prepare = () =>
            {
                if (after is not null)
                {
                    PreparedSave.ClearThrough(after);
                }

                prepare?.Invoke();
            },
        }.Launch();
        var input = world.Get<InputSystem>();
        return new Play(world)
        {
            Hands = controls switch
            {
                Controls.Pad => new PadHands(input),
                Controls.Mouse => new MouseHands(input),
                _ => new KeyHands(input),
            },
        };
    }
}
