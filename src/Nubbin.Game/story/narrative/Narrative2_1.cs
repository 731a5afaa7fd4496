/*
 * Plays four numbered scenes: the bars slide in, the camera flies, captions show while the golems
 * sense, then the bars leave and dialog 0 starts. Scenes 0 to 2 each hand a tween and the
 * following scene's number to After. Skipping jumps to the last scene, so both routes end in
 * Close.
 */
namespace Nubbin.Game;

/// <summary>Opens the Desert: the camera finds the fires, and their golems stir.</summary>
public sealed class Narrative2_1 : Narrative
{
    public static readonly string[] CaptionIds = ["Narrative2_1_1", "Narrative2_1_2"];

    private const int LastScene = 3;

    public required List<Golem> _golem;

    public override void Play(int sceneNumber, bool isSkip)
    {
        var flight = SetCamera(sceneNumber, isSkip);
        switch (sceneNumber)
        {
            case 0:
                IsEnableSkip = true;
                After(_ui.BarPlay(), 1);
                break;
            case 1:
                After(flight, 2);
                break;
            case 2:
                _ui.TextPlay([.. CaptionIds.Select(StringManager.Text)], isLeft: false);
                _golem.ForEach(golem => golem.Sensing(true));
                After(this.TweenTimer(_ui.TextElapsedTime, () => { }), LastScene);
                break;
            case LastScene:
                Close(flight, isSkip);
                break;
        }
    }

    public override void Skip() => Play(LastScene, isSkip: true);

    private void Close(Tween flight, bool isSkip)
    {
        IsEnableSkip = false;
        _ui.BarStop(isSkip);
        if (isSkip)
        {
            _ui.TextStop();
            StartDialog();
        }
        else
        {
            flight.OnComplete(StartDialog);
        }
    }

    private void StartDialog()
    {
        // A skip during scene 0 or 1 arrives here without Sensing(true) having run, so switching
        // it off must also suit unstirred golems.
        _golem.ForEach(golem => golem.Sensing(false));
        PrevDialogManager.Required.Play(0);
    }
}
