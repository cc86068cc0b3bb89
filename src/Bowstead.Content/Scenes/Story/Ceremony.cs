/*
 * Turns lines of the graduation's dialog into events on the stage. The constructor prepares the
 * rift with Maelthor inside, hides it, adds a clear sheet for lightning and subscribes to
 * LineBegins. From then on Stage compares the code of each line that begins and starts the
 * matching event; lines with other codes change nothing here. The intrusion has to come before the
 * imprisonment, because it is what makes Maelthor visible.
 */
namespace Bowstead.Content.Scenes.Story;

/// <summary>Stages the graduation line by line: the sky tears, Maelthor steps out, and the class is shut in crystal.</summary>
internal sealed class Ceremony : Component
{
    private const float DuskSeconds = 1.2f;

    private static readonly Mesh Prison = Shapes.Lathe(Portals.Magenta.WithAlpha(0.42f), 6, (0.3f, 0), (0.42f, 0.7f), (0, 1.25f))
        .Mottle(0.25f).ToMesh();

    private readonly GameplayScene scene;
    private readonly SceneObject master;
    private readonly Figure[] students;
    private readonly SceneObject rift;
    private readonly Figure maelthor;
    private readonly SceneObject maelthorsVoice;
    private readonly Picture flash;

    public Ceremony(GameplayScene scene, SceneObject master, Figure[] students, SceneObject intruder)
    {
        (this.scene, this.master, this.students) = (scene, master, students);
        rift = intruder;
        maelthor = Rift.AddWithMaelthor(rift, yaw: 140);
        maelthorsVoice = Speakers.GiveGiantsVoice(maelthor, side: -1);
        // Maelthor and his voice hang under the rift, so this one switch hides them all until
        // TearTheSky sets it back.
        rift.Active = false;
        flash = scene.Overlay.Block(Color.Clear).Named("Lightning");
        Speech.LineBegins += Stage;
    }

    private SpeachVidget Speech => scene.Ui.speachV!;

    private void Stage(DialogPreset.DialogLine line)
    {
        switch (line.code)
        {
            case "Ceremony Intrusion":
                TearTheSky();
                GiveTheFloorTo(maelthorsVoice);
                break;
            case "Ceremony Paperweights":
                ImprisonTheClass();
                break;
            case "Ceremony Escape":
                GiveTheFloorTo(master);
                break;
        }
    }

    /// <summary>
    /// Moves both the dialog and the camera's focus to another speaker. The old bubbles go before
    /// the speaker changes, and a focus move still under way is stopped so that two do not pull at
    /// the same target.
    /// </summary>
    private void GiveTheFloorTo(SceneObject speaker)
    {
        Speech.speachCtrl.DismissAll();
        Speech.girl = speaker;
        var focus = scene.Wires.cameraTargetHelper;
        focus.StopTweens();
        focus.MoveTo(speaker.Position, 0.7f);
    }

    private void TearTheSky()
    {
        Lightning();
        Sounds.Thunder.Play();
        rift.Active = true;
        // Full height but almost no width or depth: the tear opens sideways from a slit. It has to
        // be set before the tween, which starts from the present scale.
        rift.Scale = new Vector3(0.05f, 1, 0.05f);
        rift.ScaleTo(1, 0.6f).Eased(Ease.BackOut);

        // The atmosphere is kept once, and each step mixes from this copy. Mixing from the current
        // one would add each step to the last and reach dusk far too early.
        var morning = Scene.Current.Atmosphere;
        Tween.Over(this, DuskSeconds, share => Scene.Current.Atmosphere = morning with
        {
            Sun = Color.Mix(morning.Sun, Color.Hex("#e8a0e8"), share),
            SunStrength = float.Lerp(morning.SunStrength, 0.55f, share),
            Sky = Color.Mix(morning.Sky, Color.Hex("#6a54b8"), share),
            Fog = Color.Mix(morning.Fog, Color.Hex("#3a1c54"), share),
            Wind = float.Lerp(morning.Wind, 2.5f, share),
        });
    }

    private void ImprisonTheClass()
    {
        Lightning();
        Sounds.SkillMagicExplode.Play();
        maelthor.Puppet.Fire(Motions.Ability1);
        foreach (var student in students)
        {
            // With the puppet off, the student stays in the pose of this moment while the crystal
            // grows around it.
            student.Puppet.Enabled = false;
            student.Object.AddEffect(Fx.Stars(Portals.Magenta), Vectors.Up * 0.5f);
            var crystal = student.Object.AddModel(Prison, material: new Material { Shading = Shading.Unlit }).Owner;
            crystal.Scale = Vector3.Zero;
            crystal.ScaleTo(1, 0.4f).Eased(Ease.BackOut);
        }
    }

    private void Lightning()
    {
        // A fade left from an earlier flash would go on dimming the new one. The flash starts at
        // about three quarters opacity and is gone after 0.6 seconds.
        flash.StopTweens();
        flash.Color = Color.Hex("#ffe0fcc0");
        flash.FadeTo(0, 0.6f);
    }
}
