namespace Quorbly.Outside;

/// <summary>A screen with links to store pages. <see cref="StoreGate"/> gives it the way there.</summary>
public interface IStoreGateHost
{
    /// <summary>The dialogues are put beside it.</summary>
    SceneObject Owner { get; }

    Template parentsOnlyDialogue { get; }
    Template noConnectionDialogue { get; }

    /// <summary>A gate that this screen opened awaits its answer.</summary>
    bool isAgeGateActive { get; set; }
}
