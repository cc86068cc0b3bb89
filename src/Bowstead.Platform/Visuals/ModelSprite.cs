namespace Bowstead.Platform.Visuals;

/// <summary>A lit picture of a model on a clear background: a portrait, a building's card.</summary>
public sealed class ModelSprite(string name, Func<Mesh> model) : Sprite(name)
{
    /// <summary>
    /// The way the picture looks at the model, in degrees. A model faces +z, so a yaw of 180 looks it in the face.
    /// </summary>
    public Vector3 ViewAngles { get; init; } = new(15, 200, 0);

    /// <summary>The part of the model that fills the picture; all of it unless set.</summary>
    public Func<Extent>? Framed { get; init; }

    public Mesh BuildMesh() => model();
}
