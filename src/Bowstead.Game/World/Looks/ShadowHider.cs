namespace Bowstead.Game.World.Looks;

/// <summary>Hides a patch of shadow in the scenes whose light it does not suit.</summary>
public sealed class ShadowHider : Component
{
    protected override void OnStart()
    {
        if (Scene.Current is { Index: 2 or 6 } or { Name: SceneNames.Desert or SceneNames.Swamp or SceneNames.Beach })
            Owner.Active = false;
    }
}
