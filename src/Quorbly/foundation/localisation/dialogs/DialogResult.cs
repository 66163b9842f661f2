/*
 * Names the answers that the buttons of DialogButtonOptions stand for.
 */
namespace Larkwheel.UI;

public enum DialogResult { Yes, No, Ok, Cancel }
