/*
 * Names the button sets, with yes and no in either order.
 */
namespace Larkwheel.UI;

public enum DialogButtonOptions { YesNo, NoYes, OkCancel, Ok }
