/*
 * Applies a graphics level to the quality settings and the main camera's bloom, then raises an
 * event and hands the level's name to the option data. The named setters all go through SetLevel.
 * OptionManager reads the stored name back when it starts.
 */
namespace Nubbin.Game;

public enum GraphicLevel
{
    Low, Medium, High,
}

/// <summary>The scene's graphics level. It switches the bloom, and tells the dressing to follow.</summary>
public sealed class GraphicManager : Singleton<GraphicManager>
{
    public event Action? SetGraphicEvent;

    public GraphicLevel Level { get; set; }

    public void SetHighLevel() => SetLevel(GraphicLevel.High);

    public void SetMediumLevel() => SetLevel(GraphicLevel.Medium);

    public void SetLowLevel() => SetLevel(GraphicLevel.Low);

    public void SetLevel(GraphicLevel level)
    {
        Level = level;
        Quality.Current.IsThrifty = level == GraphicLevel.Low;
        if (Camera.Main?.Owner.Get<BloomEffect>() is { } bloom)
        {
            bloom.Enabled = level == GraphicLevel.High;
        }
        else
        {
            Log.Warning(Camera.Main is null ? "MainCamera is null" : $"{nameof(BloomEffect)} is null");
        }

        // Comes after Level is set, so a listener that reads Level gets the new one.
        SetGraphicEvent?.Invoke();
        DataMain.Instance?.SetData(OptionDataKey.Graphic, level.ToString());
    }
}
