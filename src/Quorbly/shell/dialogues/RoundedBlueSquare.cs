namespace Quorbly.Shell;

/// <summary>A dialogue's panel: a rounded square that is stretched to its size without distorting its corners.</summary>
public sealed class RoundedBlueSquare : Component
{
    /// <summary>In heights of the dialogue camera's view.</summary>
    public Vector2 size = new(0.9f, 0.55f);

    public Vector3 iconSize = Vector3.One;
    public SceneObject? iconGO;

    /// <summary>They join the panel once it has its size, and so pop in with it.</summary>
    public SceneObject[] futureChildren = [];

    float targetLocalScale;

    public void animateIn() => Start(PopIn.Play(Owner, targetLocalScale));

    public void OnFingerUp() => Owner.Parent!.Send(nameof(MessageGeneric.blueBGTapped));

    protected override void OnFirstFrame()
    {
        var halfView = Scene.Tagged(Tags.UIDialogueCamera).Get<Camera>().OrthographicSize!.Value;
        Owner.LocalScale = new(targetLocalScale = 2f * halfView / 3f);
        var localSize = 3f * size;
        Owner.Get<BoxCollider>().Size = new(localSize, 0.1f);
        if (!Stretch(Owner.Get<Renderer>(), localSize)) return;

        iconGO?.LocalScale = iconSize * halfView / 3f;
        foreach (var child in futureChildren) child.SetParent(Owner);
        animateIn();
    }

    /// <summary>Moves the four quarters apart. The first vertex in the outer part of each half stands for that edge.</summary>
    static bool Stretch(Renderer renderer, Vector2 to)
    {
        var mesh = renderer.Mesh!.Copy();
        var right = mesh.Vertices.Select(vertex => vertex.Position.X).Where(x => x >= 0f).DefaultIfEmpty().ToArray();
        var top = mesh.Vertices.Select(vertex => vertex.Position.Y).Where(y => y >= 0f).DefaultIfEmpty().ToArray();
        var edge = new Vector2(Array.Find(right, x => x >= right.Average()), Array.Find(top, y => y > top.Average()));
        if (edge.X == 0f || edge.Y == 0f) return false;

        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex.Position += new Vector3((edge * to - edge) * new Vector2(Maths.Sign(vertex.Position.X), Maths.Sign(vertex.Position.Y)), 0f);
        mesh.Changed();
        renderer.Mesh = mesh;
        return true;
    }
}
