using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Nubbin.Analyzers;

/// <summary>Holds every line of C# to the <c>max_line_length</c> that .editorconfig gives it.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LongLines : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor Rule = new(
        "NB0001",
        "Line too long",
        "This line is {0} characters long; .editorconfig allows {1}",
        "Style",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxTreeAction(Check);
    }

    private static void Check(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree);
        if (!options.TryGetValue("max_line_length", out var setting)
            || !int.TryParse(setting, NumberStyles.None, CultureInfo.InvariantCulture, out var limit))
        {
            return;
        }

        var text = context.Tree.GetText(context.CancellationToken);
        foreach (var line in text.Lines)
        {
            var length = line.Span.Length;
            if (length > limit)
            {
                var location = context.Tree.GetLocation(line.Span);
                context.ReportDiagnostic(Diagnostic.Create(Rule, location, length, limit));
            }
        }
    }
}
