/*
 * At start it picks the pictures by the second character's tag, and then on each frame it lets the
 * toggle be used only while GameManager allows a swap. With no second character, _toggle stays
 * null and the check does nothing.
 */
namespace Nubbin.Game;

/// <summary>The swap control: it pictures the two who take turns, and can be used only while they may.</summary>
public sealed class Swap : Component
{
    public required IReadOnlyList<UiImage> charImage;
    public required IReadOnlyList<Picture> charTuftleSprite;
    public required IReadOnlyList<Picture> charShadowSprite;

    private UiToggle? _toggle;

    public void CheckToggle() => _toggle?.Interactable = GameManager.Instance is { CanPlayerSwap: true };

    protected override void OnStart()
    {
        if (GameManager.Instance?.tuftle is not { } second)
        {
            return;
        }

        _toggle = Owner.Child("Toggle").Require<UiToggle>();
        var pair = second.Tag switch
        {
            Tags.Tuftle => charTuftleSprite,
            Tags.NubbinShadow => charShadowSprite,
            _ => [],
        };
        // Zip stops at the shorter list, so any other tag leaves the images as they are.
        foreach (var (image, picture) in charImage.Zip(pair))
        {
            image.Picture = picture;
        }
    }

    protected override void OnUpdate() => CheckToggle();
}
