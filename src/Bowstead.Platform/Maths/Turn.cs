namespace Bowstead.Platform.Maths;

/// <summary>Rotations in degrees. <c>a * b</c> turns by b within a's own frame.</summary>
public static class Turn
{
    private const float TooShortToFace = 1e-10f;

    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y (positive turns right).</summary>
    public static Quaternion Degrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Degrees(Vector3 angles) => Degrees(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Degrees(0, degrees, 0);

    /// <summary>The upright rotation whose forward axis is the direction; none for a direction of no length.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        if (direction.LengthSquared() < TooShortToFace) return Quaternion.Identity;
        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>Goes a fraction (kept within 0 to 1) of the shortest way from one rotation to another.</summary>
    public static Quaternion Toward(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, fraction.Clamp01()));

    public static float DegreesBetween(Quaternion a, Quaternion b)
    {
        var difference = Quaternion.Conjugate(a) * b;
        var sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
        return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(difference.W)));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 Unrotate(this Quaternion rotation, Vector3 vector) => Quaternion.Conjugate(rotation).Rotate(vector);

    /// <summary>The angles that <see cref="Degrees(Vector3)"/> takes, each from -180 to 180.</summary>
    public static Vector3 ToDegrees(this Quaternion q)
    {
        var pitch = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        var yaw = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var roll = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return Vector3.RadiansToDegrees(new Vector3(pitch, yaw, roll));
    }
}
