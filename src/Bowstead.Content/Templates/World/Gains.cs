/*
 * Holds the shared effects for a gain: a puff of dust, a burst of items, and a marker with a
 * picture, a count and a refusal.
 */
namespace Bowstead.Content.Templates.World;

/// <summary>What shows that something has been gained.</summary>
public static class Gains
{
    public static readonly Template Dust = Fx.Once("Dust", [.. Fx.Dust(), .. Fx.Stars(Skin.PaleGold)]);

    /// <summary>
    /// Does not play when made: whoever holds it must start it. Each item style is copied with a
    /// delay of 0.2.
    /// </summary>
    public static readonly Template ItemBurst = Template.Of("Item burst", root =>
        root.Add(new Emitter([.. Fx.Items().Select(style => style with { Delay = 0.2f })]) { PlaysAtOnce = false }));

    public static readonly Template Marker = Template.Of("Gain", root => root.Add(new PlusResource
    {
        speed = 0.45f,
        picture = root.Add(new Billboard { Size = new Vector2(0.36f) }),
        text = root.AddChild("Count", new Vector3(0.3f, 0, 0)).Add(new WorldText()),
        text2 = root.AddChild("Refusal")
            .Add(new WorldText { Text = Localization.Text("Need a better tool"), Height = 0.2f, Color = Skin.Red }),
    }));
}
