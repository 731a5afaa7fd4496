namespace Nubbin.Game;

/// <summary>
/// The difficulty levels. The values are stored in the save record, which is why the gentlest comes last. The player
/// knows them as Easy (BABY), Normal (EASY), Hard (NORMAL) and Expert (HARD).
/// </summary>
public enum Level
{
    EASY,
    NORMAL,
    HARD,
    BABY,
    TOTAL,
}
