/*
 * Builds the sack, the sap pot and the chests once, as static meshes joined from simple coloured
 * shapes and finished with an inked outline. Both chests come from ChestOf, which takes only their
 * colours and returns body and lid apart so that the lid can turn. Static fields initialise from
 * top to bottom and ChestOf reads Hinge, so Hinge must stay declared above the chests.
 */
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Fixtures;

/// <summary>What holds loot. Fronts are toward the camera (-z).</summary>
public static class LootModels
{
    /// <summary>Where a chest's lid turns.</summary>
    public static readonly Vector3 Hinge = V(0, 0.24f, 0.17f);

    public static readonly Mesh Sack = (
        Lathe(Hex("#c99a5b"), 7, (0.09f, 0), (0.155f, 0.06f), (0.14f, 0.16f), (0.045f, 0.24f), (0.095f, 0.32f)).Rough(0.01f) +
        Ring(Hex("#b0392f"), 0.055f, 0.018f, 6, 3).Lift(0.24f) +
        Cylinder(Brass, 0.04f, 0.015f, 6).Glow(0.4f).Move(0.17f, 0, -0.08f)).ToInkedMesh();

    /// <summary>The sack as the interface shows it: over it in the world, and on the window that it opens.</summary>
    public static readonly Sprite SackPicture =
        new ModelSprite("loot sack", () => Sack) { ViewAngles = BuildingModel.PictureAngles };

    public static readonly Mesh SapPot = (
        Lathe(Hex("#b8653d"), 8, (0.09f, 0), (0.17f, 0.12f), (0.12f, 0.26f), (0.15f, 0.3f)).Rough(0.005f) +
        Ring(Linen, 0.165f, 0.014f, 8, 3).Lift(0.14f) +
        (Disc(Hex("#ffb12e"), 0.12f, 8).Lift(0.305f) + Egg(Hex("#ffb12e"), 0.03f, 0.08f, 0.03f, 4).Move(0.03f, 0.25f, -0.14f))
            .Glow(0.6f)).ToInkedMesh();

    public static readonly (Mesh Body, Mesh Lid) Chest = ChestOf(Hex("#9a5f33"), Brass, Hex("#ffd65a"));
    public static readonly (Mesh Body, Mesh Lid) CursedChest = ChestOf(Hex("#3a2850"), Hex("#8f86a8"), Hex("#c65cff"));

    /// <summary>Its lid is modelled about the hinge.</summary>
    private static (Mesh Body, Mesh Lid) ChestOf(Color wood, Color metal, Color treasure)
    {
        // The metal straps are 0.005 taller and 0.02 deeper than the wood, so that their faces do
        // not coincide with it and flicker.
        var body = Block(wood, 0.52f, 0.24f, 0.34f).Mottle().DarkBase() + Block(metal, 0.06f, 0.245f, 0.36f).Move(0.17f, 0, 0)
            .Paired() +
                   Clump(6, 0.13f, 2, i => Lump(treasure, 0.05f, 0, i).Lift(0.235f)).Scale(1.3f, 1, 0.7f).Glow(0.6f);
        var lid = Vault(wood, 0.52f, 0.17f).Mottle() + Vault(metal, 0.06f, 0.182f).Move(0.17f, 0, 0).Paired() +
                  Box(treasure, 0.09f, 0.11f, 0.04f).Move(0, 0, -0.18f).Glow(0.5f);
        // Taking off 0.17 brings the lid's back edge to the origin, so a plain turn about x opens
        // it. Its base is already at height 0, so only Z is removed; placed at Hinge, it sits on
        // the body.
        return (body.ToInkedMesh(), lid.Move(0, 0, -Hinge.Z).ToInkedMesh());
    }

    /// <summary>
    /// The profile is drawn at radius 1, so x and y are scaled to size while z keeps the width. The
    /// turn then lays that width along x.
    /// </summary>
    private static Shape Vault(Color color, float width, float radius) =>
        Extrude(color, width, (-1, 0), (-0.85f, 0.5f), (-0.4f, 0.85f), (0.4f, 0.85f), (0.85f, 0.5f), (1, 0))
            .Scale(radius, radius, 1).TurnY(90);
}
