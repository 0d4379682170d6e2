/*
 * Parses the C# sources of two projects into one Roslyn compilation and finds the calls that ask
 * Localization for a term. The constructor flattens the code into a list of operations and indexes
 * which values flow into each parameter, local and method result. Uses starts at a call's first
 * argument: patternsOf reduces the expression to texts, and when it meets a variable or a call,
 * sourcesOf looks up the values put there and patternsOf goes on with those. Uses is evaluated
 * anew on each enumeration, so a caller should keep the result.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Evermarch.Game.Tests.Words;

/// <summary>
/// A term that the code asks for. A part that is only known at run time stands as its type: "Difficulty{Int32}".
/// </summary>
/// <param name="Values">How many values the caller fills in.</param>
sealed record TermUse(string Pattern, int Values, string Place);

/// <summary>
/// Reads the game's sources, and follows the term of every call of <see cref="Localization"/> back to its text.
/// </summary>
sealed class TermScanner
{
    /// <summary>
    /// Parsed as one more source below. Global usings hold for the whole compilation, so names that
    /// the sources use without a using directive can bind.
    /// </summary>
    const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    /// <summary>
    /// Each name serves twice in compile: as a folder under src, and as the start of the assembly
    /// names to leave out.
    /// </summary>
    static readonly string[] Projects = ["Evermarch.Game", "Evermarch.Rules"];

    readonly List<IOperation> operations;
    /// <summary>
    /// Several values can belong to one symbol: a parameter has one for each call that passes it, a
    /// method one for each return.
    /// </summary>
    readonly ILookup<ISymbol, IOperation> valuesOf;

    public TermScanner()
    {
        var game = compile();
        // The trees are read in parallel, but AsOrdered keeps their order, so the uses and the
        // faults come out in the same order on each run.
        operations = [.. game.SyntaxTrees.AsParallel().AsOrdered().SelectMany(tree => operationsIn(game.GetSemanticModel(tree)))];
        // Operations that put a value nowhere are dropped. The key is the original definition, so
        // that calls of a generic method with different type arguments are gathered under its one
        // declaration.
        valuesOf = operations.Select(flowOf).Where(flow => flow.Into is not null)
            .ToLookup(flow => flow.Into!.OriginalDefinition, flow => flow.Value, SymbolEqualityComparer.Default);
    }

    /// <summary>
    /// Terms asked for through GetOrEmpty are not reported, so they do not have to be written. A
    /// call that reaches the same text by two ways yields it once.
    /// </summary>
    public IEnumerable<TermUse> Uses =>
        from call in operations.OfType<IInvocationOperation>()
        where call.TargetMethod is { ContainingType.Name: nameof(Localization), Name: not nameof(Localization.GetOrEmpty) }
        from pattern in patternsOf(call.Arguments[0].Value).Distinct()
        select new TermUse(pattern, valuesPassedBy(call), placeOf(call));

    /// <summary>
    /// Counts the elements if the call has exactly two arguments and the second is a collection
    /// expression: two elements give 2. Any other shape gives 0.
    /// </summary>
    static int valuesPassedBy(IInvocationOperation call) =>
        call.Arguments is [_, { Value: ICollectionExpressionOperation values }] ? values.Elements.Length : 0;

    static string placeOf(IOperation call)
    {
        var span = call.Syntax.GetLocation().GetLineSpan();
        // Roslyn counts lines from zero and editors from one.
        return $"{Path.GetFileName(span.Path)}:{span.StartLinePosition.Line + 1}";
    }

    // What the source generators would add is missing, so it would not build; it binds well enough to be read.
    static CSharpCompilation compile()
    {
        // The tests run from a build folder, so the search climbs until a folder holds src with
        // the first project in it. Above the root there is no parent, and the search ends with the
        // exception.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(root.FullName, "src", Projects[0])))
            root = root.Parent ?? throw new DirectoryNotFoundException("The game's sources are not above the tests.");

        // Paths that start with obj are skipped, since the build writes generated files there.
        var sources =
            from project in Projects
            let folder = Path.Combine(root.FullName, "src", project)
            from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            where !Path.GetRelativePath(folder, file).StartsWith("obj", StringComparison.Ordinal)
            select CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file);
        // These are the assemblies that the running test process was given, so the libraries the
        // game needs are among them. Those named after the scanned projects are left out, or their
        // types would exist twice, once as source and once compiled.
        var libraries =
            from file in ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            where !Projects.Any(Path.GetFileName(file).StartsWith)
            select MetadataReference.CreateFromFile(file);
        return CSharpCompilation.Create("Scanned", sources.Append(CSharpSyntaxTree.ParseText(ImplicitUsings)), libraries);
    }

    /// <summary>
    /// The walk stops at the outermost node that has an operation, since DescendantsAndSelf brings
    /// everything below it; going deeper would list operations twice. A type declaration is entered
    /// even if it has an operation itself, or its members would be missed.
    /// </summary>
    static IEnumerable<IOperation> operationsIn(SemanticModel model) => model.SyntaxTree.GetRoot()
        .DescendantNodes(descendIntoChildren: node => node is TypeDeclarationSyntax || model.GetOperation(node) is null)
        .SelectMany(node => model.GetOperation(node).DescendantsAndSelf());

    // Where a value is put: into a parameter, a local or a method's result.
    static (ISymbol? Into, IOperation Value) flowOf(IOperation operation) => operation switch
    {
        IArgumentOperation argument => (argument.Parameter, argument.Value),
        IVariableDeclaratorOperation { Initializer.Value: var value } local => (local.Symbol, value),
        IDeclarationPatternOperation { Parent: IIsPatternOperation test } local => (local.DeclaredSymbol, test.Value),
        IRecursivePatternOperation { Parent: IIsPatternOperation test } local => (local.DeclaredSymbol, test.Value),
        IReturnOperation { ReturnedValue: { } value } => (value.SemanticModel!.GetEnclosingSymbol(value.Syntax.SpanStart), value),
        _ => (null, operation),
    };

    /// <summary>
    /// The order of the arms matters. Null and throw give no term. Enums come before constants, so
    /// a constant enum value still stands as its type, while a constant 3 gives "3". Both sides of
    /// a choice are followed. An interpolated text joins each start with each possible next part:
    /// two texts in one gap and three in another give six patterns. What cannot be traced stands as
    /// its source code in braces, which is how a gap such as "{Status}" arises.
    /// </summary>
    IEnumerable<string> patternsOf(IOperation value) => value switch
    {
        { ConstantValue: { HasValue: true, Value: null } } or IThrowOperation => [],
        { Type: INamedTypeSymbol { Name: nameof(Nullable), TypeArguments: [var type] } } => [$"{{{type.Name}}}"],
        { Type.TypeKind: TypeKind.Enum } => [$"{{{value.Type.Name}}}"],
        { ConstantValue.HasValue: true } => [$"{value.ConstantValue.Value}"],
        IConversionOperation conversion => patternsOf(conversion.Operand),
        IConditionalOperation choice => patternsOf(choice.WhenTrue).Concat(patternsOf(choice.WhenFalse!)),
        ISwitchExpressionOperation choice => choice.Arms.SelectMany(arm => patternsOf(arm.Value)),
        IInterpolatedStringOperation text => text.Parts.Aggregate<IOperation, IEnumerable<string>>([""], (starts, part) =>
            from start in starts from end in patternsOf(part.ChildOperations.First()) select start + end),
        IInvocationOperation { TargetMethod.Name: nameof(ToString), Instance: { } instance } => patternsOf(instance),
        { Type.SpecialType: not SpecialType.System_String } => [$"{{{value.Type.Name}}}"],
        _ => sourcesOf(value).SelectMany(patternsOf).DefaultIfEmpty($"{{{value.Syntax}}}"),
    };

    /// <summary>
    /// A parameter leads to the arguments of its callers, a local to what it was set to, and a call
    /// to what the method returns. Properties and ordinary fields are not followed, so patternsOf
    /// falls back to their source text.
    /// </summary>
    IEnumerable<IOperation> sourcesOf(IOperation value) => value switch
    {
        IParameterReferenceOperation read => valuesOf[read.Parameter.OriginalDefinition],
        ILocalReferenceOperation read => valuesOf[read.Local],
        IInvocationOperation call => valuesOf[call.TargetMethod.OriginalDefinition],
        IFieldReferenceOperation { Field.ContainingType.IsTupleType: true } read => elementsLike(read.Field),
        _ => [],
    };

    /// <summary>
    /// Tuples are matched by type, not by following the one that is read: each tuple expression
    /// whose type prints the same, element names included, supplies its element of that name. This
    /// may find more texts than reach this place. A converted tuple is judged by the type it is
    /// converted to, because the expression itself may lack the names.
    /// </summary>
    IEnumerable<IOperation> elementsLike(IFieldSymbol element) =>
        from tuple in operations.OfType<ITupleOperation>()
        let type = (tuple.Parent as IConversionOperation ?? (IOperation)tuple).Type
        where type?.ToString() == element.ContainingType.ToString()
        from pair in element.ContainingType.TupleElements.Zip(tuple.Elements)
        where pair.First.Name == element.Name
        select pair.Second;
}
