/*
 * Compares the pictures and sounds that GameplayAhead makes on a background task with ones made
 * directly in the test. Each test first calls Finished, which starts the work or joins the task
 * already started, so the tests can run in any order. A kept result must then be handed out as the
 * same object on each read and match a fresh one in content, whichever thread made it.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Content;
using Brushville.Game.Content.Effects;
using Brushville.Game.Content.Ground;
using Brushville.Game.Content.Sounds;
using Colors = Brushville.Game.Characters.CharacterScreenColors;
using Templates = Brushville.Game.Content.Effects.CharacterScreenTemplates;

namespace Brushville.Game.Tests.Effects;

[Collection("Engine")]
public sealed class GameplayAheadTests
{
    /// <summary>
    /// Pairs the getter of each kept picture with a call that paints the same one anew. Both are
    /// delegates, so nothing is painted before a test asks for it. The arguments of the two frames
    /// have to match those the kept frames are painted with, or the pixels will differ.
    /// </summary>
    static readonly Dictionary<string, (Func<Texture2D> kept, Func<Texture2D> fresh)> Pictures = new()
    {
        ["gem"] = (() => GemTexture.Gem, GemTexture.Paint),
        ["star"] = (() => StarTexture.Star, StarTexture.Paint),
        ["slot gem"] = (() => SlotGemIcon.Texture, SlotGemIcon.Paint),
        ["cell frame"] = (() => Templates.UnlockedFrame,
            () => CharacterScreenTextures.PaintFrame("Cell frame", Templates.CellSize, Templates.CellRadius, Templates.FrameBand, Colors.Frame, Colors.FrameLip)),
        ["chosen frame"] = (() => Templates.ChosenFrame,
            () => CharacterScreenTextures.PaintFrame("Chosen cell frame", Templates.CellSize, Templates.CellRadius, Templates.ChosenBand, Colors.Chosen, Colors.ChosenLip)),
        ["yellow backdrop"] = (() => BackgroundTextures.Texture(BackgroundTextures.Paths().First()), () => BackgroundTextures.Paint(BackgroundTextures.Paths().First())),
        ["epic bush"] = (() => BackgroundTextures.Texture(BackgroundTextures.EpicBushPath), () => BackgroundTextures.Paint(BackgroundTextures.EpicBushPath)),
    };

    /// <summary>
    /// The theory gets only the keys, and the test looks the delegates up by name.
    /// </summary>
    public static TheoryData<string> PictureNames() => new(Pictures.Keys);

    static Task Finished()
    {
        // Start returns the same task on every call. Wait returns false on a timeout but throws if
        // the task failed, so a fault in the work shows up here as its own exception.
        var work = GameplayAhead.Start();
        Assert.True(work.Wait(TimeSpan.FromMinutes(2)), "the work ahead never finishes");
        return work;
    }

    [Fact]
    public void TheWorkIsSetGoingOnceAndFinishesCleanly()
    {
        var work = Finished();

        Assert.True(GameplayAhead.Started);
        Assert.Same(work, GameplayAhead.Start());
        Assert.Equal(TaskStatus.RanToCompletion, work.Status);
    }

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void APictureMadeAheadIsKeptAndHasThePixelsOfOnePaintedDirectly(string picture)
    {
        Finished();
        var (kept, fresh) = Pictures[picture];

        var ahead = kept();
        var direct = fresh();

        Assert.Same(ahead, kept());
        // Were both the same object, the pixel comparison below would compare a picture with
        // itself.
        Assert.NotSame(ahead, direct);
        Assert.Equal((direct.name, direct.width, direct.height, direct.wrapMode, direct.filterMode), (ahead.name, ahead.width, ahead.height, ahead.wrapMode, ahead.filterMode));
        Assert.Equal(direct.pixels, ahead.pixels);
    }

    [Fact]
    public void TheSoundsMadeAheadHaveTheSamplesOfSoundsMadeDirectly()
    {
        Finished();

        var ahead = SoundLibrary.All;
        var direct = SoundLibrary.Build();

        Assert.Same(ahead, SoundLibrary.All);
        // Equal name lists also mean equal counts, so the loop below can use one index for both.
        Assert.Equal(direct.Select(c => c.name), ahead.Select(c => c.name));
        for (int i = 0; i < direct.Count; i++)
            Assert.True(direct[i].samples.SequenceEqual(ahead[i].samples), $"{direct[i].name} differs");
    }
}
