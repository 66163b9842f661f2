/*
 * Carries the command line's choices; without a DataFolder the rig makes a temporary one.
 */
namespace Playtest;

sealed record Settings(Drawing Drawing, string OutFolder, string? DataFolder, bool ShowLog);
