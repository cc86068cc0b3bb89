namespace Bowstead.Content.Scenes.Development;

/// <summary>
/// A gameplay scene for developers, in which every older or unused component stands and works. Each set of benches asks it for
/// buttons in the directory, for screens, and for plots of ground. Its captions are in English only.
/// </summary>
public sealed class Workshop
{
    public const string DirectoryScreen = "Workshop";
    public const string PlotTag = "Plot";

    private const int DirectoryColumns = 5;
    private const int PlotsInARow = 7;
    private const float PlotStep = 3.5f;

    private static readonly Action<Workshop>[] Benches =
    [
        // Core
        CoreBenches.Add,
        OlderMenuBench.Add,

        // Items
        ItemBenches.Add,

        // The hero
        HeroBenches.Add,

        // Enemies
        EnemyBenches.Add,

        // The world
        WorldBenches.Add,
        TutorialBench.Add,

    ];

    private readonly Scroller directory;
    private int buttons;
    private int plots;

    private Workshop()
    {
        Gameplay = GameplayScene.Build();
        WorkshopYard.Build(PlotsInARow * PlotStep);
        Gameplay.Controls.RoundButton("icons/anvil", 110, () => Gameplay.Ui.ShowScreen(DirectoryScreen))
            .At(Anchors.Left, 24, 60).WithKey(Key.L);
        directory = Framed(DirectoryScreen, 1780, 900).Inset().Area("Benches").Stretched(14).List(height: 0);
    }

    public GameplayScene Gameplay { get; }

    public WireControl Wires => Gameplay.Wires;

    public static void Build()
    {
        var workshop = new Workshop();
        foreach (var add in Benches) add(workshop);
    }

    /// <summary>A button in the directory. It closes the directory first, so that time runs for whatever it starts.</summary>
    public void Button(string caption, Action press)
    {
        var button = directory.Content.Button("", Skin.Violet, Gameplay.Ui.CloseNoSound + press).Named(caption)
            .Sized(320, 96).InGrid(buttons++, DirectoryColumns, gap: 10);
        button.Caption.Text = caption;
        button.Caption.FontSize = Label.SmallestReadableSize;
        directory.Length = button.Rect.Extent.Y / 2 - button.Rect.Offset.Y;
    }

    /// <summary>
    /// An empty screen of this name with a button in the directory. Whatever is put in it needs a way to close it.
    /// </summary>
    public UiRect Screen(string caption, Action? opened = null)
    {
        ListScreen(caption, opened);
        return Register(caption);
    }

    /// <summary>Like <see cref="Screen"/>, but gives the body of a window that has its title and close button.</summary>
    public UiRect Window(string caption, float width, float height, Action? opened = null)
    {
        ListScreen(caption, opened);
        return Framed(caption, width, height);
    }

    /// <summary>The next free patch of ground, three units square, with its caption written before it.</summary>
    public SceneObject Plot(string caption)
    {
        var (row, column) = Math.DivRem(plots++, PlotsInARow);
        var plot = new SceneObject(caption) { Position = new Vector3(column - PlotsInARow / 2, 0, row + 1) * PlotStep };
        plot.Tag = PlotTag;
        WorkshopYard.MarkPlot(plot.Position, caption);
        return plot;
    }

    private void ListScreen(string name, Action? opened) => Button(name, new Action(() => Gameplay.Ui.ShowScreen(name)) + opened);

    private UiRect Register(string name)
    {
        var screen = Gameplay.Screens.Area(name);
        Gameplay.Ui.otherScreens[name] = screen;
        return screen;
    }

    private UiRect Framed(string name, float width, float height)
    {
        var window = Register(name).Window("", width, height, Gameplay.Ui.CloseAll);
        window.Title.Text = name;
        return window.Body;
    }
}
