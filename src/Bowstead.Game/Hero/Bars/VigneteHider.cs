namespace Bowstead.Game.Hero.Bars;

/// <summary>Hides the murk round the screen everywhere but in the swamp.</summary>
public sealed class VigneteHider : Component
{
    protected override void OnStart() => Owner.Active = Scene.Current.Name == SceneNames.Swamp;
}
