/*
 * Tests the heroes' models: their animation states, their idle behaviour and the costumes they
 * wear. The launcher starts a world with an empty scene, in which each test builds a figure and
 * then advances time by ticks. The costume test also goes through CostumeManager, whose selection
 * the figures take on when they are built.
 */
namespace Nubbin.Tests;

public sealed class FigureTests
{
    private readonly World world = new GameLauncher { Scene = "Studio", Build = () => { } }.Launch();

    /// <summary>
    /// The second column lists the states that a figure has beyond the shared ones; Tuftle has
    /// none.
    /// </summary>
    [Theory]
    [InlineData(Tags.Nubbin, "WallDraw TitleDraw Erase Ink Water_Draw WaterAltar FireAltar PortalOut Hat Costume")]
    [InlineData(Tags.NubbinShadow, "Ceremony2")]
    [InlineData(Tags.Tuftle, "")]
    public void Every_state_that_the_game_asks_for_moves_the_model_and_leads_back_to_idle(string tag, string ownStates)
    {
        const string shared = "Idle01 Idle02 Turn Jump NormalJump NormalDraw Push Goal Ceremony Lie Fall "
            + "Wave Cheer LookAround Surprised Nod ShakeHead";
        var anim = Figures.Build(tag, null).Require<Animator>();
        foreach (var state in $"{shared} {ownStates}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            anim.Play(state, 0);
            Assert.Equal(state, anim.State.Name);
            Assert.NotEmpty(anim.State.Clip.Tracks);
            // Every state has to be finished and back in idle within 4.2 seconds.
            world.TickSeconds(4.2f);
            // The state stands on both sides only so that a failure names the one that got stuck.
            Assert.Equal((state, HeroAnim.Idle), (state, anim.State.Name));
        }
    }

    [Fact]
    public void Force_move_alone_plays_the_run()
    {
        var anim = Figures.Build(Tags.Nubbin, null).Require<Animator>();
        anim.SetBool(HeroAnim.ForceMove, true);
        world.TickSeconds(1);
        Assert.Equal("main_run00", anim.ClipName);

        anim.SetBool(HeroAnim.ForceMove, false);
        // One tick is enough: idle must return at once when the flag is lowered.
        world.Tick();
        Assert.Equal("main_idle00", anim.ClipName);
    }

    [Fact]
    public void An_idle_actor_blinks_and_fidgets()
    {
        var actor = Figures.Actor(Tags.Tuftle, null);
        HashSet<string> seen = [];
        // Seven seconds are long enough for a blink and for the second idle clip. The set is
        // compared whole, so any other clip would fail too.
        for (var tick = 0; tick < 7 * World.TicksPerSecond; tick++)
        {
            world.Tick();
            seen.Add(actor.Require<Animator>().ClipName);
            seen.Add(actor.Require<Face>().ClosedEye.ActiveSelf ? "shut" : "open");
        }

        Assert.Equal(["open", "shut", "tuftle_idle00", "tuftle_idle01"], seen.Order());
    }

    [Fact]
    public void The_saved_costume_is_worn_and_trying_one_on_can_be_undone()
    {
        // The choice is made before the figures exist, since they dress themselves from it. The
        // shadow takes the same hair and clothes but keeps its own colours.
        CostumeManager.Required.SelectCostume(hairNumber: 11, clothesNumber: 5, colorNumber: 3);
        var nubbin = new Template(Heroes.Nubbin).Spawn().GetInChildren<CostumeController>()!;
        var shadow = Figures.Build(Tags.NubbinShadow, null).Require<CostumeController>();
        Assert.Equal(("hair-11", "clothes-5", CostumeColors.All[3]), Worn(nubbin));
        Assert.Equal(("hair-11", "clothes-5", CostumeColors.Shadow), Worn(shadow));

        nubbin.ChangeCostume(CostumeType.Hair, 2);
        nubbin.ChangeCostume(CostumeType.Color, 1);
        // Cancelling the colour must leave the tried hair on; only CancelCostume brings the saved
        // hair back.
        nubbin.CancelColor();
        Assert.Equal(("hair-2", "clothes-5", CostumeColors.All[3]), Worn(nubbin));
        nubbin.CancelCostume();
        Assert.Equal("hair-11", Worn(nubbin).Hair);

        // The position in this array is cast to CostumeType, so the order has to stay hair,
        // clothes, colour.
        int[] modelled = [nubbin._hairs.Length, nubbin._bodys.Length, nubbin._colors.Length];
        Assert.Equal(
            modelled, modelled.Select((_, type) => CostumeManager.Required.GetCostumeTotalNumber((CostumeType)type)));
    }

    /// <summary>
    /// Single throws unless exactly one hair and one body are active, so each call also checks that
    /// no two are worn at once. The colours are read from the head's material.
    /// </summary>
    private static (string Hair, string Clothes, Swatches? Colors) Worn(CostumeController model) => (
        model._hairs.Single(hair => hair.ActiveSelf).Name,
        model._bodys.Single(body => body.ActiveSelf).Name,
        model.Owner.Child("head").Require<MeshRenderer>().SharedMaterial.MainTex);
}
