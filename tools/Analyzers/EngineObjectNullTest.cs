using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Kestrane.Analyzers;

/// <summary>
/// A reference to an object, transform or component outlives it, and a destroyed one is not null: `?.`, `??`, `??=`,
/// `is null`, `is { }` and `== null` would all take it for alive. Outside the engine, which keeps the objects and must
/// tell a destroyed one from a missing one, they are tested with `Exists()`, and a component looked for is found with
/// `TryFind`.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EngineObjectNullTest : DiagnosticAnalyzer
{
    public const string Id = "KES001";
    private const string EntityName = "Kestrane.Engine.Scenes.Entity";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "Engine object tested for null",
        "'{0}' is an engine object: test it with Exists(), or look for it with TryFind, which see a destroyed one too",
        "Usage",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetTypeByMetadataName(EntityName) is not { } entity)
                return;
            start.RegisterSyntaxNodeAction(
                node => Check(node, entity),
                SyntaxKind.ConditionalAccessExpression,
                SyntaxKind.CoalesceExpression,
                SyntaxKind.CoalesceAssignmentExpression,
                SyntaxKind.IsPatternExpression,
                SyntaxKind.EqualsExpression,
                SyntaxKind.NotEqualsExpression
            );
        });
    }

    private static void Check(SyntaxNodeAnalysisContext context, INamedTypeSymbol entity)
    {
        var tested = TestedFor(context.Node);
        if (tested is null)
            return;
        for (
            var type = context.SemanticModel.GetTypeInfo(tested, context.CancellationToken).Type;
            type is not null;
            type = type.BaseType
        )
        {
            if (SymbolEqualityComparer.Default.Equals(type, entity))
            {
                context.ReportDiagnostic(Diagnostic.Create(Rule, context.Node.GetLocation(), tested.ToString()));
                return;
            }
        }
    }

    /// <summary>The expression that the node tests for null, if it tests one.</summary>
    private static ExpressionSyntax? TestedFor(SyntaxNode node) =>
        node switch
        {
            ConditionalAccessExpressionSyntax access => access.Expression,
            BinaryExpressionSyntax coalesce when coalesce.IsKind(SyntaxKind.CoalesceExpression) => coalesce.Left,
            AssignmentExpressionSyntax assignment => assignment.Left,
            IsPatternExpressionSyntax pattern when IsNull(pattern.Pattern) => pattern.Expression,
            BinaryExpressionSyntax equality when equality.Right.IsKind(SyntaxKind.NullLiteralExpression) =>
                equality.Left,
            BinaryExpressionSyntax equality when equality.Left.IsKind(SyntaxKind.NullLiteralExpression) =>
                equality.Right,
            _ => null,
        };

    private static bool IsNull(PatternSyntax pattern) =>
        pattern switch
        {
            ConstantPatternSyntax constant => constant.Expression.IsKind(SyntaxKind.NullLiteralExpression),
            // `is { }` and `is { } found`: a bare test for null, and a name for what was found.
            RecursivePatternSyntax recursive => recursive.Type is null
                && recursive.PositionalPatternClause is null
                && recursive.PropertyPatternClause is { Subpatterns.Count: 0 },
            UnaryPatternSyntax negated => IsNull(negated.Pattern),
            ParenthesizedPatternSyntax inner => IsNull(inner.Pattern),
            _ => false,
        };
}
