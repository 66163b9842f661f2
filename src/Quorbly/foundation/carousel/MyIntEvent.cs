/*
 * Passes a panel index to the carousel's focus and settle handlers.
 */
namespace Nubbo.UI;

public delegate void MyIntEvent(int index);
