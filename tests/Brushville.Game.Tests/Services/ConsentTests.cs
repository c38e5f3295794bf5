/*
 * Follows the consent answer through a start, an answer, a revocation and a restart. What must
 * outlast a restart sits in KeyValueStore under two keys, one for having answered and one for
 * having accepted, while Varnel.Reset followed by scope.Start plays the part of closing and
 * reopening the game. The scope zeroes both keys once, before each test.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

[Collection("Engine")]
public class ConsentTests : IDisposable
{
    readonly ServicesTestScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void ConsentIsAskedOnTheFirstStartOnly()
    {
        // Null means not yet known: the question gets a value only once the services have started.
        Assert.Null(Varnel.isGdprApplicable());
        scope.Start();
        Assert.True(Varnel.isGdprApplicable());
        Assert.True(Varnel.ConsentNeeded);

        Varnel.AnswerConsent(true);

        Assert.False(Varnel.ConsentNeeded);
        Assert.Equal(1, KeyValueStore.GetInt(ConsentState.AnsweredKey));
        Assert.Equal(1, KeyValueStore.GetInt(ConsentState.AcceptedKey));
        Varnel.Reset();
        scope.Start();
        Assert.False(Varnel.ConsentNeeded);
    }

    [Fact]
    public void DeclineIsStoredAsAnAnswer()
    {
        scope.Start();

        Varnel.AnswerConsent(false);

        Assert.False(Varnel.ConsentNeeded);
        // A refusal sets the answered key too, so 1 here with 0 below means declined rather than
        // unasked.
        Assert.Equal(1, KeyValueStore.GetInt(ConsentState.AnsweredKey));
        Assert.Equal(0, KeyValueStore.GetInt(ConsentState.AcceptedKey));
    }

    [Fact]
    public void RevokeAsksAgainNowAndAtTheNextStart()
    {
        scope.Start();
        Varnel.AnswerConsent(true);

        Varnel.revokeGdprConsent();

        Assert.True(Varnel.ConsentNeeded);
        Varnel.Reset();
        scope.Start();
        Assert.True(Varnel.ConsentNeeded);
        Varnel.AnswerConsent(false);
        Assert.False(Varnel.ConsentNeeded);
        Assert.Equal(0, KeyValueStore.GetInt(ConsentState.AcceptedKey));
    }
}
