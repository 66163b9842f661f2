namespace Larkwheel.Core;

/// <summary>Says what is stored under a preference-key constant.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayerPrefKeyAttribute(PlayerPrefKeyType type, bool readOnly = false) : Attribute
{
    public PlayerPrefKeyType Type => type;
    public bool ReadOnly => readOnly;
}
