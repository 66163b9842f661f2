namespace Hostcore;

/// <summary>Hears drags that begin on its object, or on those below it that have no handler of their own.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer) { }
    void OnDrag(Pointer pointer) { }
    void OnEndDrag(Pointer pointer) { }
}
