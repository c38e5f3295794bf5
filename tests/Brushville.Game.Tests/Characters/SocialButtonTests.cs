/*
 * Drives the social buttons of the settings panel in a running gameplay scene and checks what a
 * click pays, which page it opens and what it logs. Most tests call OpenSettings with settings
 * JSON, find a button by its action, click it through the run's scope, and then read the gems in
 * Var and the addresses in the recording launcher. Payment and page opening are checked
 * separately, because one can happen without the other. Badge and counter changes come later than
 * the payment, so tests that check them run the host for some seconds first.
 */
using Brushville.Game.City.TopBar;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Scenes;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;
using Brushville.Game.Tests.Scenes;
using Action = Brushville.Game.Characters.SocialButton.SocialAction;

namespace Brushville.Game.Tests.Characters;

/// <summary>
/// Log, Var and Application are static and shared, so these tests must not run beside others that
/// use them; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection("Engine")]
public sealed class SocialButtonTests : IDisposable
{
    /// <summary>
    /// Filled from construction on, so lines written while the scene starts and reads its settings
    /// are caught as well as those from clicks.
    /// </summary>
    readonly List<(Log.Level level, string line)> lines = new();
    GameplaySceneRun? run;

    public SocialButtonTests() => Log.LineWritten += Collect;

    public void Dispose()
    {
        // The event is static: a handler left on it would keep this instance alive and collecting
        // during later tests.
        Log.LineWritten -= Collect;
        run?.Dispose();
    }

    void Collect(Log.Level level, string line) => lines.Add((level, line));

    /// <summary>
    /// Looked up at each use, so it gives the launcher installed at that moment; the cast throws if
    /// that is another kind.
    /// </summary>
    RecordingUrlLauncher Launcher => (RecordingUrlLauncher)Application.urlLauncher;

    /// <summary>The gameplay scene with its settings panel open and popped in.</summary>
    SettingsLayerController OpenSettings(string gameSettingsJson = "{}", RuntimePlatform platform = RuntimePlatform.Desktop, Action<int>? before = null)
    {
        run = new GameplaySceneRun(gameSettingsJson, platform);
        // Runs once the scene exists but before the panel opens, so stored values set here are
        // already there when the buttons first show. The argument is ignored by the callers.
        before?.Invoke(0);
        run.flow.didSelectMenuSettings();
        run.host.RunSeconds(1.5f);
        return run.flow.ui_SettingsLayer!.GetComponent<SettingsLayerController>()!;
    }

    /// <summary>
    /// Single throws unless exactly one button has the action, so a missing or doubled button fails
    /// the test here.
    /// </summary>
    static SocialButtonWithToken ButtonOf(SettingsLayerController settings, Action action) =>
        settings.socialButtons.Select(b => b.GetComponent<SocialButtonWithToken>()!).Single(b => b._type == action);

    /// <summary>
    /// Inactive children are included so that the text can be read while the badge is hidden.
    /// </summary>
    static string Badge(SocialButtonWithToken button) => button.token!.GetComponentInChildren<Text>(includeInactive: true)!.text;

    [Fact]
    public void TheFirstPressPaysTheTokenAtOnceAndTheCounterCatchesUpAfterTheFlight()
    {
        var settings = OpenSettings();
        var button = ButtonOf(settings, Action.DovrinInstagram);
        int raised = 0;
        void Count() => raised++;
        ActionSystem.OnGemsUpdated += Count;
        Assert.Equal("+25", Badge(button));
        Assert.True(button.token!.activeSelf);
        int gems = Var.getGems();

        run!.scope.Click(button);
        // Removed right after the click, so the count covers only what the click raised before it
        // returned.
        ActionSystem.OnGemsUpdated -= Count;

        Assert.Equal(gems + 25, Var.getGems());
        Assert.Equal(1, Var.getSocialRewarded(Action.DovrinInstagram));
        Assert.Equal(1, raised);
        // The gems are already booked while the badge is still showing; it goes away during the
        // run below.
        Assert.True(button.token.activeSelf);
        Assert.Equal(new[] { Var.developerInstagramUrl }, Launcher.opened);

        run.host.RunSeconds(1.6f);
        Assert.False(button.token.activeSelf);
        // The label is read 4.6 seconds after the click, when the counter has had time to reach
        // the new total.
        run.host.RunSeconds(3f);
        Assert.Equal((gems + 25).ToString(), GameObject.FindWithTag("ItemsAmountController_Main")!.GetComponent<ItemAmountController>()!._amount_label!.text);
    }

    [Fact]
    public void TheTokenIsPaidOnceAcrossTwoButtonsOfThePage()
    {
        var settings = OpenSettings();
        var canvas = settings.transform.parent!;
        var otherPanel = UIFactory.CreateRect("OtherPanel", canvas, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0f, -700f), new(860f, 400f));
        // Kept hidden until the first button has been paid, so this second button for the same
        // page is shown with the reward already taken.
        otherPanel.gameObject.SetActive(false);
        var other = SocialRowBuilder.Build(otherPanel.transform, 175f).Single(b => b._type == Action.PembrixFacebook);
        int gems = Var.getGems();

