namespace Bowstead.Tools.Photography;

/// <summary>The plain stage that a model or an effect is shown on.</summary>
internal static class Lawn
{
    private static readonly Mesh Grass = Shapes.Disc(Color.Hex("#7fa65a"), radius: 60, sides: 24).ToMesh();

    /// <summary>The grass and the light, for a scene that brings its own camera.</summary>
    public static Action Sow { get; } = () =>
    {
        Scene.Current.Atmosphere = new Atmosphere { Clouds = 0, FogStart = 30, FogEnd = 60 };
        new SceneObject("Lawn").Add(new Scenery([new SceneryPiece(Grass, Matrix4x4.Identity, CastsShadow: false)]));
    };

    public static Action Build { get; } = Sow + (() => Tripod.Over(Vector3.Zero));
}
