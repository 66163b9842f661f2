/*
 * Sets how much gets drawn, from no frame to every frame.
 */
namespace Playtest;

enum Drawing { Nothing, KeptFrames, EveryFrame }
