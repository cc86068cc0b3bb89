namespace Bowstead.Game.World.Looks;

/// <summary>Hides a patch of shadow in the scenes whose light it does not suit.</summary>
public sealed class ShadowHider : Component
{
    private static readonly string[] Unsuited =
        [SceneNames.Cemetery, SceneNames.Tower, SceneNames.Desert, SceneNames.Swamp, SceneNames.Beach];

    protected override void OnStart()
    {
        if (Unsuited.Contains(Scene.Current.Name)) Owner.Active = false;
    }
}
