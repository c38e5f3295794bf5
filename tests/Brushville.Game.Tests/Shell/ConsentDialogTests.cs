/*
 * Checks that the consent dialog shows while the question is open, that either button settles it,
 * and that revoking the consent brings it back. The services start before the overlay is created,
 * and the dialog then follows their state frame by frame.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class ConsentDialogTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDialogShowsOnTheFirstStartAndItsButtonsAnswer(bool accept)
    {
        scope.StartServices();
        var dialog = ServicesOverlay.Create().consentDialog!;
        scope.host.RunSeconds(0.5f);
        Assert.True(dialog.gameObject.activeInHierarchy);

        scope.Click(accept ? dialog.acceptButton! : dialog.declineButton!);

        Assert.False(Varnel.ConsentNeeded);
        // The fallback of -1 tells a stored refusal, which is 0, from a key that was never
        // written.
        Assert.Equal(accept ? 1 : 0, KeyValueStore.GetInt(ConsentState.AcceptedKey, -1));
        Assert.False(dialog.gameObject.activeSelf);
    }

    [Fact]
    public void AnAnsweredQuestionShowsNoDialog()
    {
        ShellTestScope.ConsentAlreadyAnswered();
        scope.StartServices();
        var dialog = ServicesOverlay.Create().consentDialog!;
        scope.host.Step();
        Assert.False(dialog.gameObject.activeSelf);

        Varnel.revokeGdprConsent();
        scope.host.Step();
        Assert.True(dialog.gameObject.activeSelf);
    }
}
