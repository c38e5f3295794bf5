using Brushville.Engine;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Shell;

/// <summary>A fresh game (<see cref="GameHarness"/>) for one test of the menus and dialogs; clicks go through the real pointer path.</summary>
public sealed class ShellTestScope : GameHarness
{
    public ShellTestScope(RuntimePlatform platform = RuntimePlatform.Desktop) : base(platform) { }

    /// <summary>Marks the consent question as answered, as after an earlier start.</summary>
    public static void ConsentAlreadyAnswered()
    {
        KeyValueStore.SetInt(ConsentState.AnsweredKey, 1);
        KeyValueStore.SetInt(ConsentState.AcceptedKey, 1);
    }
}
