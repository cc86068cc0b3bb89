namespace Bowstead.Content.Scenes.Gameplay;

/// <summary>
/// What every scene with a hero in it is made of: the hub, the canvas with its layers, and the features that plug into them.
/// A location builds one, and then adds what is its own.
/// </summary>
public sealed class GameplayScene
{
    private GameplayScene()
    {
        Services = new SceneObject("Services");
        Wires = Services.Add(new WireControl());

        Canvas = UiCanvas.Create("Interface", 0);
        Canvas.Add(new CanvasScalerAdapter { canvasScaler = Canvas });
        Wires.uiController = Ui = new UIController
        {
            wires = Wires,
            HpBarsWrapper = Canvas.Group("Over the world"),
            ControlsWrapper = Canvas.Group("Controls"),
            AdventureWrapper = Canvas.Group("Adventure"),
            vidgets = Canvas.Group("Screens"),
        };
        Ui.vig = Screens.Backdrop().Rect;
        BehindTheControls = Controls.Area("Behind");
        Menus = Controls.Area("Menus");
        Overlay = Canvas.Area("Overlay");
        Wires.hpBarsWrapper = OverTheWorld;
        Services.Add(Ui);
        Services.Add(new HudCover([Controls, Adventure], [BehindTheControls], [OverTheWorld, Overlay]));
        Services.Add(new HudYield());
    }

    public WireControl Wires { get; }
    public UIController Ui { get; }

    /// <summary>
    /// Carries the components that have no place in the world. They start in the order in which they were added.
    /// </summary>
    public SceneObject Services { get; }

    public UiCanvas Canvas { get; }

    /// <summary>The lowest layer: bars and prompts that follow things in the world.</summary>
    public UiRect OverTheWorld => Ui.HpBarsWrapper.Rect;

    /// <summary>The stick and the HUD's buttons.</summary>
    public UiRect Controls => Ui.ControlsWrapper.Rect;

    /// <summary>For what rings a button without covering its key.</summary>
    public UiRect BehindTheControls { get; }

    /// <summary>Those of the controls that open a screen or a portal. A story scene switches them off.</summary>
    public UiRect Menus { get; }

    /// <summary>The rest of the HUD: the quest, the minimap, buffs and tips.</summary>
    public UiRect Adventure => Ui.AdventureWrapper.Rect;

    /// <summary>Active only while a screen is open. It dims the world, so a screen needs no backdrop of its own.</summary>
    public UiRect Screens => Ui.vidgets.Rect;

    /// <summary>The top layer, always active: tooltips, the dragged item, speech, flashes and the fader.</summary>
    public UiRect Overlay { get; }

    /// <summary>None in the story scenes and the workshop.</summary>
    public OnboardingDirector? Onboarding { get; set; }

    public static GameplayScene Build()
    {
        var scene = new GameplayScene();
        foreach (var plugIn in Features.All) plugIn(scene);
        return scene;
    }
}
