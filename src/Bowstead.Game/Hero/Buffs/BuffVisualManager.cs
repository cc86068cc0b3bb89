/*
 * Mirrors the BuffManager's buffs as icons by listening to its events. OnCreate subscribes,
 * OnStart catches up on buffs that are already active, and OnDestroy unsubscribes. Adding or
 * removing an icon lays the row out again, and each frame hands every shown buff to its icon's
 * BuffIconUI.
 */
namespace Bowstead.Game.Hero.Buffs;

/// <summary>The HUD's row of icons: one for each active buff that has a picture, highest priority first.</summary>
public sealed class BuffVisualManager : Component
{
    public WireControl wires;
    public BuffManager? buffManager;
    public UiRect? buffsContainer;
    public Template? buffIconPrefab;
    public Vector2 startPosition;
    public float iconSpacing = 50;

    /// <summary>The row grows to the left.</summary>
    public bool alignLeft = true;

    /// <summary>
    /// Keyed by buff name, so a name has at most one icon, tied to the Buff that first brought it.
    /// </summary>
    private readonly Dictionary<string, (UiRect Rect, Buff Buff)> activeBuffIcons = [];

    private string? MissingField =>
        buffManager is null ? "BuffManager"
        : buffsContainer is null ? "buffsContainer"
        : buffIconPrefab is null ? "buffIconPrefab"
        : null;

    public void OnBuffAdded(Buff? buff)
    {
        if (buff is null) Log.Error("BuffVisualManager: Передан null бафф!");
        // A null buff ends here too, since its sprite reads as null. The name check lets OnStart
        // pass in buffs that an event has already shown.
        if (buff?.sprite is null || activeBuffIcons.ContainsKey(buff.buffName)) return;
        if (buffIconPrefab?.Make(buffsContainer) is not UiRect icon)
        {
            Log.Error("BuffVisualManager: Не удалось создать иконку!");
            return;
        }

        if (icon.Find<Picture>() is { } image) image.Sprite = buff.sprite;
        else Log.Error("BuffVisualManager: Не найден компонент Image на иконке!");
        if (icon.Find<BuffIconUI>() is { } countdown) countdown.Initialize(buff, wires);
        else Log.Error("BuffVisualManager: Не найден компонент BuffIconUI на иконке!");

        activeBuffIcons[buff.buffName] = (icon, buff);
        SortIcons();
    }

    public void OnBuffRemoved(Buff buff)
    {
        // A buff without a picture never got an icon, so finding none is normal.
        if (!activeBuffIcons.Remove(buff.buffName, out var icon)) return;
        icon.Rect.Destroy();
        SortIcons();
    }

    /// <summary>The removal that comes before every expiry has taken the icon away already.</summary>
    public void OnBuffExpired(Buff buff) { }

    public void SortIcons()
    {
        var step = new Vector2(alignLeft ? -iconSpacing : iconSpacing, 0);
        var sortedIcons = activeBuffIcons.Values.OrderByDescending(icon => icon.Buff.priority);
        // With a spacing of 50 and alignLeft set, places 0, 1 and 2 stand 0, 50 and 100 to the
        // left of startPosition.
        foreach (var (place, icon) in sortedIcons.Index()) icon.Rect.Offset = startPosition + step * place;
    }

    protected override void OnCreate()
    {
        // Only the first missing field is named, and no event is subscribed to until all three are
        // set.
        if (MissingField is { } missing)
        {
            Log.Error($"BuffVisualManager: {missing} не назначен!");
            return;
        }

        buffManager!.OnBuffAdded += OnBuffAdded;
        buffManager.OnBuffRemoved += OnBuffRemoved;
        buffManager.OnBuffExpired += OnBuffExpired;
    }

    protected override void OnStart() => buffManager?.GetAllBuffs().ForEach(OnBuffAdded);

    protected override void OnFrame()
    {
        foreach (var (rect, buff) in activeBuffIcons.Values) rect.Find<BuffIconUI>()?.UpdateUI(buff);
    }

    protected override void OnDestroy()
    {
        buffManager?.OnBuffAdded -= OnBuffAdded;
        buffManager?.OnBuffRemoved -= OnBuffRemoved;
        buffManager?.OnBuffExpired -= OnBuffExpired;
    }
}
