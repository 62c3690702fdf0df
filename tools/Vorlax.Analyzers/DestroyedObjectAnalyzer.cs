using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Vorlax.Analyzers;

/// <summary>
/// A destroyed scene object or component compares equal to null only through its own == and !=. Patterns, type tests, ?., ?? and
/// comparisons of it as a mere object test the reference itself, so they take a destroyed one for a live one. This reports them
/// wherever the tested value is one of those.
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
            start.RegisterOperationAction(check.TypePattern, OperationKind.TypePattern, OperationKind.DeclarationPattern);
            start.RegisterOperationAction(check.IsType, OperationKind.IsType);
            start.RegisterOperationAction(check.ReferenceComparison, OperationKind.Binary);
            start.RegisterOperationAction(check.ReferenceEqualsCall, OperationKind.Invocation);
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
                Report(context, pattern.InputType, At(pattern), Negated(pattern, "is null"), TestedValue(pattern));
            }
        }

        /// <summary>
        /// <c>is { }</c>, <c>is Camera { ... }</c> and any other property pattern: it lets a destroyed object through, unless it asks
        /// after that itself. The step through a member in <c>{ Owner.Name: "A" }</c> is no pattern of its own and left alone.
        /// </summary>
        public void RecursivePattern(OperationAnalysisContext context)
        {
            var pattern = (IRecursivePatternOperation)context.Operation;
            if (pattern.Syntax is RecursivePatternSyntax syntax
                && !pattern.PropertySubpatterns.Any(sub => sub.Member is IPropertyReferenceOperation { Property.Name: DestroyedName }))
            {
                string form = syntax.Type is { } type ? $"is {type} {{ }}" : "is { }";
                Report(context, pattern.InputType, At(pattern), Negated(pattern, form), TestedValue(pattern));
            }
        }

        /// <summary><c>is Camera</c>, <c>is Camera found</c>, <c>is not Camera</c> and <c>case Camera found:</c>. A <c>var</c> tests nothing.</summary>
        public void TypePattern(OperationAnalysisContext context)
        {
            var pattern = (IPatternOperation)context.Operation;
            if (pattern is IDeclarationPatternOperation { MatchesNull: true })
            {
                return;
            }

            var type = pattern is ITypePatternOperation typed ? typed.MatchedType : ((IDeclarationPatternOperation)pattern).MatchedType;
            Report(context, pattern.InputType, At(pattern), Negated(pattern, $"is {type?.Name}"), TestedValue(pattern));
        }

        /// <summary>The older <c>thing is Camera</c>, which is no pattern but tests the same.</summary>
        public void IsType(OperationAnalysisContext context)
        {
            var test = (IIsTypeOperation)context.Operation;
            Report(context, test.ValueOperand.Type, test.Syntax, $"is {test.TypeOperand.Name}", test.ValueOperand);
        }

        /// <summary><c>(object)thing == null</c> and the like, which compare references where the object's own == is not chosen.</summary>
        public void ReferenceComparison(OperationAnalysisContext context)
        {
            var comparison = (IBinaryOperation)context.Operation;
            if (comparison is { OperatorKind: BinaryOperatorKind.Equals or BinaryOperatorKind.NotEquals, OperatorMethod: null }
                && ComparedWithNull(comparison.LeftOperand, comparison.RightOperand) is { } compared)
            {
                Report(context, compared.Type, comparison.Syntax, comparison.OperatorKind == BinaryOperatorKind.Equals ? "== null" : "!= null", compared);
            }
        }

        /// <summary><c>ReferenceEquals(thing, null)</c>.</summary>
        public void ReferenceEqualsCall(OperationAnalysisContext context)
        {
            var call = (IInvocationOperation)context.Operation;
            if (call is { TargetMethod: { Name: nameof(ReferenceEquals), IsStatic: true, ContainingType.SpecialType: SpecialType.System_Object }, Arguments.Length: 2 }
                && ComparedWithNull(call.Arguments[0].Value, call.Arguments[1].Value) is { } compared)
            {
                Report(context, compared.Type, call.Syntax, "ReferenceEquals(, null)", compared);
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

        /// <summary>The side that is not null, as it was before it was converted to an object, when the other side is null.</summary>
        private static IOperation? ComparedWithNull(IOperation left, IOperation right)
        {
            static bool IsNull(IOperation side) => side.ConstantValue is { HasValue: true, Value: null };
            static IOperation Unconverted(IOperation side) => side is IConversionOperation conversion ? Unconverted(conversion.Operand) : side;
            return IsNull(right) && !IsNull(left) ? Unconverted(left) : IsNull(left) && !IsNull(right) ? Unconverted(right) : null;
        }

        /// <summary>A negated pattern is reported as a whole.</summary>
        private static SyntaxNode At(IOperation pattern) => pattern.Parent is INegatedPatternOperation negated ? negated.Syntax : pattern.Syntax;

        private static string Negated(IOperation pattern, string form) =>
            pattern.Parent is INegatedPatternOperation ? form.Replace("is ", "is not ") : form;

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
