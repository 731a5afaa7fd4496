namespace Nubbin.Game;

/// <summary>
/// The corner's prompt for action A. It says what the offer over the piece in front says, and the brush swing when
/// nothing is on offer, so that the two never disagree.
/// </summary>
public sealed class ActionPrompt : Component
{
    /// <summary>The name of each icon's offer for action A.</summary>
    public const string OfferA = "UI1";

    public required TextLanguageChange _text;

    /// <summary>What A does with nothing on offer.</summary>
    public required string _idWithoutOffer;

    protected override void OnLateUpdate()
    {
        var id = OfferedId() ?? _idWithoutOffer;
        if (id != _text._id)
        {
            _text.Change(id);
        }
    }

    private static string? OfferedId() =>
        GameManager.Instance is { uiOn: true, selectedUITransform.Owner: { ActiveInHierarchy: true } icon }
        && icon.FindChild(OfferA) is { ActiveSelf: true } offer
            ? offer.GetInChildren<TextLanguageChange>()?._id
            : null;
}
