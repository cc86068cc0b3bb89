/*
 * Lists the kinds of main quest as plain strings rather than an enum, so the compiler won't catch
 * a stray value; the two-word kinds contain a space, as in Use Roll, which a hand-typed comparison
 * must keep.
 */
namespace Bowstead.Game.Core.Names;

/// <summary>The thirteen kinds of main quest.</summary>
public static class QuestTypes
{
    public const string Resource = "Resource";
    public const string Build = "Build";
    public const string Equip = "Equip";
    public const string Eat = "Eat";
    public const string Kill = "Kill";
    public const string SummonBoss = "Summon Boss";
    public const string SpendCoins = "Spend Coins";
    public const string RefreshLocation = "Refresh Location";
    public const string UseRoll = "Use Roll";
    public const string UseBackjump = "Use Backjump";
    public const string Shoot = "Shoot";
    public const string VisitLocation = "Visit Location";
    public const string Craft = "Craft";
}
