namespace Hostcore;

/// <summary>Hears presses on its object, and on those below it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Once for every press, also when a drag elsewhere takes it over or the touch is cancelled.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>The press ended over the object it began on.</summary>
    void OnPointerClick(Pointer pointer) { }
}
