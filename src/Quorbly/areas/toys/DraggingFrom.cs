/*
 * Tells Vine where a pull begins, which decides how dragging and letting go work.
 */
namespace Quorbly.Areas;

public enum DraggingFrom { Box, Ceiling }
