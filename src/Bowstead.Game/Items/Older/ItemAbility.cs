/*
 * Holds the description of one ability and decides from its flags whether it can be activated. The
 * constructor's parameters are themselves the state, which the setters overwrite.
 */
namespace Bowstead.Game.Items.Older;

public sealed class ItemAbility(
    string name, string description, float value, float cooldown, bool isPassive, bool isActive, bool isTriggered,
    string triggerCondition)
{
    public string Name => name;
    public string Description => description;
    public float Value => value;
    public float Cooldown => cooldown;
    public bool IsPassive => isPassive;
    public bool IsActive => isActive;
    public bool IsTriggered => isTriggered;
    public string TriggerCondition => triggerCondition;

    public void SetValue(float newValue) => value = newValue;

    public void SetCooldown(float newCooldown) => cooldown = newCooldown;

    public void SetTriggerCondition(string condition) => triggerCondition = condition;

    /// <summary>
    /// Passive overrules the other flags. An active ability needs no condition, while one that is
    /// only triggered needs a non-empty one. The cooldown is not considered.
    /// </summary>
    public bool CanActivate() => !isPassive && (isActive || (isTriggered && !string.IsNullOrEmpty(triggerCondition)));
}
