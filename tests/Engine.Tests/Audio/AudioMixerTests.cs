/*
 * Checks the software mixer by rendering sound into plain arrays and reading the samples, with no
 * audio device. Tests take the mixer from a fresh TestRuntime, start clips on it, and pull stereo
 * output through RenderSeconds or Render. For voices played straight on the mixer, time passes
 * only as samples are rendered; the AudioSource test steps the runtime instead.
 */
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>A sine of whole cycles, so that its last sample leads smoothly into its first.</summary>
    private static AudioClip Loopable(float hz = 480f, float amplitude = 0.5f, int rate = AudioMixer.Rate) =>
        AudioClip.Generate("tone", 10 / hz, s => amplitude * MathF.Sin(2f * MathF.PI * hz * s), rate);

    /// <summary>
    /// Returns interleaved left and right samples, so a frame takes two floats and the array's last
    /// entry is a right sample. It pulls them in pieces of 333 frames by default, an odd size that
    /// makes buffer edges fall at shifting places in a clip; the last piece is cut to what remains.
    /// </summary>
    private static float[] RenderSeconds(AudioMixer mixer, float seconds, int buffer = 333)
    {
        var output = new float[(int)(seconds * AudioMixer.Rate) * 2];
        for (var at = 0; at < output.Length; at += buffer * 2)
            mixer.Render(output.AsSpan(at, Math.Min(buffer * 2, output.Length - at)));
        return output;
    }

    [Theory]
    [InlineData(AudioMixer.Rate)]
    [InlineData(44_100)]
    public void Looped_clip_is_continuous_across_buffers_and_the_loop_point(int rate)
    {
        using var t = new TestRuntime();
        var mixer = t.Runtime.Get<AudioMixer>();
        var clip = Loopable(rate: rate);
        mixer.Play(clip, loop: true);
        var output = RenderSeconds(mixer, 0.2f);
        // The largest step of a 480 Hz sine at amplitude 0.5 is about 0.032 a sample.
        var maxStep = 0f;
        // Compares neighbouring samples of the left channel. The clip lasts 10 / 480 s, about 20.8
        // ms, so 0.2 s crosses its loop point nine times, and a click there would show as a larger
        // step. The lower bound in the check rules out silence.
        for (var i = 2; i < output.Length; i += 2) maxStep = MathF.Max(maxStep, MathF.Abs(output[i] - output[i - 2]));
        Assert.InRange(maxStep, 0.02f, 0.04f);
        Assert.Equal(1, mixer.PlayingVoices);
    }

    [Fact]
    public void Samples_past_full_scale_are_held_there_instead_of_wrapping_round()
    {
        // Plays one short stereo clip in a runtime of its own, so nothing left in the mixer from
        // one call can colour the other.
        float[] Played(float[] samples)
        {
            using var t = new TestRuntime();
            var mixer = t.Runtime.Get<AudioMixer>();
            mixer.Play(new AudioClip("clip", samples, 2, AudioMixer.Rate));
            return RenderSeconds(mixer, 4f / AudioMixer.Rate, buffer: 4);
        }
        var held = Played([1f, 1f, -1f, -1f, 0.25f, 0.25f, 0f, 0f]);
        Assert.True(held[0] > 0.5f && held[2] < -0.5f);
        // The same clip with 1.5 in place of 1 and NaN in place of 0 must render identically: too
        // loud counts as full scale, and not-a-number as silence.
        Assert.Equal(held, Played([1.5f, 1.5f, -1.5f, -1.5f, 0.25f, 0.25f, float.NaN, float.NaN]));
    }

    [Fact]
    public void Group_and_voice_volumes_multiply()
    {
        using var t = new TestRuntime();
        var mixer = t.Runtime.Get<AudioMixer>();
        // A constant signal makes a single output sample equal to the product of the gains.
        var dc = new AudioClip("dc", Enumerable.Repeat(0.5f, AudioMixer.Rate).ToArray(), 1, AudioMixer.Rate);
        mixer.Music.Volume = 0.5f;
        mixer.Master.Volume = 0.8f;
        mixer.Play(dc, mixer.Music, volume: 0.5f, loop: true);
        // Rendered and thrown away, so that a gain which eases in has time to arrive before the
        // level is read.
        RenderSeconds(mixer, 0.01f);
        var output = RenderSeconds(mixer, 0.01f);
        // Clip, voice, music group and master in turn: 0.5 * 0.5 * 0.5 * 0.8 = 0.1.
        Assert.Equal(0.5f * 0.5f * 0.5f * 0.8f, output[^1], 4);
        mixer.Music.Muted = true;
        RenderSeconds(mixer, 0.01f);
        Assert.Equal(0f, RenderSeconds(mixer, 0.01f)[^1]);
    }

    [Fact]
    public void Many_loud_sources_never_pass_full_scale()
    {
        using var t = new TestRuntime();
        var mixer = t.Runtime.Get<AudioMixer>();
        // Forty tones from 200 to 473 Hz at 0.9 could add up to 36 times full scale.
        for (var i = 0; i < 40; i++) mixer.Play(Loopable(200f + i * 7, 0.9f), loop: true);
        var output = RenderSeconds(mixer, 0.1f);
        Assert.All(output, s => Assert.InRange(s, -1f, 1f));
        // Without this, a mixer that merely turned everything far down would pass too.
        Assert.Contains(output, s => MathF.Abs(s) > 0.9f);
        var quiet = new float[] { 0.3f, -0.5f };
        // Works in place and must leave samples already within range exactly as they were.
        AudioMixer.Limit(quiet);
        Assert.Equal([0.3f, -0.5f], quiet);
    }

    [Fact]
    public void One_shots_end_and_free_their_voice_and_fades_reach_silence()
    {
        using var t = new TestRuntime();
        var mixer = t.Runtime.Get<AudioMixer>();
        var blip = AudioClip.Generate("blip", 0.05f, _ => 0.25f);
        mixer.Play(blip);
        var fading = mixer.Play(Loopable(), loop: true);
        RenderSeconds(mixer, 0.01f);
        Assert.Equal(2, mixer.PlayingVoices);
        mixer.Stop(fading, fadeOut: 0.02f);
        // In these 100 ms the blip reaches its end at 50 ms and the other voice finishes its 20 ms
        // fade, so both voices are given back.
        RenderSeconds(mixer, 0.1f);
        Assert.Equal(0, mixer.PlayingVoices);
        Assert.All(RenderSeconds(mixer, 0.01f), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Source_follows_its_object_and_keeps_time_without_a_device()
    {
        using var t = new TestRuntime();
        var mixer = t.Runtime.Get<AudioMixer>();
        var o = new SceneObject("speaker");
        var source = o.AddComponent<AudioSource>();
        source.Clip = AudioClip.Generate("short", 0.5f, _ => 0.1f);
        source.Play();
        // Nothing has been rendered yet, so the source must take its time from the runtime's
        // steps. The later 0.5 s brings it to 0.75 s, past the clip's 0.5 s end.
        t.Run(0.25);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.2f, 0.3f);
        t.Run(0.5);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        mixer.Render(new float[64]);
        Assert.Equal(1, mixer.PlayingVoices);
        o.SetActive(false);
        mixer.Render(new float[64]);
        Assert.Equal(0, mixer.PlayingVoices);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Rendering_allocates_nothing()
    {
        using var t = new TestRuntime();
        var mixer = t.Runtime.Get<AudioMixer>();
        var clip = Loopable();
        for (var i = 0; i < 8; i++) mixer.Play(clip, loop: true);
        var buffer = new float[1024];
        // Warmed up first, so the runtime's own first-call work is not counted against the mix.
        for (var i = 0; i < 200; i++) mixer.Render(buffer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // Changing a volume on each pass puts that path under the measurement as well.
            mixer.SetVolume(1, i / 100f);
            mixer.Render(buffer);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
