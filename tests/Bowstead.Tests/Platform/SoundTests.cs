/*
 * Checks sound at two levels. The first test runs sources inside a sandboxed engine and shows that
 * playing time advances without the clip's samples being asked for. The second hands voices
 * straight to a mixer with Update and checks the numbers that Fill then writes.
 */
namespace Bowstead.Tests.Platform;

public class SoundTests
{
    [Fact]
    public void ASourceKeepsRealTimeWithoutEverMakingItsSamples()
    {
        using var box = new Sandbox();
        var clip = new SoundClip("hum", 1, () => throw new InvalidOperationException("Nobody is listening."));
        // One second of clip at half pitch lasts two, so it still plays at 1.9 s and has ended at
        // 2.1 s.
        var slow = new SceneObject("slow").Add(new SoundSource { Clip = clip, Pitch = 0.5f });
        var loop = new SceneObject("loop").Add(new SoundSource { Clip = clip, Loop = true });
        slow.Play();
        loop.Play();
        Time.Scale = 0;
        box.Engine.Speakers.IsPaused = true;

        box.Seconds(1.9f);
        Assert.True(slow.IsPlaying);
        Assert.All(box.Engine.Speakers.Voices, voice => Assert.Equal(0, voice.Volume));
        box.Seconds(0.2f);
        Assert.Equal((false, true), (slow.IsPlaying, loop.IsPlaying));

        loop.Owner.Destroy();
        box.Frames();
        Assert.Empty(box.Engine.Speakers.Voices);
    }

    [Fact]
    public async Task TheMixerLoopsAtPitchNeverClipsAndFallsSilent()
    {
        var clip = new SoundClip("ramp", 1, () => [0, 0.2f, 0.4f, 0.6f]);
        await clip.Samples();
        var mixer = new SoundMixer();
        var stereo = new float[8];
        var voice = new Voice(1, clip, Pitch: 2, Volume: 0.5f, Loop: true, IsPaused: false);

        // Pitch 2 takes every other sample and wraps: 0, 0.4, 0, 0.4, halved by the volume and
        // written to both channels.
        mixer.Update([voice]);
        mixer.Fill(stereo);
        Assert.Equal([0, 0, 0.2f, 0.2f, 0, 0, 0.2f, 0.2f], stereo.Select(sample => MathF.Round(sample, 4)));

        mixer.Update([voice with { PlayId = 2, Volume = 9 }]);
        mixer.Fill(stereo);
        Assert.InRange(stereo.Max(), 0.9f, 1);

        mixer.Update([]);
        mixer.Fill(stereo);
        // Only the second buffer has to be silent, which leaves the first free to fade the dropped
        // voice out.
        mixer.Fill(stereo);
        Assert.Equal(new float[8], stereo);
    }
}
