/*
 * Checks and charges energy for a chapter, then darkens the screen and loads it; on entry the same
 * fader clears from black.
 */
namespace Bowstead.Game.World.Older;

/// <summary>Starts a chapter for energy. The three chapters are at positions 1 to 3 of the scene list.</summary>
public sealed class AdventureStarter : Component
{
    public const int Chapters = 3;

    public Picture Fader;
    public SceneObject NoEnergyPop;

    private bool isLeaving;

    public void StartGame(int _world)
    {
        if (isLeaving) return;
        var energy = Owner.Get<EnergyControl>();
        if (energy.totalEnergy < EnergyControl.CostOfAChapter)
        {
            NoEnergyPop.Active = true;
            return;
        }

        // The index counts from zero, so chapter index 2 loads scene 3. Testing it before
        // SpendEnergy means a bad index costs nothing.
        if (_world is < 0 or >= Chapters) return;
        isLeaving = true;
        energy.SpendEnergy();
        Fader.StopTweens();
        Fader.TintTo(Color.Black, 0.3f).Then(() => Scene.Load(_world + 1));
    }

    protected override void OnStart()
    {
        Fader.Color = Color.Black;
        Fader.FadeTo(0, 1);
    }
}
