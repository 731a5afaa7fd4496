namespace Nubbin.Game;

/// <summary>
/// Shows on the B button, beside the boot that it holds for a dash, what a tap on it does now: the picture of the
/// second offer over the piece in front, such as the door that it would draw or the eraser.
/// </summary>
public sealed class SecondActionBadge : Component
{
    /// <summary>The name of the second offer over a piece, which the B button takes.</summary>
    public const string SecondOffer = "UI2";

    /// <summary>The badge's picture. Its parent is the badge, shown only while there is an offer.</summary>
    public required UiImage picture;

    protected override void OnLateUpdate()
    {
        var offered = GameManager.Instance is { uiOn: true } stage ? OfferedPicture(stage) : null;
        picture.Owner.Parent!.SetActive(offered is not null);
        picture.Picture = offered ?? picture.Picture;
    }

    private static Picture? OfferedPicture(GameManager stage)
    {
        foreach (var icon in stage.ui)
        {
            if (icon.ActiveInHierarchy && icon.FindChild(SecondOffer) is { ActiveInHierarchy: true } offer)
            {
                return offer.FindChild("Icon")?.Get<UiImage>()?.Picture;
            }
        }

        return null;
    }
}
