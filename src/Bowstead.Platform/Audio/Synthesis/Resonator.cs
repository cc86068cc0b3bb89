namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>A two-pole filter that stays stable while it is swept.</summary>
internal struct Resonator
{
    private const float HighestHertz = 18000;

    private float speed;
    private float loss;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float focus)
    {
        speed = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / Signal.Rate);
        loss = 1 / focus;
        scale = 1 / (1 + speed * (speed + loss));
    }

    /// <summary>Splits a sample into what lies below, around and above the frequency.</summary>
    public (float Low, float Band, float High) Split(float sample)
    {
        var high = (sample - (loss + speed) * bandState - lowState) * scale;
        var band = speed * high + bandState;
        var low = speed * band + lowState;
        bandState = band + speed * high;
        lowState = low + speed * band;
        return (low, band, high);
    }
}
