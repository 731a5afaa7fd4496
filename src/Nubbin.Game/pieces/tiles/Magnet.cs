namespace Nubbin.Game;

/// <summary>
/// Holds hopping characters on the middle of a jump pad or a moving block, so that every hop starts true.
/// </summary>
internal sealed class Magnet(Transform tile)
{
    private const float Speed = 4;
    private const float SnapDistance = 0.1f;
    private const float Reach = 1.5f;

    private readonly List<Hero> _held = [];

    public bool HoldsAnyone => _held.Count > 0;

    public void Hold(Hero hero)
    {
        Release(hero);
        _held.Add(hero);
    }

    public void Release(Hero hero) => _held.Remove(hero);

    /// <summary>Draws everyone in for one frame, and returns whoever has got away.</summary>
    public Hero? Pull()
    {
        foreach (var hero in _held)
        {
            if (hero.JumpMode && !Pull(hero))
            {
                Release(hero);
                return hero;
            }
        }

        return null;
    }

    private bool Pull(Hero hero)
    {
        var gap = (tile.Position - hero.Transform.Position).Flat;
        var escaped = gap.Length() >= Reach;
        hero.rigidBody.UseGravity = escaped;
        if (gap.Length() < SnapDistance)
        {
            hero.Transform.Position = tile.Position + Vector3.Up;
        }
        else if (!escaped)
        {
            hero.Transform.Position += gap.Normalized * Speed * Time.SmoothDelta;
        }

        return !escaped;
    }
}
