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

    private bool CanPay => VaskInventory.Instance.StackAndCount(resNames[currentInd]) >= nums[currentInd];

    public void Refresh(int index)
    {
        currentInd = index;
        pic.Sprite = pics[index];
        numText.Text = $"{nums[index]}";
        numText.Color = CanPay ? Color.White : Color.Red;
    }

    public void Unlock()
    {
        unlockSound ??= unlock.Clip;
        unlock.Clip = CanPay ? unlockSound : badSound;
        unlock.Play();
        if (!CanPay) return;
        VaskInventory.Instance.RemoveByName(resNames[currentInd], nums[currentInd]);
        Preferences.SetFlag(Keys.Unlocked(locNames[currentInd]));
        dragger.UnlockBtn.Active = false;
        dragger.TravelBtn.Active = dragger.portals[currentInd].Active = true;
    }
}
