/*
 * Supplies solvable puzzles, each a board text with a script of steps, keyed by a phrase. Board
 * pads five columns of puzzle to eight, so that the way to the goal G leaves through the middle
 * row and the holes above and below it bar a detour. PieceWalkTests takes the names as theory
 * data, looks the board up here, plays its steps and then finishes, so the steps need not walk to
 * the goal.
 */
namespace Nubbin.Tests;

/// <summary>For each piece, a small board that cannot be crossed without it, and the steps that cross it.</summary>
internal static class PieceBoards
{
    /// <summary>
    /// The keys are more than labels: PieceWalkTests leaves names containing "erase" or "plates"
    /// out of its load test, so a rename can move a board in or out of it. On the number plates the
    /// hero treads 3, 3 and 4, and 3 + 3 * 4 opens K15. On the colour plates 0,0 needs two treads
    /// (white, red, blue), while 0,2 starts red and needs one.
    /// </summary>
    public static Dictionary<string, (string Board, string Steps)> All { get; } = new()
    {
        ["box on a button"] = (Board(". b . o1 _", "N . . . g1"), "push b east 2; until g1 open"),
        ["box through a portal"] = (Board(". . b . |a", "N . . . g1", "|b o1 . _ _"),
            "portal |a; portal |b; push b east 2; until g1 open"),
        ["belts round a corner"] = (Board("> > v _ _", "N _ > > ."), "go 0,0"),
        ["box on belts"] = (Board(". b > > o1", "N . . . g1"), "push b east; until g1 open"),
        ["box held by a gate"] = (Board(". b > >+g2 o1", "N . . . g1", "o2 _ _ _ _"),
            "push b east; go o2; until g1 open"),
        ["belt into a warp"] = (Board("_ _ _ _ _", "N > w1 _ W1"), "go 1,1"),
        ["two-way warp"] = (Board("_ _ _ _ _", "N w1 _ w1 ."), "go 1,1; go 1,4 1,3; go 1,0 1,1"),
        ["jump pads"] = (Board("_ j j j _", "N j _ j ."), "go 1,1; hop north east 2 south east"),
        ["hop onto a belt"] = (Board("_ _ _ _ _", "N j > > ."), "go j; hop east; until 1,4 hero"),
        ["moving block"] = (Board("N j m _ _", "_ _ _ _a j", set: "m to=_a"), "go 0,1; hop east; hop 1,4 1,5"),
        ["ink on water"] = (Board("i _ _ _ _", "N ~a ~ ~ ."), "use i; use ~a; until 1,3 inked; go 1,4"),
        ["rain, fire and golem"] = (Board("r _ F1 _ _", "N . . . M1", "_ . . . _"),
            "use r; use F1; go 2,1; until 1,2 golem; until 1,3 free; go 1,4"),
        ["slow and dropping tiles"] = (Board("_ _ _ _ _", "N % x x ."), "go 1,4; until 1,3 hole"),
        ["inclines"] = (Board("_ _ _ _ _", "N / . / .") + "\nheights\n 00000000\n 01210000\n 00000000", "go 1,4"),
        ["erase button"] = (Board("e1 _ _ _ _", "N . X1 X1 ."), "go e1 1,4"),
        ["colour plates"] = (Board("c1 _ c1 _ _", "N . . . C1", set: "C1 color=blue\n 0,2 color=red"),
            "go 0,0 1,0 0,0 0,2; until C1 open"),
        ["number plates"] = (Board("n3 _ n4 _ _", "N . . . K15", set: "K15 sum=+,*"),
            "go n3 1,0 n3 n4; until K15 open"),
    };

    public static TheoryData<string> Names => [.. All.Keys];

    /// <summary>Five columns of puzzle, whose second row leads on to the goal.</summary>
    public static string Board(string first, string second, string third = "_ _ _ _ _", string set = "") =>
        $"board\n {first} _ _ .\n {second} . @ G\n {third} _ _ .\nset\n {set}";
}
