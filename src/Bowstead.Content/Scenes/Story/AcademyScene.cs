namespace Bowstead.Content.Scenes.Story;

/// <summary>The morning of the graduation: a friend by the gate, a guard on the way, and the ceremony before the hall.</summary>
public sealed class AcademyScene
{
    private const float South = 180;
    private const float CeremonyReach = 1.45f;

    /// <summary>
    /// Metres up to the middle of the portal, and the share of the screen from the foot that the tip may cover.
    /// </summary>
    private const float PortalHeight = 1.2f, LowShare = 0.35f;

    /// <summary>Beside the avenue to the hall.</summary>
    private static readonly Vector3 GuardPost = new(-0.95f, 0, 9.2f);

    private readonly GameplayScene scene = GameplayScene.Build();
    private readonly Location location = LocationList.Named(SceneNames.HeroAcademy);
    private readonly SceneObject root;

    private AcademyScene() => root = location.Build();

    private SpeachVidget Speech => scene.Ui.speachV!;

    public static void Build() => new AcademyScene().Furnish();

    private Vector3 At(string mark) => location.Named(mark).Single();

    private SceneObject AddSpeaker(string name, Vector3 at, float yaw) =>
        Speakers.GiveVoice(Speakers.AddBystander(root, name, at, yaw));

    private void Furnish()
    {
        StripHud();
        Speech.girl = AddSpeaker("Student4", At(MarkNames.Mentor), South + 50);
        var master = AddSpeaker("Master", At(MarkNames.Headmaster), South);
        scene.Wires.questPoint.PointAt(master.AddChild("Goal", Vectors.Up));

        var portal = root.AddChild("Portal", At(MarkNames.Portal));
        var opening = portal.AddChild("Opening");
        var director = scene.Services.Add(new AcademyCinematic
        {
            speachV = Speech,
            uiController = scene.Ui,
            target2 = master,
            topTip = AddTip(opening),
            portalTransform = opening,
            portalInteraction = portal.AddChild("Way"),
        });
        Portals.AddLook(director.portalTransform, Portals.Blue).Scale *= 0.8f;
        Portals.AddWay(director.portalInteraction, scene.Wires, Portals.Blue);

        // Not at a line of the ceremony, which Esc may skip, but when the portal opens.
        var goal = portal.AddChild("Goal", Vectors.Up * 1.5f);
        portal.Add(new Readout<bool>(() => director.portalInteraction.Active, open =>
        {
            if (open) scene.Wires.questPoint.PointAt(goal);
        }));

        root.AddChild("Ceremony", At(MarkNames.Headmaster)).AddReach(CeremonyReach)
            .Add(new CeremonySensor { academyCinematic = director });
        root.AddChild("Remark", GuardPost - Vector3.UnitZ).AddReach(2.4f).Add(new CeremonySensor
        {
            academyCinematic = director,
            isBar = true,
            source = AddSpeaker("Guard", GuardPost, South - 40),
        });

        var intruder = root.AddChild("Intruder", At(MarkNames.Necromancer));
        scene.Services.Add(new Ceremony(scene, master, AddClass(), intruder));
    }

    /// <summary>One is still at the range; the others line the carpet.</summary>
    private Figure[] AddClass()
    {
        var places = location.Named(MarkNames.Student).ToArray();
        Speakers.AddBystander(root, "Guard", places[0], yaw: 20);
        return
        [
            Speakers.AddBystander(root, "Student1", places[1], yaw: 110),
            Speakers.AddBystander(root, "Student2", places[2], yaw: -110),
            Speakers.AddBystander(root, "Student3", places[1] + new Vector3(-0.8f, 0, 0.05f), yaw: 120),
        ];
    }

    /// <summary>The hero has nothing yet, and the only way out is the ceremony's portal.</summary>
    private void StripHud()
    {
        scene.Menus.Active = scene.Adventure.Active = false;
        scene.Controls.RoundButton("icons/settings", 96, () => scene.Ui.ShowScreen(ScreenNames.Settings))
            .CentredAt(Anchors.TopRight, -90, -72).WithKey(Key.Escape, PadButton.Start);
    }

    /// <summary>
    /// The tip stands at the foot of the screen, and moves to the top, which the stripped HUD leaves empty, while the open
    /// portal is down there: so the hero who has come round behind the portal still sees it.
    /// </summary>
    /// <summary>Whether the open portal shows in the part of the screen that the tip at the foot would cover.</summary>
    private bool PortalIsLow(SceneObject opening)
    {
        if (opening.Scale.X <= 0 || Camera.Main is not { } camera) return false;
        var screen = scene.Canvas.ScreenBox;
        return camera.ToScreen(opening.Position + Vectors.Up * PortalHeight).Y < screen.Low.Y + screen.Size.Y * LowShare;
    }

    private Label AddTip(SceneObject opening)
    {
        var banner = scene.Controls.Area("Tip").In(HudPlaces.Tips);
        banner.Following(() => PortalIsLow(opening), low => banner.At(low ? Anchors.Top : Anchors.Bottom, y: low ? -48 : 60));
        Speech.topTip = banner;
        banner.Shadow();
        return banner.Image("ui/panel").Term("Tip Walk", TextStyle.Body with { Size = 34 }).Stretched(28, 10, 28, 12);
    }
}
