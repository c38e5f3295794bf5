/*
 * Tests how keys, secrets and advertisement settings are gathered from the "services" objects of
 * the settings files and from environment variables. Most tests call ServicesSettings.From
 * directly through Read, with a dictionary in place of the real environment; the last one goes
 * through VarnelApp.init with a real variable. Later files win over earlier ones key by key, and a
 * non-empty environment variable wins over the files for keys and secrets. Wrong values fall back
 * to defaults with a log line that names the key.
 */
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

[Collection("Engine")]
public class ServicesSettingsTests : IDisposable
{
    const string FileSecret = "file-secret-0123456789abcdefghij";
    const string EnvironmentSecret = "env-secret-0123456789abcdefghijk";

    readonly ServicesTestScope scope = new();
    readonly Dictionary<string, string> environment = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// File order is precedence order: the last path wins. A name missing from the dictionary
    /// yields null, which is how an unset variable looks.
    /// </summary>
    ServicesSettings Read(params string[] files) =>
        ServicesSettings.From(files.Select(f => SettingsFile.Read(f)!), name => environment.GetValueOrDefault(name));

    [Fact]
    public void WithNothingSetKeysAreEmptyAndAdsAlwaysFillAfterTheDefaultDelay()
    {
        var settings = ServicesSettings.From(Array.Empty<SettingsFile>(), _ => null);

        Assert.Equal("", settings.androidKey);
        Assert.Equal("", settings.androidSecret);
        Assert.Equal("", settings.iosKey);
        Assert.Equal("", settings.iosSecret);
        Assert.Equal("", settings.attributionKey);
        Assert.Same(AdFill.Always, settings.adsFill);
        Assert.Equal(ServicesSettings.DefaultAdsLoadSeconds, settings.adsLoadSeconds);
    }

    [Fact]
    public void ServicesObjectsOverrideEachOtherKeyByKey()
    {
        var first = scope.WriteFile("first.json", """{"services":{"ads_fill":"never","ads_load_seconds":4,"android_key":"AK11111","ios_key":"IK11111"}}""");
        // Only the two keys repeated here change. The load time of 4 and the Android key survive
        // from the first file, which shows that the objects are merged and not replaced whole.
        var second = scope.WriteFile("second.json", """{"services":{"ads_fill":"25%","ios_key":"IK22222"}}""");

        var settings = Read(first, second);

        Assert.Equal(25, settings.adsFill.percent);
        Assert.Equal(4f, settings.adsLoadSeconds);
        Assert.Equal("AK11111", settings.androidKey);
        Assert.Equal("IK22222", settings.iosKey);
    }

    [Fact]
    public void EnvironmentWinsOverTheFileForKeysAndSecrets()
    {
        var file = scope.WriteFile("s.json", $$$"""{"services":{"android_key":"AK11111","android_secret":"{{{FileSecret}}}","attribution_key":"attr"}}""");
        // One name comes from the helper and the next is written out, so the naming scheme itself
        // is pinned: a fixed prefix and the key in upper case.
        environment[ServicesSettings.EnvironmentName("android_secret")] = EnvironmentSecret;
        environment["BRUSHVILLE_SERVICES_IOS_SECRET"] = "ios-from-environment";
        // An empty variable counts as unset, so the key from the file stays.
        environment["BRUSHVILLE_SERVICES_ANDROID_KEY"] = "";

        var settings = Read(file);

        Assert.Equal("AK11111", settings.androidKey);
        Assert.Equal(EnvironmentSecret, settings.androidSecret);
        Assert.Equal("ios-from-environment", settings.iosSecret);
        Assert.Equal("attr", settings.attributionKey);
    }

    /// <summary>
    /// A bare 50 is refused although "25%" is accepted, because the fill must be text. The load
    /// time must be a number and may not be negative.
    /// </summary>
    [Theory]
    [InlineData("\"ads_fill\":\"often\"", "ads_fill")]
    [InlineData("\"ads_fill\":50", "ads_fill")]
    [InlineData("\"ads_load_seconds\":\"3\"", "ads_load_seconds")]
    [InlineData("\"ads_load_seconds\":-1", "ads_load_seconds")]
    [InlineData("\"ios_secret\":12345", "ios_secret")]
    public void WrongValueIsIgnoredWithALineNamingTheKey(string entry, string key)
    {
        var file = scope.WriteFile("s.json", "{\"services\":{" + entry + "}}");

        var settings = Read(file);

        // Each row spoils one entry and sets nothing else, so every setting checked here must be
        // at its default whichever row runs.
        Assert.Same(AdFill.Always, settings.adsFill);
        Assert.Equal(ServicesSettings.DefaultAdsLoadSeconds, settings.adsLoadSeconds);
        Assert.Equal("", settings.iosSecret);
        Assert.Single(scope.logLines, l => l.Contains($"services.{key}"));
    }

    [Fact]
    public void ServicesThatIsNotAnObjectIsLogged()
    {
        var file = scope.WriteFile("s.json", """{"services":"always"}""");

        Read(file);

        // The line has to name the file as well, since several files can hold a "services" object.
        Assert.Single(scope.logLines, l => l.Contains("\"services\"") && l.Contains(file));
    }

    [Fact]
    public void StartUpPassesTheKeysOnAndNeverLogsASecret()
    {
        // The Android secret is given as a number on purpose: it provokes the wrong-type log line,
        // which must name the key without showing a value. The attribution key contains the file
        // secret, so logging that key would also trip the check below.
        scope.WriteGameSettings($$$"""{"services":{"android_key":"AK12345","android_secret":{{{FileSecret.Length}}},"ios_secret":"{{{FileSecret}}}","attribution_key":"{{{FileSecret}}}x"}}""");
        var variable = ServicesSettings.EnvironmentName("android_secret");
        // Environment variables belong to the whole process, so the earlier value is kept and put
        // back even when a call throws.
        var previous = Environment.GetEnvironmentVariable(variable);
        Environment.SetEnvironmentVariable(variable, EnvironmentSecret);
        try
        {
            VarnelApp.init();
            // The repeated call must return before it reaches Varnel.init, which would otherwise
            // log "already started"; the last assertion checks this.
            VarnelApp.init();
        }
        finally
        {
            Environment.SetEnvironmentVariable(variable, previous);
        }

        Assert.True(Varnel.isInitialized);
        Assert.Equal("AK12345", Varnel.startConfig!.appKey);
        Assert.Equal(FileSecret + "x", Varnel.startConfig.tenjinApiKey);
        Assert.Equal("AK12345", VarnelApp.AndroidKey);
        Assert.Equal(EnvironmentSecret, VarnelApp.AndroidSecret);
        Assert.Equal(FileSecret, VarnelApp.IosSecret);
        Assert.Equal("", VarnelApp.IosKey);
        Assert.Contains(scope.logLines, l => l.Contains("android_secret"));
        Assert.DoesNotContain(scope.logLines, l => l.Contains(FileSecret) || l.Contains(EnvironmentSecret));
        Assert.DoesNotContain(scope.logLines, l => l.Contains("already started"));
    }
}
