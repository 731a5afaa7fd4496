using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Nubbin.Analyzers;

/// <summary>
/// In the code that must replay exactly, finds a text hashed by .NET's own functions, whose seed changes from run to
/// run: <c>s.GetHashCode()</c>, any comparer's <c>GetHashCode(s)</c> and <c>HashCode.Combine(s)</c> alike.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class TextHashing() : GameRule(Rule)
{
    public static readonly DiagnosticDescriptor Rule = Error(
        "NB0003",
        "Text hashed differently from run to run",
        "'{0}' hashes text with a seed that changes from run to run; hash the text with a fixed function",
        "Reliability");

    /// <summary>The build property that marks a project whose code must replay exactly.</summary>
    private const string Replayable = "build_property.Replayable";

    protected override void Register(AnalysisContext context)
    {
        context.RegisterCompilationStartAction(start =>
        {
            var options = start.Options.AnalyzerConfigOptionsProvider.GlobalOptions;
            if (options.TryGetValue(Replayable, out var replayable) &&
                string.Equals(replayable, "true", StringComparison.OrdinalIgnoreCase))
            {
                start.RegisterOperationAction(Check, OperationKind.Invocation);
            }
        });
    }

    private static void Check(OperationAnalysisContext context)
    {
        var call = (IInvocationOperation)context.Operation;
        var method = call.TargetMethod;
        var hashes = method.Name == nameof(GetHashCode)
            ? IsText(Unconverted(call.Instance)?.Type)
                || call.Arguments.Any(argument => IsText(Unconverted(argument.Value)?.Type))
            : IsHashCode(method.ContainingType) && method.TypeArguments.Any(IsText);
        if (hashes)
        {
            context.ReportDiagnostic(Diagnostic.Create(
                Rule, call.Syntax.GetLocation(), method.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat)));
        }
    }

    private static bool IsHashCode(INamedTypeSymbol? type) => type?.ToDisplayString() == "System.HashCode";

    /// <summary>What a value was before it was quietly made an object or an interface.</summary>
    private static IOperation? Unconverted(IOperation? value) =>
        value is IConversionOperation { IsImplicit: true } conversion ? Unconverted(conversion.Operand) : value;

    private static bool IsText(ITypeSymbol? type) =>
        type is not null && (type.SpecialType == SpecialType.System_String || IsCharacters(type));

    private static bool IsCharacters(ITypeSymbol type) =>
        type is INamedTypeSymbol { IsGenericType: true } generic &&
        generic.OriginalDefinition.ToDisplayString() is "System.ReadOnlySpan<T>" or "System.Span<T>" &&
        generic.TypeArguments[0].SpecialType == SpecialType.System_Char;
}
