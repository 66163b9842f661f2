/*
 * The looks of a button, from which ColorOf picks a tint.
 */
namespace Hostcore;

public enum ButtonState { Normal, Pressed, Disabled }
