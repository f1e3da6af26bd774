/*
 * Plays sounds of known samples through sources on a stage and reads the mixer by hand in place of
 * an audio device. Reading moves playback on by the number of samples read, so the order and size
 * of the reads are the clock of these tests; only the test that steps frames lets time pass in
 * another way.
 */
namespace Brackenmoor.Engine.Tests.Audio;

/// <summary>Sources and the mixer, judged by what a device would read.</summary>
public sealed class SoundSourceTests : IDisposable
{
    const int Second = Mixer.SampleRate;

    readonly Stage stage = new(new StageOptions());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void OneShotsOverlapWhileAClipCutsOffTheOneBefore()
    {
        var source = Stage.Spawn(new SoundSource { Clip = Steady(0.3f), Volume = 5 });
        source.Play();
        source.Clip = Steady(0.1f);
        source.Play();
        source.PlayOneShot(Steady(0.01f));
        source.PlayOneShotAtVolume(Steady(0.02f), 2);
        stage.Mixer.ListenerVolume = 0.5f;

        // The second Play replaced the 0.3. The one-shots add 0.01 and 0.02 * 2, the volume of 5
        // counts as 2, and the listener halves it all.
        Assert.Equal((0.1f + 0.01f + 0.04f) * 2 * 0.5f, Read(1)[0], precision: 5);
    }

    [Fact]
    public void PitchSetsTheSpeedAndALoopWrapsWithoutAGap()
    {
        var ramp = Sound.FromSamples("ramp", [0, 0.2f, 0.4f]);
        var source = Stage.Spawn(
            new SoundSource
            {
                Clip = ramp,
                Pitch = 0.5f,
                Loop = true,
                PlaysOnEnable = true,
            }
        );
        // At half speed, every second value lies between two samples. The 0.2 after 0.4 is halfway
        // back to the first sample, so the loop blends its end into its start.
        Assert.Equal([0, 0.1f, 0.2f, 0.3f, 0.4f, 0.2f, 0, 0.1f], Read(8), (a, b) => Math.Abs(a - b) < 1e-6);

        source.Loop = false;
        // The eight reads moved 4 samples, which is one into the second round, so four more reads
        // finish it.
        Read(8);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MutingFadesWithoutAClickAndTheClipRunsOn()
    {
        var source = Stage.Spawn(new SoundSource { Clip = Steady(0.5f), PlaysOnEnable = true });
        Read(100);
        source.Mute = true;
        var fade = Read(Second / 2);
        Assert.InRange(fade[0], 0.49f, 0.5f);
        Assert.Equal(0, fade[^1]);

        source.Mute = false;
        Assert.Equal(0.5f, Read(Second / 4)[^1]);
        // With the first 100 samples, the reads now add up to 100 more than the clip's one second.
        // Had muting paused the clip, it would still be heard here.
        Assert.Equal(0, Read(Second / 4)[^1]);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0.3f)]
    [InlineData(true, true, 0.1f)]
    public void SoundEndsWithItsNodeUnlessItMayOutliveIt(bool outlives, bool loops, float heard)
    {
        var source = Stage.Spawn(
            new SoundSource
            {
                Clip = Steady(0.2f),
                OutlivesNode = outlives,
                Loop = loops,
            }
        );
        source.Play();
        source.PlayOneShot(Steady(0.1f));
        Read(100);

        source.Node.Destroy();
        source.Play();
        source.PlayOneShot(Steady(0.1f));

        // Without a loop, the clip and the one-shot go on as 0.2 + 0.1. A loop would never end by
        // itself, so it stops and only the one-shot is left. What was started after the
        // destruction adds nothing.
        Assert.Equal(heard, Read(1000)[^1], precision: 5);
    }

    [Fact]
    public void AFloodOfLoudSoundsNeverClips()
    {
        var source = Stage.Spawn(new SoundSource { Volume = 2 });
        for (var i = 0; i < 40; i++)
            source.PlayOneShot(Steady(-0.9f));

        // Without a limit the sum would be 40 * -0.9 * 2 = -72.
        Assert.All(Read(100), sample => Assert.InRange(sample, -1, -0.9f));
    }

    [Fact]
    public void MusicGivesWayToMoreImportantSoundsAndComesBack()
    {
        Stage.Spawn(
            new SoundSource
            {
                Clip = Steady(0.5f),
                Priority = 255,
                Loop = true,
                PlaysOnEnable = true,
            }
        );
        var effects = Stage.Spawn(new SoundSource { Priority = 5 });
        var effect = Steady(0.001f);
        for (var i = 0; i < 2 * Mixer.MaxVoices; i++)
            effects.PlayOneShot(effect);
        var coin = Steady(0.1f);
        Stage.Spawn(new SoundSource { Priority = 253 }).PlayOneShot(coin);

        // A lower number is more important. The effects leave no voice for the coin, and only
        // MaxAudibleVoices of them are heard. The music is silent meanwhile and returns when the
        // effects end after their second.
        Assert.Equal(Mixer.MaxVoices, stage.Mixer.ListPlaying().Count);
        Assert.DoesNotContain(coin, stage.Mixer.ListPlaying());
        Assert.Equal(Mixer.MaxAudibleVoices * 0.001f, Read(Second)[^1], precision: 5);
        Assert.Equal(0.5f, Read(1000)[^1]);
    }

    [Fact]
    public void ALoopWaitsForItsSamplesButALateOneShotIsSkipped()
    {
        var music = new Sound("music", () => [0.1f, 0.2f]);
        var hit = new Sound("hit", () => [0.4f, 0.4f]);
        Stage
            .Spawn(
                new SoundSource
                {
                    Clip = music,
                    Loop = true,
                    PlaysOnEnable = true,
                }
            )
            .PlayOneShot(hit);
        // One sample over a second is too late for the hit, while the loop still starts at its
        // first sample. Had the hit been kept, 0.5 would come first below.
        Assert.All(Read(Second + 1), sample => Assert.Equal(0, sample));

        music.Prepare();
        hit.Prepare();

        Assert.Equal([0.1f, 0.2f], Read(2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FramesEndSoundsOnlyWhenNoDeviceReads(bool deviceReads)
    {
        var source = Stage.Spawn(new SoundSource());
        source.PlayOneShot(Steady(0.1f));
        source.PlayOneShot(new Sound("never made", () => throw new InvalidOperationException()));

        // Eleven frames pass 1.1 seconds, longer than the steady sound. With a device only 11
        // samples are read, so it still plays; without one, frame time must also end the sound
        // whose samples can't be made.
        for (var frame = 0; frame < 11; frame++)
        {
            if (deviceReads)
                Read(1);
            stage.Step(0.1f);
        }

        Assert.Equal(deviceReads, source.IsPlaying);
    }

    [Fact]
    public void PlayingAndMixingAllocateNothingOnceWarm()
    {
        var source = Stage.Spawn(new SoundSource());
        var (sound, buffer) = (Steady(0.1f), new float[16]);
        Flood();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Flood();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Flood()
        {
            // Twice as many one-shots as voices, so that full voices are measured too. The buffer
            // is reused because the Read helper allocates an array.
            for (var i = 0; i < 2 * Mixer.MaxVoices; i++)
            {
                source.PlayOneShot(sound);
                stage.Mixer.Read(buffer);
            }
        }
    }

    /// <summary>One second at a constant value, so that a sum tells what is playing.</summary>
    static Sound Steady(float value) => Sound.FromSamples("steady", [.. Enumerable.Repeat(value, Second)]);

    float[] Read(int count)
    {
        var samples = new float[count];
        stage.Mixer.Read(samples);
        return samples;
    }
}
