namespace Nubbin.Game;

/// <summary>The first scene. It moves on by itself, or at any key, button or touch.</summary>
public sealed class Splash : Component
{
    private const float ShowTime = 5;

    protected override void OnStart() => CallLater(NextScene, ShowTime);

    protected override void OnUpdate()
    {
        if (Input.AnyPressed)
        {
            NextScene();
        }
    }

    private static void NextScene() => Scenes.Load(SceneNames.Initialization);
}
