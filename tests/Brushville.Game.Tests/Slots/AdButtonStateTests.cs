/*
 * Checks that AdButtonState shows one look at a time. The constructor hangs five children on it,
 * each named after its look, and Shown lists the names of the active ones for comparison with the
 * single name expected.
 */
using Brushville.Engine;
using Brushville.Game.Characters;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class AdButtonStateTests : IDisposable
{
    readonly GameHarness harness = new();

    readonly AdButtonState looks;

    public AdButtonStateTests()
    {
        looks = new GameObject("Spin").AddComponent<AdButtonState>();
        looks.defaultBtn = Child("Default");
        looks.android = Child("Android");
        looks.iOS = Child("iOS");
        looks.exit = Child("Exit");
        looks.waiting = Child("Waiting");
    }

    GameObject Child(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(looks.transform, false);
        return go;
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Two active looks would read as "Default,Exit", so a match with one name also proves the
    /// others hidden.
    /// </summary>
    string Shown() => string.Join(",", looks.transform.children.Where(c => c.gameObject.activeSelf).Select(c => c.gameObject.name));

    [Theory]
    [InlineData("default", RuntimePlatform.Desktop, "Default")]
    [InlineData("ad", RuntimePlatform.Desktop, "iOS")]
    [InlineData("ad", RuntimePlatform.IPhone, "iOS")]
    [InlineData("ad", RuntimePlatform.Android, "Android")]
    [InlineData("exit", RuntimePlatform.Android, "Exit")]
    [InlineData("waiting", RuntimePlatform.IPhone, "Waiting")]
    public void EachSwitchShowsExactlyOneLook(string look, RuntimePlatform platform, string shown)
    {
        // Set before switching, because the look for an advertisement depends on it: the desktop
        // gets the iOS look, as the iPhone does.
        Application.platform = platform;
        // The switch is tried after each of the four, itself included, so the look left from
        // before must not matter.
        foreach (var before in new Action[] { looks.SwitchToDefault, looks.SwitchToAd, looks.SwitchToExitState, looks.SwitchToWaitingState })
        {
            before();
            Action @switch = look switch
            {
                "default" => looks.SwitchToDefault,
                "ad" => looks.SwitchToAd,
                "exit" => looks.SwitchToExitState,
                _ => looks.SwitchToWaitingState,
            };
            @switch();
            Assert.Equal(shown, Shown());
        }
    }
}
