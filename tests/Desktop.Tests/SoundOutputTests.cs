/*
 * Runs SdlAudioOutput against SDL audio drivers picked by hint, so no sound card is needed. One
 * test opens the alsa driver with native standard error sent to a file and looks for that
 * library's complaints; the other lets the disk driver pull a Tone and reads back the samples it
 * wrote. Hints hold for the whole process, so each test resets the driver hint in its finally
 * block.
 */
using GlossAvenue.Desktop.Audio;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using static SDL.SDL3;

namespace GlossAvenue.Desktop.Tests;

[Collection(nameof(WindowTests))]
public class SoundOutputTests
{
    private sealed class Tone : IAudioRenderer
    {
        /// <summary>
        /// Carries on from one Render call to the next, so the sine has no jump where two buffers
        /// meet.
        /// </summary>
        private long frame;

        public int SampleRate => 48000;

        public int Channels => 2;

        public int Calls;

        public void Render(Span<float> interleaved)
        {
            // Render may be called from an audio thread while the test thread goes on, hence the
            // atomic increment.
            Interlocked.Increment(ref Calls);
            for (var i = 0; i < interleaved.Length; i += 2, frame++)
                interleaved[i] = interleaved[i + 1] = 0.25f * MathF.Sin(frame * 2f * MathF.PI * 440f / SampleRate);
        }
    }

    // On a machine with a sound card the library has nothing to complain of, and this passes as it should.
    [Fact]
    public void No_sound_device_leaves_the_console_to_the_game()
    {
        var file = Path.Combine(Path.GetTempPath(), $"ga-stderr-{Guid.NewGuid():N}.txt");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "alsa");
        var log = new Logger([]);
        try
        {
            // Open may return null when no device can be used, and either outcome is fine here;
            // only the text left in the file is judged.
            using (NativeStderr.To(file))
                SdlAudioOutput.Open(new Tone(), log)?.Dispose();
            Assert.DoesNotContain("ALSA lib", File.ReadAllText(file));
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            File.Delete(file);
        }
    }

    [Fact]
    public void The_mix_is_pulled_and_written_by_the_disk_driver()
    {
        var file = Path.Combine(Path.GetTempPath(), $"ga-mix-{Guid.NewGuid():N}.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", file);
        var tone = new Tone();
        var log = new Logger([]);
        try
        {
            using (var output = SdlAudioOutput.Open(tone, log))
            {
                Assert.NotNull(output);
                var waited = 0;
                // Waits for 48000 bytes, which is 6000 stereo frames of 4-byte floats or an eighth
                // of a second, and gives up after 100 sleeps of 20 ms.
                while (new FileInfo(file) is var info && (!info.Exists || info.Length < 48000) && waited++ < 100)
                    Thread.Sleep(20);
            }
            var bytes = File.ReadAllBytes(file);
            var samples = new float[bytes.Length / 4];
            Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * 4);
            Assert.True(tone.Calls > 0);
            Assert.Contains(samples, s => s > 0.2f);
            // The tone peaks at 0.25, so the range leaves 0.01 to spare and also admits silence;
            // the check before it proves that the tone itself got through.
            Assert.All(samples, s => Assert.InRange(s, -0.26f, 0.26f));
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            File.Delete(file);
        }
    }
}
