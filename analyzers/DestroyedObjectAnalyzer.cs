/*
 * Turns into a build error the null tests ?., ??, ??=, constant patterns and recursive patterns on
 * a value whose type is, or derives from, a type named EngineObject. Initialize registers Check
 * for those five operations; Check names the form and the type tested, and IsEngineObject decides
 * whether to report. Nothing is kept between calls, which the concurrent execution relies on.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Vellmarch.Analyzers;

/// <summary>
/// A destroyed entity or component equals null only through its own <c>==</c>. The language's other null tests look
/// at the bare reference and would take it for alive, so this refuses them.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        "VM0001",
        "Null test that misses destroyed objects",
        "'{0}' takes a destroyed {1} for alive; compare with null by == or != instead",
        "Reliability",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            Check,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment,
            OperationKind.ConstantPattern,
            OperationKind.RecursivePattern
        );
    }

    private static void Check(OperationAnalysisContext context)
    {
        // A kind registered in Initialize needs its arm here, since an unmatched one gets a null
        // type and is not reported. An "is not null" holds the same constant pattern inside, so it
        // is caught too.
        var (form, type) = context.Operation switch
        {
            IConditionalAccessOperation access => ("?.", access.Operation.Type),
            ICoalesceOperation coalesce => ("??", coalesce.Value.Type),
            ICoalesceAssignmentOperation assignment => ("??=", assignment.Target.Type),
            IConstantPatternOperation pattern => ("is null", pattern.InputType),
            IRecursivePatternOperation pattern => ("is { }", pattern.InputType),
            _ => ("", null),
        };
        if (IsEngineObject(type))
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), form, type!.Name));
    }

    /// <summary>
    /// Climbs the base types by simple name, whatever the namespace, until the null base of object
    /// ends the walk; a type parameter counts if one of its constraints does.
    /// </summary>
    private static bool IsEngineObject(ITypeSymbol? type) =>
        type switch
        {
            null => false,
            ITypeParameterSymbol parameter => parameter.ConstraintTypes.Any(IsEngineObject),
            _ => type.Name == "EngineObject" || IsEngineObject(type.BaseType),
        };
}
