namespace Nubbin.Content;

/// <summary>
/// The texts that code may write into the label on its object, so that <c>./dev check</c> can try them for size.
/// </summary>
public sealed class TextSamples(Func<IEnumerable<string>> list) : Component
{
    /// <summary>The texts in the current language.</summary>
    public IEnumerable<string> Texts => list();
}

public static class TextSampling
{
    public static Label MayShow(this Label label, params IEnumerable<string> textIds) =>
        label.MayShow(() => textIds.Select(StringManager.Text));

    /// <summary>Shows another text to a player with keys or a pad, for a label whose text speaks of touch.</summary>
    public static Label WithoutTouch(this Label label, string textId)
    {
        label.Owner.Require<TextLanguageChange>()._idWithoutTouch = textId;
        return label;
    }

    /// <summary>For texts that are put together from several.</summary>
    public static Label MayShow(this Label label, Func<IEnumerable<string>> texts) =>
        label.With(new TextSamples(texts));
}
