using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Nubbin.Analyzers;

/// <summary>
/// Finds numbers, vectors and dates put into text by <c>$"{x}"</c> or <c>"…" + x</c>, which write them in the user's
/// culture, out of sight of the rule that catches <c>x.ToString()</c>.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class CultureFormatting() : GameRule(Rule)
{
    public static readonly DiagnosticDescriptor Rule = Error(
        "NB0002",
        "Text made in the user's culture",
        "'{0}' is written in the user's culture here; give the text a culture, as string.Create(CultureInfo."
            + "InvariantCulture, $\"…\") does",
        "Globalization");

    private static readonly ImmutableHashSet<string> CultureFree =
        ImmutableHashSet.Create("System.Text.Rune", "System.Guid", "System.Uri", "System.Version");

    protected override void Register(AnalysisContext context)
    {
        context.RegisterCompilationStartAction(start =>
        {
            var formattable = start.Compilation.GetTypeByMetadataName("System.IFormattable");
            if (formattable is null)
            {
                return;
            }

            start.RegisterOperationAction(
                each => CheckInterpolation(each, (IInterpolationOperation)each.Operation, formattable),
                OperationKind.Interpolation);
            start.RegisterOperationAction(
                each => CheckConcatenation(each, (IBinaryOperation)each.Operation, formattable),
                OperationKind.Binary);
        });
    }

    /// <summary>
    /// A hole in a text that becomes a string at once. A text that stays formattable is given its culture later.
    /// </summary>
    private static void CheckInterpolation(
        OperationAnalysisContext context, IInterpolationOperation hole, INamedTypeSymbol formattable)
    {
        var text = hole.Parent;
        while (text is not null and not IInterpolatedStringOperation)
        {
            text = text.Parent;
        }

        if (text?.Parent is IConversionOperation { Type.SpecialType: not SpecialType.System_String } ||
            text?.Parent is IInterpolatedStringHandlerCreationOperation)
        {
            return;
        }

        Report(context, hole.Expression, formattable);
    }

    private static void CheckConcatenation(OperationAnalysisContext context, IBinaryOperation sum,
        INamedTypeSymbol formattable)
    {
        if (sum.OperatorKind != BinaryOperatorKind.Add || sum.Type?.SpecialType != SpecialType.System_String)
        {
            return;
        }

        Report(context, Unconverted(sum.LeftOperand), formattable);
        Report(context, Unconverted(sum.RightOperand), formattable);
    }

    private static IOperation Unconverted(IOperation operand) =>
        operand is IConversionOperation { IsImplicit: true } conversion ? conversion.Operand : operand;

    private static void Report(OperationAnalysisContext context, IOperation value, INamedTypeSymbol formattable)
    {
        var type =
            value.Type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } optional
            ? optional.TypeArguments[0]
            : value.Type;
        if (type is not null && IsCultural(type, formattable))
        {
            context.ReportDiagnostic(Diagnostic.Create(Rule, value.Syntax.GetLocation(), type.ToDisplayString()));
        }
    }

    /// <summary>
    /// Whether a type's text depends on the culture. Whole numbers are left out, as they differ only below zero, and so
    /// are letters, names and addresses, which are written alike everywhere.
    /// </summary>
    private static bool IsCultural(ITypeSymbol type, INamedTypeSymbol formattable) =>
        type.TypeKind != TypeKind.Enum &&
        type.SpecialType is not (SpecialType.System_Char or SpecialType.System_Byte or SpecialType.System_SByte or
            SpecialType.System_Int16 or SpecialType.System_UInt16 or SpecialType.System_Int32 or
            SpecialType.System_UInt32 or SpecialType.System_Int64 or SpecialType.System_UInt64) &&
        !CultureFree.Contains(type.ToDisplayString()) &&
        type.AllInterfaces.Contains(formattable, SymbolEqualityComparer.Default);
}
