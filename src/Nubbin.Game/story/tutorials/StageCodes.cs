namespace Nubbin.Game;

/// <summary>
/// The codes of the stages that have a tutorial script, by which the pieces and the stage ask whose script is in the
/// scene: the world times ten, plus the stage's number.
/// </summary>
public static class StageCodes
{
    public const int Stage1_0 = 10, Stage1_1 = 11, Stage1_2 = 12;
    public const int Stage2_1 = 21, Stage2_5 = 25;
    public const int Stage3_1 = 31, Stage3_4 = 34;
    public const int Stage4_1 = 41;
    public const int Stage5_1 = 51;
}
