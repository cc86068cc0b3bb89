namespace Bowstead.Platform.Visuals;

/// <param name="Fades">Tall enough to hide a fight, so it thins out while it stands before <see cref="Camera.Subject"/>.</param>
public readonly record struct SceneryPiece(
    Mesh Mesh, Matrix4x4 ToWorld, Shading Shading = Shading.Lit, bool CastsShadow = true, bool Fades = false);
