namespace Nubbin.Game;

/// <summary>The stage's three fairy icons. They light from the first, whichever fairy was caught.</summary>
public sealed class FairyUI : Singleton<FairyUI>
{
    private const float LightTime = 0.5f;

    public required UiImage[] _acquireImages;

    /// <summary>One flourish for each icon.</summary>
    public required ParticleEffect[] _particle;

    private int _collectNumber;

    /// <summary>Lights the icons of the fairies from earlier plays, and no others.</summary>
    public void Init(int number)
    {
        _collectNumber = number;
        for (var i = 0; i < _acquireImages.Length; i++)
        {
            _acquireImages[i].KillTweens();
            _acquireImages[i].Alpha = i < number ? 1 : 0;
        }
    }

    /// <summary>Lights the icon of the fairy that is so-manieth in this play, counting from 1.</summary>
    public void Set(int number)
    {
        var index = _collectNumber + number - 1;
        _acquireImages[index].TweenAlpha(1, LightTime);
        _particle[index].Play();
        GameSoundManager.Play(bank => bank.fairyUIActive, LightTime);
    }
}
