using static Nubbin.Tests.PieceBoards;

namespace Nubbin.Tests;

public sealed class PieceRuleTests
{
    private const string Holes = "_ _ _ _ _";

    [Theory]
    [InlineData("%", true)]
    [InlineData("w1 W1", true)]
    [InlineData("_", false)]
    [InlineData("~", false)]
    [InlineData("x", false)]
    [InlineData("j", false)]
    [InlineData("b", false)]
    [InlineData("s", false)]
    [InlineData("g1 o1+b", false)]
    public void ABoxGoesOnlyWhereThereIsRoomButThePushAlwaysPlays(string beyond, bool moves)
    {
        using var play = Play.Board(Board(Holes, $"N b {beyond}{(beyond.Contains(' ') ? "" : " .")} ."));
        play.Wait(1).Face(Direction.Forward).Press(Button.A);
        Assert.True(play.Hero.anim.GetBool(HeroAnim.Push));
        play.Wait(1.5f);
        Assert.Equal(moves ? NodeCharacter.Empty : NodeCharacter.Box, play.Cell(1, 1).character);
    }

    [Fact]
    public void ABoxSavedOnABeltIsCarriedOnAndCanBePushedAgain()
    {
        using var play = Play.Board(Board(". b > > .", "N . . . .", "_ _ _ _ ."));
        var box = Find.First<Box>()!;
        play.Approach(play.Cell(0, 1), Direction.Back).Press(Button.A).Until(() => box.OnConveyor, "the ride").Tick(10);
        play.Game.Save(1);
        play.Tick(25).Game.LoadPaid(isDie: true);
        play.Do("until 0,4 box; wait 1.5");
        Assert.Equal((true, play.Cell(0, 4).Top), (box.IsAtRest, box.Transform.Position));
        Assert.Single(GridManager.Required.nodes.Cast<Node>(), cell => cell.character == NodeCharacter.Box);
    }

    [Fact]
    public void ABeltThatWasLeftMidRideDoesNotRedirectTheNextRide()
    {
        using var play = Play.Board(Board("> v . _ _", "N . _ _ _", "> > > . _"));
        play.Steer(Direction.Left, 0.4f).Until(() => play.Here == play.Cell(0, 1), "the corner").Tick(2);
        play.Game.LoadPaid(isDie: true);
        play.Wait(1).Go(2, 0);
        Assert.Equal(play.Cell(2, 3), play.Here);
    }

    [Fact]
    public void AHeroWaitingOnABeltIsStillCarriedAfterALoad()
    {
        using var play = Play.Board(Board("T o1 _ _ _", "N > g1 . ."));
        play.Go(1, 1).Game.Save(1);
        play.Wait(1).Game.LoadPaid(isDie: true);
        play.Do("wait 1; swap; go o1; until g1 hero");
    }

    [Fact]
    public void ABeltStartsOnceItsBlockerIsErased()
    {
        using var play = Play.Board(Board(". b > X1 .", "N e1 . . ."));
        play.Do("push b east; wait 1; until 0,2 box; go e1; until 0,3 box");
    }

    [Theory]
    [InlineData("m _ _a _ _", 3)]
    [InlineData("m _+w1 _a w1 _", 1)]
    [InlineData("m . _a _ _", 1)]
    public void AMovingBlockShuttlesOrElseWaitsOnItsOwnCell(string row, int cellsVisited)
    {
        using var play = Play.Board(Board(row, "N . . . .", set: "m to=_a"));
        var block = Find.First<MovingBlock>()!;
        HashSet<Node> visited = [];
        for (var tick = 0; tick < 300; tick++)
        {
            var cell = Cells.Under(block.Transform);
            visited.Add(cell);
            Assert.Equal(NodeType.Moving, cell.type);
            play.Tick();
        }

        Assert.Equal(cellsVisited, visited.Count);
    }

    [Fact]
    public void ARiderSavedOnABlockRidesOnAfterALoadWhoeverIsControlled()
    {
        using var play = Play.Board(Board("j m _ _ _a", "N T . . .", set: "m to=_a"));
        var (block, rider) = (Find.First<MovingBlock>()!, play.Hero);
        play.Do("go j; hop east").Game.CharacterSwap();
        Assert.NotEqual(rider, play.Hero);
        play.Until(() => block.Transform.Position.Z is > 5.1f and < 5.3f, "mid-step").Game.Save(1);
        play.Wait(2.3f).Game.LoadPaid(isDie: true);
        play.Wait(4);
        Assert.True(rider.Transform.Position.IsNear(block.Transform.Position + Vector3.Up, 0.15f));
    }

    [Fact]
    public void HoldingLoadBackOntoAJumpPadLoadsOnlyOnce()
    {
        using var play = Play.Board(Board(Holes, "N j+s j . ."));
        var loads = 0;
        play.Game.OnLoad += () => loads++;
        play.Do("go 1,1; hop east 2; load; wait 3");
        Assert.Equal((1, play.Cell(1, 1)), (loads, play.Here));
    }

