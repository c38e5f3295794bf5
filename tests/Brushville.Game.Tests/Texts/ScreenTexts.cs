using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Tests.Scenes;
using Brushville.Game.Tests.Walls;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Tests.Texts;

/// <summary>
/// Every label of the game's screens, built in one language: the gameplay scene (menu with its wall entries and code
/// layer, level screens, settings, exit question, city, character screen, slot machine, offline gems) and the
/// services' overlay, or the wall scene (editor, played wall and its card, "My walls" with one wall, name entry),
/// shown or not.
/// </summary>
public sealed class ScreenTexts : IDisposable
{
    readonly IDisposable run;

    public ScreenTexts(VarnelLanguage language, bool wallScene = false)
    {
        if (wallScene)
        {
            var editorRun = new EditorRun(beforeStart: _ => LanguageSetting.setLanguage(language));
            run = editorRun;
            MyWalls.Save(MyWalls.FreeName(), editorRun.editor.draft.wall);
            editorRun.editor.myWalls!.Open();
            editorRun.host.Step();
            return;
        }
        var gameplay = new GameplaySceneRun(beforeStart: _ => LanguageSetting.setLanguage(language));
        run = gameplay;
        gameplay.flow.didSelectMenuSettings();
        gameplay.host.RunSeconds(1f);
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
