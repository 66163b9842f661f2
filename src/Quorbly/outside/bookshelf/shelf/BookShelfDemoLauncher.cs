namespace Quorbly.Outside;

/// <summary>Opens the shelf in a scene that has no pause menu.</summary>
public sealed class BookShelfDemoLauncher : Component
{
    public required Template bookShelfTemplate;
    public required SceneObject bookshelfParentRect;

    public void OpenBookshelf() => bookShelfTemplate.Instantiate(bookshelfParentRect);
}
