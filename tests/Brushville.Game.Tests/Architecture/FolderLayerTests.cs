/*
 * Holds the game's types to the folder order by reading what each type uses, both from the built
 * assembly and from constants in the source. Uses gathers those pairs once for the tests that need
 * them, Backward keeps the ones that point to a later folder, and LayerExceptions takes out the
 * permitted ones. Further tests check the ground this stands on: that each type has a ranked
 * folder, that namespaces match folders, and that the readers find uses known to exist.
 */
namespace Brushville.Game.Tests.Architecture;

/// <summary>The game's folders form layers: no type uses a type of a folder later in <see cref="FolderLayers.Order"/>.</summary>
public class FolderLayerTests
{
    /// <summary>
    /// Reading and compiling the whole game is slow, so the result is kept for the class. A
    /// constant's value is copied into its user when compiled, so the assembly alone would miss
    /// those uses and the source is read as well. If the reading throws, Lazy keeps the exception
    /// and each test that asks for the value fails with it.
    /// </summary>
    static readonly Lazy<IReadOnlySet<TypeUse>> Uses = new(() =>
        TypeReferenceReader.Read(typeof(Brushville.Game.State.Var).Assembly.Location)
            .Union(ConstantUseReader.Read(ConstantUseReader.GameSourceFolder())).ToHashSet());

    [Fact]
    public void NoTypeUsesATypeOfALaterFolder()
    {
        // The folder pair stands in front of the type names, so sorting groups the failures by the
        // layers involved.
        var backward = Backward(Uses.Value).Where(use => !LayerExceptions.All.Any(e => e.Covers(use)))
            .Select(use => $"{FolderLayers.FolderOf(use.User)} -> {FolderLayers.FolderOf(use.Used)}: {use}")
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(backward.Count == 0,
            $"{backward.Count} uses point to a later folder:\n" + string.Join("\n", backward));
    }

    [Fact]
    public void EveryStatedExceptionIsStillNeeded()
    {
        var backward = Backward(Uses.Value).ToList();
        // An exception is stale once no backward use matches it; left in the list, it would
        // silently permit a new one.
        var stale = LayerExceptions.All.Where(e => !backward.Any(e.Covers)).Select(e => e.User + " -> " + e.UsedFolder).ToList();
        Assert.True(stale.Count == 0, "Exceptions that no longer match a use:\n" + string.Join("\n", stale));
    }

    [Fact]
    public void EveryTypeOfTheGameLivesInAFolderOfTheOrder()
    {
        using var module = Mono.Cecil.ModuleDefinition.ReadModule(typeof(Brushville.Game.State.Var).Assembly.Location);
        // Compiler-made types such as <Module> have no namespace and a name starting with '<', so
        // they are passed over. An unranked folder has rank -1, which would distort the comparison
        // in Backward, hence the check on the rank too.
        var homeless = module.Types
            .Where(type => type.Namespace.Length > 0 || !type.Name.StartsWith('<'))
            .Where(type => FolderLayers.FolderOf(type.FullName) is not { } folder || FolderLayers.RankOf(folder) < 0)
            .Select(type => type.FullName).ToList();
        Assert.True(homeless.Count == 0, "Types outside the ordered folders:\n" + string.Join("\n", homeless));
    }

    [Fact]
    public void NamespacesFollowFolders()
    {
        var folders = SourceFolders.Read(typeof(Brushville.Game.State.Var).Assembly.Location, "Brushville.Game");
        // Without this an empty result, where no symbols led to a folder, would pass as if all
        // were in order.
        Assert.NotEmpty(folders);
        // A type whose methods lie in several folders gives one entry for each, and each must
        // match. The comparison ignores case: "city/screen" becomes "Brushville.Game.city.screen"
        // and equals "Brushville.Game.City.Screen".
        var astray = folders
            .SelectMany(pair => pair.Value.Select(folder => (type: pair.Key, folder)))
            .Where(entry => !string.Equals(NamespaceOf(entry.type),
                FolderLayers.Root + (entry.folder.Length == 0 ? "" : "." + entry.folder.Replace('/', '.')),
                StringComparison.OrdinalIgnoreCase))
            .Select(entry => $"{entry.type} is written in {entry.folder}/").Order(StringComparer.Ordinal).ToList();
        Assert.True(astray.Count == 0, "Types whose namespace is not their folder:\n" + string.Join("\n", astray));
    }

    /// <summary>
    /// An empty folder means the project's own root, while null means the file does not count:
    /// build output or another project.
    /// </summary>
    [Theory]
    [InlineData("/work/src/Brushville.Game/city/screen/UICities.cs", "city/screen")]
    [InlineData("/work/src/Brushville.Game/GlobalUsings.cs", "")]
    [InlineData("/work/src/Brushville.Game/obj/Debug/net10.0/Brushville.Game.AssemblyInfo.cs", null)]
    [InlineData("C:\\src\\Brushville.Game\\puzzle\\ui\\UIGameplay.cs", "puzzle/ui")]
    [InlineData("/work/src/Brushville.Engine/Tweens/Tween.cs", null)]
    public void AFileIsPlacedByTheFoldersUnderTheProject(string path, string? folder)
    {
        Assert.Equal(folder, SourceFolders.FolderOf(path, "Brushville.Game"));
    }

    static string NamespaceOf(string fullTypeName) =>
        fullTypeName.LastIndexOf('.') is var dot and > 0 ? fullTypeName[..dot] : "";

    /// <summary>
    /// These known pairs keep the layer test honest: a reader that found nothing would report no
    /// backward use either.
    /// </summary>
    [Theory]
    [InlineData("Brushville.Game.Scenes.GameplaySceneBuilder", "Brushville.Game.Puzzle.GameplayController")]
    [InlineData("Brushville.Game.Puzzle.BoardController", "Brushville.Game.Puzzle.SlideTable")]
    [InlineData("Brushville.Game.Scenes.CurrentScreen", "Brushville.Game.City.Screen.UICities")]
    [InlineData("Brushville.Game.Shell.LoadingController", "Brushville.Game.State.SceneNames")]
    public void TheReaderSeesAKnownUse(string user, string used)
    {
        Assert.Contains(new TypeUse(user, used), Uses.Value);
    }

    [Theory]
    [InlineData("Brushville.Game.City.Screen.UICities", "city")]
    [InlineData("Brushville.Game.Puzzle.UI.UIGameplay", "puzzle")]
    [InlineData("Brushville.Game.State.Var", "state")]
    [InlineData("Brushville.Game.Var", null)]
    [InlineData("System.String", null)]
    public void AFolderIsTheFirstNameAfterTheGame(string type, string? folder)
    {
        Assert.Equal(folder, FolderLayers.FolderOf(type));
    }

    /// <summary>
    /// With state at rank 0 and city at 7, a use from state to city is backward, while city to
    /// state or city to city is not. Uses with a type outside the game's folders are dropped.
    /// </summary>
    static IEnumerable<TypeUse> Backward(IEnumerable<TypeUse> uses) =>
        uses.Where(use => FolderLayers.FolderOf(use.User) is { } from && FolderLayers.FolderOf(use.Used) is { } to
                          && FolderLayers.RankOf(from) < FolderLayers.RankOf(to));
}
