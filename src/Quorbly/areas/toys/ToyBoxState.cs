/*
 * The lid's last settled side, or Open as soon as a toy calls for it.
 */
namespace Quorbly.Areas;

public enum ToyBoxState { Closed, Open }
