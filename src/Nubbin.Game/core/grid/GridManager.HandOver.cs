/*
 * Passes the heroes that are present to the stage's or the hub's manager; an absent one overwrites
 * nothing.
 */
namespace Nubbin.Game;

// Tells the scene's play manager which characters the board holds.
public sealed partial class GridManager
{
    private void HandOverToStage()
    {
        if (GameManager.Instance is not { } stage)
        {
            return;
        }

        // The shadow is chosen only when tuftle is not alive, not when it is merely inactive.
        var partner = tuftle.IsAlive() ? tuftle : nubbinShadow;
        stage.nubbin = IsPresent(nubbin) ? nubbin : stage.nubbin;
        stage.tuftle = IsPresent(partner) ? partner : stage.tuftle;
    }

    private void HandOverToHub()
    {
        if (IsPresent(nubbin))
        {
            IntroGameManager.Instance?.Player = nubbin.Get<NewPlayer>();
        }
    }
}
