using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Nubbin.Analyzers;

/// <summary>
/// One of the game's own rules for its code: each reports a single fault, always as an error, never in generated
/// code, and may run on many threads at once.
/// </summary>
public abstract class GameRule(DiagnosticDescriptor rule) : DiagnosticAnalyzer
{
    public sealed override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } =
        ImmutableArray.Create(rule);

    public sealed override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        Register(context);
    }

    /// <summary>Asks for the code that the rule looks at.</summary>
    protected abstract void Register(AnalysisContext context);

    /// <summary>The rule's description: an error, on from the start.</summary>
    protected static DiagnosticDescriptor Error(string id, string title, string message, string category) =>
        new(id, title, message, category, DiagnosticSeverity.Error, isEnabledByDefault: true);
}
