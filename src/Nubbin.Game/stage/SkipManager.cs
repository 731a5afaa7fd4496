namespace Nubbin.Game;

/// <summary>Lets a world's opening cinema be skipped by a long press, once it has been watched to its end.</summary>
public sealed class SkipManager : Component
{
    public const float SKIPTIME = 2;

    private const int ImpatientPresses = 10;

    public required Cinematic cinema;
    public required Gauge _skipObject;

    /// <summary>Tells the player how to skip, if he may.</summary>
    public required SceneObject prompt;

    private Holder _holder;
    private float _skipTimer;
    private int _touchCount;
    private bool _isEnableSkip;

    /// <summary>Whichever input is pressed first has the gauge until it is let go.</summary>
    private enum Holder
    {
        Nobody,
        Pointer,
        Button,
    }

    private static string[] WatchedFlags => SaveText.Split(Singleton.Ensure<DataMain>().GetData(UserDBKey.WatchCinema));

    /// <summary>Notes it in the save record, which is stored with the next save.</summary>
    public static void MarkWatched(Section world) => DataMain.Instance?.SetData(
        UserDBKey.WatchCinema,
        SaveText.Join(Stages.Worlds.Select(each => SaveText.Of(each == world || IsWatched(each)))));

    public static bool IsWatched(Section world) => WatchedFlags.ElementAtOrDefault((int)world) == SaveText.Yes;

    protected override void OnStart()
    {
        _isEnableSkip = IsWatched(StageManager.Required._selectSection);
        _skipObject.Show(0);
        prompt.SetActive(_isEnableSkip);
    }

    protected override void OnUpdate()
    {
        if (_holder == Holder.Nobody && (Input.PointerPressed || Input.Pressed(InputAction.Fire1)))
        {
            _holder = Input.PointerPressed ? Holder.Pointer : Holder.Button;
            if (++_touchCount == ImpatientPresses)
            {
                AchievementManager.Instance?.Touch10();
            }
        }
        else if (!(_holder == Holder.Pointer ? Input.PointerHeld : Input.Held(InputAction.Fire1)))
        {
            _holder = Holder.Nobody;
        }

        _skipTimer = _isEnableSkip && _holder != Holder.Nobody ? _skipTimer + Time.Delta : 0;
        _skipObject.Show(_skipTimer / SKIPTIME);
        if (_skipTimer >= SKIPTIME)
        {
            Enabled = false;
            StartRoutine(WaitSkip());
        }
    }

    private IEnumerator<Wait> WaitSkip()
    {
        Cloud.Instance?.FadeOut();
        yield return Yielders.WaitForSeconds(Cloud.FadeTime);
        cinema.Stop();
    }
}
