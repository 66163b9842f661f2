/*
 * Flattens the running scene into one list of draws and a list of passes, where each pass names
 * its slice of the draws by first index and count. Each gathering empties and refills the same
 * lists, so results read earlier from a plan change with the next one. Every camera or canvas
 * appends its draws at the end, then records the slice, which must stay contiguous.
 */
using System.Runtime.InteropServices;

namespace Hostcore;

/// <summary>Everything a frame shows, culled and sorted: the cameras in their order, then the canvases in theirs.</summary>
public sealed class FramePlan
{
    readonly List<Camera> cameras = [];
    readonly List<Canvas> canvases = [];

    public List<Pass> Passes { get; } = [];
    public List<Draw> Draws { get; } = [];
    public Sunlight? Light { get; private set; }

    /// <summary>
    /// Counted anew at each read; a mesh that two cameras draw counts twice.
    /// </summary>
    public int TriangleCount => Draws.Sum(draw => draw.Mesh.IndexCount / 3);

    /// <summary>Plans the scene as it stands now.</summary>
    public FramePlan Gather()
    {
        Passes.Clear();
        Draws.Clear();
        Light = Array.Find(Roster<Sunlight>.Members, static light => light.IsRunning);

        Running(cameras).Sort(static (a, b) => a.Order - b.Order);
        foreach (var camera in cameras) Add(camera);
        Running(canvases).Sort(static (a, b) => a.Order - b.Order);
        foreach (var canvas in canvases) Add(canvas);
        return this;
    }

    static List<T> Running<T>(List<T> list) where T : Component
    {
        list.Clear();
        foreach (var member in Roster<T>.Members)
            if (member.IsRunning) list.Add(member);
        return list;
    }

    void Add(Camera camera)
    {
        var first = Draws.Count;
        foreach (var renderer in Roster<Renderer>.Members)
        {
            if (!renderer.IsRunning || renderer.Mesh == null || renderer.Material.Alpha <= 0f || !camera.Layers.Has(renderer.Owner.Layer)) continue;
            var bounds = renderer.Bounds;
            if (!camera.Sees(bounds)) continue;
            var bones = renderer.Prepare(camera);
            // Checked only after preparing, which may rebuild the mesh: an emitter without
            // particles sets its count to 0 there.
            if (renderer.Mesh.IndexCount == 0) continue;

            // Solid things go first, from near to far, so that what they hide is never shaded.
            var depth = Vector3.Dot(bounds.Centre - camera.Owner.Position, camera.Owner.Forward);
            // The lowest order puts solids before the see-through, which go far to near: depths 9
            // and 5 become -9 and -5. The serial settles ties, as the sort isn't stable.
            var key = renderer.Material.IsSeeThrough ? (renderer.SortingOrder, -depth, Draws.Count) : (int.MinValue, depth, Draws.Count);
            Draws.Add(new(renderer.Mesh, renderer.Material, renderer.ToWorld, Color.White, bones) { SortKey = key });
        }
        // Sorts this camera's slice alone, leaving earlier passes' ranges true.
        CollectionsMarshal.AsSpan(Draws)[first..].Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        Passes.Add(new(camera.ViewProjection, camera.Owner.Position, camera.Background, first, Draws.Count - first));
    }

    void Add(Canvas canvas)
    {
        var first = Draws.Count;
        canvas.Gather(Draws);
        var pixels = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0f, Screen.Width, 0f, Screen.Height, -10000f, 10000f);
        if (Draws.Count > first) Passes.Add(new(pixels, default, null, first, Draws.Count - first));
    }
}
