namespace Bowstead.Game.Hero.Control;

/// <summary>
/// Lets the movement keys and the gamepad's stick stand in for the on-screen stick, while that is shown.
/// It goes on the hero ahead of <see cref="MyHero"/>, so that a key acts in the very next step.
/// </summary>
public sealed class MoveKeys : Component
{
    public MyHero hero;
    public VaskStick stick;

    private bool wasSteering;

    protected override void OnPhysicsStep()
    {
        var movement = Controls.Movement;
        var steering = movement != Vector2.Zero && stick.Rect.IsShown;
        if (steering || wasSteering)
        {
            hero.VaskMove(steering ? movement : Vector2.Zero);
            hero.tapHappening = steering || stick.IsHeld;
        }

        wasSteering = steering;
    }
}
