using System.Runtime.InteropServices;

namespace Bowstead.Platform.Visuals.Effects;

/// <summary>Gathers every effect that a camera sees into one list for the renderer.</summary>
public sealed class QuadBatch
{
    private readonly List<WorldQuad> quads = [];
    private readonly List<float> nearness = [];
    private readonly List<WorldQuad> letters = [];
    private Vector3 eye;
    private Vector2 viewSlope;
    private float far;

    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }
    internal Vector3 Forward { get; private set; }

    /// <summary>From far to near, with letters last. The span holds until the next call.</summary>
    public ReadOnlySpan<WorldQuad> Collect(Camera camera)
    {
        LookThrough(camera);
        quads.Clear();
        nearness.Clear();
        letters.Clear();
        foreach (var effect in WorldEffect.All)
        {
            if ((camera.LayerMask & 1 << effect.Owner.Layer) != 0 && effect.IsSeenIn(this)) effect.Draw(this);
        }

        CollectionsMarshal.AsSpan(nearness).Sort(CollectionsMarshal.AsSpan(quads));
        quads.AddRange(letters);
        return CollectionsMarshal.AsSpan(quads);
    }

    internal bool Sees(Vector3 centre, float radius)
    {
        var sight = centre - eye;
        var depth = Vector3.Dot(sight, Forward);
        var halfView = viewSlope * (depth + radius) + new Vector2(radius);
        return depth > -radius && depth < far + radius
            && MathF.Abs(Vector3.Dot(sight, Right)) < halfView.X && MathF.Abs(Vector3.Dot(sight, Up)) < halfView.Y;
    }

    /// <summary>The unit vector that crosses a direction as the camera sees it.</summary>
    internal Vector3 Across(Vector3 direction, Vector3 at) => Vector3.Cross(at - eye, direction).Direction();

    /// <summary>Brings a light forward, so that the ground does not cut its lower half off.</summary>
    internal Vector3 Nearer(Vector3 centre, float size) => centre + (eye - centre).Direction() * (size / 3);

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    internal void AddPicture(Sprite sprite, Vector3 centre, Vector3 right, Vector3 up, Color color, bool glows) =>
        AddStrip(sprite, new StripEnd(centre - right, up, color), new StripEnd(centre + right, up, color), glows);

    internal void AddStrip(Sprite sprite, in StripEnd left, in StripEnd right, bool glows)
    {
        nearness.Add(-Vector3.Dot((left.Middle + right.Middle) / 2 - eye, Forward));
        quads.Add(new WorldQuad
        {
            A = left.Middle - left.HalfWidth,
            B = right.Middle - right.HalfWidth,
            C = right.Middle + right.HalfWidth,
            D = left.Middle + left.HalfWidth,
            Left = left.Color,
            Right = right.Color,
            Sprite = sprite,
            Glows = glows,
        });
    }

    internal void AddLetter(char glyph, Vector3 pen, float em, Color color, float outline) => letters.Add(new WorldQuad
    {
        A = pen,
        B = pen + Right * em,
        C = pen + (Right + Up) * em,
        D = pen + Up * em,
        Left = color,
        Right = color,
        Glyph = glyph,
        Outline = outline,
    });

    private void LookThrough(Camera camera)
    {
        var screen = camera.Owner.Engine.ScreenSize;
        (eye, far) = (camera.Position, camera.Far);
        (Right, Up, Forward) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        viewSlope = screen / screen.Y * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
    }
}
