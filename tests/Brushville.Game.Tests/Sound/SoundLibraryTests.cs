/*
 * Holds the sound library to an explicit list of names plus the voices named in the character
 * catalogue. Names feeds the theories, which test each sound alone for presence, format, length,
 * loudness and quiet edges, while the facts look at the library as a whole. A sound added to the
 * library must also be added to gameSounds or the catalogue, or the exact comparison of names
 * fails.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Content.Sounds;

namespace Brushville.Game.Tests.Sound;

public sealed class SoundLibraryTests
{
    static readonly string[] gameSounds =
    {
        "paint_1", "paint_2", "paint_3", "paint_4", "paint_5", "paint_6", "Spin_1_wall", "tool_appear", "zoom_in",
        "special_level_start", "epic_start", "Complete", "special_level_complete", "epic_complete", "next",
        "claim_simple", "claim_x3", "my_city_soon", "back_to_main_game", "press_plus_pop_up", "upgrade_seq",
        "build_seq", "upgrade_area", "stars_addon", "zoom_out_city", "timer_popup_on_click", "offline_coins_popup",
        "shop_open", "shop_close", "shop_select", "shop_locked", "slot_appear", "slot_close", "slot_spin_start",
        "slot_spin_bleep", "slot_slot_run_single", "slot_stop_char", "slot_stop_coins", "tab_switch",
    };

    /// <summary>The painters' own voices, as the character catalogue names them.</summary>
    static readonly string[] painterSounds = CharacterCatalogue.Entries.Select(e => e.PaintSound).OfType<string>().ToArray();

    /// <summary>
    /// Public and static because MemberData looks it up that way; each name becomes a test case of
    /// its own.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var n in gameSounds.Concat(painterSounds)) data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_of_the_game_is_there_exactly_once(string name)
    {
        Assert.Single(SoundLibrary.All, c => c.name == name);
        Assert.Equal(name, SoundLibrary.Get(name)?.name);
    }

    [Fact]
    public void The_library_holds_no_other_sounds()
    {
        // Sorting both sides makes the library's order irrelevant, but a missing, extra or
        // repeated name still fails.
        Assert.Equal(gameSounds.Concat(painterSounds).Order(StringComparer.Ordinal),
            SoundLibrary.All.Select(c => c.name).Order(StringComparer.Ordinal));
        Assert.Null(SoundLibrary.Get("no_such_sound"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_mono_and_short(string name)
    {
        var clip = SoundLibrary.Get(name)!;
        // The prefix picks out the short paint sounds, which must last 0.08 to 0.25 s; other
        // sounds may last from 0.05 to 1.6 s.
        bool paint = name.StartsWith("paint_", StringComparison.Ordinal);

        Assert.True(clip.sampleCount > 0);
        Assert.Equal(1, clip.channels);
        Assert.Contains(clip.sampleRate, new[] { 22050, 44100 });
        Assert.InRange(clip.length, paint ? 0.08f : 0.05f, paint ? 0.25f : 1.6f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_as_loud_as_the_others_and_never_clips(string name)
    {
        var samples = SoundLibrary.Get(name)!.samples;
        double sum = 0;
        float peak = 0f;
        foreach (var x in samples)
        {
            sum += x * x;
            peak = MathF.Max(peak, MathF.Abs(x));
        }
        // The sum holds squares, so a factor of 10 gives the same result as 20 times the logarithm
        // of the root mean square. Samples that all sit at 0.1 have a mean square of 0.01, which
        // is -20 dB.
        double rmsDecibels = 10 * Math.Log10(sum / samples.Length);

        // The lower bound rejects a sound that is almost silent, and the upper one keeps the peak
        // just below full scale, 1.0.
        Assert.InRange(peak, 0.05f, 0.98f);
        Assert.InRange(rmsDecibels, SoundLibrary.TargetRmsDecibels - 1.0, SoundLibrary.TargetRmsDecibels + 1.0);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_starts_and_ends_in_silence(string name)
    {
        var samples = SoundLibrary.Get(name)!.samples;

        // A clip that begins or ends away from zero makes an audible click.
        Assert.InRange(MathF.Abs(samples[0]), 0f, 0.001f);
        Assert.InRange(MathF.Abs(samples[^1]), 0f, 0.001f);
    }

    [Fact]
    public void No_two_sounds_are_the_same()
    {
        var clips = SoundLibrary.All;
        // Starting j after i compares each pair once and no clip with itself.
        for (int i = 0; i < clips.Count; i++)
            for (int j = i + 1; j < clips.Count; j++)
                Assert.False(clips[i].samples.SequenceEqual(clips[j].samples), $"{clips[i].name} and {clips[j].name} are identical");
    }

    [Fact]
    public void The_loudness_target_is_a_comfortable_level()
    {
        // The loudness test above is relative to this target, so without a fixed range here all
        // sounds could drift together and still pass.
        Assert.InRange(SoundLibrary.TargetRmsDecibels, -20f, -12f);
    }

    [Fact]
    public void Making_the_sounds_again_gives_the_same_samples()
    {
        var again = SoundLibrary.Build();

        Assert.Equal(SoundLibrary.All.Count, again.Count);
        for (int i = 0; i < again.Count; i++)
        {
            Assert.Equal(SoundLibrary.All[i].name, again[i].name);
            // The samples must match exactly, so generating a sound may not depend on the clock or
            // on unseeded random numbers.
            Assert.True(SoundLibrary.All[i].samples.SequenceEqual(again[i].samples), again[i].name);
        }
    }
}
