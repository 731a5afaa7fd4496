namespace Nubbin.Tests;

[LongRunning]
public class LoadProofTests
{
    /// <summary>Ticks between the loads tried on a real layout: enough to meet its fault, and few.</summary>
    private const int Coarse = 300;

    [Fact]
    public void A_load_while_the_golem_walks_his_ring_of_plates_is_refused()
    {
        var proof = LoadProof.Of(StageLayout.Shelf["4_5/HARD"], spacing: Coarse);

        Assert.False(proof.IsProven);
        Assert.Contains("f2", string.Join('\n', proof.Lines()));
    }

    [Fact(Skip = "the kept proofs of every layout are still to be made with ./dev check --saves")]
    public void The_kept_proofs_are_of_the_boards_and_the_rules_as_they_are() => Assert.Empty(KeptProofs.Stale());
}
