/*
 * Plays the death sound named by its public fields; an attack makes no sound here.
 */
namespace Bowstead.Game.Enemies.Control;

public sealed class EnemySoundsModule : Component
{
    public string groupD;
    public string soundD;
    public float pitchD;
    public float volumeD;

    public void PlayDeath() => new SoundName(groupD, soundD).Play(pitchD, volumeD);

    public void PlayAttack() { }
}
