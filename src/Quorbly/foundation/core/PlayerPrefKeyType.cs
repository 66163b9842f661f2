/*
 * Names the value types that PlayerPrefKeyAttribute can declare for a key.
 */
namespace Larkwheel.Core;

public enum PlayerPrefKeyType { Int32, String, Boolean, Single }
