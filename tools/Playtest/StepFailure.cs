namespace Playtest;

/// <summary>A step that can't be done, or whose expectation isn't met.</summary>
sealed class StepFailure(string message) : Exception(message);
