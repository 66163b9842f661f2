/*
 * Names the Android stores a build can serve; GooglePlay, the zero member, applies when the
 * configuration has no ActiveStore.
 */
namespace LWBookshelf;

public enum AndroidStore { GooglePlay, Amazon }
