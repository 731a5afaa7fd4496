namespace Nubbin.Engine;

/// <summary>The pictures that a label's sprite tags refer to by number.</summary>
public class SpriteSheet(IReadOnlyDictionary<int, Picture> sprites)
{
    public SpriteSheet(params Picture[] sprites)
        : this(sprites.Index().ToDictionary(entry => entry.Index, entry => entry.Item))
    {
    }

    public Picture? Find(int number) => sprites.GetValueOrDefault(number);

    /// <summary>A sheet's chance to exchange a text's tags for others, asked each time the text is shown.</summary>
    public virtual string Adapt(string text) => text;
}
