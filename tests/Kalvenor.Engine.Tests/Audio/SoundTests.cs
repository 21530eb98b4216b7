/*
 * Plays a one-second clip of constant 0.5 samples at volume 0.5 through a mixer, so the last
 * sample heard is 0.5 × 0.5 = 0.25, or 0 when muted.
 */
namespace Kalvenor.Engine.Tests;

public sealed class SoundTests : EngineTest
{
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0)]
    public async Task AClipPlaysForItsLengthAndIsHeardUnlessMuted(bool mute, float level)
    {
        var clip = new SoundClip("hum", 1, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate * SoundClip.Channels)]);
        await clip.Samples;
        var source = Scene.Create("speaker").Add(new SoundSource { Clip = clip, Volume = 0.5f, Mute = mute });
        var (mixer, heard) = (new Mixer(), new float[2048]);

        source.Play();
        mixer.Follow(SoundSource.InUse, silenced: false);
        mixer.Mix(heard);
        Assert.Equal(level, heard[^1], 0.001f);
        Run(0.9f);
        Assert.True(source.IsPlaying);

        // 0.9 + 0.2 = 1.1 seconds of game steps run past the clip's one second, muted or not.
        Run(0.2f);
        Assert.False(source.IsPlaying);
        mixer.Follow(SoundSource.InUse, silenced: false);
        mixer.Mix(heard);
        Assert.Equal(0, heard[^1]);
    }
}
