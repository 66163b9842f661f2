namespace Hostcore;

/// <summary>Moves, turns, scales and punches over game time. Each starts from where its object is once the delay has passed.</summary>
public static class Tweens
{
    sealed class Tweener : Component
    {
        public IEnumerable<Wait> Play(Func<Action<float>> begin, float seconds, Func<float, float> ease, float delay, Action? done)
        {
            if (delay > 0f) yield return Wait.Seconds(delay);
            var apply = begin();
            foreach (var t in Frames(seconds, from: 0f))
            {
                apply(ease(t / seconds));
                yield return Wait.NextFrame;
            }
            apply(ease(1f));
            done?.Invoke();
        }
    }

    extension(SceneObject target)
    {
        public void MoveTo(Vector3 position, float seconds, Func<float, float>? ease = null, float delay = 0f, Action? done = null) =>
            Begin(target, () => target.Position, (from, x) => target.Position = Vector3.Lerp(from, position, x), seconds, ease, delay, done);

        public void ScaleTo(Vector3 scale, float seconds, Func<float, float>? ease = null, float delay = 0f, Action? done = null) =>
            Begin(target, () => target.LocalScale, (from, x) => target.LocalScale = Vector3.Lerp(from, scale, x), seconds, ease, delay, done);

        public void RotateTo(Vector3 euler, float seconds, Func<float, float>? ease = null, float delay = 0f, Action? done = null) =>
            Begin(target, () => target.Rotation, (from, x) => target.Rotation = Quaternion.Slerp(from, Rotations.FromEuler(euler), x), seconds, ease, delay, done);

        /// <summary>Wobbles about the object's own axes and settles where it began.</summary>
        public void PunchRotation(Vector3 angles, float seconds, Action? eachFrame = null, Action? done = null) =>
            Begin(target, () => target.LocalRotation, (from, x) =>
            {
                target.LocalRotation = from * Rotations.FromEuler(angles * x);
                eachFrame?.Invoke();
            }, seconds, Ease.Punch, 0f, done);

        /// <summary>
        /// Leaves off any tween under way and wobbles afresh from the rest pose given, so that a second tap starts the
        /// wobble again instead of piling it onto the first.
        /// </summary>
        public void PunchRotationFromRest(Quaternion rest, Vector3 angles, float seconds)
        {
            target.StopTweens();
            target.LocalRotation = rest;
            target.PunchRotation(angles, seconds);
        }

        public void PunchScale(Vector3 amount, float seconds, Action? done = null) =>
            Begin(target, () => target.LocalScale, (from, x) => target.LocalScale = from + amount * x, seconds, Ease.Punch, 0f, done);

        /// <summary>Leaves the object as it is at this moment.</summary>
        public void StopTweens() => target.Find<Tweener>()?.StopRoutines();
    }

    static void Begin<T>(SceneObject target, Func<T> read, Action<T, float> apply, float seconds, Func<float, float>? ease, float delay, Action? done)
    {
        var tweener = target.Find<Tweener>() ?? target.Add(new Tweener());
        tweener.Start(tweener.Play(() =>
        {
            var from = read();
            return x => apply(from, x);
        }, seconds, ease ?? Ease.Out, delay, done));
    }
}
