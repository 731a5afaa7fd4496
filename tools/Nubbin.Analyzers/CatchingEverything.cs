using System.Collections.Immutable;
using System.IO;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;
using Microsoft.CodeAnalysis.Text;

namespace Nubbin.Analyzers;

/// <summary>
/// Finds a <c>catch</c> that takes every exception, with no filter that lets only some kinds through. Only the members
/// named in <c>CatchingEverything.txt</c> may: the few places where the engine, a tool or the executable logs what
/// went wrong and goes on. Anywhere else an absent thing is tested for, and an expected failure is caught by its kind.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class CatchingEverything() : GameRule(Rule)
{
    public static readonly DiagnosticDescriptor Rule = Error(
        "NB0004",
        "Every exception caught",
        "'{0}' catches every exception; catch the kinds that are expected, as 'when (error is IOException)' does, "
            + "or name the member in CatchingEverything.txt",
        "Reliability");

    /// <summary>The file that names, one a line as <c>Namespace.Type.Member;why</c>, who may catch everything.</summary>
    public const string Allowed = "CatchingEverything.txt";

    protected override void Register(AnalysisContext context)
    {
        context.RegisterCompilationStartAction(start =>
        {
            var allowed = AllowedMembers(start.Options, start.CancellationToken);
            var everything = start.Compilation.GetSpecialType(SpecialType.System_Object);
            var exception = start.Compilation.GetTypeByMetadataName("System.Exception");
            start.RegisterOperationAction(
                each =>
                {
                    var clause = (ICatchClauseOperation)each.Operation;
                    var caught = clause.ExceptionType;
                    var takesAll = SymbolEqualityComparer.Default.Equals(caught, everything)
                        || SymbolEqualityComparer.Default.Equals(caught, exception);
                    var member = Member(each.ContainingSymbol);
                    if (takesAll && !Narrows(clause.Filter) && !allowed.Contains(member))
                    {
                        each.ReportDiagnostic(Diagnostic.Create(Rule, clause.Syntax.GetLocation(), member));
                    }
                },
                OperationKind.CatchClause);
        });
    }

    private static ImmutableHashSet<string> AllowedMembers(AnalyzerOptions options, CancellationToken cancellation)
    {
        var names = ImmutableHashSet.CreateBuilder<string>(StringComparer.Ordinal);
        foreach (var file in options.AdditionalFiles)
        {
            if (!string.Equals(Path.GetFileName(file.Path), Allowed, StringComparison.Ordinal))
            {
                continue;
            }

            var lines = file.GetText(cancellation)?.Lines;
            foreach (var line in lines ?? Enumerable.Empty<TextLine>())
            {
                var text = line.ToString();
                var end = text.IndexOf(';');
                var name = (end < 0 ? text : text.Substring(0, end)).Trim();
                if (name.Length > 0 && !name.StartsWith("#", StringComparison.Ordinal))
                {
                    names.Add(name);
                }
            }
        }

        return names.ToImmutable();
    }

    /// <summary>The member that holds a catch, as <c>Namespace.Type.Member</c>; a lambda's is the one around it.</summary>
    private static string Member(ISymbol symbol)
    {
        while (symbol is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction }
            && symbol.ContainingSymbol is not null)
        {
            symbol = symbol.ContainingSymbol;
        }

        return $"{symbol.ContainingType?.ToDisplayString()}.{symbol.Name}";
    }

    /// <summary>
    /// Whether a filter lets through only some kinds of exception: <c>error is A or B</c>, alone or beside other
    /// conditions that must hold as well.
    /// </summary>
    private static bool Narrows(IOperation? filter) => filter switch
    {
        IIsPatternOperation test => OnlyKinds(test.Pattern),
        IIsTypeOperation { IsNegated: false } => true,
        IBinaryOperation { OperatorKind: BinaryOperatorKind.ConditionalAnd } both =>
            Narrows(both.LeftOperand) || Narrows(both.RightOperand),
        _ => false,
    };

    private static bool OnlyKinds(IPatternOperation pattern) => pattern switch
    {
        ITypePatternOperation or IDeclarationPatternOperation { MatchesNull: false } => true,
        IBinaryPatternOperation { OperatorKind: BinaryOperatorKind.Or } either =>
            OnlyKinds(either.LeftPattern) && OnlyKinds(either.RightPattern),
        IBinaryPatternOperation { OperatorKind: BinaryOperatorKind.And } both =>
            OnlyKinds(both.LeftPattern) || OnlyKinds(both.RightPattern),
        IRecursivePatternOperation { MatchedType: not null } => true,
        _ => false,
    };
}
