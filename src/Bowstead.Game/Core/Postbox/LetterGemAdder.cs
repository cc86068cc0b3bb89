namespace Bowstead.Game.Core.Postbox;

/// <summary>The gift that comes with a letter, once.</summary>
public sealed class LetterGemAdder : Component
{
    public ItemPreset preset;
    public int index;

    public bool IsClaimed => Preferences.IsSet(Keys.LetterGem(index));

    public void AddGem()
    {
        if (IsClaimed) return;
        Preferences.SetFlag(Keys.LetterGem(index));
        Bag.GiveAndTell(preset.itemName);
    }
}
