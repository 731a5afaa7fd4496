/*
 * Puts achievement pop-ups on their own canvas under the services object, ordered above the
 * curtain (1010 against 1000). AddTo hands the manager a layer and a pool, and the pool takes
 * PopUp as its factory.
 */
namespace Nubbin.Content;

/// <summary>The lasting layer of achievement pop-ups.</summary>
public static class AchievementPopUps
{
    private const int MadeAtStart = 2;

    /// <summary>
    /// The manager shrinks the layer by a pop-up's scale, which brings the slots close enough for all six to fit.
    /// </summary>
    private const float Packing = 1.14f;

    public static void AddTo(SceneObject services) => services.Add(new AchievementAlramManager
    {
        _alramParent = Ui.Frame(Ui.Canvas("PopUps", Ui.PopUpOrder, services), "Layer")
            .Place(Align.BottomLeft, 0, 0, 0, 0),
        _alramPool = new AchievementAlramPool(PopUp, MadeAtStart),
        _noticeIcon = Pictures.Get("icons/warning"),
    });

    private static SceneObject PopUp(SceneObject? layer)
    {
        // Not shown means alpha 0 and no blocking of the pointer, so a fresh pop-up stays out of
        // the way until its group is changed.
        var group = Ui.Group(layer, "PopUp", isShown: false).Place(Align.BottomLeft, 0, 0, 470, 112);
        var card = Ui.Image(group.Owner, "Card", Panels.Card).Fill(0, 0, 0, 10).Owner;
        var points = Ui.Image(card, "Points", Panels.Inked(Palette.Gold, PanelPicture.Round))
            .Place(Align.TopRight, -12, -11, 74, 32);
        // The picture ends at 11 + 82 = 93, so words start at 104; the points take 12 + 74 = 86 on
        // the right, so the name stops at 92. On the 102-unit card the name ends 44 from the top,
        // where the description begins.
        return group.Owner.Scaled(Packing).With(new AchievementAlramUI
        {
            _canvasGroup = group,
            _icon = Ui.Image(card, "Picture", null).Place(Align.Left, 11, 0, 82, 82).With(new Sway { RockDegrees = 4 }),
            _name = Ui.Label(card, "Name", align: Align.Left, color: Palette.Coral).Fill(104, 9, 92, 58)
                .MayShow(AchievementsWindow.TextIds(AchievementSchema.Name, AchievementManager.AlramSuffix)
                    .Append("SaveFailed")),
            _desc = Ui.Label(card, "Description", size: Ui.Small, align: Align.Left).Fill(104, 44, 14, 8)
                .MayShow(AchievementsWindow.TextIds(AchievementSchema.Desc, AchievementManager.AlramSuffix)
                    .Append("SaveFailedHint")),
            _point = Ui.Label(points.Owner, "Text", size: Ui.Small).Fill(6, 2),
        });
    }
}
