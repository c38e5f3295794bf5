using System.Runtime.CompilerServices;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brushville.Game.Tests.Architecture;

/// <summary>
/// Reads the uses of constants (const fields and enum members) in the game's source: the compiler writes their values
/// into the code that uses them, so the built assembly keeps no trace of where they came from.
/// </summary>
public static class ConstantUseReader
{
    /// <summary>The usings the project's SDK adds to every file.</summary>
    const string ImplicitUsings =
        "global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq; " +
        "global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;";

    /// <summary>The game project's folder in the checkout these tests were built from.</summary>
    public static string GameSourceFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src", "Brushville.Game"));

    /// <summary>The game's source files, without the build's own output.</summary>
    public static IEnumerable<string> SourceFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => SourceFolders.FolderOf(path, Path.GetFileName(folder)) != null)
            .Order(StringComparer.Ordinal);

    /// <summary>Every pair (user, used) of distinct top-level types where the user names a constant of the used type.</summary>
    public static IReadOnlySet<TypeUse> Read(string sourceFolder)
    {
        var parse = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = SourceFiles(sourceFolder)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), parse, path))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, parse))
            .ToList();
        // The libraries the tests run with, the engine among them, but not the game's own assembly: its types come from the source.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Brushville.", StringComparison.Ordinal))
            .Append(typeof(Brushville.Engine.GameObject).Assembly.Location)
            .Distinct().Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create("Brushville.Game", trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var uses = new HashSet<TypeUse>();
        foreach (var tree in trees)
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                if (model.GetSymbolInfo(name).Symbol is not IFieldSymbol { IsConst: true } constant) continue;
                if (!constant.Locations.Any(location => location.IsInSource)) continue;
                if (name.Ancestors().OfType<BaseTypeDeclarationSyntax>().LastOrDefault() is not { } declaration) continue;
                if (model.GetDeclaredSymbol(declaration) is not { } user) continue;
                var used = FullName(Outermost(constant.ContainingType));
                var userName = FullName(Outermost(user));
                if (used != userName) uses.Add(new TypeUse(userName, used));
            }
        }
        return uses;
    }

    static INamedTypeSymbol Outermost(INamedTypeSymbol type)
    {
        while (type.ContainingType != null) type = type.ContainingType;
        return type;
    }

    /// <summary>The name as the built assembly spells it ("Brushville.Game.City.Data.SaveController`2").</summary>
    static string FullName(INamedTypeSymbol type) =>
        type.ContainingNamespace.IsGlobalNamespace ? type.MetadataName : type.ContainingNamespace.ToDisplayString() + "." + type.MetadataName;
}
