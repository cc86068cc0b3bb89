namespace Bowstead.Content.Templates.World;

/// <summary>The E on a sign in the world, shown only while the interact button serves that sign.</summary>
internal sealed class ServedKey : Component
{
    private const float Side = 0.2f;

    public required SceneObject key;

    public static void AddTo(SceneObject sign, Vector3 at)
    {
        var key = sign.AddChild("Key", at);
        key.Add(new Billboard { Sprite = Sprite.Named("ui/keycap"), Size = new Vector2(Side * 1.2f, Side) });
        key.AddChild("Letter", new Vector3(0, 0.01f, -0.01f))
            .Add(new WorldText { Text = "E", Height = Side * 0.6f, Color = Skin.Plum });
        sign.Add(new ServedKey { key = key });
    }

    protected override void OnAfterFrame() =>
        key.Active = WireManager.Wires.interactionWithClosest?.currentClosestObject == Owner;
}