    [Fact]
    public void ATutorialHearsEachHookOnceAndTheWarpsInOrder()
    {
        using var play = Play.Board(Board(
            "w1 _ _ _ _", "N W1 . W2 .", "w2 _ _ _ _", set: "w1 name=Warp1_1_A\n w2 name=Warp2_1_A"));
        new SceneObject("Tutorial").Add(new SilentTutorial { Number = StageCodes.Stage3_1 });
        List<string> heard = [];
        foreach (var warp in Find.All<Warp>())
        {
            warp.OnWarpEnd3_1 += () => heard.Add("first");
            warp.OnWarpEnd3_1_2 += () => heard.Add("second");
        }

        play.Do("go w1 w2 w2 w1 w1; wait 1");
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void InkRunsOnCellByCellAndKeepsItsAgeOverALoad()
    {
        using var play = Play.Board(Board("i _ _ _ _", "N ~ ~ . ~", set: "~ time=4\n i charges=1"));
        string Row() => string.Concat(Enumerable.Range(1, 4).Select(col => BoardPrinter.Describe(play.Cell(1, col))));
        play.Do("use i").Approach(play.Cell(1, 1)).Press(Button.A);
        Assert.Equal("=~.~", Later(0.6f));
        Assert.Equal("==.~", Later(0.9f));
        play.Game.Save(1);
        Assert.Equal("~~.~", Later(4));
        play.Game.LoadPaid(isDie: true);
        Assert.Equal("==.~", Later(2.8f));
        Assert.Equal("~=.~", Later(0.3f));
        Assert.Throws<PlayException>(() => play.Do("use i"));

        string Later(float seconds)
        {
            play.Wait(seconds);
            return Row();
        }
    }

    [Fact]
    public void AGateStaysDownForAnyButtonAndForWhoeverIsInIt()
    {
        using var play = Play.Board(Board("T o1 _ _ _", "N o1 g1 . ."));
        var gate = play.Cell(1, 2);
        play.Do("swap; go 0,1; swap; go 1,1 1,0; wait 2");
        Assert.True(gate.IsOpen);
        play.Do("go g1; swap; go 0,0; wait 2");
        Assert.True(gate.IsOpen);
        play.Do("swap; go 1,3");
        Assert.Equal(NodeTrigger.CloseWall, gate.trigger);
        Assert.Single(Find.All<TriggerIndex>().DistinctBy(link => link.Index));
    }

    [Fact]
    public void AWarpDoesNothingWhileItsExitIsTaken()
    {
        using var play = Play.Board(Board(Holes, "N w1 _ W1+b ."));
        Assert.Equal(play.Cell(1, 1), play.Go(1, 1).Wait(1).Here);
    }

    [Fact]
    public void ADropTileResumesItsCountdownButAnUntouchedOneStays()
    {
        using var play = Play.Board(Board(Holes, "N x . . ."));
        var tile = play.Cell(1, 1);
        play.Go(1, 2).Game.LoadPaid(isDie: true);
        play.Tick().Game.Save(1);
        play.Tick().Game.LoadPaid(isDie: true);
        Assert.Equal(NodeType.DropTile, play.Wait(4).Cell(1, 1).type);

        play.Steer(Direction.Forward, 1).Game.Save(1);
        play.Until(() => tile.type == NodeType.Empty, "the fall").Wait(2).Game.LoadPaid(isDie: true);
        Assert.Equal(NodeType.DropTile, play.Wait(2).Cell(1, 1).type);
        Assert.Equal(NodeType.Empty, play.Wait(0.5f).Cell(1, 1).type);
    }

    [Theory]
    [InlineData("N x . . .", "go x")]
    [InlineData("N ~ . . .", "use i; use ~; go ~")]
    public void WhoeverLingersFallsAndFindsTheBoardAsItWasSaved(string row, string steps)
    {
        using var play = Play.Board(Board("i _ _ _ _", row, set: "1,1 time=2"));
        var saved = BoardPrinter.Print(GridManager.Required);
        play.Do($"{steps}; die");
        Assert.Equal(saved, BoardPrinter.Print(GridManager.Required));
    }

    [Fact]
    public void TheOlderHeroRidesABeltIntoAWarpAndTakesInk()
    {
        var layout = Play.Fixture(Board("_ _ _ _ i", "> > w1 _ W1"));
        var world = new GameLauncher { Scene = layout.Scene, Build = Build }.Launch();
        using var play = new Play(world).Wait(8);
        var (hero, pot) = (Find.First<Player>()!, Find.First<InkPot>()!);
        Assert.Equal((play.Cell(1, 4).Top, PlayerStateType.Idle), (hero.Transform.Position, hero.curState));

        pot.TriggerFocus(hero.Owner);
        pot.TriggerOn1();
        Assert.Equal((true, PlayerStateType.Wait), (hero.InkOn, hero.curState));

        void Build()
        {
            Heroes.BuildLegacy(Tags.Nubbin, null).At(new Cell(1, 0).At(1));
            StageBuilder.Build(layout);
        }
    }

    [Fact]
    public void PlateWallsShutAgainWhenTheirPuzzleIsDisturbed()
    {
        using var play = Play.Board(Board("c1 C1 n3 K6 n1", "N . . . ."));
        play.Do("go c1; until C1 open; go 1,0 c1; until C1 not open");
        play.Do("go n3 1,2 n3; until K6 open; go n1; until K6 not open");
    }
}
