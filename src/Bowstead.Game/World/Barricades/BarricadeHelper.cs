namespace Bowstead.Game.World.Barricades;

/// <summary>A barricade in a location. Once broken it stays gone, whatever becomes of the location's file.</summary>
public sealed class BarricadeHelper : Component
{
    public int barricadeBaseDurability;
    public string barricadeName;

    protected override void OnStart()
    {
        Preferences.SetInt(Keys.BarricadeDurability(barricadeName), barricadeBaseDurability);
        if (Preferences.GetInt(Keys.BarricadeInvested(barricadeName)) >= barricadeBaseDurability) Owner.Destroy();
    }
}
