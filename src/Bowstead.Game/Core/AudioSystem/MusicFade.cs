namespace Bowstead.Game.Core.AudioSystem;

/// <summary>Brings one source, if any, to a volume, and all the others to silence, each from where it stands.</summary>
internal sealed class MusicFade(SoundSource[] sources, SoundSource? rising, float targetVolume, float duration)
{
    private readonly float[] startVolumes = Array.ConvertAll(sources, source => source.Volume);
    private float elapsed;

    /// <summary>False once the fade is over.</summary>
    public bool Advance(float seconds)
    {
        elapsed += seconds;
        var isOver = elapsed >= duration;
        for (var i = 0; i < sources.Length; i++)
        {
            var isRising = sources[i] == rising;
            sources[i].Volume = float.Lerp(startVolumes[i], isRising ? targetVolume : 0, isOver ? 1 : elapsed / duration);
            if (isOver && !isRising) sources[i].Stop();
        }

        return !isOver;
    }
}
