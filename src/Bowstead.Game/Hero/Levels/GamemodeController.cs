/*
 * SwitchMode takes a mode name from PlayModes and has Enter apply its settings to the stats, the
 * HUD, the hero and the camera. The first switch comes from OnStart after a short delay; later
 * ones come from the hero as the bow is drawn or put away.
 */
namespace Bowstead.Game.Hero.Levels;

/// <summary>Sets the hero, the HUD and the camera up for being armed or not, at home or away.</summary>
public sealed class GamemodeController : Component
{
    private const float FirstSwitchDelay = 0.01f;
    private const float ArmedCameraRange = 5.7f;

    public WireControl wires;

    private UIController Screens => wires.uiController;

    public void SwitchMode(string mode, bool sound)
    {
        switch (mode)
        {
            case PlayModes.UnarmedHome: Enter(speed: 4.5f, atHome: true, armed: false, sound); break;
            case PlayModes.ArmedHome: Enter(speed: 3.5f, atHome: true, armed: true, sound); break;
            case PlayModes.UnarmedOut: Enter(speed: 4.5f, atHome: false, armed: false, sound); break;
            case PlayModes.ArmedOut: Enter(speed: 3.0f, atHome: false, armed: true, sound); break;
        }

        // Must follow Enter, which has just shown the inventory and ring buttons; hidden any
        // earlier, they would come back.
        if (Scene.Current.Name != SceneNames.SummonArena) return;
        Switch(false, Screens.inventoryButton, Screens.ringButton, Screens.healButton);
    }

    protected override void OnStart() => After(FirstSwitchDelay, FinallySwitch);

    private static void Switch(bool on, params ReadOnlySpan<SceneObject?> pieces)
    {
        // A piece that is null is passed over.
        foreach (var piece in pieces) piece?.Active = on;
    }

    /// <summary>
    /// The hero begins armed on the beach and unarmed in other scenes.
    /// </summary>
    private void FinallySwitch() => SwitchMode(PlayModes.Here(armed: Scene.Current.Name == SceneNames.Beach), sound: false);

    private void Enter(float speed, bool atHome, bool armed, bool sound)
    {
        wires.heroStats.baseMoveSpeed = speed;
        wires.heroStats.RefreshStats();
        Switch(atHome, Screens.buildButton);
        Switch(true, Screens.inventoryButton, Screens.ringButton, Screens.heroHpBar);
        // SetArmed writes baseMoveSpeed again from the hero's own speeds, so the speed given to
        // Enter lasts only up to here.
        wires.myHero.SetArmed(armed, sound);
        Switch(false, wires.buildModule, wires.acceptVidget);
        wires.cameraTargetHelper.Get<CameraTarget>().rangeOfDetection = armed ? ArmedCameraRange : 0;
    }
}
