using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Vorlax.Analyzers;

/// <summary>
/// A destroyed scene object or component compares equal to null only through its own == and !=. Patterns, ?. and ?? test the
/// reference itself, so they take a destroyed one for a live one. This reports them wherever the tested value is one of those.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "VX0001";

    private const string EntityName = "Vorlax.Engine.Scenes.Entity";
    private const string HelperName = "Vorlax.Engine.Scenes.EntityExtensions";
    private const string ClearedName = "OrNull";
    private const string DestroyedName = "IsDestroyed";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A destroyed scene object is null only to == and !=",
        "'{0}' takes a destroyed {1} for a live one; compare it with == null or != null, or test what {2}() gives",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Scene objects and components compare equal to null once destroyed, but patterns, ?. and ?? test only the reference.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetTypeByMetadataName(EntityName) is not { } entity)
            {
                return;
            }

            var check = new Check(entity, start.Compilation.GetTypeByMetadataName(HelperName));
            start.RegisterOperationAction(check.ConstantPattern, OperationKind.ConstantPattern);
            start.RegisterOperationAction(check.RecursivePattern, OperationKind.RecursivePattern);
            start.RegisterOperationAction(check.ConditionalAccess, OperationKind.ConditionalAccess);
            start.RegisterOperationAction(check.Coalesce, OperationKind.Coalesce);
            start.RegisterOperationAction(check.CoalesceAssignment, OperationKind.CoalesceAssignment);
        });
    }

    private sealed class Check(INamedTypeSymbol entity, INamedTypeSymbol? helper)
    {
        /// <summary><c>is null</c>, <c>is not null</c> and <c>case null</c>.</summary>
        public void ConstantPattern(OperationAnalysisContext context)
        {
            var pattern = (IConstantPatternOperation)context.Operation;
            if (pattern.Value.ConstantValue is { HasValue: true, Value: null })
            {
                bool negated = pattern.Parent is INegatedPatternOperation;
                Report(context, pattern.InputType, negated ? pattern.Parent!.Syntax : pattern.Syntax, negated ? "is not null" : "is null", TestedValue(pattern));
            }
        }

        /// <summary>
        /// <c>is { }</c>, and any property pattern: it lets a destroyed object through, unless it asks after that itself.
        /// <c>is SomeType { ... }</c> is a type test and left alone.
        /// </summary>
        public void RecursivePattern(OperationAnalysisContext context)
        {
            var pattern = (IRecursivePatternOperation)context.Operation;
            if (pattern.Syntax is RecursivePatternSyntax { Type: null } syntax
                && !pattern.PropertySubpatterns.Any(sub => sub.Member is IPropertyReferenceOperation { Property.Name: DestroyedName }))
            {
                Report(context, pattern.InputType, syntax, "is { }", TestedValue(pattern));
            }
        }

        public void ConditionalAccess(OperationAnalysisContext context)
        {
            var access = (IConditionalAccessOperation)context.Operation;
            Report(context, access.Operation.Type, access.Syntax, "?.", access.Operation);
        }

        public void Coalesce(OperationAnalysisContext context)
        {
            var coalesce = (ICoalesceOperation)context.Operation;
            Report(context, coalesce.Value.Type, coalesce.Syntax, "??", coalesce.Value);
        }

        public void CoalesceAssignment(OperationAnalysisContext context)
        {
            var assignment = (ICoalesceAssignmentOperation)context.Operation;
            Report(context, assignment.Target.Type, assignment.Syntax, "??=", null);
        }

        /// <summary>What a pattern tests, when that is a whole expression rather than a member of one.</summary>
        private static IOperation? TestedValue(IOperation pattern)
        {
            var at = pattern;
            while (at.Parent is INegatedPatternOperation or IBinaryPatternOperation)
            {
                at = at.Parent;
            }

            return at.Parent switch
            {
                IIsPatternOperation test => test.Value,
                ISwitchExpressionArmOperation { Parent: ISwitchExpressionOperation choice } => choice.Value,
                IPatternCaseClauseOperation { Parent.Parent: ISwitchOperation choice } => choice.Value,
                _ => null,
            };
        }

        private void Report(OperationAnalysisContext context, ITypeSymbol? tested, SyntaxNode at, string form, IOperation? value)
        {
            if (tested != null && IsEntity(tested) && !IsCleared(value))
            {
                context.ReportDiagnostic(Diagnostic.Create(Rule, at.GetLocation(), form, tested.Name, ClearedName));
            }
        }

        /// <summary>Passed through the helper, which has already turned a destroyed object into null.</summary>
        private bool IsCleared(IOperation? value)
        {
            // a?.b.OrNull() is null when a is, and otherwise what the helper gave.
            while (value is IConversionOperation or IConditionalAccessOperation)
            {
                value = value is IConversionOperation conversion ? conversion.Operand : ((IConditionalAccessOperation)value).WhenNotNull;
            }

            return value is IInvocationOperation { TargetMethod: { Name: ClearedName } method }
                && SymbolEqualityComparer.Default.Equals(method.ContainingType, helper);
        }

        private bool IsEntity(ITypeSymbol type)
        {
            if (type is ITypeParameterSymbol parameter)
            {
                return parameter.ConstraintTypes.Any(IsEntity);
            }

            for (var at = type; at != null; at = at.BaseType)
            {
                if (SymbolEqualityComparer.Default.Equals(at, entity))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
