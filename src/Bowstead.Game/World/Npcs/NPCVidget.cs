namespace Bowstead.Game.World.Npcs;

/// <summary>The screen that the two merchants share.</summary>
public sealed class NPCVidget : Component
{
    /// <summary>The witch's panel, then the ring merchant's.</summary>
    public SceneObject[] npcWrappers = [];

    public string currentNPC { get; private set; } = "";

    public void FormScreen(string _current)
    {
        currentNPC = _current;
        var shown = Array.IndexOf([NpcNames.Witch, NpcNames.RingGoblin], _current);
        if (shown < 0) return;
        for (var i = 0; i < npcWrappers.Length; i++) npcWrappers[i].Active = i == shown;
        npcWrappers[shown].Get<NpcQuestServicesVidget>().FormScreen();
    }
}
