/*
 * Reads a parsed stage file into the layout's spots and floor heights, and throws an error tied to
 * the offending line when something does not fit. The constructor runs the steps in a fixed order:
 * the board sizes the floor grid and creates the spots, the heights fill that grid, and the
 * settings then look up spots that must already exist. Spots ask the layout for their floor when
 * needed, so heights can come after them.
 */
using System.Globalization;

namespace Nubbin.Content;

public sealed partial class StageLayout
{
    private const char Stacked = '+';

    /// <summary>
    /// Only board, heights and set are read here; the others are let through for whoever asks for
    /// them with Statement.
    /// </summary>
    private static readonly string[] Heads = ["idea", "board", "heights", "set", "story", "walk", "resume"];

    public StageLayout(Line file, string scene, Level level, float timeLimitScale = 1)
    {
        (File, Scene, Level, TimeLimitScale) = (file, scene, level, timeLimitScale);
        (Section, LocalStage) = Locate(scene) ?? throw file.Error(
            $"expected a stage of the game, from {SceneNames.FirstTutorial} to {LastStage}, not \"{scene}\"");
        // Without this, a misspelt "hights" would be ignored and leave the board flat.
        if (file.Children.FirstOrDefault(line => !Heads.Contains(line.Head)) is { } stray)
        {
            throw stray.Unexpected(Heads);
        }

        ReadBoard(Statement("board") ?? throw file.Error("expected a board"));
        if (Statement("heights") is { } heights)
        {
            ReadHeights(heights);
        }

        // Settings apply in file order, so a later line overrides an earlier one for the same key.
        foreach (var settings in Statement("set")?.Children ?? [])
        {
            Apply(settings);
        }
    }

    /// <summary>
    /// Local stages count from 0, hence the 1 taken off.
    /// </summary>
    private static string LastStage => Stages.SceneName(Stages.Worlds[^1], Stages.CountIn(Stages.Worlds[^1]) - 1);

    /// <summary>
    /// The world and local stage that a scene's name stands for, if it is one of the game's stages or its first
    /// tutorial, whose local stage is -1.
    /// </summary>
    public static (Section Section, int LocalStage)? Locate(string scene) => scene == SceneNames.FirstTutorial
        ? (Section.Grass, -1)
        : Stages.All.Where(stage => Stages.SceneName(stage.Section, stage.LocalStage) == scene)
            .Select(stage => ((Section, int)?)stage).FirstOrDefault();

    /// <summary>
    /// The path carries what the file does not say: 1_3/EASY.stage is scene 1_3 at level EASY.
    /// </summary>
    private static StageLayout Read(string path)
    {
        var file = Outline.Read(path);
        var level = new Value(file, Path.GetFileNameWithoutExtension(path)).Enum<Level>();
        return new StageLayout(file, Path.GetFileName(Path.GetDirectoryName(path)) ?? "", level);
    }

    private void ReadBoard(Line board)
    {
        var rows = board.Children is [_, ..] lines ? lines : throw board.Error("expected rows of cells under it");
        // The first row decides Columns, which the check below compares every row with.
        floors = new int[rows.Count, rows[0].Words.Count];
        foreach (var (row, line) in rows.Index())
        {
            if (line.Words.Count != Columns || line.Children.Count > 0)
            {
                throw line.Error(
                    $"row {row}: expected {Columns} cells, like the first row, and rows that start in line");
            }

            foreach (var (col, word) in line.Words.Index())
            {
                ReadCell(line, new Cell(row, col), word);
            }
        }
    }

    /// <summary>
    /// The word ".+g1" gives a floor and then a g labelled 1. A bare "g1" gives the same, as the
    /// floor is put in for it. Ground must be the cell's first spot, because GroundAt takes the
    /// first one it finds.
    /// </summary>
    private void ReadCell(Line line, Cell cell, string word)
    {
        foreach (var (depth, token) in word.Split(Stacked).Index())
        {
            var kind = PieceKinds.Of(token.FirstOrDefault())
                ?? throw line.Error($"cell {cell}: \"{token}\" is no known piece");
            if (depth == 0 && !kind.IsGround)
            {
                spots.Add(new Spot(this, line, cell, PieceKinds.Of(TerrainKinds.Floor)!, ""));
            }
            else if (depth > 0 && kind.IsGround)
            {
                throw line.Error($"cell {cell}: expected the ground first in \"{word}\", and only one");
            }

            spots.Add(new Spot(this, line, cell, kind, token[1..]));
        }
    }

    private void ReadHeights(Line heights)
    {
        if (heights.Children.Count != Rows)
        {
            throw heights.Error($"expected {Rows} rows, as on the board");
        }

        foreach (var (row, line) in heights.Children.Index())
        {
            // Joining the words lets "0 1 2" and "012" both stand for three columns.
            var digits = string.Concat(line.Words);
            if (digits.Length != Columns)
            {
                throw line.Error($"row {row}: expected {Columns} heights, not {digits.Length}");
            }

            foreach (var (col, digit) in digits.Index())
            {
                // The board's own marks for hole and floor count as height 0, while '3' gives 3.
                floors[row, col] = char.IsAsciiDigit(digit) ? digit - '0'
                    : digit is TerrainKinds.Hole or TerrainKinds.Floor ? 0
                    : throw line.Error($"cell {row},{col}: expected a floor from 0 to 9, not \"{digit}\"");
            }
        }
    }

    /// <summary>A bare symbol sets every spot of its kind; row,column sets the topmost spot there.</summary>
    private void Apply(Line settings)
    {
        foreach (var name in settings.Words.Select(word => new Value(settings, word)))
        {
            // With g1 and g2 on the board, "g" sets both and "g1" only spots with exactly that
            // token. A symbol with no spots falls through to Select, which throws.
            List<Spot> chosen = IsCoordinate(name) ? [SpotNamed(name)]
                : name.Text is [var symbol] && SpotsOf(symbol).Any() ? [.. SpotsOf(symbol)]
                : Select(name);
            chosen.ForEach(spot => spot.Set(settings));
        }
    }
}
