/*
 * Compiles one statement at a time inside a small class, runs DestroyedObjectAnalyzer over it and
 * checks whether it reports an error. The rows set forms that look only at the reference against
 * forms that also notice a destroyed object.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Vorlax.Analyzers;

namespace Vorlax.Tests.Analyzers;

public sealed class DestroyedObjectAnalyzerTests
{
    /// <summary>
    /// The snippet needs the runtime's assemblies, which the host lists in one string joined by the
    /// path separator, and the engine's assembly, found through Entity.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator).Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(Entity).Assembly.Location),
    ];

    /// <summary>
    /// True marks a statement that must be reported. Patterns, ?., ?? and a cast to object bypass
    /// the type's own == operator, so a destroyed object still passes as present. The false rows
    /// use that operator, go through OrNull, ask IsDestroyed, or test something else, such as a
    /// string or two references against each other.
    /// </summary>
    [Theory]
    [InlineData("bool _ = o is null;", true)]
    [InlineData("bool _ = o is not null;", true)]
    [InlineData("bool _ = o is { } x;", true)]
    [InlineData("bool _ = c is { Enabled: true };", true)]
    [InlineData("bool _ = o is { Parent: null };", true)]
    [InlineData("string? _ = o?.Name;", true)]
    [InlineData("SceneObject _ = o ?? p;", true)]
    [InlineData("o ??= p;", true)]
    [InlineData("switch (o) { case null: break; }", true)]
    [InlineData("bool _ = t?.Enabled == true;", true)]
    [InlineData("bool _ = c is Camera found;", true)]
    [InlineData("bool _ = c is Camera;", true)]
    [InlineData("bool _ = c is not Camera;", true)]
    [InlineData("bool _ = c is Camera { Enabled: true };", true)]
    [InlineData("switch (c) { case Camera found: break; }", true)]
    [InlineData("int _ = t switch { Camera => 1, _ => 0 };", true)]
    [InlineData("bool _ = ReferenceEquals(o, null);", true)]
    [InlineData("bool _ = (object?)o == null;", true)]
    [InlineData("bool _ = null != (object?)c;", true)]
    [InlineData("bool _ = o == null || o != p;", false)]
    [InlineData("string? _ = o.OrNull()?.Name;", false)]
    [InlineData("bool _ = o.OrNull() is { } x && c.OrNull()?.Owner.OrNull() is { Name: \"A\" };", false)]
    [InlineData("bool _ = o is { IsDestroyed: false };", false)]
    [InlineData("bool _ = c.OrNull() is Camera { Enabled: true } found || s is null || s?.Length > 0 || s is string;", false)]
    [InlineData("switch (c.OrNull()) { case Camera found: break; }", false)]
    [InlineData("bool _ = c is var found && o.OrNull() is { Parent.Name: \"A\" };", false)]
    [InlineData("bool _ = ReferenceEquals(o, p) || (object?)s == null;", false)]
    public async Task Only_forms_that_miss_a_destroyed_object_fail_the_build(string statement, bool fails)
    {
        // With two dollar signs only double braces are a hole, so the single braces are the
        // snippet's own. The string parameter is there to show that ordinary types are left alone.
        string source = $$"""
            using Vorlax.Engine.Graphics;
            using Vorlax.Engine.Scenes;
            static class Snippet
            {
                static void Test<T>(SceneObject? o, SceneObject p, Component? c, T? t, string? s) where T : Component
                {
                    {{statement}}
                }
            }
            """;
        var compilation = CSharpCompilation.Create("Snippet", [CSharpSyntaxTree.ParseText(source)], References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // A snippet that does not compile could pass a false row for the wrong reason; warnings
        // are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var found = await compilation.WithAnalyzers([new DestroyedObjectAnalyzer()]).GetAnalyzerDiagnosticsAsync();
        // The severity counts too, since a mere warning would not fail the build.
        Assert.Equal(fails, found.Any(diagnostic => diagnostic.Id == DestroyedObjectAnalyzer.Id && diagnostic.Severity == DiagnosticSeverity.Error));
    }
}
