/*
 * Checks the four link openers through one table: each name in Openers is turned by Opener into a
 * method and the address that method should open. Off an iPhone an opener must return false and
 * leave Application.openedUrls empty; on an iPhone it must return true and open its own address,
 * once.
 */
using Brushville.Engine;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class PlatformIOSTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    public static TheoryData<string> Openers => new() { "DovrinInstagram", "DovrinFacebook", "PembrixInstagram", "PembrixFacebook" };

    /// <summary>
    /// The last arm takes any other name too, so a misspelt entry in Openers would run as
    /// openPembrixFacebook instead of failing.
    /// </summary>
    static (Func<bool> open, string url) Opener(string name) => name switch
    {
        "DovrinInstagram" => (PlatformIOS.openDovrinInstagram, Var.developerInstagramUrl),
        "DovrinFacebook" => (PlatformIOS.openDovrinFacebook, Var.developerFacebookUrl),
        "PembrixInstagram" => (PlatformIOS.openPembrixInstagram, Var.publisherInstagramUrl),
        _ => (PlatformIOS.openPembrixFacebook, Var.publisherFacebookUrl),
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void OffAnIPhoneAnOpenerAnswersNoAndOpensNothing(string name)
    {
        foreach (var platform in new[] { RuntimePlatform.Desktop, RuntimePlatform.Android })
        {
            Application.platform = platform;
            Assert.False(Opener(name).open());
        }
        Assert.Empty(Application.openedUrls);
        Assert.False(PlatformIOS.isIphoneX());
    }

    [Theory]
    [MemberData(nameof(Openers))]
    public void OnAnIPhoneAnOpenerOpensItsPage(string name)
    {
        Application.platform = RuntimePlatform.IPhone;
        var (open, url) = Opener(name);
        Assert.True(open());
        Assert.Equal(new[] { url }, Application.openedUrls);
    }
}
