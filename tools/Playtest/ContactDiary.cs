namespace Playtest;

/// <summary>
/// How deep each thing has reached into the caterpillar's body and into its head while the toddler played, and what the
/// caterpillar was doing at the deepest and how many seconds into the play, so that a walk-through anywhere shows and can
/// be found again: the same seed plays the same way.
/// </summary>
sealed class ContactDiary(Values values)
{
    readonly Dictionary<string, (float Body, float Head, string Doing)> worst = [];

    public void Note(float played)
    {
        if (Scene.Name != "Main") return;
        var contact = values.Contact;
        foreach (var shape in contact.Others())
        {
            var (body, head) = (contact.Into(shape, head: false), contact.Into(shape, head: true));
            if (body <= 0f && head <= 0f) continue;

            var name = NameOf(shape.Owner);
            var was = worst.GetValueOrDefault(name, (Body: 0f, Head: 0f, Doing: ""));
            var doing = MathF.Max(body, head) > MathF.Max(was.Body, was.Head) ? $"{values.Read("CaterpillarAI.currentActivity")}:{played:F0}s" : was.Doing;
            worst[name] = (MathF.Max(was.Body, body), MathF.Max(was.Head, head), doing);
        }
    }

    public override string ToString() => worst.Count == 0 ? "nothing met the caterpillar" : "deepest into its body/head: "
        + string.Join(' ', worst.OrderByDescending(entry => MathF.Max(entry.Value.Body, entry.Value.Head)).Select(entry => $"{entry.Key}={entry.Value.Body:F2}/{entry.Value.Head:F2}@{entry.Value.Doing}"));

    static string NameOf(SceneObject thing) => thing.Parent is { } parent ? $"{Top(parent).Name}/{thing.Name}" : thing.Name;

    static SceneObject Top(SceneObject thing) => thing.Parent is { } parent ? Top(parent) : thing;
}
