namespace Nubbin.Game;

/// <summary>
/// The one audio service: music, two ambient loops that follow it, effects, and the tracks of cut-scenes. It plays what
/// it is given, and lives for the whole run.
/// </summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const int BGMMAXVOLUME = 10;
    public const int FXMAXVOLUME = 10;

    private const float AMBIENTSOUNDVOLUME = 0.15f;
    private const float FadeTime = 0.5f;

    public readonly SoundSource bgmAudio = new() { Loop = true };
    public readonly SoundSource fxAudio = new() { Volume = 0.4f };

    public readonly IReadOnlyList<SoundSource> ambientBgmAudio =
        [new() { Loop = true, Volume = 0.5f }, new() { Loop = true, Volume = 0.5f }];

    public IReadOnlyList<SoundSource> _cinemaFxAudio = [];

    /// <summary>Whether effects are on. Call <see cref="AudioSetting"/> after changing it.</summary>
    public bool soundFX = true;

    /// <summary>Whether music is on. Call <see cref="AudioSetting"/> after changing it.</summary>
    public bool soundBGM = true;

    private DataMain? _data;
    private float _bgmVolume = 1;

    /// <summary>Raised with the new <see cref="FxVolume"/>, for those who play through sources of their own.</summary>
    public event Action<float>? ControllFxVolumeEvent;

    /// <summary>From 0 to 1.</summary>
    public float FxVolume { get; private set; } = 1;

    private float AmbientVolume => _bgmVolume * AMBIENTSOUNDVOLUME;

    public void Init(DataMain data)
    {
        int Stored(OptionDataKey key, int most) => SaveText.Within(data.GetData(key), 0, most);

        Owner.KeepAcrossLoads();
        (soundFX, soundBGM, _data) = (true, true, data);
        ControllBGMVolume(Stored(OptionDataKey.BGMVolume, BGMMAXVOLUME));
        ControllFxVolume(Stored(OptionDataKey.FxVolume, FXMAXVOLUME));
        AudioSetting();
    }

    /// <summary>Mutes or unmutes every source there is. Sources of a later scene need another call.</summary>
    public void AudioSetting()
    {
        Find.All<SoundSource>().ForEach(source => source.Mute = !soundFX);
        foreach (var source in ambientBgmAudio.Append(bgmAudio))
        {
            source.Mute = !soundBGM;
        }
    }

    public void ControllBGMVolume(int volume)
    {
        _data?.SetData(OptionDataKey.BGMVolume, SaveText.Of(volume));
        bgmAudio.Volume = _bgmVolume = (float)volume / BGMMAXVOLUME;
        foreach (var source in ambientBgmAudio)
        {
            source.Volume = AmbientVolume;
        }
    }

    public void ControllFxVolume(int volume)
    {
        _data?.SetData(OptionDataKey.FxVolume, SaveText.Of(volume));
        FxVolume = (float)volume / FXMAXVOLUME;
        foreach (var source in _cinemaFxAudio.Append(fxAudio))
        {
            source.Volume = FxVolume;
        }

        ControllFxVolumeEvent?.Invoke(FxVolume);
    }

    protected override void OnCreate()
    {
        foreach (var source in (SoundSource[])[bgmAudio, fxAudio, .. ambientBgmAudio])
        {
            Owner.Add(source);
        }
    }
}
