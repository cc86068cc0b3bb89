namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>Keeps a shadow on the ground while its parent flies.</summary>
public sealed class ShadowProj : Component
{
    private const float Height = 0.1f;

    protected override void OnAfterFrame() => Owner.Position = Position with { Y = Height };
}
