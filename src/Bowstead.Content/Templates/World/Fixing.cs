namespace Bowstead.Content.Templates.World;

/// <summary>The pieces that the things of the world are put together from.</summary>
public static class Fixing
{
    extension(SceneObject parent)
    {
        public SceneObject AddChild(string name, Vector3 at = default) => new(name, parent) { LocalPosition = at };

        public ModelView AddModel(Mesh mesh, Vector3 at = default, Material? material = null) =>
            parent.AddChild("Model", at).Add(new ModelView(mesh)
            {
                Material = material ?? new Material(),
                CastsShadow = material is null or { Shading: Shading.Lit },
            });

        /// <summary>An upright post that stops feet and arrows.</summary>
        public Collider AddObstacle(float radius) => parent.AddObstacle(Hull.Capsule(radius, 1 + 2 * radius), height: 0.2f);

        /// <param name="height">Of the hull's middle.</param>
        public Collider AddObstacle(Hull hull, float height) =>
            new SceneObject("Obstacle", parent)
            {
                Tag = Tags.Enviroment,
                Layer =
                0
            }.Add(Collider.Solid(hull, Vectors.Up * height));

        /// <summary>A child with a trigger that notices the hero and blocks nobody's sight.</summary>
        /// <param name="towardCamera">How far the trigger's middle stands out on the camera's side.</param>
        public SceneObject AddReach(float radius, float towardCamera = 0)
        {
            var reach = new SceneObject("Reach", parent) { Layer = Layers.Sensors };
            reach.Add(Collider.Trigger(Hull.Sphere(radius), Vectors.Up * 0.3f - Vector3.UnitZ * towardCamera));
            return reach;
        }

        /// <summary>A child that the pointer can hit and that blocks nobody's sight.</summary>
        public SceneObject AddClickable(string name, Vector3 at, float radius)
        {
            var target = new SceneObject(name, parent) { Layer = Layers.SeeThrough, LocalPosition = at };
            target.Add(Collider.Trigger(Hull.Sphere(radius)));
            return target;
        }
    }
}
