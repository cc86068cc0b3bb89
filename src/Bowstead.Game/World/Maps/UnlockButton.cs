/*
 * Sells the location chosen on the world map for a number of one item. Dragger calls Refresh when
 * the choice moves to a locked location, which shows the price and sets CanUnlock. Unlock takes
 * the price, sets the unlock flag and switches the dragger's buttons and portals over.
 */
namespace Bowstead.Game.World.Maps;

/// <summary>Opens the chosen location for a price. The arrays have one entry a location.</summary>
public sealed class UnlockButton : Component
{
    public int currentInd;
    public string[] resNames;
    public string[] locNames;
    public Sprite?[] pics;
    public int[] nums;
    public Label numText;
    public Picture pic;
    public Dragger dragger;
    public SoundClip? badSound;
    public SoundSource unlock;

    private SoundClip? unlockSound;

    /// <summary>As of the latest refresh.</summary>
    public bool CanUnlock { get; private set; }

    public void Refresh(int index)
    {
        currentInd = index;
        pic.Sprite = pics[index];
        numText.Text = $"{nums[index]}";
        var canPay = VaskInventory.Instance.StackAndCount(resNames[index]) >= nums[index];
        numText.Color = canPay ? Color.White : Color.Red;
        CanUnlock = canPay && GlobalMapController.Admits(locNames[index]);
    }

    public void Unlock()
    {
        // The inventory may have changed since the price was shown, so CanUnlock is worked out
        // again before anything is taken.
        Refresh(currentInd);
        // The source's first clip is kept, because the next line replaces it with badSound on a
        // refusal.
        unlockSound ??= unlock.Clip;
        unlock.Clip = CanUnlock ? unlockSound : badSound;
        unlock.Play();
        if (!CanUnlock) return;
        VaskInventory.Instance.RemoveByName(resNames[currentInd], nums[currentInd]);
        // Dragger.IsOpen reads its own locationNames entry as the key, so that entry has to equal
        // this key for the portal to show as open.
        Preferences.SetFlag(Keys.Unlocked(locNames[currentInd]));
        dragger.UnlockBtn.Active = false;
        dragger.TravelBtn.Active = true;
        dragger.CheckOpened();
    }
}
