namespace Bowstead.Platform.Visuals.Effects;

/// <summary>What an emitter did between two times of drawing.</summary>
internal readonly record struct Emission(
    double From, double To, Vector3 Departure, Vector3 Arrival, Quaternion Rotation, float Scale,
    double Played, double Stopped, int? Repeats)
{
    /// <summary>Spreads a fast emitter's particles along its way, instead of leaving a clump for each frame.</summary>
    public Vector3 PositionAt(double time) => Vector3.Lerp(Departure, Arrival, ((float)((time - From) / (To - From))).Clamp01());

    public Vector3 ToWorld(Vector3 vector) => Rotation.Rotate(vector * Scale);
}
