namespace Bowstead.Platform.Visuals;

/// <param name="Glow">0 is lit by the scene, 1 shines in its own colour.</param>
/// <param name="Sway">How far the wind moves it, in units.</param>
/// <param name="Along">0 to 1: where it lies along a sweep, or on water how far it is from the shore.</param>
/// <param name="Part">The index of the rigid part that carries it; see <see cref="ModelView.Parts"/>.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, float Sway = 0, float Along =
    0, int Part = 0);
