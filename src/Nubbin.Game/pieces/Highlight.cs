namespace Nubbin.Game;

public sealed class Highlight : Component;
