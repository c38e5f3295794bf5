/*
 * Checks the process start settings built for opening a web address, without starting a process.
 */
using Brushville.Desktop;

namespace Brushville.Game.Tests.Window;

public sealed class BrowserLauncherTests
{
    /// <summary>
    /// The addresses hold characters a shell would act on, such as &amp;, ; and |, and each must
    /// arrive unchanged as a single list entry.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page")]
    [InlineData("https://example.org/a?b=1&c=2;d|e")]
    [InlineData("https://example.org/$(reboot)`id`'\"")]
    public void OnLinuxTheAddressIsXdgOpensOnlyArgumentWithNoShell(string url)
    {
        var start = BrowserLauncher.StartInfo(url, linux: true);

        Assert.Equal(BrowserLauncher.LinuxOpener, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal(new[] { url }, start.ArgumentList);
        // Arguments stays empty because .NET refuses to start a process with both it and
        // ArgumentList filled.
        Assert.Equal("", start.Arguments);
    }

    [Fact]
    public void ElsewhereTheSystemHandlesTheAddressItself()
    {
        var start = BrowserLauncher.StartInfo("https://example.org/page", linux: false);

        Assert.Equal("https://example.org/page", start.FileName);
        Assert.True(start.UseShellExecute);
        Assert.Empty(start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }
}
