/*
 * Holds the stage's one portal registry, created with the manager.
 */
namespace Nubbin.Game;

public sealed partial class GameManager
{
    public readonly PortalRegistry portals = new();
}
