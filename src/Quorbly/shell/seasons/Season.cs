/*
 * Names three seasons, numbered 0 to 2 in this order.
 */
namespace Quorbly.Shell;

public enum Season { Summer, Autumn, Winter }
