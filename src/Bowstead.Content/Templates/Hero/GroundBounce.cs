namespace Bowstead.Content.Templates.Hero;

/// <summary>
/// Bounces a ball off the ground. A grenade cannot be solid instead: it is let go inside the hero, who would fling it away.
/// </summary>
internal sealed class GroundBounce(Body ball, float radius) : Component
{
    private static readonly Vector3 Rebound = new(0.6f, -0.45f, 0.6f);

    protected override void OnPhysicsStep()
    {
        var fall = -ball.Velocity.Y * Time.PhysicsStep;
        if (fall <= 0 || Position.Y - fall > radius) return;
        ball.Velocity *= Rebound;
        ball.Falls = ball.Velocity.Y > Body.Gravity * Time.PhysicsStep;
    }
}
