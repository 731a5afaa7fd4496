/*
 * Plays the story on a first visit and then hands the lobby to MyCamera; on a return it goes there
 * at once. Open waits out the seconds that the chapters yield, while Skip jumps straight to the
 * same HandOver. MyCamera is enabled last, because its OnStart sets the _isReStart flag that is
 * read here.
 */
namespace Nubbin.Game;

/// <summary>The illustrated story that opens the planet lobby, and hands over to the planet's camera.</summary>
public sealed partial class Opening : Component
{
    public const int CaptionCount = 10;

    private const float HandOverTime = 3;
    private const float CaptionFadeTime = 0.5f;

    private static readonly Vector2 BackdropMargin = new(70, 36);

    public required MyCamera _myCamera;
    public required Transform _camera;
    public required SceneObject _skipButton;
    public required Label _text;
    public required UiGroup _textGroup;
    public required UiRect _backgroundTransform;

    public static string CaptionId(int number) => $"PlanetStory{SaveText.Of(number)}";

    public void Skip()
    {
        HandOver();
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        if (Manager.Required._isReStart)
        {
            // Must come before the camera is enabled, whose OnStart calls Resume and may turn this
            // rig to face a world.
            _camera.LocalEuler = Vector3.Zero;
            Owner.SetActive(false);
            _myCamera.Enabled = true;
        }
        else
        {
            StartRoutine(Open());
        }
    }

    private IEnumerator<Wait> Open()
    {
        foreach (var seconds in Open1().Concat(Open2()).Concat(Open3()))
        {
            yield return Yielders.WaitForSeconds(seconds);
        }

        Owner.SetActive(false);
    }

    private void HandOver()
    {
        // With the button gone, a tap cannot start the hand-over a second time.
        _skipButton.SetActive(false);
        _myCamera.Transform.TweenScaleZ(MyCamera.StoryEndReach, HandOverTime);
        _myCamera.Transform.TweenLocalZ(PrevIntroManager.MainViewZ, HandOverTime);
        _camera.TweenLocalRotation(Vector3.Zero, HandOverTime).Ease(Ease.OutCirc)
            .OnComplete(() => _myCamera.Enabled = true);
    }

    private void ShowText(int caption, bool isback)
    {
        _text.Text = StringManager.Text(CaptionId(caption));
        _backgroundTransform.Owner.SetActive(isback);
        // Measured after the text is set, since the size follows it: a caption of 400 by 60 gets a
        // backdrop of 470 by 96.
        _backgroundTransform.Size = _text.Layout.Size + BackdropMargin;
        // Stops a fade-out that would pull against the new caption.
        _textGroup.KillTweens();
        _textGroup.TweenAlpha(1, CaptionFadeTime);
    }
}
