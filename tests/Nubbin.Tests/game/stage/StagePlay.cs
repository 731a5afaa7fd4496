namespace Nubbin.Tests;

/// <summary>What the stage tests have in common: small boards, and short ways to do what a player does.</summary>
internal static class StagePlay
{
    public const string Alone = """
        _ _ _ _ .
        N . @ . G
        _ _ _ _ .
        """;

    public const string Together = """
        T . . . .
        N . @ . G
        _ _ _ _ .
        """;

    /// <summary>The push of a stick that leads east, under the stage's slanted camera.</summary>
    public static Vector2 East => Vector2.Normalize(new Vector2(-1, 1));

    public static void ByTouch(World world) => world.Get<InputSystem>().Controllers.HasKeyboard = false;

    /// <summary>Opens a stage, and does not wait for its banner.</summary>
    public static Play Open(string board, string scene = "1_3", Level level = Level.EASY, Action<World>? host = null) =>
        new(StageBuilder.Launcher(Play.Fixture(board, scene, level), host: host).Launch());

    public static bool Shows(string name) => Find.Named(name) is not null;

    extension(Play play)
    {
        public Touchscreen Fingers => play.World.Get<InputSystem>().Touchscreen;

        public Play OpenPauseMenu() => play.Press(Button.Pause).Wait(0.7f);

        public Play Tap(string name) => play.Click(Find.Named(name)!.Rect.ScreenCentre).Tick(2);

        public Play HoldOnScreen(string name, float seconds)
        {
            play.Fingers.Press(Find.Named(name)!.Rect.ScreenCentre);
            play.Wait(seconds).Fingers.Lift();
            return play.Tick(2);
        }

        /// <summary>The names of the sounds that are started from now on.</summary>
        public List<SoundClip> Listen()
        {
            List<SoundClip> heard = [];
            play.World.Get<SoundSystem>().Played += heard.Add;
            return heard;
        }
    }
}
