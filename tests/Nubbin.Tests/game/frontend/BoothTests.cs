/*
 * Tests the costume booth in the hub: trying on, confirming, leaving, and the hints that tell how
 * a costume is earned. Each test starts the hub from a Household, whose progress is set by the
 * last stage cleared, and enters the booth by keys, pad or mouse. Saved is what the costume
 * manager has stored and Worn is what the figure shows. The two part while the player tries things
 * on and must agree again after leaving.
 */
namespace Nubbin.Tests;

public class BoothTests
{
    private static CostumeManager Costumes => CostumeManager.Required;

    private static IntroCostumeManager Booth => IntroCostumeManager.Required;

    private static (int Hair, int Clothes, int Color) Saved =>
        (Costumes.GetSelectedHair(), Costumes.GetSelectedClothes(), Costumes.GetSelectedColor());

    /// <summary>
    /// Read from the figure itself: the first active hair and body, and the place of its texture
    /// among the colors. A part is -1 if nothing matches.
    /// </summary>
    private static (int Hair, int Clothes, int Color) Worn => (
        Array.FindIndex(Booth._costumeController._hairs, hair => hair.ActiveSelf),
        Array.FindIndex(Booth._costumeController._bodys, body => body.ActiveSelf),
        Array.IndexOf(CostumeColors.All, Booth._costumeController._material.MainTex));

    private static List<(CostumeType Type, int Position)> Owned =>
    [
        .. from type in new[] { CostumeType.Hair, CostumeType.Clothes, CostumeType.Color }
           from position in Enumerable.Range(0, Costumes.GetCostumeTotalNumber(type))
           where Costumes.GetIsUnLock(type, position)
           select (type, position),
    ];

    [Theory]
    [InlineData(Controls.Keys)]
    [InlineData(Controls.Pad)]
    [InlineData(Controls.Mouse)]
    public void A_confirmed_costume_survives_quitting_in_mid_ceremony(Controls controls)
    {
        Household home = new(controls);
        using (var play = home.Start(SceneNames.Hub, after: "2_2").EnterBooth().Wait(1.5f))
        {
            Step("Hair left", -Vector2.UnitX);
            // The clothes are one row below the hair, so keys and pad first go down; the mouse
            // clicks the arrow directly.
            Step("Clothes left", -Vector2.UnitY, -Vector2.UnitX);
            play.Activate("BoothConfirm").Wait(1);
            Step("Color right", Vector2.UnitX);
            // The cancel comes 0.1 seconds into the ceremony and must be ignored, so the booth is
            // still open a second later. Leaving the block then quits the game before the ceremony
            // is through.
            play.Activate("BoothConfirm").Wait(0.1f).Activate("BoothCancel", Button.B).Wait(1);
            Assert.IsType<IntroState.CostumeState>(Play.HubMode);

            void Step(string arrow, params Vector2[] ways)
            {
                foreach (var way in controls == Controls.Mouse ? [] : ways)
                {
                    play.Nudge(way);
                }

                _ = controls == Controls.Mouse ? play.Click(arrow).Wait(0.3f) : play;
            }
        }

        using var again = home.Start(SceneNames.Hub).Tick(2);
        Assert.Equal((12, 6, 1), Saved);
        Assert.Equal(Saved, Worn);
    }

    [Fact]
    public void What_is_locked_can_be_tried_on_but_not_kept()
    {
        // The nudge comes before the booth is ready for input, so it must change nothing.
        using var play = new Household().Start(SceneNames.Hub, after: "1_2").EnterBooth().Nudge(Vector2.UnitX);
        Assert.Equal((0, 0, 0), Worn);

        // The number on a button is not always the costume's index: Hair 7 puts on 11, and Clothes
        // 3 below puts on 5.
        play.Wait(1.5f).Click("Hair 7").Wait(0.3f).Press(Button.A);
        Assert.Equal((11, false), (Worn.Hair, Booth._ui.IsColorWindow));
        Assert.True(Booth._ui._hair.ConditionObject.ActiveSelf);
        Assert.Contains("color=#808080", Booth._ui._confirm.Text);

        // Hair 12 is owned, but one locked part is enough to keep the color window shut.
        play.Click("Hair 12").Wait(0.3f).Click("Clothes 3").Wait(0.3f).Press(Button.A);
        Assert.Equal((5, false), (Worn.Clothes, Booth._ui.IsColorWindow));

        // Both parts are owned now, so the first A opens the colors. Color 1 is locked, so the
        // second A saves nothing.
        play.Nudge(-Vector2.UnitX).Click("Clothes 6").Wait(0.3f).Press(Button.A).Nudge(Vector2.UnitX).Press(Button.A);
        Assert.Equal(((12, 6, 1), (0, 0, 0)), (Worn, Saved));

        // Each B takes back one step: first the color that was tried on, then, on leaving, the
        // whole outfit.
        play.Tick().Press(Button.B);
        Assert.Equal((12, 6, 0), Worn);

        play.Tick().Press(Button.B).Wait(2);
        Assert.Equal((0, 0, 0), Worn);
        Assert.IsType<IntroState.WorldState>(Play.HubMode);
    }

    [Theory]
    [InlineData("1_2", 5, false)]
    [InlineData("2_2", 6, true)]
    public void Only_an_earned_costume_calls_the_player_to_the_booth(string after, int owned, bool isCalling)
    {
        using var play = new Household().Start(SceneNames.Hub, after).Tick(2);
        Assert.Equal((owned, isCalling), (Owned.Count, Booth._markParticle.IsPlaying));

        // The visit alone stops the mark; nothing has to be put on.
        play.EnterBooth().Wait(1.5f).Press(Button.B).Tick(2);
        Assert.False(Booth._markParticle.IsPlaying);
    }

    [Fact]
    public void A_costumes_hint_describes_the_achievement_that_earns_it()
    {
        using var play = new Household().Start(SceneNames.Hub, after: "1_2").Tick(2);
        // The query runs anew for each achievement. Since one achievement at a time is set to Yes
        // and then back to No, IsEarned picks out just the costumes which that one earns.
        var outfits = from type in new[] { CostumeType.Hair, CostumeType.Clothes }
                      from position in CostumeRules.DisplayOrder(type)
                      select (Type: type, position);
        var checkedHints = 0;
        foreach (var id in Enum.GetValues<AchievementId>().Where(id => id != AchievementId.Total))
        {
            DataMain.Required.SetData(UserDBKey.Achievement, id, SaveText.Yes);
            foreach (var (type, position) in outfits.Where(each => CostumeRules.IsEarned(each.Type, each.position)))
            {
                // The one achievement that names a button does so with a glyph, and its hint in words.
                var deed = AchievementManager.Required.GetAchievementDesc(id);
                var hint = Costumes.GetCondition(type, position);
                // The texts are compared, not their keys, since a hint may have a key of its own.
                Assert.True(id == AchievementId.Achiev18 || StringManager.Text(deed) == StringManager.Text(hint), hint);
                checkedHints++;
            }

            DataMain.Required.SetData(UserDBKey.Achievement, id, SaveText.No);
        }

        // Guards against a loop that checks nothing. The number changes when an achievement earns
        // one costume more or less.
        Assert.Equal(14, checkedHints);
    }
}
