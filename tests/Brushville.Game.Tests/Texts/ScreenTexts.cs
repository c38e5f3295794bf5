using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Tests.Scenes;

namespace Brushville.Game.Tests.Texts;

/// <summary>
/// Every label of the game's screens, built in one language: the gameplay scene (menu, level screens, settings,
/// exit question, city, character screen, slot machine, offline gems) and the services' overlay, shown or not.
/// </summary>
public sealed class ScreenTexts : IDisposable
{
    readonly GameplaySceneRun run;

    public ScreenTexts(VarnelLanguage language)
    {
        run = new GameplaySceneRun(beforeStart: _ => LanguageSetting.setLanguage(language));
        run.flow.didSelectMenuSettings();
        run.host.RunSeconds(1f);
    }

    /// <summary>Each label with text (or every one) outside the debug panel, with its path in the hierarchy.</summary>
    public List<(string path, Text text)> Labels(bool includeEmpty = false) =>
        GameObject.FindObjectsOfType<Text>(includeInactive: true)
            .Where(t => includeEmpty || t.text.Length > 0)
            .Select(t => (PathOf(t.transform), t))
            .Where(l => !l.Item1.Contains("Debug", StringComparison.Ordinal))
            .ToList();

    static string PathOf(Transform t)
    {
        var path = t.gameObject.name;
        for (var p = t.parent; p != null; p = p.parent) path = p.gameObject.name + "/" + path;
        return path;
    }

    public void Dispose()
    {
        run.Dispose();
        LocalizedTexts.SetLanguage(VarnelLanguage.English);
    }
}
