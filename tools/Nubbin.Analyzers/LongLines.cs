/*
 * Looks up the limit separately for each syntax tree, then reports every line that exceeds it,
 * over its whole span.
 */
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Nubbin.Analyzers;

/// <summary>Holds every line of C# to the <c>max_line_length</c> that .editorconfig gives it.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LongLines() : GameRule(Rule)
{
    public static readonly DiagnosticDescriptor Rule = Error(
        "NB0001",
        "Line too long",
        "This line is {0} characters long; .editorconfig allows {1}",
        "Style");

    protected override void Register(AnalysisContext context)
    {
        context.RegisterSyntaxTreeAction(Check);
    }

    private static void Check(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree);
        // NumberStyles.None takes digits only, so a missing setting, a word such as "off" or a
        // signed number leaves the file unchecked.
        if (!options.TryGetValue("max_line_length", out var setting)
            || !int.TryParse(setting, NumberStyles.None, CultureInfo.InvariantCulture, out var limit))
        {
            return;
        }

        var text = context.Tree.GetText(context.CancellationToken);
        foreach (var line in text.Lines)
        {
            // Span leaves out the line break, and a tab counts as one character. With a limit of
            // 120, a line of 120 passes and one of 121 is reported.
            var length = line.Span.Length;
            if (length > limit)
            {
                var location = context.Tree.GetLocation(line.Span);
                context.ReportDiagnostic(Diagnostic.Create(Rule, location, length, limit));
            }
        }
    }
}
