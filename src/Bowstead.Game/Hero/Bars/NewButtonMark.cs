namespace Bowstead.Game.Hero.Bars;

/// <summary>The badge that draws the eye to a button until the player has used what is behind it twice.</summary>
public sealed class NewButtonMark : Component
{
    public const string Bow = "Bow";
    public const string Quest = "Quest";
    public const string Postbox = "Postbox";
    public const string Map = "Map";

    public string what;

    private string? Counter => what switch
    {
        Bow => Keys.Killed("SkeletonWeak"),
        Quest => Keys.QuestScreenOpened,
        Postbox => Keys.PostboxScreenOpened,
        Map => Keys.MapScreenOpened,
        _ => null,
    };

    public void Refresh()
    {
        if (Counter is { } key && Preferences.GetInt(key) > 1) Owner.Active = false;
    }

    protected override void OnStart() => Refresh();
}
