namespace Nubbin.Game;

/// <summary>The six emblems on show in the village, each either won or still a blank stone.</summary>
public sealed class EmblemController : Component
{
    /// <summary>In the order of the worlds.</summary>
    public required Emblem[] _emblems;

    /// <summary>The last world whose emblem is won, or the one being won in the cinematic; -1 for none.</summary>
    public int ClearSectionNumber { get; set; }

    public void Open(int sectionNumber)
    {
        ClearSectionNumber = sectionNumber;
        foreach (var (world, emblem) in _emblems.Index())
        {
            emblem.Show(isWon: world <= sectionNumber);
            emblem.Particles.Stop();
        }
    }

    public void Active() => SetShown(true);

    public void InActive() => SetShown(false);

    public void OpenEmblemInCinema() => _emblems[ClearSectionNumber].Show(isWon: true);

    public void OpenEmblemParticleInCinema() => _emblems[ClearSectionNumber].Particles.Play();

    private void SetShown(bool isShown)
    {
        foreach (var emblem in _emblems)
        {
            emblem.Root.SetActive(isShown);
            emblem.Particles.Stop();
        }
    }

    public sealed record Emblem(SceneObject Root, SceneObject Won, SceneObject Blank, ParticleEffect Particles)
    {
        public void Show(bool isWon)
        {
            Won.SetActive(isWon);
            Blank.SetActive(!isWon);
        }
    }
}
