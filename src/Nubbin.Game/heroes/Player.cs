/*
 * Gives Component a distinct sealed type with no members of its own; it does not derive from Hero.
 */
namespace Nubbin.Game;

public sealed class Player : Component;
