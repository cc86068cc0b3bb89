/*
 * Sets up the encounter and then leaves it to a StartSequenceDirector, which gets the speech,
 * Maelthor's puppet, the ray and the damage effect. Maelthor and his rift come first, since his
 * voice and his hand are needed for the rest.
 */
namespace Bowstead.Content.Scenes.Story;

/// <summary>A meeting with Maelthor that the hero cannot win. It plays itself, and ends at Home.</summary>
public static class SummonArenaScene
{
    public static void Build()
    {
        var scene = GameplayScene.Build();
        var location = LocationList.Named(SceneNames.SummonArena);
        var holder = location.Build().AddChild("Necromancer", location.Named(MarkNames.Necromancer).Single());
        var maelthor = Rift.AddWithMaelthor(holder, yaw: 205);

        var speech = scene.Ui.speachV!;
        (speech.girl, speech.necroDialog) = (Speakers.GiveGiantsVoice(maelthor, side: 1), true);
        speech.Owner.Add(new StartSequenceDirector
        {
            speachV = speech,
            necroAnimator = maelthor.Puppet,
            ray = AddRay(maelthor.Socket(Joints.HandL), speech.hero),
            getDamage = scene.Wires.getDamage,
        });
    }

    private static SceneObject AddRay(SceneObject hand, SceneObject hero)
    {
        // The ray hangs under the hero and starts inactive, so its beams, particles and lamp stay
        // hidden until the ray is switched on.
        var ray = new SceneObject("Ray", hero) { Active = false };
        Beam[] strands =
        [
            ray.AddChild("Core").Add(new Beam { Color = Portals.Magenta, Width = 0.3f }),
            ray.AddChild("Arc").Add(new Beam { Color = Color.Hex("#ffc8f8"), Width = 0.07f, Jitter = 0.22f }),
        ];
        ray.AddEffect([.. Fx.Explosion(Portals.Magenta, 0.8f), .. Fx.Flames(Portals.Magenta)]);
        ray.Add(new Lamp { Color = Portals.Magenta, Strength = 2, Flicker = 1 });
        // One end is a socket on Maelthor's moving hand, so both strands get new ends after each
        // frame instead of fixed ones.
        ray.Add(new BeamEnds(strands, hand, hero));
        return ray;
    }
}
