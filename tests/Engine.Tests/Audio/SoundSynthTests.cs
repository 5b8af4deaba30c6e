/*
 * Checks that SoundSynth makes usable clips for its names and that AudioClip.Create refuses
 * invalid shapes.
 */
namespace MonsterChase.Engine.Tests;

public sealed class SoundSynthTests : EngineTest
{
    public static TheoryData<string> Names => [.. SoundSynth.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_an_audible_clip_within_range_made_once_per_world(string name)
    {
        var clip = SoundSynth.Get(name)!;
        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.02f, 10f);
        var samples = clip.Data.ToArray();
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        // A peak above 0.1 rules out a clip that is in range merely because it is silent.
        Assert.True(samples.Max(MathF.Abs) > 0.1f);
        // The second request must return the same object, not a newly made one.
        Assert.Same(clip, SoundSynth.Get(name));
    }

    [Fact]
    public void The_music_loops_whole_bars_and_an_unknown_name_logs_an_error()
    {
        Assert.Equal(8f, SoundSynth.Get("music")!.Length, 3);
        using var errors = new LogCapture(LogType.Error);
        Assert.Null(SoundSynth.Get("kazoo"));
        // A null name is treated like an unknown one: it logs an error and returns null instead of
        // throwing.
        Assert.Null(SoundSynth.Get(null!));
        Assert.Equal(2, errors.Messages.Count);
    }

    [Theory]
    [InlineData(0, 1000, 10)]
    [InlineData(9, 1000, 9)]
    [InlineData(1, 10, 10)]
    [InlineData(2, 1000, 3)]
    [InlineData(1, 1000, 0)]
    public void Clip_creation_rejects_impossible_shapes(int channels, int frequency, int samples) =>
        Assert.ThrowsAny<ArgumentException>(() => AudioClip.Create("bad", new float[samples], channels, frequency));
}
