using Brushville.Game.Characters;
using Brushville.Game.City;
using Brushville.Game.Content.Ground;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Content.Walls;

namespace Brushville.Game.Content.Effects;

/// <summary>
/// The first-use work of the gameplay scene, done on workers while the loading screen shows, so that the first
/// build of the scene and its first house take no longer than any later one: the template reader readied, the
/// house code and the scene's building code compiled, and the pictures and sounds the scene uses painted and made. The work is pure pixels,
/// samples and compiling, into keepers that are safe from any thread; whatever the game asks for before it is made,
/// it makes itself, as it always did, or waits for the one being made.
/// </summary>
public static class GameplayAhead
{
    static readonly Lazy<Task> running = new(Run, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>What is made ahead, each piece by itself, in the order the game first needs them.</summary>
    public static IEnumerable<Action> Pieces()
    {
        yield return WallTemplateLoader.WarmUpReader;
        yield return CodeAhead.CompileHouseCode;
        yield return CodeAhead.CompileSceneCode;
        yield return () => _ = SoundLibrary.All;
        foreach (var path in BackgroundTextures.Paths()) yield return () => BackgroundTextures.Texture(path);
        yield return () => _ = CharacterScreenTemplates.UnlockedFrame;
        yield return () => _ = CharacterScreenTemplates.ChosenFrame;
        yield return () => _ = CharacterScreenTemplates.LockedFrame;
        yield return () => _ = CharacterScreenTemplates.PreviewFrame;
        yield return () => _ = CharacterScreenTextures.Padlock;
        yield return () => _ = GemTexture.Gem;
        yield return () => _ = SlotGemIcon.Texture;
        yield return () => _ = StarTexture.Star;
        yield return () => _ = OfflineGemsPictures.CloseButton;
        yield return () => _ = OfflineGemsPictures.Spinner;
    }

    /// <summary>Whether the work has been set going.</summary>
    public static bool Started => running.IsValueCreated;

    /// <summary>Starts the work once for the whole run; every call returns the same task, done when all is made.</summary>
    public static Task Start() => running.Value;

    static Task Run() => Task.Run(() => Parallel.ForEach(Pieces(), piece =>
    {
        // A piece that fails to be made fails again, with its error shown, for whoever asks for it.
        try { piece(); }
        catch (Exception) { }
    }));
}
