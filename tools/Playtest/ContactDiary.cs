namespace Playtest;

/// <summary>How deep each thing has reached into the caterpillar's body and into its head while the toddler played, so that a walk-through anywhere shows.</summary>
sealed class ContactDiary(Contact contact)
{
    readonly Dictionary<string, (float Body, float Head)> worst = [];

    public void Note()
    {
        if (Scene.Name != "Main") return;
        foreach (var shape in contact.Others())
        {
            var (body, head) = (contact.Into(shape, head: false), contact.Into(shape, head: true));
            if (body <= 0f && head <= 0f) continue;

            var name = NameOf(shape.Owner);
            var (bodyWas, headWas) = worst.GetValueOrDefault(name, (0f, 0f));
            worst[name] = (MathF.Max(bodyWas, body), MathF.Max(headWas, head));
        }
    }

    public override string ToString() => worst.Count == 0 ? "nothing met the caterpillar" : "deepest into its body/head: "
        + string.Join(' ', worst.OrderByDescending(entry => MathF.Max(entry.Value.Body, entry.Value.Head)).Select(entry => $"{entry.Key}={entry.Value.Body:F2}/{entry.Value.Head:F2}"));

    static string NameOf(SceneObject thing) => thing.Parent is { } parent ? $"{Top(parent).Name}/{thing.Name}" : thing.Name;

    static SceneObject Top(SceneObject thing) => thing.Parent is { } parent ? Top(parent) : thing;
}
