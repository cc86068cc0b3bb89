/*
 * Tests moving bodies, trigger contacts and probes in a sandbox with solid ground whose top is at
 * y = 0. Runner builds a capsule with a Motor that pushes it on every physics step, so a test sets
 * a force and reads where the body goes. Ear turns contact callbacks into a string, which lets the
 * contact tests compare whole histories at once. The ground is left out of those histories by its
 * layer.
 */
namespace Bowstead.Tests.Motion;

public sealed class PhysicsTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public PhysicsTests() => Yard.Ground();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void APushedBodyIsShownMovingEvenlyAndFrictionStopsIt(int framesPerSecond)
    {
        var (body, capsule, motor) = Runner(new Vector3(4.5f, 0, 0));
        sandbox.Seconds(2);
        // One frame at the new rate comes first, so that the measured frames do not include the
        // change from the sandbox's own frame length.
        Engine.Current.Step(1f / framesPerSecond);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Position;
            Engine.Current.Step(1f / framesPerSecond);
            // A force of 4.5 on mass 0.25 against drag 5 would balance at 4.5 / 0.25 / 5 = 3.6 in
            // continuous time; 3.24 is a tenth less, which is what steps of 0.02 seconds give when
            // drag is applied after the push. The shown speed must match it at every frame rate.
            Assert.Equal(3.24f, (body.Position - before).X * framesPerSecond, 0.02f);
        }

        motor.Force = Vector3.Zero;
        capsule.Friction = 2;
        sandbox.Seconds(0.2f);
        var rest = body.Position;
        sandbox.Seconds(5);
        Assert.InRange(body.Speed, 0, 0.01f);
        Assert.InRange(body.Position.DistanceTo(rest), 0, 0.005f);
        // The capsule's lowest point is 0.75 / 2 - 0.075 = 0.3 below the body's position, so this
        // is its height when it rests on the ground.
        Assert.Equal(0.3f, rest.Y, 0.02f);
    }

    [Fact]
    public void ABodySlidesAlongAThinWallAndIsNotThrownThroughIt()
    {
        Yard.Wall(1, 0, 0.2f, 40);
        var (body, _, _) = Runner(new Vector3(3, 0, 3));
        sandbox.Seconds(1);
        body.Push(new Vector3(200, 0, 0));
        sandbox.Seconds(1);
        // The wall's near face is at 1 - 0.1 = 0.9, and the capsule's radius of 0.2 keeps its
        // centre at 0.7.
        Assert.Equal(0.7f, body.Position.X, 0.03f);
        // Drag limits the slide to at most 3 / 0.25 / 5 = 2.4 a second, or 4.8 in two seconds;
        // getting up to speed takes a little off, but the wall must not hold the body back.
        Assert.InRange(body.Position.Z, 3.5f, 4.5f);
    }

    [Fact]
    public void BothTriggersHearOfAContactUntilOneIsSwitchedOffOrDestroyed()
    {
        var zone = Yard.Put(Collider.Trigger(Hull.Sphere(1)), 0, 5, 0);
        var visitor = Yard.Put(Collider.Trigger(Hull.Box(1, 1, 1)), 1.6f, 5, 0);
        var (zoneEar, visitorEar) = (zone.Owner.Add(new Ear()), visitor.Owner.Add(new Ear()));
        // The visitor's near face starts at 1.6 - 0.5 = 1.1, outside the radius of 1. Moving it
        // brings the face to 0.9, halving it takes the face back to 1.15, and the zone's new
        // radius of 2 reaches it again.
        Action[] changes =
        [
            () => { },
            () => visitor.Owner.Position = new Vector3(1.4f, 5, 0),
            () => visitor.Enabled = false,
            () => visitor.Enabled = true,
            () => visitor.Owner.Scale = new Vector3(0.5f),
            () => zone.Hull = Hull.Sphere(2),
            () => visitor.Owner.Destroy(),
        ];
        foreach (var change in changes)
        {
            change();
            sandbox.Seconds(0.1f);
        }

        Assert.Equal("BSEBSEBSE", zoneEar.Heard);
        // The last E is missing because the visitor's own ear is destroyed with it, while the zone
        // still hears the contact end.
        Assert.Equal("BSEBSEBS", visitorEar.Heard);
    }

    [Fact]
    public void AFastTriggerMeetsAThinWallButATeleportedOneDoesNot()
    {
        var ear = Yard.Wall(5, 0, 0.05f, 4).Owner.Add(new Ear());
        var body = Yard.Put(Collider.Trigger(Hull.Sphere(0.05f)), 0, 1, 0).Owner.Add(new Body { Falls = false });
        sandbox.Seconds(0.1f);
        body.Owner.Position = new Vector3(9.3f, 1, 0);
        sandbox.Seconds(0.1f);
        Assert.Equal("", ear.Heard);

        body.Kick(new Vector3(-90, 0, 0));
        sandbox.Seconds(0.2f);
        // The wall is 0.05 thick and is crossed so fast that the contact begins and ends without a
        // stay between.
        Assert.Equal("BE", ear.Heard);
    }

    [Fact]
    public void RaysAndOverlapsObeyTheMaskAndARayIgnoresWhatItStartsIn()
    {
        var around = Yard.Put(Collider.Solid(Hull.Capsule(0.3f, 2)), 0, 1, 0);
        var sensor = Yard.Put(Collider.Trigger(Hull.Sphere(0.5f)), 2, 1, 0, layer: 2);
        var wall = Yard.Wall(5, 0, 1, 1);
        var ray = new Ray(Vectors.Up, Vector3.UnitX);

        Assert.Same(sensor, Probe.Along(ray)?.Collider);
        // The mask has one bit for each layer, so this one leaves out layer 2, where the sensor
        // is, and the ray goes on to the wall.
        Assert.Same(wall, Probe.Along(ray, 8, ~(1 << 2))?.Collider);
        Assert.Equal(4.5f, Probe.Along(ray, 8, 1)!.Value.Distance, 0.01f);
        Assert.Null(Probe.Along(ray, 4, 1));
        // The ray drops 0.8 for each unit of length, so from height 4 it meets the ground after 5
        // units.
        Assert.Equal(0, Probe.Along(new Ray(new Vector3(40, 4, -3), new Vector3(0, -0.8f, 0.6f)))!.Value.Point.Y, 0.01f);

        var found = new List<Collider>();
        // The wall starts 4.5 away, just out of reach, and mask 1 admits layer 0 alone, which
        // shuts out the sensor and the ground.
        Probe.Around(Vectors.Up, 4.4f, 1, found);
        Assert.Equal([around], found);
    }

    private static (Body, Collider, Motor) Runner(Vector3 force)
    {
        var capsule = Yard.Put(Collider.Solid(Hull.Capsule(0.2f, 0.75f), new Vector3(0, 0.075f, 0)), 0, 0.4f, 0);
        var body = capsule.Owner.Add(new Body { Mass = 0.25f, Drag = 5 });
        return (body, capsule, capsule.Owner.Add(new Motor(body) { Force = force }));
    }

    private sealed class Motor(Body body) : Component
    {
        public Vector3 Force { get; set; }

        protected override void OnPhysicsStep() => body.Push(Force);
    }

    /// <summary>Spells out what it hears, with a run of stays as one letter.</summary>
    private sealed class Ear : Component
    {
        public string Heard { get; private set; } = "";

        protected override void OnContactBegin(Collider other) => Note(other, "B");

        /// <summary>
        /// A stay is written only when the last letter is not already S, so the history does not
        /// depend on how many steps a contact lasts.
        /// </summary>
        protected override void OnContactStay(Collider other) => Note(other, Heard.EndsWith('S') ? "" : "S");

        protected override void OnContactEnd(Collider other) => Note(other, "E");

        /// <summary>
        /// Yard puts the ground on layer 9, so a wall that rests on it does not record that
        /// contact.
        /// </summary>
        private void Note(Collider other, string letter) => Heard += other.Owner.Layer == 9 ? "" : letter;
    }
}
