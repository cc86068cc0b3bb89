/*
 * Gathers typed text in numLine and, on Activate, compares it with each pad code and runs the
 * effect that matches. Activate ends in Close, which clears the line whether or not anything
 * matched. Every code but Supplies passes through TryUseOnce, which refuses a code whose mark is
 * already in the preferences.
 */
namespace Bowstead.Game.Core.Developer;

/// <summary>The code pad hidden in the settings.</summary>
public sealed class CodeGen : Component
{
    private const int LongestCode = 12;
    private const int GrantedLevel = 66;
    private const int UsedMark = 1;
    private const int WipedMark = 2;

    /// <summary>
    /// Paired with presets by position, so both must keep the same order.
    /// </summary>
    private static readonly int[] GiftCounts = [100, 100, 100, 30, 30, 30, 10, 1, 322];

    public WireControl wires;
    public Label textfield;
    public PadCodes codes;

    /// <summary>The nine kinds in the gift.</summary>
    public ItemPreset[] presets = [];

    public string numLine { get; private set => textfield.Text = field = value; } = "";

    public void AddNum(string _what)
    {
        if (numLine.Length < LongestCode) numLine += _what;
    }

    public void Close()
    {
        numLine = "";
        Owner.Active = false;
    }

    public void Activate()
    {
        if (IsTyped(codes.Supplies)) Owner.Get<SvCheats>().CheatLite();
        if (TryUseOnce(codes.Level, UsedMark)) GrantLevel();
        if (TryUseOnce(codes.Gift, UsedMark)) GrantGift();
        if (TryUseOnce(codes.Wipe, WipedMark)) wires.erazeSave.ErazeAll();
        Close();
    }

    private bool IsTyped(string code) => code != "" && numLine == code;

    private bool TryUseOnce(string code, int mark)
    {
        if (!IsTyped(code) || Preferences.GetInt(Keys.CodeUsed(code)) == mark) return false;
        // Stored before the caller grants anything, so a code counts as used even if its effect
        // fails part way.
        Preferences.SetInt(Keys.CodeUsed(code), mark);
        return true;
    }

    private void GrantLevel()
    {
        SvCheats.StoreLevel(GrantedLevel);
        wires.gameplayController.currentLevel = GrantedLevel;
    }

    private void GrantGift()
    {
        foreach (var (preset, count) in presets.Zip(GiftCounts))
        {
            // Room is checked afresh for each kind, and a kind that finds none is skipped.
            if (Bag.HasRoom) Bag.Give(preset.itemName, count);
        }
    }
}
