/*
 * Phases that ToggleRetractableWindows moves its active panel through, starting at Close, the
 * default.
 */
namespace ZuviLibrary.UI;

public enum StatusWindowMoveType
{
    Close = 0,
    Open = 1,
    Closing = 2,
    Opening = 3,
}
