/*
 * Builds the goal of a user map: the model with its turning crystal, sparkles and a fanfare. The
 * scene decides which component drives it: MapEditorGoal outside a user map, or NubbinGoal with a
 * speech bubble inside one.
 */
namespace Nubbin.Content;

/// <summary>The goal of a user map: a golden Nubbin on a plinth, under a crystal.</summary>
public static class MapGoals
{
    public const string Model = "editor/goal";

    public static SceneObject Build(SceneObject? parent)
    {
        var goal = new SceneObject(Tags.MapEditorGoal, parent).Tagged(Tags.MapEditorGoal);
        var crystal = Models.Build(Model, goal).Child("Crystal").With(new AutoRotate { Spin = Vector3.Up * 60 });
        // The sparkles hang from the crystal and so follow its motion; the fanfare hangs from the
        // goal and is not told to play.
        Particles.Build("sparkle", crystal, play: true);
        var fanfare = Particles.Build("goal-fanfare", goal);
        if (!SceneNames.InUserMap)
        {
            return goal.With(new MapEditorGoal { crystal = crystal.Transform, fanfare = fanfare });
        }

        var bubble = new SceneObject("SpeechBubble", goal).Hidden();
        // The text is a child of the balloon, so it turns with it to the camera.
        var balloon = new SceneObject("Balloon", bubble).At(1.6f, 0.7f, -2).With(new LookCamera())
            .With(new WorldSprite { Picture = Pictures.Get("editor/bubble"), Size = new Vector2(2, 1.4f) });
        return goal.With(new NubbinGoal
        {
            crystal = crystal.Transform,
            fanfare = fanfare,
            speechBubble = bubble.Transform,
            speechText = new SceneObject("Text", balloon).At(0, 0.14f, -0.1f).Add(new WorldLabel { FontSize = 0.52f }),
            speechs = ["안녕 !", "やあ !", "Hi !", "你好 !"],
        });
    }
}