        run!.scope.Click(ButtonOf(settings, Action.PembrixFacebook));
        run.host.RunSeconds(3f);
        run.flow.didSelectSettingsBack();
        otherPanel.gameObject.SetActive(true);
        // One step lets the newly shown button update before its badge is read.
        run.host.Step();
        Assert.False(other.token!.activeSelf);

        run.scope.Click(other);
        run.scope.Click(other);

        Assert.Equal(gems + 25, Var.getGems());
        // Three clicks open the page three times, although the gems rose by only one reward of 25.
        // The last check shows that payment is tracked per action: the other page's badge is still
        // there.
        Assert.Equal(new[] { Var.publisherFacebookUrl, Var.publisherFacebookUrl, Var.publisherFacebookUrl }, Launcher.opened);
        Assert.True(ButtonOf(settings, Action.DovrinFacebook).token!.activeSelf);
    }

    [Fact]
    public void ATokenPaidInAnEarlierRunShowsNoBadgeAndKeepsItsLaidOutText()
    {
        // Marked as paid before the panel opens, as a stored value from an earlier run would be.
        // The badge then stays hidden and its text is "+0", not "+25".
        var settings = OpenSettings(before: _ => Var.setSocialRewarded(Action.DovrinFacebook, 1));
        var button = ButtonOf(settings, Action.DovrinFacebook);
        int gems = Var.getGems();

        Assert.False(button.token!.activeSelf);
        Assert.Equal("+0", Badge(button));
        run!.scope.Click(button);
        Assert.Equal(gems, Var.getGems());
        Assert.Single(Launcher.opened);
    }

    [Fact]
    public void WithARewardOfNothingTheTokenIsStillMarkedPaid()
    {
        var settings = OpenSettings("{\"social_reward\":0}");
        var button = ButtonOf(settings, Action.PembrixInstagram);
        int gems = Var.getGems();
        Assert.Equal("+0", Badge(button));

        run!.scope.Click(button);
        run.host.RunSeconds(2f);

        Assert.Equal(gems, Var.getGems());
        // The paid mark must not depend on gems being added: a reward of 0 still sets it and hides
        // the badge.
        Assert.Equal(1, Var.getSocialRewarded(Action.PembrixInstagram));
        Assert.False(button.token!.activeSelf);
    }

    [Fact]
    public void GemsStopAtTheLargestCount()
    {
        // Adding 25 here would pass the largest int by 15 and wrap to a negative number; the total
        // must stop at the maximum instead.
        var settings = OpenSettings(before: _ => Var.setGems(int.MaxValue - 10));

        run!.scope.Click(ButtonOf(settings, Action.DovrinInstagram));

        Assert.Equal(int.MaxValue, Var.getGems());
    }

    [Fact]
    public void AnEmptyAddressOpensNothingButThePaymentStillHappensOnce()
    {
        var settings = OpenSettings("{\"social\":{\"developer_facebook\":\"\"}}");
        var button = ButtonOf(settings, Action.DovrinFacebook);
        int gems = Var.getGems();

        run!.scope.Click(button);
        run.scope.Click(button);

        Assert.Equal(gems + 25, Var.getGems());
        Assert.Empty(Launcher.opened);
        // An empty address counts as a valid choice of no page, so neither reading it nor clicking
        // may log anything above Info.
        Assert.DoesNotContain(lines, l => l.level != Log.Level.Info);
    }

    [Fact]
    public void AnAddressThatIsNotAWebPageIsNamedWhenReadAndOpensNothing()
    {
        var settings = OpenSettings("{\"social\":{\"publisher_instagram\":\"file:///usr/bin/xterm\"}}");
        // This warning comes from reading the settings, before any click, and names the key at
        // fault. The click adds its own "Page not opened" warning, yet the reward is still paid.
        Assert.Single(lines, l => l.level == Log.Level.Warning && l.line.Contains("social.publisher_instagram"));
        int gems = Var.getGems();

        run!.scope.Click(ButtonOf(settings, Action.PembrixInstagram));

        Assert.Empty(Launcher.opened);
        Assert.Single(lines, l => l.level == Log.Level.Warning && l.line.StartsWith("Page not opened"));
        Assert.Equal(gems + 25, Var.getGems());
    }

    [Fact]
    public void TheSettingsFilesChooseTheAddresses()
    {
        var settings = OpenSettings("{\"social\":{\"publisher_facebook\":\"https://example.org/pembrix\"}}");

        run!.scope.Click(ButtonOf(settings, Action.PembrixFacebook));
        run.scope.Click(ButtonOf(settings, Action.DovrinFacebook));

        // Only the first address is in the JSON; the other key is missing, so its button falls
        // back to the built-in default.
        Assert.Equal(new[] { "https://example.org/pembrix", Var.DefaultDeveloperFacebookUrl }, Launcher.opened);
    }

    [Fact]
    public void AConfiguredAddressLongerThanAnyRealPageIsIgnoredWithAShortLine()
    {
        // 20 characters of prefix plus 1,048,576 letters, far above the limit of 4096 named in the
        // log line.
        var huge = "https://example.org/" + new string('p', 1024 * 1024);
        var settings = OpenSettings("{\"social\":{\"publisher_facebook\":\"" + huge + "\"}}");

        run!.scope.Click(ButtonOf(settings, Action.PembrixFacebook));

        Assert.Equal(new[] { Var.DefaultPublisherFacebookUrl }, Launcher.opened);
        var line = Assert.Single(lines, l => l.line.Contains("publisher_facebook"));
        Assert.Contains("is longer than 4096 characters; ignored", line.line);
        // The line must stay short, which it could not if it quoted the rejected address.
        Assert.True(line.line.Length < 400);
    }

    /// <summary>
    /// Two pages are configured and two left out, so the rows below cover both a configured address
    /// and a default one.
    /// </summary>
    const string Configured = "{\"social\":{\"developer_instagram\":\"https://example.org/dovrin-photos\",\"publisher_facebook\":\"https://example.org/pembrix-friends\"}}";

    /// <summary>The desktop and the iPhone open the configured web address; the Android bridge goes by the pages' names.</summary>
    public static TheoryData<RuntimePlatform, Action, string> PlatformPages => new()
    {
        { RuntimePlatform.Desktop, Action.DovrinInstagram, "https://example.org/dovrin-photos" },
        { RuntimePlatform.Desktop, Action.DovrinFacebook, Var.DefaultDeveloperFacebookUrl },
        { RuntimePlatform.Desktop, Action.PembrixInstagram, Var.DefaultPublisherInstagramUrl },
        { RuntimePlatform.Desktop, Action.PembrixFacebook, "https://example.org/pembrix-friends" },
        { RuntimePlatform.IPhone, Action.DovrinInstagram, "https://example.org/dovrin-photos" },
        { RuntimePlatform.IPhone, Action.DovrinFacebook, Var.DefaultDeveloperFacebookUrl },
        { RuntimePlatform.IPhone, Action.PembrixFacebook, "https://example.org/pembrix-friends" },
        { RuntimePlatform.Android, Action.DovrinInstagram, PlatformAndroid.InstagramWeb + SocialPages.DeveloperInstagramAccount },
        { RuntimePlatform.Android, Action.DovrinFacebook, PlatformAndroid.FacebookWeb + SocialPages.DeveloperFacebookPageName },
        { RuntimePlatform.Android, Action.PembrixInstagram, PlatformAndroid.InstagramWeb + SocialPages.PublisherInstagramAccount },
        { RuntimePlatform.Android, Action.PembrixFacebook, PlatformAndroid.FacebookWeb + SocialPages.PublisherFacebookPageName },
    };

    [Theory]
    [MemberData(nameof(PlatformPages))]
    public void EachPlatformOpensThePageItsOwnWay(RuntimePlatform platform, Action action, string page)
    {
        // The same configured JSON is used on each platform, so the Android rows also prove that
        // the configured web addresses do not reach the launcher there.
        var settings = OpenSettings(Configured, platform);

        run!.scope.Click(ButtonOf(settings, action));

        Assert.Equal(new[] { page }, Launcher.opened);
    }

    [Fact]
    public void APlainButtonWithoutAPageLogsItAndOpensNothing()
    {
        run = new GameplaySceneRun();
        var go = new GameObject("Plain");
        go.AddComponent<Button>();
        var plain = go.AddComponent<SocialButton>();

        // No action was assigned to this button, so the click must end in the error line without
        // opening a page.
        plain.OnClick();

        Assert.Contains(lines, l => l.level == Log.Level.Error && l.line == "Social action type is not set");
        Assert.Empty(Application.openedUrls);
    }

    [Fact]
    public void AButtonOnTheCityTopBarLetsTheBarRefreshItsGemsAndTellTheMenu()
    {
        var settings = OpenSettings();
        var button = ButtonOf(settings, Action.DovrinInstagram);
        var bar = new GameObject("TopBar").AddComponent<CityBuilderTopLayerScript>();
        bar.ui_itemAmountController = new GameObject("CityGems").AddComponent<ItemAmountController>();
        button.parent = bar.gameObject;
        int told = 0;
        // Written with its namespace because plain Action is an alias for the social action enum
        // in these tests.
        System.Action listener = () => told++;
        CityBuilderTopLayerScript.onGemsRefresh += listener;
        try
        {
            run!.scope.Click(button);
            run.host.RunSeconds(2.5f);
        }
        finally
        {
            // The event is static, so the listener is removed even when the click throws;
            // otherwise later tests would still call it.
            CityBuilderTopLayerScript.onGemsRefresh -= listener;
        }

        Assert.Equal(Var.getGems(), (int)bar.ui_itemAmountController.next_coins);
        // Guards the comparison above, which would also hold if nothing had been paid and both
        // sides were 0.
        Assert.True(Var.getGems() > 0);
        Assert.Equal(1, told);
    }
}
