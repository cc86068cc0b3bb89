/*
 * Places the girl and the wisp at Home and connects them to what the hero can do with them: the
 * girl becomes the speaker of the scene's dialog, while the wisp gets a zone to step into and its
 * own screens.
 */
namespace Bowstead.Content.Scenes.Story;

/// <summary>The two who keep the hero company at Home.</summary>
internal static class Companions
{
    public static void AddGirl(GameplayScene scene, SceneObject holder) =>
        scene.Ui.speachV!.girl = Speakers.GiveVoice(People.Add(holder, InteractionTypes.Girl));

    public static void AddWisp(GameplayScene scene, SceneObject holder)
    {
        var figure = Figures.Build("Wisp", holder);
        // Turns only the figure; the lamp, the twinkle and the zone hang on the holder.
        figure.Object.Rotation = Turn.Yaw(160);
        figure.Object.Add(new WispHider());
        holder.AddChild("Light", Vectors.Up * 0.6f).Add(new Lamp { Color = Skin.Blue, Range = 1.6f, Strength = 0.7f });
        holder.AddEffect(Fx.Twinkle(Skin.PaleGold), Vectors.Up * figure.Height);
        holder.AddZone(InteractionTypes.Wisp, Sprite.Named("icons/talk"), reach: 0.95f, height: figure.Height + 0.45f);
        WispScreens.AddTo(scene);
    }
}
