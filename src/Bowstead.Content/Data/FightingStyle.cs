namespace Bowstead.Content.Data;

/// <summary>How an enemy moves and fights. The header of its file explains the fields.</summary>
public sealed record FightingStyle(
    FoeKind Kind, float Speed, float Rest, float ShotPower = 0, bool Heavy = false, bool Specials = false, Color? Magic = null)
{
    private static readonly Color PlainShot = Color.Hex("#ffb45a");

    public Color Glow => Magic ?? PlainShot;
}
