using System.Text.Json.Serialization;

namespace Bowstead.Game.Items.Model;

/// <summary>One named bonus of a worn item. It never changes, so items may share one.</summary>
public sealed class RelicEffect(string name, float val, Color color)
{
    [JsonInclude] private string effectName = name;
    [JsonInclude] private float value = val;
    [JsonInclude] private Color textColor = color;

    public RelicEffect() : this("", 0, Color.White) { }

    public string EffectName => effectName;
    public float Value => value;
    public Color TextColor => textColor;
}
