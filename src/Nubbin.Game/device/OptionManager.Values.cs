/*
 * Changes and displays the values of three option rows. A volume goes through ShowVolume, which
 * clamps it and updates the field and widgets, and StepVolume then passes it to SoundManager. A
 * graphics level goes through ChangeGraphic, which marks its button and hands it to
 * GraphicManager. The language has no field here, as AppInfomation holds the current code.
 */
namespace Nubbin.Game;

/// <summary>The language, music and graphics rows.</summary>
public sealed partial class OptionManager
{
    private const float TouchRepeatTime = 0.05f;

    private static readonly Color ACTIVECOLOR = Color.White;
    private static readonly Color INACTIVECOLOR = new(0.2f, 0.2f, 0.2f);

    public required Label _volumeText;
    public required UiSlider _volumeGauge;

    /// <summary>The music row's arrows.</summary>
    public required UiImage _leftImage, _rightImage;

    /// <summary>Low, medium and high.</summary>
    public required UiButton[] _graphicButtons;

    /// <summary>A level button's looks: plain, then selected.</summary>
    public required Picture[] _graphicSprite;

    private int _bgmVolume;
    private GraphicLevel _graphicLevel;

    public void ControllLanguage(bool isRight)
    {
        // The languages form a ring. A system language without texts of its own reads English, and is shown as English,
        // so it steps as English does.
        var shown = TextLanguages.Of(AppInfomation.Required.countryCode);
        var (now, count) = (TextLanguages.IndexOf(shown.Code), TextLanguages.All.Count);
        // Adding count keeps the sum from going negative. With seven languages, a step left from
        // Korea at 0 gives (0 - 1 + 7) % 7 = 6, which is France.
        var next = (now + Step(isRight) + count) % count;
        AppInfomation.Required.ChangeLanguage(TextLanguages.All[next].Code);
        MenuSounds.Click();
    }

    public void ControllBGMVolume(bool isRight)
    {
        StepVolume(isRight);
        MenuSounds.Click();
    }

    /// <summary>
    /// For a pointer that rests on an arrow: steps the volume over and over until <see cref="StopBGMVolume"/>.
    /// </summary>
    public void HoldBGMVolume(bool isRight) => RestartRoutine(ControllBGM(isRight));

    public void StopBGMVolume() => StopRoutine(nameof(ControllBGM));

    public void ControllGraphicForJoystick(bool isRight)
    {
        // Unlike the languages, the levels stop at both ends: a step right from High stays at
        // High.
        var level = Math.Clamp((int)_graphicLevel + Step(isRight), (int)GraphicLevel.Low, (int)GraphicLevel.High);
        ChangeGraphic((GraphicLevel)level, isSound: true);
    }

    public void ChangeLowGraphic(bool isSound) => ChangeGraphic(GraphicLevel.Low, isSound);

    public void ChangeMediumGraphic(bool isSound) => ChangeGraphic(GraphicLevel.Medium, isSound);

    public void ChangeHighGraphic(bool isSound) => ChangeGraphic(GraphicLevel.High, isSound);

    private static int Step(bool isRight) => isRight ? 1 : -1;

    private void ReadValues()
    {
        ShowVolume(SaveText.Within(DataMain.Required.GetData(OptionDataKey.BGMVolume), 0, SoundManager.BGMMAXVOLUME));
        // A missing or unknown name reads as High. The call below also applies the level and
        // writes its name back to the option data.
        var level = DataMain.Required.GetData(OptionDataKey.Graphic) switch
        {
            nameof(GraphicLevel.Low) => GraphicLevel.Low,
            nameof(GraphicLevel.Medium) => GraphicLevel.Medium,
            _ => GraphicLevel.High,
        };
        ChangeGraphic(level, isSound: false);
    }

    private IEnumerator<Wait> ControllBGM(bool isRight)
    {
        // The first step comes after 0.5 seconds and the others 0.05 seconds apart, so a held
        // arrow crosses all 10 steps in about a second. The loop has no end of its own:
        // StopBGMVolume ends it, and closing the window calls that.
        yield return Wait.UnscaledSeconds(RepeatDelay);
        while (true)
        {
            StepVolume(isRight);
            yield return Wait.UnscaledSeconds(TouchRepeatTime);
        }
    }

    private void StepVolume(bool isRight)
    {
        // Clamps first, so SoundManager gets a value from 0 to 10 even when the volume is already
        // at an end.
        ShowVolume(_bgmVolume + Step(isRight));
        SoundManager.Instance?.ControllBGMVolume(_bgmVolume);
    }

    private void ShowVolume(int volume)
    {
        _bgmVolume = Math.Clamp(volume, 0, SoundManager.BGMMAXVOLUME);
        _volumeText.Text = SaveText.Of(_bgmVolume);
        // The cast avoids whole-number division, which would give 0 for each volume below the
        // maximum.
        _volumeGauge.Value = (float)_bgmVolume / SoundManager.BGMMAXVOLUME;
        _leftImage.Color = _bgmVolume > 0 ? ACTIVECOLOR : INACTIVECOLOR;
        _rightImage.Color = _bgmVolume < SoundManager.BGMMAXVOLUME ? ACTIVECOLOR : INACTIVECOLOR;
    }

    private void ChangeGraphic(GraphicLevel level, bool isSound)
    {
        _graphicLevel = level;
        foreach (var (index, button) in _graphicButtons.Index())
        {
            // Buttons are matched by position, so their array must follow the order of
            // GraphicLevel.
            button.Image.Picture = _graphicSprite[index == (int)level ? 1 : 0];
        }

        Singleton.Ensure<GraphicManager>().SetLevel(level);
        if (isSound)
        {
            MenuSounds.Click();
        }
    }
}
