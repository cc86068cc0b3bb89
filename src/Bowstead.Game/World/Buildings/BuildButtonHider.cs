namespace Bowstead.Game.World.Buildings;

/// <summary>Swaps the build button for a note until the hero has reached a level.</summary>
public sealed class BuildButtonHider : Component
{
    public static readonly Vector2 Shown = new(0, -330);

    public int LevelLimit;
    public WireControl wires;
    public UiRect rect;
    public UiRect limitText;

    protected override void OnFrame()
    {
        var allowed = wires.gameplayController.currentLevel >= LevelLimit;
        rect.Offset = allowed ? Shown : OffScreen.Corner;
        limitText.Offset = allowed ? OffScreen.Corner : Shown;
    }
}
