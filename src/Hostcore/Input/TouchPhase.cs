/*
 * A touch's stages: Began lasts one frame, Ended or Canceled is its last.
 */
namespace Hostcore;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
