namespace Bowstead.Game.Core.Screens;

/// <summary>Opens one named screen at a time, with the game paused and the HUD hidden behind it.</summary>
public sealed partial class UIController : Component
{
    private const float VignetteJolt = 0.04f;
    private const float VignetteJoltSeconds = 0.2f;

    private Dictionary<string, ScreenRow>? screens;
    private int lastCloseFrame = -1;

    /// <summary>True while a screen or a dialog is open.</summary>
    public bool someScreenOpened { get; private set; }

    /// <summary>The name of the open screen; null with none, and in a dialog.</summary>
    public string? OpenScreen { get; private set; }

    /// <summary>Nothing replaces or closes the death screen: its only way out is the journey home.</summary>
    private bool IsFinal => OpenScreen == ScreenNames.Dead;

    private Dictionary<string, ScreenRow> Screens => screens ??= ListScreens();

    /// <summary>A name that is not in the table pauses the game over an empty screen.</summary>
    public void ShowScreen(string name)
    {
        var screen = Screens.GetValueOrDefault(name);
        if (IsFinal || screen is { IsInScene: false }) return;

        TakeOverFromHud();
        OpenScreen = name;
        JoltVignette();
        Time.Scale = 0;
        vidgets.Owner.Active = true;
        InventoryV?.SwitchSide(InventoryVidget.Left);
        if (screen == null) return;

        foreach (var part in screen.Parts) Show(part);
        screen.Fill?.Invoke();
        if (screen.Parts.Contains(InventoryV?.Owner)) InventoryV?.Refresh();
        if (screen.Parts.Contains(resourceV?.Owner)) resourceV?.Refresh();
    }

    /// <summary>Hides the HUD for talk and cut-scenes, while time goes on.</summary>
    public void ShowDialog()
    {
        if (!IsFinal) TakeOverFromHud();
    }

    public void ShowDetails(string source, int index)
    {
        CloseNoSound();
        detailsV?.ShowInfoOnItem(source, index);
        ShowScreen(ScreenNames.Details);
    }

    /// <summary>Asks over whatever is open, without closing it.</summary>
    public void ShowDelete(string source, int index)
    {
        if (IsFinal || DeleteV == null) return;
        DeleteV.Owner.Active = true;
        DeleteV.FormScreen(source, index);
    }

    public void ShowBossHp(SceneObject boss) => BossHpWrapper?.Alpha = 1;

    public void CloseAll()
    {
        CloseNoSound();
        Sounds.ScreenClosed.Play();
    }

    public void CloseNoSound()
    {
        if (IsFinal) return;
        someScreenOpened = false;
        OpenScreen = null;
        lastCloseFrame = Time.Frame;
        SetHudAlpha(1);
        Time.Scale = 1;
        tooltipV?.Close();

        foreach (var part in Screens.Values.SelectMany(screen => screen.Parts)) Hide(part);
        Hide(DeleteV?.Owner);
        Hide(PlaceV);
        Hide(vidgets.Owner);
        dragV?.Offset = OffScreen.Above;
        ControlsWrapper.Rect.Offset = Vector2.Zero;

        wires.questV?.Refresh(QuestTypes.Equip);
        wires.questPoint?.Show();
    }

    protected override void OnCreate()
    {
        closer?.Active = true;
        wires.questV?.LoadQuest();
        CloseNoSound();
    }

    protected override void OnFrame()
    {
        // The press that has just closed a screen must not open another.
        if (!Controls.PadConnected || lastCloseFrame == Time.Frame) return;
        var wantsBag = Controls.WasPressed(PadButton.North) && CanBePressed(inventoryButton);
        var wantsBuildMenu = Controls.WasPressed(PadButton.East) && CanBePressed(buildButton);
        if (wantsBag) ShowScreen(ScreenNames.Inventory);
        if (wantsBuildMenu) ShowScreen(ScreenNames.Build);
    }

    private static bool CanBePressed(SceneObject? button) => button?.FindBelow<PointerTarget>() is { IsPressable: true };

    private void TakeOverFromHud()
    {
        CloseNoSound();
        Sounds.ScreenOpened.Play();
        someScreenOpened = true;
        SetHudAlpha(0);
        wires.buildModule?.Active = false;
        wires.acceptVidget?.Active = false;
        wires.heroStats?.RestoreMoveSpeed(); // placing a building, which has just been called off, slows the hero
        wires.questPoint?.Hide();
    }

    private void SetHudAlpha(float alpha) => ControlsWrapper.Alpha = HpBarsWrapper.Alpha = AdventureWrapper.Alpha = alpha;

    private void JoltVignette()
    {
        if (vig == null) return;
        vig.StopTweens();
        vig.Scale = Vector3.One;
        vig.JoltScale(VignetteJolt, VignetteJoltSeconds, wobbles: 1, rebound: 0.1f);
    }
}
