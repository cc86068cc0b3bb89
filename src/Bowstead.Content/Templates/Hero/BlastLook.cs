namespace Bowstead.Content.Templates.Hero;

/// <summary>The fire and noise of a grenade. They stand upright, whichever way up the blast itself was made.</summary>
internal sealed class BlastLook(float radius) : Component
{
    protected override void OnStart()
    {
        var fire = Owner.AddEffect([.. Fx.Explosion(Fx.FireColor, radius * 1.4f), .. Fx.Chips(Skin.Plum)]);
        fire.Owner.Rotation = Quaternion.Identity;
        Sounds.SkillMagicExplode.Play(volume: 0.6f);
    }
}
