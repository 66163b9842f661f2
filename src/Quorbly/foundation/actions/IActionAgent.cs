namespace Larkwheel.ActionManagement;

public interface IActionAgent
{
    /// <summary>False once the agent is gone and its actions must stop.</summary>
    bool IsValid { get; }
}
