namespace Bowstead.Game.Hero.Buffs;

/// <summary>The popup that explains a buff. For one that it has nothing to say about, it closes again at once.</summary>
public sealed class DebuffVidget : Component
{
    public Label title;
    public Label body;
    public Picture pic;
    public WireControl wires;

    public void FormScreen(Buff buff)
    {
        pic.Sprite = buff.sprite;
        title.Term = buff.buffName;
        DefineBody(buff);
    }

    public void DefineBody(Buff buff)
    {
        if (buff.regen != 0) body.Text = Healing(buff);
        else if (buff.buffName == BuffNames.DeathPenalty) body.Text = Weakening(buff, "DebuffInfo_1_0", "DebuffInfo_1_1");
        else if (buff.buffName == BuffNames.Curse) body.Text = Weakening(buff, "DebuffInfo_2_0", "DebuffInfo_2_1");
        else wires.uiController.CloseNoSound();
    }

    // The translations carry their own spaces.
    private static string Healing(Buff buff) => string.Concat(
        Localization.Text("Heal"), buff.regen.ToText(),
        Localization.Text("per second for"), buff.buffDurationSeconds.ToText(), Localization.Text("s"));

    private static string Weakening(Buff buff, string effectTerm, string cureTerm) =>
        $"{Localization.Text(effectTerm)}{(buff.damageModificator * 100).ToText()}%\n{Localization.Text(cureTerm)}";
}
