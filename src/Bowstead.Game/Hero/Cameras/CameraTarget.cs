namespace Bowstead.Game.Hero.Cameras;

/// <summary>The point that the camera leans to: it eases toward the middle of the hero and the enemies near it.</summary>
public sealed class CameraTarget : Component
{
    public SceneObject Hero;
    public float rangeOfDetection;

    /// <summary>The share of the way covered in each frame.</summary>
    public float damping;

    /// <summary>Someone else, such as a dialog, is moving the point.</summary>
    public bool externalControl;

    public readonly List<SceneObject> ListOfEnemies = [];

    public void FindClosestEnemies()
    {
        ListOfEnemies.Clear();
        var enemies = EnemyLibrary.activeEnemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (DistanceTo(enemies[i]) < rangeOfDetection) ListOfEnemies.Add(enemies[i]);
        }
    }

    public void ChooseTwo() => ListOfEnemies.AddRange(EnemyLibrary.activeEnemies.OrderBy(DistanceTo).Take(2));

    protected override void OnFrame()
    {
        if (externalControl || Time.Scale == 0) return;
        FindClosestEnemies();
        ListOfEnemies.Add(Hero);

        var sum = Vector3.Zero;
        foreach (var subject in ListOfEnemies) sum += subject.Position;
        Owner.Position = Vector3.Lerp(Position, sum / ListOfEnemies.Count, damping.Clamp01());
    }

    private float DistanceTo(SceneObject enemy) => enemy.Position.DistanceTo(Hero.Position);
}
