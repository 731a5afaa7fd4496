/*
 * Remembers the id it was given in Init and hands it to SelectEvent when tapped, while the window
 * that made it decides when the cursor and the lock colour change.
 */
namespace Nubbin.Game;

/// <summary>One cell of the achievements window.</summary>
public sealed class AchievementIcon : Component
{
    private static readonly Color Locked = new(0.25f, 0.25f, 0.25f);

    public required UiImage _image;
    public required SceneObject _cursor;

    private int _number;

    /// <summary>Raised with the achievement's id when the cell is tapped.</summary>
    public event Action<int>? SelectEvent;

    public bool IsAchieve { get; private set; }

    public void Init(int number, Picture? picture, bool isAchieve)
    {
        (_number, _image.Picture) = (number, picture);
        DeSelect();
        Set(isAchieve);
    }

    public void Set(bool isAchieve) => (IsAchieve, _image.Color) = (isAchieve, isAchieve ? Color.White : Locked);

    public void Select() => _cursor.SetActive(true);

    public void DeSelect() => _cursor.SetActive(false);

    /// <summary>
    /// Only reports the tap; the cursor moves when the listener calls Select.
    /// </summary>
    public void OnSelect() => SelectEvent?.Invoke(_number);
}
