using System.Security.Cryptography;
using System.Text;

namespace Nubbin.Dev;

/// <summary>
/// The verdicts of <see cref="LoadProof"/>, which take too long to make at every test, kept in a file beside this one.
/// Each is keyed by a hash of its layout's file, and the whole by a hash of the code that decides play, so that a
/// changed board or rule without a new proof shows.
/// </summary>
public static class KeptProofs
{
    private const string RulesHead = "rules";

    /// <summary>The code that decides what happens on a board, and the code that plays and judges it.</summary>
    private static readonly string[] RuleFolders =
        ["src/Nubbin.Engine", "src/Nubbin.Game", "src/Nubbin.Content", "tools/Nubbin.Dev/walk"];

    private static readonly string[] RuleFiles =
        [
            "tools/Nubbin.Dev/check/LoadTrial.cs", "tools/Nubbin.Dev/check/LoadProof.cs",
            "tools/Nubbin.Dev/check/LoadSearch.cs",
        ];

    public static string Repository => Path.GetDirectoryName(ContentFolder.Root)!;

    public static string FilePath => Path.Combine(Repository, "tools/Nubbin.Dev/check/LoadProofs.txt");

    /// <summary>A hash of every file of the rules, with its path.</summary>
    public static string RulesHash()
    {
        var files = RuleFolders.SelectMany(folder => Directory.EnumerateFiles(
                Path.Combine(Repository, folder), "*.cs", SearchOption.AllDirectories))
            .Concat(RuleFiles.Select(file => Path.Combine(Repository, file)))
            .Select(file => Path.GetRelativePath(Repository, file).Replace('\\', '/'))
            .Where(file => !file.Contains("/obj/", StringComparison.Ordinal)
                && !file.Contains("/bin/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file + "\n"));
            hash.AppendData(Encoding.UTF8.GetBytes(
                File.ReadAllText(Path.Combine(Repository, file)).ReplaceLineEndings("\n")));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>A hash of a layout's file, by its name on the shelf ("4_5/HARD").</summary>
    public static string LayoutHash(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
        File.ReadAllText(ContentFolder.PathOf($"stages/{name}.stage")).ReplaceLineEndings("\n"))))[..16];

    /// <summary>The rules' hash that the file was made under, and each layout's hash and verdict.</summary>
    public static (string? Rules, Dictionary<string, (string Hash, string Verdict)> Layouts) Read()
    {
        Dictionary<string, (string, string)> layouts = new(StringComparer.Ordinal);
        string? rules = null;
        if (!File.Exists(FilePath))
        {
            return (null, layouts);
        }

        foreach (var line in File.ReadLines(FilePath).Where(line => line.Length > 0 && line[0] != '#'))
        {
            var words = line.Split(' ', 3);
            if (words[0] == RulesHead)
            {
                rules = words[1];
            }
            else if (words.Length == 3)
            {
                layouts[words[0]] = (words[1], words[2]);
            }
        }

        return (rules, layouts);
    }

    /// <summary>Keeps the new verdicts with those of the layouts not proven this time, if theirs still hold.</summary>
    public static void Write(IEnumerable<LoadProof> proofs)
    {
        var rules = RulesHash();
        var (keptRules, kept) = Read();
        var layouts = keptRules == rules ? kept : new(StringComparer.Ordinal);
        foreach (var proof in proofs)
        {
            var name = $"{proof.Layout.Scene}/{proof.Layout.Level}";
            layouts[name] = (LayoutHash(name), proof.Summary);
        }

        List<string> lines =
        [
            "# What ./dev check --saves found of each layout: whether a load along its walk, or after moves off it,",
            "# can spoil it.",
            "# ./test compares the hashes with the layouts and the rules as they are.",
            $"{RulesHead} {rules}",
            .. layouts.OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .Select(pair => $"{pair.Key} {pair.Value.Hash} {pair.Value.Verdict}"),
        ];
        File.WriteAllLines(FilePath, lines);
    }

    /// <summary>What is amiss with the kept proofs: a rule or a layout changed since, or a layout not proven.</summary>
    public static IEnumerable<string> Stale()
    {
        var (rules, layouts) = Read();
        if (rules != RulesHash())
        {
            yield return "the rules have changed since the proofs were made: run ./dev check --saves";
            yield break;
        }

        foreach (var name in StageLayout.Shelf.Names)
        {
            if (!layouts.TryGetValue(name, out var kept))
            {
                yield return $"{name} has no proof";
            }
            else if (kept.Hash != LayoutHash(name))
            {
                yield return $"{name} has changed since its proof";
            }
        }
    }

    /// <summary>The layouts whose kept verdict is a refusal.</summary>
    public static IEnumerable<string> Refused() =>
        Read().Layouts.Where(pair => !pair.Value.Verdict.StartsWith("proven", StringComparison.Ordinal))
            .Select(pair => $"{pair.Key}: {pair.Value.Verdict}");
}
