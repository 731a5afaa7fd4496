namespace Nubbin.Game;

public sealed class NewPlayer : Component;
