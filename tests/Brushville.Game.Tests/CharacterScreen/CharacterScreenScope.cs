using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Shell;
using Brushville.Game.State;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.CharacterScreen;

/// <summary>
/// A fresh game (<see cref="GameHarness"/>) for one test of the character screen: the catalogue and the sound player
/// started and a screen canvas on the 540 × 960 host (half a pixel per canvas unit). The screen itself is built on
/// demand, so a test may change the catalogue first. Clicks read the screen the frame after the release.
/// </summary>
public sealed class CharacterScreenScope : GameHarness
{
    UICharacterScreen? screen;

    public Canvas canvas { get; }
    public CharacterInfoController catalogue { get; }

    /// <summary>How often the painter on the wall was told to change.</summary>
    public int painterUpdates { get; private set; }

    public CharacterScreenScope()
    {
        ActionSystem.OnPainterUpdated += CountPainterUpdate;
        catalogue = new GameObject("CharacterInfoController").AddComponent<CharacterInfoController>();
        SoundSingleton.Create(SoundLibrary.All);
        canvas = UIFactory.CreateCanvas("Canvas");
    }

    /// <summary>The screen, built (closed) the first time it is asked for.</summary>
    public UICharacterScreen Screen => screen ??= CharacterScreenBuilder.Build(canvas.transform);

    /// <summary>Builds the screen, opens it and lets its cells grow in (the last starts after 0.4 s and takes 0.2 s).</summary>
    public UICharacterScreen Open()
    {
        Screen.Open();
        host.RunSeconds(0.65f);
        return Screen;
    }

    /// <summary>The cell showing that character.</summary>
    public CharacterCell Cell(CHARACTER_TYPE type) => Screen._cells.Single(c => c.GetCharType() == type);

    /// <summary>Unlocks those characters (and saves the catalogue).</summary>
    public void Unlock(params CHARACTER_TYPE[] types)
    {
        foreach (var type in types) catalogue.Unlock(type);
    }

    /// <summary>Presses and releases the pointer on the middle of a UI rectangle.</summary>
    public override void Click(Component target) => Tap(CenterOf(target), after: 0);

    void CountPainterUpdate() => painterUpdates++;

    public override void Dispose()
    {
        ActionSystem.OnPainterUpdated -= CountPainterUpdate;
        base.Dispose();
    }
}
