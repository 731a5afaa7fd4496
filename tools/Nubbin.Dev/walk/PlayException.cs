namespace Nubbin.Dev;

/// <summary>The game did not do what a step of a test or a walkthrough expected of it.</summary>
public sealed class PlayException(string reason) : Exception(reason);

/// <summary>A step of a walkthrough was given where it cannot be played: a mistake of use, not of the game.</summary>
public sealed class MisplacedStepException(string reason) : Exception(reason);
