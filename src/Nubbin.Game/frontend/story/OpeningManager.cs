namespace Nubbin.Game;

/// <summary>The story with which a new game begins. It leads to the first tutorial.</summary>
public sealed class OpeningManager : Component
{
    /// <summary>The logo alone, and with its reading in kana.</summary>
    public required SceneObject[] _bi;

    public required Gauge _skipObject;

    private bool _isEndOpening;

    private SkipHold Hold => field ??= new SkipHold(_skipObject);

    /// <summary>Both the cinematic and the skip end the opening. Whichever is first counts.</summary>
    public void EndOpening()
    {
        if (!_isEndOpening)
        {
            _isEndOpening = true;
            StartRoutine(Manager.LeaveFor(SceneNames.FirstTutorial));
        }
    }

    protected override void OnStart()
    {
        var isJapanese = AppInfomation.Instance?.countryCode == CountryCode.Japan;
        _bi[0].SetActive(!isJapanese);
        _bi[1].SetActive(isJapanese);
        Cloud.Instance?.FadeIn(0);
    }

    protected override void OnUpdate()
    {
        if (!_isEndOpening && Hold.Update())
        {
            EndOpening();
        }
    }
}
