namespace Bowstead.Content.Templates.Enemies;

/// <summary>
/// The ground does not stop a ball of magic; this ends one that has sunk out of reach where the eye expects it to end.
/// </summary>
internal sealed class SpentOnGround(Template splash) : Component
{
    protected override void OnFrame()
    {
        if (Position.Y > 0) return;
        splash.Make(Position.Flat());
        Owner.Destroy();
    }
}
