namespace Larkwheel.Inputs.Services;

/// <summary>A touch is Released in the frame of its lift, and Ended from the next.</summary>
public enum TouchPhase { Began, Stationary, Moved, Released, Ended }
